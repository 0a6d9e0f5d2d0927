using System.Collections.Concurrent;

namespace Kordane.Content;

/// <summary>The palette and the surfaces that every page and box is made of.</summary>
public static class Theme
{
    public static readonly Colour Navy = 0x1B2550;
    public static readonly Colour Slate = 0x5A6796;
    public static readonly Colour Paper = 0xFFF7E6;
    public static readonly Colour Sand = 0xF3E2BE;
    public static readonly Colour Blue = 0x2F9BF2;
    public static readonly Colour Green = 0x4CC544;
    public static readonly Colour Gold = 0xFFCE2E;
    public static readonly Colour Orange = 0xFF9326;
    public static readonly Colour Red = 0xF0504F;
    public static readonly Colour Purple = 0x9760E8;
    public static readonly Colour Grey = 0xA9B0C4;

    /// <summary>Covers what is behind a box.</summary>
    public static readonly Colour Shade = Navy.WithAlpha(0.62f);

    /// <summary>Plain white, for tinting.</summary>
    public static readonly Picture Solid = new Picture(8, 8).Fill(Paths.Rectangle(-1, -1, 10, 10), Colour.White);

    private const float Line = 3;

    private static readonly ConcurrentDictionary<(string, Vector2, Colour, float), Picture> Surfaces = new();

    /// <summary>A glossy key with a lip under it.</summary>
    public static Picture Key(Vector2 size, Colour colour, float corner = 16) =>
        Surfaces.GetOrAdd((nameof(Key), size, colour, corner), _ =>
        {
            var lip = Math.Min(6, size.Y / 9);
            return Outlined(size, colour.Darker(0.32f), corner)
                .Fill(Inset(size, Line, corner, lip), Paint.Downward(colour.Lighter(0.22f), colour))
                .Fill(Paths.Rectangle(Line + 5, Line + 3, size.X - 2 * Line - 10, (size.Y - lip) * 0.36f, corner - 6),
                    Paint.Downward(Colour.White.WithAlpha(0.38f), Colour.White.WithAlpha(0.06f)));
        });

    /// <summary>An outlined sheet with a little depth. It may be stretched.</summary>
    public static Picture Sheet(Vector2 size, Colour colour, float corner = 22) =>
        Surfaces.GetOrAdd((nameof(Sheet), size, colour, corner), _ =>
            Outlined(size, colour.Darker(0.18f), corner).Fill(Inset(size, Line, corner, lip: 5), colour));

    /// <summary>A flat rounded patch, for wells, bars and the backing of counters. It may be stretched.</summary>
    public static Picture Patch(Vector2 size, Colour colour, float corner = 14) =>
        Surfaces.GetOrAdd((nameof(Patch), size, colour, corner), _ =>
            Blank(size, corner).Fill(Inset(size, 0, corner), colour));

    private static Picture Blank(Vector2 size, float corner) =>
        new(size.X, size.Y) { Border = Math.Min(corner + 5, Math.Min(size.X, size.Y) / 2 - 1) };

    private static Picture Outlined(Vector2 size, Colour colour, float corner) =>
        Blank(size, corner).Fill(Inset(size, 0, corner), Navy).Fill(Inset(size, Line, corner), colour);

    private static string Inset(Vector2 size, float by, float corner, float lip = 0) =>
        Paths.Rectangle(by, by, size.X - 2 * by, size.Y - 2 * by - lip, corner - by);
}
