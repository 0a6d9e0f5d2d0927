/*
 * Paints a label's text with Skia and shows it as one textured rectangle. Draw compares the
 * label's present look with the painted one and calls Paint only if they differ. Paint keeps the
 * bitmap, canvas and texture for as long as the stepped size stays the same.
 */
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>A label's text as a texture, which is painted again only when its look changes.</summary>
internal sealed class LabelTexture(Label label) : IGpuResource
{
    /// <summary>Textures come in steps of this many pixels, so that a counting number keeps the one it has.</summary>
    private const int SizeStep = 16;

    /// <summary>
    /// Shared by all labels, so it holds one label's arrangement only from Arrange to the end of
    /// the same Paint.
    /// </summary>
    private static readonly TextLayout Layout = new();

    /// <summary>
    /// Starts with a null Text, which no label with text can equal, so the first Draw paints.
    /// </summary>
    private Look painted;
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private GpuTexture? texture;
    private Vector2 topLeft;

    /// <summary>
    /// Doubled because the bitmap stays in memory beside the texture.
    /// </summary>
    public long Bytes => 2 * texture?.Bytes ?? 0;

    /// <summary>All that the texture is painted from, but for its fade.</summary>
    public static Look LookOf(Label label, Vector2 pixelsPerUnit) => new(
        label.Text, label.Font, label.FontSize, label.Colour.WithAlpha(1), label.GradientEnd,
        label.OutlineWidth, label.OutlineColour, label.Alignment, label.Wraps, label.ReadsMarkup,
        label.Owner.Size, pixelsPerUnit);

    public void Draw(in Placement place, float opacity)
    {
        var look = LookOf(label, place.PixelsPerUnit);
        if (look != painted)
            Paint(look);

        var from = place.Snap(topLeft);
        // The look leaves out the colour's alpha, so a fading label is only tinted anew, not
        // repainted.
        Quads.Use(texture, Colour.White.Faded(opacity * label.Colour.A));
        place.Rectangle(from, from + texture!.Size / look.PixelsPerUnit * new Vector2(1, -1), Vector2.Zero, Vector2.One);
    }

    public void Dispose()
    {
        texture?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
    }

    private void Paint(Look look)
    {
        painted = look;
        Layout.Arrange(label);
        var ink = Layout.InkBounds;
        var corner = new Vector2(MathF.Floor(ink.Left * look.PixelsPerUnit.X), MathF.Floor(ink.Top * look.PixelsPerUnit.Y));
        var size = new Vector2(ink.Right, ink.Bottom) * look.PixelsPerUnit - corner;
        // Ink 40 pixels wide gets 48, and ink of exactly 48 gets 64.
        size = Vector2.Min(Vector2.Truncate(size / SizeStep + Vector2.One) * SizeStep, new(GpuTexture.LongestSide));
        // The layout's y runs down and the placement's runs up, hence the flip.
        topLeft = corner / look.PixelsPerUnit * new Vector2(1, -1);
        if (size != texture?.Size)
        {
            Dispose();
            bitmap = GpuTexture.NewBitmap(size);
            canvas = new(bitmap);
            texture = new(bitmap);
        }

        canvas!.Clear();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(look.PixelsPerUnit.X, look.PixelsPerUnit.Y, -corner.X, -corner.Y));
        TextRaster.Paint(canvas, Layout, label);
        texture.Update(bitmap!);
    }

    internal readonly record struct Look(
        string Text, Font Font, float FontSize, Colour Colour, Colour? GradientEnd, float OutlineWidth, Colour OutlineColour,
        TextAlignment Alignment, bool Wraps, bool ReadsMarkup, Vector2 Size, Vector2 PixelsPerUnit);
}
