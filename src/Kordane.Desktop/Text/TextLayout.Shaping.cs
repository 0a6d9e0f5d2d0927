/*
 * Turns a layout's letters into glyphs, cutting the text into paragraphs and then into runs of one
 * level and face. Each letter gets its width and its range in the glyph list, in font sizes, so
 * shrinking the text needs no second shaping. Widths and counts add up from zero, so the letters
 * must be freshly read. The buffer and the languages are shared by all layouts.
 */
using HarfBuzzSharp;

namespace Kordane.Desktop;

public sealed partial class TextLayout
{
    private static readonly HarfBuzzSharp.Buffer Run = new();
    private static readonly Dictionary<string, Language> Languages = [];

    private readonly List<Glyph> glyphs = [];

    internal Glyph GlyphAt(int index) => glyphs[index];

    private void Shape(Font font)
    {
        glyphs.Clear();
        LacksGlyphs = false;
        for (int start = 0, end = 0; start < Letters.Length; start = ++end)
        {
            // The newline belongs to no paragraph, so it keeps no face, no glyphs and zero width.
            while (end < Letters.Length && Letters[end].Code != '\n')
                end++;
            ShapeParagraph(Letters[start..end], font);
        }
    }

    private void ShapeParagraph(Span<Letter> paragraph, Font font)
    {
        Directions.Resolve(paragraph, prefersRightToLeft: font.Language == "ar");
        for (var i = 0; i < paragraph.Length; i++)
        {
            ref var letter = ref paragraph[i];
            // A mark stays in its base's face where it can, because a change of face would split
            // them into separate runs.
            var clings = i > 0 && Directions.IsMark(letter.Rune) && paragraph[i - 1].Face.Has(letter.Code);
            letter.Face = clings ? paragraph[i - 1].Face : Typeface.For(font, letter.Code);
        }

        // The shaper takes one direction and one face at a time. Colours do not part a run, so letters join across a tag.
        for (int start = 0, end = 0; start < paragraph.Length; start = end)
        {
            var first = paragraph[start];
            while (end < paragraph.Length && paragraph[end].Level == first.Level && paragraph[end].Face == first.Face)
                end++;
            ShapeRun(paragraph[start..end], font.Language);
        }
    }

    private void ShapeRun(Span<Letter> run, string languageTag)
    {
        if (!Languages.TryGetValue(languageTag, out var language))
            Languages[languageTag] = language = new(languageTag);

        Run.ClearContents();
        Run.ContentType = ContentType.Unicode;
        // The index goes in as the cluster, which leads each glyph back to its letter below.
        for (var i = 0; i < run.Length; i++)
            Run.Add(run[i].Code, i);
        Run.Direction = run[0].Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        Run.Language = language;
        // Fills in only what is still unset, here the script.
        Run.GuessSegmentProperties();
        run[0].Face.Shaper.Shape(Run);

        var shapes = Run.GetGlyphInfoSpan();
        var places = Run.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            // One letter may get several glyphs. Letters merged into a ligature keep none, and no
            // width.
            ref var letter = ref run[(int)shapes[i].Cluster];
            if (letter.GlyphCount++ == 0)
                letter.FirstGlyph = glyphs.Count;
            var nudge = new Vector2(places[i].XOffset, -places[i].YOffset) / Typeface.ShaperUnits;
            // The width so far places each further glyph: after an advance of 0.5, the next starts
            // at 0.5.
            glyphs.Add(new((ushort)shapes[i].Codepoint, nudge + new Vector2(letter.Width, 0)));
            letter.Width += (float)places[i].XAdvance / Typeface.ShaperUnits;
            // Glyph 0 is the font's sign for a missing character.
            LacksGlyphs |= shapes[i].Codepoint == 0;
        }
    }
}
