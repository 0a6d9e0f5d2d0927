namespace Kordane.Content;

/// <summary>Faces, hair and hats. A place on the head is degrees round from the nose and degrees up from ear level.</summary>
internal static class Heads
{
    private const float PaintThickness = 0.012f;

    private static readonly Vector3 Centre = new(0, 0.58f, 0.03f);
    private static readonly Vector3 Radii = new(0.68f, 0.61f, 0.62f);
    private static readonly Colour Lashes = 0x24161A;

    public static Vector3 OnHead(float round, float up, float lift = 0) =>
        Centre + Outward(round, up) * (Radii + new Vector3(lift));

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Skull(Colour skin) => mesh
            .Ball(Centre, Radii * 2, skin, sides: 14)
            .Strand(skin.Darker(0.1f), 6, new(0, -0.12f, 0, 0.17f), new(0, 0.12f, 0, 0.17f));

        /// <summary>A whole smiling head, without hair.</summary>
        public MeshBuilder Portrait(Colour skin, Colour iris, Colour brows, float frown = 0, bool lashes = false) => mesh
            .Skull(skin)
            .Ball(OnHead(0, -17), new Vector3(0.16f, 0.12f, 0.14f), Colour.Blend(skin, 0xD9604A, 0.22f), sides: 6)
            .Eyes(iris, brows, frown, lashes)
            .Grin()
            .BothSides(side => side
                .Ball(OnHead(90, -10), new Vector3(0.2f, 0.28f, 0.16f), skin, sides: 6)
                .Paint(Colour.Blend(skin, 0xFF5A64, 0.3f), 41, -24, Sculpting.Oval(17, 11, 8), layer: 0));

        /// <param name="frown">Degrees by which the inner end of each brow is lowered.</param>
        public MeshBuilder Eyes(Colour iris, Colour brows, float frown, bool lashes) => mesh.BothSides(side =>
        {
            side.Paint(Lashes, 24.5f, -1.2f, Sculpting.Oval(27, 32, 12), layer: 1)
                .Glowing(eye => eye.Paint(Colour.White, 24, -3, Sculpting.Oval(25, 30, 12), layer: 2), 0.5f)
                .Paint(iris, 22, -3.5f, Sculpting.Oval(17, 22), layer: 3)
                .Paint(Lashes, 22, -3.5f, Sculpting.Oval(10, 14, 8), layer: 4)
                .Glowing(glint => glint.Paint(Colour.White, 25, 1.5f, Sculpting.Oval(6, 6.5f, 6), layer: 5))
                .Paint(brows, 25, 21,
                    [new(-12, -2 - frown), new(-12, 2 - frown), new(1, 3.5f), new(14, frown - 2), new(1, -1)], layer: 2);
            if (lashes)
                side.Paint(Lashes, 36, 8, [new(-5, 4), new(9, 5), new(1, -5)], layer: 1);
        });

        public MeshBuilder Grin() => mesh
            .Paint(0x7A1F2B, 0, -35,
                [new(-19, 7), new(0, 5), new(19, 7), new(14, -3), new(6, -8), new(-6, -8), new(-14, -3)], layer: 1)
            .Paint(Colour.White, 0, -31.5f,
                [new(-16, 2.8f), new(0, 1.3f), new(16, 2.8f), new(13, -1.5f), new(0, -2.8f), new(-13, -1.5f)], layer: 2)
            .Paint(0xF2707C, 0, -40, Sculpting.Oval(15, 5.5f, 6), layer: 2);

        /// <summary>Lays an outline, in degrees about a place, on the skin. Higher layers cover lower ones.</summary>
        public MeshBuilder Paint(Colour colour, float round, float up, Vector2[] outline, int layer)
        {
            return mesh.Times(outline.Length,
                i => mesh.Face(Corner(default), Corner(outline[i]), Corner(outline[(i + 1) % outline.Length])));

            Vertex Corner(Vector2 offset) => Surface(colour, round + offset.X, up + offset.Y, PaintThickness * (layer + 0.5f) / 2);
        }

        /// <summary>
        /// Covers the crown down to an edge whose heights run from the forehead round to the nape, alike on both sides.
        /// </summary>
        public MeshBuilder Scalp(Colour colour, float thickness, params float[] edge)
        {
            const int Rows = 5;
            var sides = (edge.Length - 1) * 2;
            var rings = new Vertex[Rows + 2, sides];
            for (var side = 0; side < sides; side++)
            {
                var (round, lowest) = (360f * side / sides, edge[Math.Min(side, sides - side)]);
                for (var row = 0; row <= Rows; row++)
                {
                    var shade = Colour.Blend(colour.Lighter(0.1f), colour.Darker(0.1f), (float)row / Rows);
                    rings[row, side] = Surface(shade, round, float.Lerp(90, lowest, (float)row / Rows), thickness);
                }

                rings[Rows + 1, side] = Surface(colour.Darker(0.3f), round, lowest - 4, -0.04f);
            }

            return mesh.Skin(rings);
        }

        /// <summary>A band round the head, whose middle is at one height on the forehead and another behind.</summary>
        public MeshBuilder Headband(Colour colour, float front, float back, float width, float lift)
        {
            const int Sides = 16;
            (float Up, float Lift)[] section = [(-width / 2 - 2, 0), (-width / 2, lift), (width / 2, lift), (width / 2 + 2, 0)];
            var rings = new Vertex[section.Length, Sides];
            for (var side = 0; side < Sides; side++)
            {
                var middle = float.Lerp(back, front, 0.5f + MathF.Cos(MathF.Tau * side / Sides) / 2);
                for (var row = 0; row < section.Length; row++)
                    rings[row, side] = Surface(colour, 360f * side / Sides, middle + section[row].Up, section[row].Lift);
            }

            return mesh.Skin(rings);
        }

        /// <summary>A tuft that grows at one place and ends above another.</summary>
        public MeshBuilder Lock(Colour colour, Vector2 root, Vector2 tip, float lift, float radius) =>
            mesh.Tuft(colour, OnHead(root.X, root.Y), OnHead(tip.X, tip.Y, lift), radius);
    }

    private static Vertex Surface(Colour colour, float round, float up, float lift) =>
        new(OnHead(round, up, lift), Outward(round, up), colour, 0);

    private static Vector3 Outward(float round, float up) =>
        Vector3.Transform(Vector3.UnitZ, new Vector3(-up, round, 0).ToRotation());
}
