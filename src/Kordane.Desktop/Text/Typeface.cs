using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kordane.Desktop;

/// <summary>
/// One installed face, ready both for shaping and for painting. Faces live as long as the program. Any thread may look one up.
/// </summary>
internal sealed class Typeface
{
    /// <summary>The shaper measures in whole numbers, this many to the font size.</summary>
    public const int ShaperUnits = 2048;

    private static readonly Lock Looking = new();
    private static readonly Dictionary<(string Family, int Weight), Typeface> Loaded = [];
    private static readonly Dictionary<(Font, int Character), Typeface> Chosen = [];
    private static readonly Dictionary<(string Family, bool IsBold), Typeface?> Named = [];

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
        lock (Looking)
        {
            if (!Chosen.TryGetValue((font, character), out var face))
                Chosen[(font, character)] = face = Choose(font, character);
            return face;
        }
    }

    /// <summary>Loads the plain and bold faces before a label needs them: the first look-up reads the system's fonts.</summary>
    public static void Prepare(Font font)
    {
        For(font with { IsBold = false }, 'A');
        For(font with { IsBold = true }, 'A');
    }

    public bool Has(int character) => Shaper.TryGetNominalGlyph(character, out _);

    private static Typeface Choose(Font font, int character)
    {
        foreach (var family in (string[])[font.Family, Font.Default.Family, UsualFamily(character, font.Language)])
        {
            if (Matching(family, font.IsBold) is { } face && face.Has(character))
                return face;
        }

        var style = font.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return Load(SKFontManager.Default.MatchCharacter(font.Family, style, [font.Language], character) ?? SKTypeface.Default);
    }

    /// <summary>Asking the system for a face takes as long as laying out a label, so each name is asked for once.</summary>
    private static Typeface? Matching(string family, bool isBold)
    {
        if (!Named.TryGetValue((family, isBold), out var face))
        {
            var named = SKFontManager.Default.MatchFamily(family, isBold ? SKFontStyle.Bold : SKFontStyle.Normal);
            Named[(family, isBold)] = face = named is null ? null : Load(named);
        }

        return face;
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
