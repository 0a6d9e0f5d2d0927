namespace Kordane.Game;

/// <summary>A wait that loads nothing, with a medium rectangle to look at.</summary>
public sealed class FakeLoading() : TimedFill(seconds: 5)
{
    public required PictureView fillSlider;
    public AdPosition RectBannerPosition;
    public bool ShowInterOnDisable;

    /// <summary>Runs when the bar is full.</summary>
    public Action? Action;

    protected override PictureView Bar => fillSlider;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        AD_Wrapper.instance?.ShowMREC(RectBannerPosition);
    }

    protected override void OnDisabled() => AD_Wrapper.instance?.HideMREC();

    protected override void OnFilled()
    {
        if (ShowInterOnDisable)
            AD_Wrapper.instance?.ShowInterstitial();
        Action?.Invoke();
    }
}
