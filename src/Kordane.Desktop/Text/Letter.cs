using System.Text;

namespace Kordane.Desktop;

/// <summary>One character of a text, and what the layout finds out about it.</summary>
/// <param name="Colour">Set by a colour tag.</param>
internal record struct Letter(Rune Rune, Colour? Colour)
{
    public readonly int Code => Rune.Value;

    /// <summary>How deeply it is nested in changes of direction. Odd levels run from right to left.</summary>
    public int Level { get; set; }

    public Typeface Face { get; set; } = null!;

    /// <summary>In font sizes.</summary>
    public float Width { get; set; }

    public int FirstGlyph { get; set; }

    public int GlyphCount { get; set; }
}
