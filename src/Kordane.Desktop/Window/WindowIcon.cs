using Raylib_cs;
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>The picture that task bars and window switchers show for the window.</summary>
internal static unsafe class WindowIcon
{
    // Painted at each size, since a small icon scaled down from a large one turns to mush.
    private static readonly int[] Sides = [16, 32, 48, 128];

    public static void Set(Picture picture)
    {
        var bitmaps = Sides.Select(side => Straight(picture, side)).ToArray();
        try
        {
            var images = bitmaps.Select(bitmap => new Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }).ToArray();
            fixed (Image* first = images)
                Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var bitmap in bitmaps)
                bitmap.Dispose();
        }
    }

    /// <summary>The window system wants colours that are not premultiplied.</summary>
    private static SKBitmap Straight(Picture picture, int side)
    {
        using var painted = PictureRaster.Paint(picture, new(side));
        var straight = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        painted.PeekPixels().ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }
}
