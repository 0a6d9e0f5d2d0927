namespace Kordane.Game;

/// <summary>A thumbnail. Its first child is the sale badge and its second the live model.</summary>
public sealed class ChangeImageClick : Component
{
    private const float NightShade = 0.3f;

    public string codeObject = "";
    public Picture? spriteFrontButton, spriteOriginButton;
    public Colour colorFontButton = Colour.White, colorOriginButton = Colour.White;

    /// <summary>The method of the page that is told the code.</summary>
    public required string nameFunction;

    private SceneObject Badge => Owner.Children[0];

    private RotateZModels? Spin => Owner.Children[1].Find<RotateZModels>();

    public void ButtonClick() => Stage.MainCamera!.Owner.Send(nameFunction, codeObject);

    public void OpenImageFront()
    {
        Show(spriteFrontButton, colorFontButton, SceneObject.DefaultLayer);
        Spin?.StartRotate();
    }

    public void CloseImageFront()
    {
        Show(spriteOriginButton, colorOriginButton, Layers.Night);
        Spin?.StopRotate();
    }

    /// <summary>The badge of a thumbnail that is not chosen goes into the shade of the night layer.</summary>
    private void Show(Picture? sprite, Colour colour, string badgeLayer)
    {
        var image = Owner.Get<PictureView>();
        (image.Picture, image.Tint) = (sprite, colour);
        Modules.SetLayer(Badge, badgeLayer);
        Badge.Get<PictureView>().Tint = badgeLayer == Layers.Night ? Colour.White.Darker(NightShade) : Colour.White;
    }
}
