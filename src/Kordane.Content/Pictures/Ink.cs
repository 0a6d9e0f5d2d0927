/*
 * Holds the shared paints and builds each brush stroke from the plain Stroke, Fill and Stamp of
 * Picture. The strokes paint on the picture they are given and return it so that calls can be
 * chained; Tilted is the exception and returns a new picture. Order matters inside a stroke: navy
 * goes down first, and the paint then covers all but its outer border.
 */
namespace Kordane.Content;

/// <summary>The palette and brush strokes that give every picture the same chunky, glossy look.</summary>
internal static class Ink
{
    public const int Navy = 0x1B2550;
    public const int White = 0xFFFFFF;

    private const float Outline = 3.5f;
    private const float FineOutline = 2;

    public static readonly Paint Gold = Paint.Downward(0xFFEB5C, 0xFFA412);
    public static readonly Paint Amber = Paint.Downward(0xFFA91F, 0xE0700C);
    public static readonly Paint Red = Paint.Downward(0xFF6B5E, 0xDD2440);
    public static readonly Paint Pink = Paint.Downward(0xFFB3D6, 0xFF5FA2);
    public static readonly Paint Purple = Paint.Downward(0xC17BFF, 0x7A35DB);
    public static readonly Paint Blue = Paint.Downward(0x62D6FF, 0x1C7DF0);
    public static readonly Paint Green = Paint.Downward(0x9BEE52, 0x2DB343);
    public static readonly Paint Steel = Paint.Downward(0xF2F7FF, 0x9FB1D4);
    public static readonly Paint Snow = Paint.Downward(White, 0xDCE8FB);
    public static readonly Paint Skin = Paint.Downward(0xFFD9B0, 0xF7B27E);

    public static readonly Colour[] Festive = [0xFF4D5E, 0xFFD233, 0x2FB4FF, 0x5FD64A, 0xB46BFF];

    public static Colour Light(float alpha) => Colour.White.WithAlpha(alpha);

    public static Colour Shade(float alpha) => ((Colour)Navy).WithAlpha(alpha);

    /// <summary>An outlined shape, swollen by <paramref name="rounding"/> to soften its corners.</summary>
    public static Picture Solid(this Picture picture, string path, Paint paint, float rounding = 0)
    {
        // A stroke straddles its path and the fill hides the inner half, hence the doubling. With
        // rounding 4 the navy is 15 wide and the paint over it 8, which leaves 7.5 - 4 = 3.5 of
        // outline showing.
        picture.Stroke(path, Navy, 2 * (Outline + rounding));
        if (rounding > 0)
            picture.Stroke(path, paint, 2 * rounding);
        return picture.Fill(path, paint);
    }

    /// <summary>A finely outlined shape, for what lies on top of a solid.</summary>
    public static Picture Detail(this Picture picture, string path, Paint paint) =>
        picture.Stroke(path, Navy, 2 * FineOutline).Fill(path, paint);

    /// <summary>
    /// For a line rather than an area: two strokes and no fill. A width of 14 gets 21 of navy
    /// beneath it, so 3.5 shows along each side.
    /// </summary>
    public static Picture Tube(this Picture picture, string path, Paint paint, float width, float outline = Outline) =>
        picture.Stroke(path, Navy, width + 2 * outline).Stroke(path, paint, width);

    public static Picture Gleam(this Picture picture, string path, float width = 4) => picture.Stroke(path, Light(0.75f), width);

    public static Picture Twinkle(this Picture picture, float x, float y, float radius) =>
        picture.Fill(Paths.Star(x, y, radius, radius * 0.3f, points: 4), White);

    /// <summary>The same icon turned clockwise, so that it can be drawn upright and shown at a jaunty angle.</summary>
    public static Picture Tilted(this Picture picture, float degrees, float scale = 1) =>
        new Picture(picture.Width, picture.Height).Stamp(picture, picture.Width / 2, picture.Height / 2, scale, degrees);

    /// <summary>Hangs pennants from a string that sags between two points.</summary>
    public static Picture Bunting(this Picture picture, Vector2 from, Vector2 to, float sag, int count, float size)
    {
        // This is the control point of a quadratic curve, which passes only halfway to it;
        // doubling the sag makes the string dip by exactly sag at its middle.
        var middle = (from + to) / 2 + new Vector2(0, 2 * sag);
        Vector2 Along(float share) => Vector2.Lerp(Vector2.Lerp(from, middle, share), Vector2.Lerp(middle, to, share), share);

        for (var i = 0; i < count; i++)
        {
            // Each pennant takes the middle 80 percent of its share of the string, so neighbours
            // never touch. With count 5 the first spans 0.02 to 0.18.
            Vector2 left = Along((i + 0.1f) / count), right = Along((i + 0.9f) / count);
            // The tip lies at right angles to the pennant's top edge. It hangs down only if the
            // string runs from left to right; with the ends swapped the pennants would point up.
            var tip = (left + right) / 2 + Vector2.Normalize(new(left.Y - right.Y, right.X - left.X)) * size;
            var pennant = Paths.Polygon((left.X, left.Y), (right.X, right.Y), (tip.X, tip.Y));
            var colour = Festive[i % Festive.Length];
            picture.Stroke(pennant, Navy, size / 8).Fill(pennant, Paint.Downward(colour.Lighter(0.2f), colour));
        }

        // Drawn last to cover the pennants' top edges. Invariant formatting keeps the decimal
        // point, since a comma from the user's culture would spoil the path.
        var cord = FormattableString.Invariant($"M{from.X} {from.Y} Q{middle.X} {middle.Y} {to.X} {to.Y}");
        return picture.Stroke(cord, Navy, size / 9);
    }
}
