/*
 * Draws a soft glow, a burst of rays and a sheet of cracked glass, once each, when the class is
 * first initialised. Rays stamps one ray around a centre. Cracks first lays out a jagged web of
 * points with Around, then draws lines with Crack and fills some of the cells between them.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

/// <summary>The large pictures.</summary>
public static partial class Artwork
{
    public static readonly Picture Glow = new Picture(100, 100).Fill(Circle(50, 50, 30), White, blur: 8);

    public static readonly Picture Sunburst = Rays(count: 14);

    public static readonly Picture CrackedGlass = Cracks(impact: new(240, 450), count: 13);

    /// <summary>
    /// Turns run clockwise from straight up, with y growing downwards: 0 is above the centre, 0.25
    /// to its right.
    /// </summary>
    private static (float X, float Y) Around(Vector2 centre, float turns, float radius) =>
        (centre.X + radius * MathF.Sin(turns * MathF.Tau), centre.Y - radius * MathF.Cos(turns * MathF.Tau));

    private static Picture Rays(int count)
    {
        // A narrow triangle with its tip at the centre (200, 200), the point that the copies below
        // are turned about. With 14 rays they stand about 25.7 degrees apart.
        var ray = new Picture(400, 400).Fill("M200 200 L176 2 H224 Z", Paint.Downward(Colour.Clear, White));
        var burst = new Picture(400, 400);
        for (var i = 0; i < count; i++)
            burst.Stamp(ray, 200, 200, degrees: 360f * i / count);
        return burst.Fill(Circle(200, 200, 90), Paint.Outward(Light(0.9f), Colour.Clear));
    }

    /// <summary>A web of jagged spokes, with shards between them that thin out away from the impact.</summary>
    private static Picture Cracks(Vector2 impact, int count)
    {
        float[] rings = [14, 42, 84, 140, 215, 320, 560];
        // The fixed seed gives the same picture on each run. Adding, removing or reordering a
        // random draw changes what follows it.
        var random = new Random(Seed: 12);
        float Jitter(float most) => (random.NextSingle() * 2 - 1) * most;

        var spokes = new (float X, float Y)[count][];
        for (var i = 0; i < count; i++)
        {
            // Spokes shift by at most 0.3 of their spacing, so neighbours stay at least 0.4 / 13,
            // or 0.031 turns, apart. The further 0.012 per point on both sides is less than that,
            // so they never swap places.
            var turns = (i + Jitter(0.3f)) / count;
            spokes[i] = [.. rings.Select(radius => Around(impact, turns + Jitter(0.012f), radius * (1 + Jitter(0.2f))))];
        }

        var glass = new Picture(480, 800).Fill(Circle(impact.X, impact.Y, 110), Paint.Outward(Light(0.45f), Colour.Clear));
        for (var i = 0; i < count; i++)
        {
            // The remainder joins the last spoke to the first and closes the web.
            var (spoke, next) = (spokes[i], spokes[(i + 1) % count]);
            for (var ring = 0; ring < rings.Length - 1; ring++)
            {
                var width = 3.6f - ring * 0.45f;
                glass.Crack(spoke[ring], spoke[ring + 1], width);
                // The chance of leaving out a cross line and its shard grows by 0.19 per ring,
                // from none at the innermost to 0.95 at ring 5.
                if (random.NextSingle() < ring * 0.19f)
                    continue;

                glass.Crack(spoke[ring], next[ring], width * 0.65f);
                // Ring 0 has no ring inside it to span a shard with; the last fill covers that
                // middle instead.
                if (ring > 0)
                    glass.Fill(Polygon(spoke[ring], next[ring], next[ring - 1], spoke[ring - 1]), Light(0.12f + Jitter(0.12f)));
            }
        }

        return glass.Fill(Polygon(spokes.Select(spoke => spoke[0])), Light(0.7f));
    }

    /// <summary>
    /// The wider, dark stroke goes down first and shows as a rim along the light one.
    /// </summary>
    private static void Crack(this Picture glass, (float X, float Y) from, (float X, float Y) to, float width) =>
        glass.Stroke(Polygon(from, to), Shade(0.22f), width + 2.5f).Stroke(Polygon(from, to), Light(0.92f), width);
}
