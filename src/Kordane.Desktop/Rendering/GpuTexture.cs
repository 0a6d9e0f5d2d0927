using Raylib_cs;
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>A texture that is painted on the processor. Its colours are premultiplied, so edges have no dark fringe.</summary>
internal sealed unsafe class GpuTexture : IGpuResource
{
    public const int LongestSide = 4096;

    private readonly Texture2D texture;

    public GpuTexture(SKBitmap bitmap)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, format, 1);
        texture = new() { Id = id, Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public uint Id => texture.Id;

    public Vector2 Size => new(texture.Width, texture.Height);

    public long Bytes => 4L * texture.Width * texture.Height;

    /// <summary>A clear bitmap in the layout that textures take.</summary>
    public static SKBitmap NewBitmap(Vector2 size)
    {
        size = Vector2.Clamp(size, Vector2.One, new(LongestSide));
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Update(SKBitmap sameSize) => Raylib.UpdateTexture(texture, (void*)sameSize.GetPixels());

    public void Dispose() => Raylib.UnloadTexture(texture);
}
