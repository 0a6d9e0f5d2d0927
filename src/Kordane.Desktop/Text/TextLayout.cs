using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>
/// Shapes, wraps and shrinks a label's text. It needs no window, and is for one thread only.
/// Points are in screen units from the middle of the label, with y running down.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>Text shrinks no further than this: it would be a smudge.</summary>
    public const float SmallestFontSize = 7;

    /// <summary>In font sizes, as are the measures below.</summary>
    internal const float CapitalHeight = 0.72f;

    private const float Ascent = 1.15f, Descent = 0.55f, SideReach = 0.15f;
    private const float LineSpacing = 1.25f;
    private const float ArabicLineSpacing = 1.45f;
    private const float ShrinkStep = 0.97f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private float lineSpacing;
    private float roomAcross;
    private TextAlignment alignment;

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The text leaves its rectangle even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>No installed face has one of the characters.</summary>
    public bool LacksGlyphs { get; private set; }

    /// <summary>The characters of each line as they stand from left to right.</summary>
    public IEnumerable<string> VisibleLines =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Rune)));

    internal List<TextLine> Lines => lines;

    internal Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    internal float OutlineWidth { get; private set; }

    /// <summary>Holds all that is painted, with room for accents, tails and the outline.</summary>
    internal SKRect InkBounds
    {
        get
        {
            float top = Origin(0).Y - FontSize * Ascent, bottom = Origin(lines.Count - 1).Y + FontSize * Descent;
            var bounds = new SKRect(float.MaxValue, top, float.MinValue, bottom);
            for (var i = 0; i < lines.Count; i++)
            {
                bounds.Left = Math.Min(bounds.Left, Origin(i).X);
                bounds.Right = Math.Max(bounds.Right, Origin(i).X + lines[i].Width * FontSize);
            }

            return SKRect.Inflate(bounds, OutlineWidth + FontSize * SideReach, OutlineWidth);
        }
    }

    public static TextLayout Of(Label label)
    {
        var layout = new TextLayout();
        layout.Arrange(label);
        return layout;
    }

    /// <summary>Lays out another text in the same memory.</summary>
    internal void Arrange(Label label)
    {
        letters.Clear();
        Markup.Read(label.Text, label.ReadsMarkup, letters);
        Shape(label.Font);
        lineSpacing = letters.Exists(static letter => Scripts.IsRightToLeft(letter.Code)) ? ArabicLineSpacing : LineSpacing;
        alignment = label.Alignment;

        FontSize = label.FontSize;
        while (!Fits(label, splitsWords: false) && FontSize > SmallestFontSize)
            FontSize = Math.Max(FontSize * ShrinkStep, SmallestFontSize);
        Overflows = !Fits(label, splitsWords: true);
        foreach (var line in lines)
            Directions.Reorder(Letters[line.Start..line.End]);
    }

    /// <summary>The left end of a line's baseline.</summary>
    internal Vector2 Origin(int line)
    {
        var width = lines[line].Width * FontSize;
        var left = alignment switch
        {
            TextAlignment.Left => -roomAcross / 2,
            TextAlignment.Right => roomAcross / 2 - width,
            _ => -width / 2,
        };
        return new(left, ((line - (lines.Count - 1) / 2f) * lineSpacing + CapitalHeight / 2) * FontSize);
    }

    private bool Fits(Label label, bool splitsWords)
    {
        OutlineWidth = label.OutlineWidth * FontSize / label.FontSize;
        roomAcross = label.Owner.Size.X - 2 * OutlineWidth;
        BreakLines(label.Wraps ? roomAcross / FontSize : float.PositiveInfinity, splitsWords);

        var fits = ((lines.Count - 1) * lineSpacing + 1) * FontSize <= label.Owner.Size.Y;
        foreach (var line in lines)
            fits &= line.Width <= roomAcross / FontSize;
        return fits || letters.Count == 0;
    }

    private void BreakLines(float room, bool splitsWords)
    {
        lines.Clear();
        int start = 0, lastChance = 0;
        float width = 0;
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && Scripts.MayBreakBetween(letters[i - 1].Code, letters[i].Code))
                lastChance = i;
            width += letters[i].Width;
            var end = lastChance > start ? lastChance : splitsWords ? i : start;
            if (width > room && letters[i].Code != ' ' && end > start)
            {
                AddLine(start, end);
                (start, width) = (end, WidthOf(end, i + 1));
            }
        }

        AddLine(start, letters.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Code == ' ')
            end--;
        lines.Add(new(start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        foreach (var letter in Letters[start..end])
            width += letter.Width;
        return width;
    }
}
