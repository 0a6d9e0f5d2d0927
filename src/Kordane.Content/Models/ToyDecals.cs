namespace Kordane.Content;

/// <summary>Flat paintwork. It is drawn in the x-y plane and seen from -z; each layer floats a little above the one before.</summary>
internal static class ToyDecals
{
    private const float LayerGap = 0.02f;

    public static Vector2[] Oval(float x, float y, float width, float height, int sides = 10) =>
        [.. Enumerable.Range(0, sides).Select(i => new Vector2(x, y) + Clockwise(i / (float)sides) * new Vector2(width, height) / 2)];

    public static Vector2[] StarOutline(float radius, float innerShare = 0.5f) =>
        [.. Enumerable.Range(0, 10).Select(i => Clockwise(i / 10f) * radius * (i % 2 == 0 ? 1 : innerShare))];

    /// <summary>A rectangle whose corners are cut off.</summary>
    public static Vector2[] Plaque(float x, float y, float width, float height, float cut)
    {
        float left = x - width / 2, right = x + width / 2, low = y - height / 2, high = y + height / 2;
        return cut == 0
            ? Points(left, low, right, low, right, high, left, high)
            : Points(left + cut, low, right - cut, low, right, low + cut, right, high - cut,
                right - cut, high, left + cut, high, left, high - cut, left, low + cut);
    }

    /// <summary>Reads numbers as pairs of x and y.</summary>
    public static Vector2[] Points(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>The direction a share of a full turn away from straight up.</summary>
    public static Vector2 Clockwise(float turns) => new(MathF.Sin(MathF.Tau * turns), MathF.Cos(MathF.Tau * turns));

    extension(MeshBuilder mesh)
    {
        public MeshBuilder OnFront(float z, Action<MeshBuilder> paint) => mesh.At(new(0, 0, z), paint);

        /// <summary>Paints the front and the back, so that lettering reads correctly from both.</summary>
        public MeshBuilder OnFaces(float depth, Action<MeshBuilder> paint) => mesh.Around(2, side => side.OnFront(-depth / 2, paint));

        /// <summary>Paints left and right; the paint's x runs along z.</summary>
        public MeshBuilder OnFlanks(float width, Action<MeshBuilder> paint) =>
            mesh.BothSides(side => side.At(new(width / 2, 0, 0), paint, new(0, -90, 0)));

        /// <summary>Paints a level surface; the paint's y runs along z.</summary>
        public MeshBuilder OnTop(float y, Action<MeshBuilder> paint) => mesh.At(new(0, y, 0), paint, new(90, 0, 0));

        /// <summary>The outline must be convex.</summary>
        public MeshBuilder Decal(Colour colour, Vector2[] outline, int layer = 1) =>
            mesh.Face(colour, -Vector3.UnitZ, [.. outline.Select(corner => new Vector3(corner, -LayerGap * layer))]);

        public MeshBuilder Patch(float x, float y, float width, float height, Colour colour, int layer = 1, float cut = 0) =>
            mesh.Decal(colour, Plaque(x, y, width, height, cut), layer);

        public MeshBuilder Dot(float x, float y, float radius, Colour colour, int layer = 1, int sides = 10) =>
            mesh.Decal(colour, Oval(x, y, radius * 2, radius * 2, sides), layer);

        public MeshBuilder StarDecal(float x, float y, float radius, Colour colour, int layer = 1)
        {
            Vector2[] star = [.. StarOutline(radius).Select(corner => corner + new Vector2(x, y))];
            for (var tip = 0; tip < star.Length; tip += 2)
                mesh.Decal(colour, [star[(tip + 9) % 10], star[tip], star[tip + 1]], layer);
            return mesh.Decal(colour, [.. star.Where((_, i) => i % 2 == 1)], layer);
        }

        /// <summary>Points up, or down when <paramref name="rise"/> is negative.</summary>
        public MeshBuilder Chevron(float y, float width, float rise, float thickness, Colour colour, int layer = 1)
        {
            float tip = y + (rise - thickness) / 2, end = tip - rise;
            return mesh.BothSides(half =>
                half.Decal(colour, Points(0, tip, width / 2, end, width / 2, end + thickness, 0, tip + thickness), layer));
        }

        /// <summary>Slanting warning stripes across a band.</summary>
        public MeshBuilder HazardStripes(float y, float width, float height, int count, Colour colour, int layer = 1)
        {
            float low = y - height / 2, high = y + height / 2;
            for (var i = 0; i < count * 2; i += 2)
                mesh.Decal(colour, Points(Edge(i - 1), low, Edge(i), low, Edge(i + 1), high, Edge(i), high), layer);
            return mesh;

            float Edge(int i) => width * (Math.Clamp(i / (count * 2f - 2), 0, 1) - 0.5f);
        }

        /// <summary>A line with round ends and corners.</summary>
        public MeshBuilder PenLine(Colour colour, float width, Vector2[] points, int layer = 1)
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                var aside = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * width / 2;
                mesh.Decal(colour, [from - aside, to - aside, to + aside, from + aside], layer);
            }

            foreach (var point in points)
                mesh.Dot(point.X, point.Y, width / 2, colour, layer, sides: 8);
            return mesh;
        }
    }
}
