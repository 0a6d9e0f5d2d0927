/*
 * Draws a layout onto a canvas, first the outlines if there are any and then the letters. Each
 * line is cut into runs of one face and colour, and a pen moves rightwards through them, which
 * relies on the letters already standing in visual order. The brush and the blob builder are
 * shared, so two paintings must not overlap.
 */
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>Paints laid-out text. The label's own opacity is left to whoever shows the result.</summary>
internal static class TextRaster
{
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKPaint Brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public static void Paint(SKCanvas canvas, TextLayout layout, Label label)
    {
        // Every outline goes under every letter, or it would cut into its neighbours.
        if (layout.OutlineWidth > 0)
            PaintLines(canvas, layout, label, isOutline: true);
        PaintLines(canvas, layout, label, isOutline: false);
    }

    private static void PaintLines(SKCanvas canvas, TextLayout layout, Label label, bool isOutline)
    {
        Brush.IsStroke = isOutline;
        // A stroke is centred on the letter's edge, so a width of 3 outside needs a stroke of 6.
        // The letters painted afterwards cover the inner half.
        Brush.StrokeWidth = 2 * layout.OutlineWidth;
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var pen = layout.Origin(line);
            var letters = layout.Letters[layout.Lines[line].Start..layout.Lines[line].End];
            // Each line has its own gradient, because it is tied to that line's baseline.
            using var gradient = isOutline ? null : Gradient(label, pen.Y, layout.FontSize);
            for (int start = 0, end = 0; start < letters.Length; start = end)
            {
                var first = letters[start];
                while (end < letters.Length && letters[end].Face == first.Face && letters[end].Colour == first.Colour)
                    end++;

                Brush.Color = (isOutline ? label.OutlineColour : first.Colour ?? label.Colour.WithAlpha(1)).ToSkia();
                // A colour tag overrides the gradient as well as the label's colour.
                Brush.Shader = first.Colour is null ? gradient : null;
                PaintRun(canvas, layout, letters[start..end], ref pen);
            }
        }
    }

    private static void PaintRun(SKCanvas canvas, TextLayout layout, Span<Letter> run, ref Vector2 pen)
    {
        var count = 0;
        foreach (var letter in run)
            count += letter.GlyphCount;
        // Letters without glyphs have no width either, so the pen may stay where it is.
        if (count == 0)
            return;

        var font = run[0].Face.Painter;
        // The size must be set before the run is allocated, as the run records the font.
        font.Size = layout.FontSize;
        var buffer = Builder.AllocateRawPositionedRun(font, count);
        var next = 0;
        foreach (var letter in run)
        {
            for (var i = 0; i < letter.GlyphCount; i++, next++)
            {
                var glyph = layout.GlyphAt(letter.FirstGlyph + i);
                buffer.Glyphs[next] = glyph.Id;
                // Offsets are in font sizes: at size 20, an offset of 0.5 lies 10 units from the
                // pen.
                buffer.Positions[next] = pen + glyph.Offset * layout.FontSize;
            }

            pen.X += letter.Width * layout.FontSize;
        }

        // Building also empties the builder, ready for the next run.
        using var blob = Builder.Build();
        canvas.DrawText(blob, 0, 0, Brush);
    }

    /// <summary>
    /// Runs from the top of the capitals to the baseline, 72 units at size 100. Clamping carries
    /// the end colours on into accents and tails.
    /// </summary>
    private static SKShader? Gradient(Label label, float baseline, float fontSize) => label.GradientEnd is { } end
        ? SKShader.CreateLinearGradient(
            new(0, baseline - fontSize * TextLayout.CapitalHeight), new(0, baseline),
            [label.Colour.WithAlpha(1).ToSkia(), end.ToSkia()], SKShaderTileMode.Clamp)
        : null;
}
