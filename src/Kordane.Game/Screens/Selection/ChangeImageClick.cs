namespace Kordane.Game;

/// <summary>A thumbnail. Its first child is the sale badge and its second the live model.</summary>
public sealed class ChangeImageClick : Component
{
    public string codeObject = "";
    public Picture? spriteFrontButton, spriteOriginButton;

    /// <summary>The method of the page that is told the code.</summary>
    public required string nameFunction;

    private RotateZModels? Spin => Owner.Children[1].Find<RotateZModels>();

    public void ButtonClick() => Stage.MainCamera!.Owner.Send(nameFunction, codeObject);

    public void OpenImageFront()
    {
        Owner.Get<PictureView>().Picture = spriteFrontButton;
        Spin?.StartRotate();
    }

    public void CloseImageFront()
    {
        Owner.Get<PictureView>().Picture = spriteOriginButton;
        Spin?.StopRotate();
    }
}
