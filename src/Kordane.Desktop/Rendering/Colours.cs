/*
 * Converts a Colour to a vector or a Skia colour, and scales its alpha.
 */
using SkiaSharp;

namespace Kordane.Desktop;

internal static class Colours
{
    extension(Colour colour)
    {
        public Vector4 ToVector() => new(colour.R, colour.G, colour.B, colour.A);

        // Clamped first, since SKColor has only a byte for each channel.
        public SKColor ToSkia() => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();

        public Colour Faded(float opacity) => colour.WithAlpha(colour.A * opacity);
    }
}
