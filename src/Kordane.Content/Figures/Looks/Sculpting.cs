/*
 * Adds tubes, tufts and repetition to the mesh builder, and supplies flat outlines for slabs and
 * paint. Strand turns a path into rings of vertices and Skin joins them into faces; Tuft is a
 * short Strand, and other shapes can hand Skin their own rings. The outlines run clockwise from
 * the top, centred on the origin.
 */
namespace Kordane.Content;

/// <summary>Soft shapes for living things.</summary>
internal static class Sculpting
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A smooth tube through points given as x, y, z and radius. A radius of 0 closes an end.</summary>
        public MeshBuilder Strand(Colour colour, int sides, params Vector4[] path)
        {
            var rings = new Vertex[path.Length, sides];
            // The slight tilt keeps this from being parallel to a path along an axis, which would
            // leave nothing to normalise below.
            var across = Vector3.Normalize(new(1, 0.02f, 0.03f));
            for (var i = 0; i < path.Length; i++)
            {
                // Spans both neighbours, or just one at either end, and W carries the change in
                // radius. The path needs two or more points, and a zero step would give NaN.
                var step = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
                var along = Vector3.Normalize(step.AsVector3());
                var flare = step.W / step.AsVector3().Length();
                // Carrying the direction over from the previous ring, less its part along the
                // path, keeps the tube from twisting.
                across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
                for (var side = 0; side < sides; side++)
                {
                    var outward = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides));
                    // The normal leans with the taper: a radius falling 0.1 over a length of 0.5
                    // gives a flare of -0.2, tipping it towards the thin end.
                    rings[i, side] = new(path[i].AsVector3() + outward * path[i].W, outward - along * flare, colour, 0);
                }
            }

            return mesh.Skin(rings);
        }

        /// <summary>Joins each ring of vertices to the next.</summary>
        public MeshBuilder Skin(Vertex[,] rings)
        {
            var sides = rings.GetLength(1);
            for (var i = 1; i < rings.GetLength(0); i++)
            {
                // The remainder joins the last side back to the first. No caps are added, so an
                // end closes only if its ring shrinks to a point.
                for (var side = 0; side < sides; side++)
                    mesh.Face(rings[i - 1, side], rings[i - 1, (side + 1) % sides], rings[i, (side + 1) % sides], rings[i, side]);
            }

            return mesh;
        }

        /// <summary>A plump spike, such as a tuft of hair, that bows upwards on its way to the tip.</summary>
        public MeshBuilder Tuft(Colour colour, Vector3 root, Vector3 tip, float radius) => mesh.Strand(
            colour, 5, new(root, radius * 0.85f), new(Vector3.Lerp(root, tip, 0.45f) + Vector3.UnitY * radius * 0.25f, radius),
            new(tip, 0));

        /// <summary>Builds something several times over, given its number.</summary>
        public MeshBuilder Times(int count, Action<int> build)
        {
            // The result of build is not used, so a lambda has to add to the builder it captured.
            for (var i = 0; i < count; i++)
                build(i);
            return mesh;
        }
    }

    /// <summary>
    /// Width and height are full sizes, and four corners make a diamond: 0.46 by 0.44 gives (0,
    /// 0.22), (0.23, 0) and their opposites.
    /// </summary>
    public static Vector2[] Oval(float width, float height, int corners = 10) =>
        [.. Enumerable.Range(0, corners).Select(i => Clockwise(i, corners) * new Vector2(width, height) / 2)];

    /// <summary>
    /// Even corners are tips and odd ones notches, so a radius of 0.25 has notches at 0.12.
    /// </summary>
    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => Clockwise(i, 10) * radius * (i % 2 == 0 ? 1 : 0.48f))];

    public static Vector2[] Heart(float radius)
    {
        Vector2[] half = [new(0.3f, 0.85f), new(0.72f, 0.85f), new(1, 0.45f), new(0.85f, -0.1f)];
        // The left side is the right one mirrored and reversed, so the outline keeps going round
        // without crossing itself.
        Vector2[] outline =
            [new(0, 0.5f), .. half, new(0, -0.95f), .. half.Reverse().Select(corner => corner with { X = -corner.X })];
        return [.. outline.Select(corner => corner * radius)];
    }

    /// <summary>
    /// Sine comes first so that step 0 is straight up and a quarter turn is (1, 0).
    /// </summary>
    private static Vector2 Clockwise(int step, int steps) =>
        new(MathF.Sin(MathF.Tau * step / steps), MathF.Cos(MathF.Tau * step / steps));
}
