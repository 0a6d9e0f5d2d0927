namespace Kordane.Game;

/// <summary>The enabled and the disabled look of a button.</summary>
public sealed class ButtonStatus : Component
{
    public required PictureView myBackground;
    public Label? myText;
    public PictureView? myIcon;
    public Colour enableColorBackground = Colour.White, disableColorBackground = Colour.White;
    public Colour enableColorText = Colour.White, disableColorText = Colour.White;

    public void Enable() => SetEnabled(true);

    public void Disable() => SetEnabled(false);

    public void SetEnabled(bool enabled)
    {
        Owner.Get<Button>().IsInteractive = enabled;
        SetLook(enabled);
    }

    /// <summary>Only the look: the button still answers a press.</summary>
    public void SetLook(bool enabled)
    {
        myBackground.Tint = enabled ? enableColorBackground : disableColorBackground;
        var face = enabled ? enableColorText : disableColorText;
        myText?.Colour = face;
        myIcon?.Tint = face;
    }
}
