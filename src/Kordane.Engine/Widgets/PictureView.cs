namespace Kordane.Engine;

/// <summary>A picture stretched over its object's rectangle. Without a picture it shows nothing.</summary>
public sealed class PictureView(Picture? picture = null) : Widget
{
    public Picture? Picture { get; set; } = picture;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillStyle FillStyle { get; init; }
}
