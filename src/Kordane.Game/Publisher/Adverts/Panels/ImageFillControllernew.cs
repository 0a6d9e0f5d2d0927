namespace Kordane.Game;

/// <summary>The start-up bar: it gives the app-open advert time to load, and then asks for it once.</summary>
public sealed class ImageFillControllernew() : TimedFill(seconds: 2)
{
    public required PictureView fillImage;

    protected override PictureView Bar => fillImage;

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFilled()
    {
        AD_Wrapper.instance?.ShowAppOpen();
        Log.Info("SHOW OPEN");
    }
}
