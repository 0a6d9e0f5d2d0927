namespace Kordane.Engine;

/// <summary>
/// Text, centred from top to bottom in its object's rectangle. It breaks at line feeds, and shrinks until it fits.
/// </summary>
public sealed class Label(string text = "") : Widget
{
    public string Text { get; set; } = text;

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 20;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>When set, each line fades from <see cref="Colour"/> at its top to this at its bottom.</summary>
    public Colour? GradientEnd { get; set; }

    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    public TextAlignment Alignment { get; set; }

    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wraps { get; set; }

    /// <summary>Reads tags such as &lt;color=green&gt;. Turn it off for text from outside.</summary>
    public bool ReadsMarkup { get; set; } = true;
}
