/*
 * Adds solid shapes to the builder. Box and Slab work out their own faces, while Ball, Rod and
 * Ring only prepare a profile that Lathe spins about the y axis. Shapes are laid out in local
 * coordinates, and At or Placed receives the centre, angles or frame that puts them in position.
 * Flat faces are given a direction out of the solid along with their corners, so a new face needs
 * both.
 */
namespace Kordane.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Colour colour, float bevel = 0, Vector3 angles = default) => At(centre, _ =>
    {
        var outer = size / 2;
        // The floor of 2% keeps a wide bevel from turning the box inside out: size 1 with bevel
        // 0.7 would give -0.2, and gets 0.01.
        var inner = Vector3.Max(outer - new Vector3(bevel), outer * 0.02f);
        ReadOnlySpan<float> sides = [-1, 1];
        for (var axis = 0; axis < 3; axis++)
        {
            Vector3 a = Unit(axis), b = Unit(axis + 1), c = Unit(axis + 2);
            foreach (var s in sides)
            {
                // Corners come in the same order for both signs of s, so only the direction a * s
                // tells the two opposite faces apart.
                Face(colour, a * s, Corner(a * s + b + c, a), Corner(a * s - b + c, a), Corner(a * s - b - c, a),
                    Corner(a * s + b - c, a));
                if (bevel <= 0)
                    continue;

                foreach (var t in sides)
                {
                    // Pairing each axis with the next one visits all 12 edges once; each gets a
                    // strip between its two neighbouring faces.
                    var edge = a * s + b * t;
                    Face(colour, edge, Corner(edge + c, a), Corner(edge + c, b), Corner(edge - c, b), Corner(edge - c, a));
                    // The first axis alone already reaches all 8 corners through s, t and u; going
                    // on would add their triangles again.
                    if (axis > 0)
                        continue;

                    foreach (var u in sides)
                        Face(colour, edge + c * u, Corner(edge + c * u, a), Corner(edge + c * u, b), Corner(edge + c * u, c));
                }
            }
        }

        // Full size along faceAxis and drawn in by the bevel along the other two, so a box corner
        // has three such points, one per face.
        Vector3 Corner(Vector3 signs, Vector3 faceAxis) => signs * (inner + (outer - inner) * faceAxis);

        static Vector3 Unit(int axis) => (axis % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
    }, angles);

    /// <summary>An ellipsoid of the given width, height and depth.</summary>
    public MeshBuilder Ball(Vector3 centre, Vector3 size, Colour colour, int sides = 8, bool smooth = true, Vector3 angles = default)
    {
        var rings = Math.Max(3, sides * 2 / 3);
        // Runs from the bottom pole to the top one. The radius there is set to exactly 0, as the
        // sine of a rounded pi is not, and Lathe recognises a pole by that 0.
        Vector2[] profile = [.. Enumerable.Range(0, rings + 1)
            .Select(i => new Vector2(i % rings == 0 ? 0 : MathF.Sin(MathF.PI * i / rings), -MathF.Cos(MathF.PI * i / rings)))];
        return At(centre, _ => Lathe(colour, sides, smooth, profile), angles, size / 2);
    }

    public MeshBuilder Ball(Vector3 centre, float radius, Colour colour, int sides = 8, bool smooth = true) =>
        Ball(centre, new Vector3(radius * 2), colour, sides, smooth);

    /// <summary>A closed cylinder between two points; another <paramref name="endRadius"/> tapers it, and 0 makes a cone.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 8, float? endRadius = null)
    {
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        // The cross product shrinks to nothing for parallel vectors, so a rod that runs nearly
        // along z is crossed with y instead. The two ends must differ, or the length is 0.
        var across = Vector3.Normalize(Vector3.Cross(along, Math.Abs(along.Z) > 0.9f ? Vector3.UnitY : Vector3.UnitZ));
        var frame = Matrix4x4.Create(new(across, 0), new(along, 0), new(Vector3.Cross(across, along), 0), new(from, 1));
        // The first and last points lie on the axis and close the ends with discs. For a cone the
        // last two points coincide, and Lathe skips that step.
        return Placed(frame,
            _ => Lathe(colour, sides, smooth: false, new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)));
    }

    /// <summary>A torus that lies flat, around the y axis.</summary>
    public MeshBuilder Ring(Vector3 centre, float radius, float thickness, Colour colour, int sides = 12, Vector3 angles = default)
    {
        const int Round = 6;
        // The tube's section starts at its outermost point and first goes up, as Lathe expects.
        // Thickness is its diameter, and radius reaches to its middle.
        Vector2[] profile = [.. Enumerable.Range(0, Round + 1)
            .Select(i => MathF.Tau * i / Round)
            .Select(angle => new Vector2(radius, 0) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * thickness / 2)];
        return At(centre, _ => Lathe(colour, sides, smooth: true, profile), angles);
    }

    /// <summary>Spins a profile of (radius, height) points about the y axis. The profile runs up the outside.</summary>
    public MeshBuilder Lathe(Colour colour, int sides, bool smooth, params Vector2[] profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            if (profile[i] == profile[i - 1])
                continue;

            for (var side = 0; side < sides; side++)
            {
                if (smooth)
                    Face(Shaded(i - 1, side), Shaded(i - 1, side + 1), Shaded(i, side + 1), Shaded(i, side));
                else
                    Face(colour, Spun(Outward(i - 1, i), side + 0.5f), Point(i - 1, side), Point(i - 1, side + 1),
                        Point(i, side + 1), Point(i, side));
            }
        }

        return this;

        Vector3 Spun(Vector2 point, float side)
        {
            // The remainder makes the last column meet the first exactly. The half step turns flat
            // sides to the axes: with 4 sides the corners stand at 45°, 135° and so on, and side +
            // 0.5 gives the 90° between them.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
            return new(point.X * cos, point.Y, point.X * sin);
        }

        // The profile step turned a quarter to the right: going up from (1, 0) to (1, 2) gives (2,
        // 0), away from the axis.
        Vector2 Outward(int from, int to) => new(profile[to].Y - profile[from].Y, profile[from].X - profile[to].X);

        Vector3 Point(int i, int side) => Spun(profile[i], side);

        Vertex Shaded(int i, int side)
        {
            // Spans both neighbours where they exist, so the normal averages the slopes on either
            // side.
            var outward = Outward(Math.Max(i - 1, 0), Math.Min(i + 1, profile.Length - 1));
            // At a pole the normal keeps only its height, so that it is the same for every side. A
            // zero height is left alone, since nothing would remain.
            var isPole = profile[i].X == 0 && outward.Y != 0;
            return new(Point(i, side), Spun(isPole ? outward with { X = 0 } : outward, side), colour, 0);
        }
    }

    /// <summary>Gives an outline in the x-y plane a depth along z. It may be concave, but has no holes.</summary>
    public MeshBuilder Slab(Vector3 centre, float depth, Colour colour, Vector2[] outline, Vector3 angles = default) => At(centre, _ =>
    {
        var corners = Outlines.Anticlockwise(outline);
        var back = Vector3.UnitZ * (depth / 2);
        for (var i = 0; i < corners.Count; i++)
        {
            Vector3 a = new(corners[i], 0), b = new(corners[(i + 1) % corners.Count], 0);
            // With anticlockwise corners, the edge turned right points outwards: (0, 0) to (1, 0)
            // gives (0, -1), below the shape.
            Face(colour, new Vector3(b.Y - a.Y, a.X - b.X, 0), a - back, b - back, b + back, a + back);
        }

        // Each triangle serves both caps, at plus and minus half the depth, with opposite
        // directions.
        foreach (var (a, b, c) in Outlines.Triangles(corners))
            Face(colour, back, a + back, b + back, c + back).Face(colour, -back, a - back, b - back, c - back);
    }, angles);
}
