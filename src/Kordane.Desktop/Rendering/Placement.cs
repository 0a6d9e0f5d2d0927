namespace Kordane.Desktop;

/// <summary>Where a widget lies on the screen, and how finely it must be painted to look sharp there.</summary>
internal readonly struct Placement
{
    /// <summary>A widget may swell this much, as a pulsing one does, before it is painted again more finely.</summary>
    private const float Swell = 1.25f;

    private const float MostZoom = 8;

    private readonly Matrix3x2 toScreen;
    private readonly Viewport view;
    private readonly bool isPlain;

    public Placement(SceneObject thing, Viewport view)
    {
        var world = thing.World;
        this.view = view;
        toScreen = new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        isPlain = Math.Abs(world.M11 - 1) + Math.Abs(world.M22 - 1) + Math.Abs(world.M12) + Math.Abs(world.M21) < 0.001f;

        var scale = Math.Max(world.X.AsVector2().Length(), world.Y.AsVector2().Length());
        PixelsPerUnit = view.PixelsPerUnit * Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / Swell))), 1, MostZoom);
    }

    public Vector2 PixelsPerUnit { get; }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, toScreen);

    /// <summary>Moves a local point onto a pixel corner, unless the widget is turned or scaled.</summary>
    public Vector2 Snap(Vector2 local) => isPlain ? view.Snap(local + toScreen.Translation) - toScreen.Translation : local;

    /// <summary>The upright screen rectangle around a centred local one.</summary>
    public (Vector2 Min, Vector2 Max) Bounds(Vector2 size)
    {
        var reach = (Vector2.Abs(toScreen.X * size.X) + Vector2.Abs(toScreen.Y * size.Y)) / 2;
        return (toScreen.Translation - reach, toScreen.Translation + reach);
    }

    /// <summary>Adds a rectangle, given by its top left and bottom right corners, to the gathered quads.</summary>
    public void Rectangle(Vector2 from, Vector2 to, Vector2 textureFrom, Vector2 textureTo)
    {
        Quads.Corner(ToScreen(from), textureFrom);
        Quads.Corner(ToScreen(new(from.X, to.Y)), new(textureFrom.X, textureTo.Y));
        Quads.Corner(ToScreen(to), textureTo);
        Quads.Corner(ToScreen(new(to.X, from.Y)), new(textureTo.X, textureFrom.Y));
    }
}
