using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kordane.Desktop;

/// <summary>One installed face, ready both for shaping and for painting. Faces live as long as the program.</summary>
internal sealed class Typeface
{
    /// <summary>The shaper measures in whole numbers, this many to the font size.</summary>
    public const int ShaperUnits = 2048;

    private static readonly Dictionary<(string Family, int Weight), Typeface> Loaded = [];
    private static readonly Dictionary<(Font, int Character), Typeface> Chosen = [];

    private Typeface(SKTypeface face)
    {
        Painter = new(face) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var blob = face.OpenStream(out var index).ToHarfBuzzBlob();
        using var tables = new Face(blob, index);
        Shaper = new(tables);
        Shaper.SetScale(ShaperUnits, ShaperUnits);
        Shaper.SetFunctionsOpenType();
    }

    public SKFont Painter { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>The font's own face if it has the character, or else the best one that does.</summary>
    public static Typeface For(Font font, int character)
    {
        if (!Chosen.TryGetValue((font, character), out var face))
            Chosen[(font, character)] = face = Choose(font, character);
        return face;
    }

    public bool Has(int character) => Shaper.TryGetNominalGlyph(character, out _);

    private static Typeface Choose(Font font, int character)
    {
        var style = font.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        foreach (var family in (string[])[font.Family, Font.Default.Family, UsualFamily(character, font.Language)])
        {
            if (SKFontManager.Default.MatchFamily(family, style) is { } named && Load(named) is var face && face.Has(character))
                return face;
        }

        return Load(SKFontManager.Default.MatchCharacter(font.Family, style, [font.Language], character) ?? SKTypeface.Default);
    }

    // Left to itself the system picks a calligraphic face for Arabic, and gives Chinese the Japanese forms.
    private static string UsualFamily(int character, string language) =>
        Scripts.IsRightToLeft(character) ? "Noto Sans Arabic"
        : !Scripts.IsIdeographic(character) && !Scripts.IsHangul(character) ? "Noto Sans Symbols2"
        : language.StartsWith("zh", StringComparison.Ordinal) ? "Noto Sans CJK SC"
        : language == "ko" ? "Noto Sans CJK KR"
        : "Noto Sans CJK JP";

    private static Typeface Load(SKTypeface face)
    {
        if (!Loaded.TryGetValue((face.FamilyName, face.FontWeight), out var loaded))
            Loaded[(face.FamilyName, face.FontWeight)] = loaded = new(face);
        return loaded;
    }
}
