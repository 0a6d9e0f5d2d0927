namespace Kordane.Desktop;

/// <summary>The portrait view inside the window, in pixels from the window's lower left corner.</summary>
public readonly record struct Viewport(int Left, int Bottom, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public Vector2 PixelsPerUnit => Size / Overlay.ScreenSize;

    /// <summary>The largest view that fits, centred.</summary>
    public static Viewport Within(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Overlay.ScreenSize.X, windowHeight / Overlay.ScreenSize.Y);
        var size = Vector2.Max(Vector2.Round(Overlay.ScreenSize * scale), Vector2.One);
        return new((windowWidth - (int)size.X) / 2, (windowHeight - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>From window pixels to screen units, both from the lower left corner.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(Left, Bottom)) / PixelsPerUnit;

    /// <summary>The nearest pixel corner to a point given in screen units from the centre.</summary>
    internal Vector2 Snap(Vector2 point) => ToPixel(point) / PixelsPerUnit - Overlay.ScreenSize / 2;

    /// <summary>The part of this view that lies between two corners given in screen units from the centre.</summary>
    internal Viewport Crop(Viewport clip, Vector2 min, Vector2 max)
    {
        Vector2 origin = new(Left, Bottom), clipMin = new(clip.Left, clip.Bottom);
        var from = Vector2.Max(origin + ToPixel(min), clipMin);
        var size = Vector2.Max(Vector2.Min(origin + ToPixel(max), clipMin + clip.Size) - from, Vector2.Zero);
        return new((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
    }

    // The nudge keeps a point that lies on half a pixel from flickering between its neighbours.
    private Vector2 ToPixel(Vector2 point) => Vector2.Round((point + Overlay.ScreenSize / 2) * PixelsPerUnit + new Vector2(0.01f));
}
