namespace Kordane.Content;

/// <summary>Bodies and clothes that fit the <see cref="Skeleton"/>.</summary>
internal static class Tailoring
{
    /// <summary>Where a badge lies on the back of a torso.</summary>
    public static readonly Vector3 Back = new(0, 0.44f, -0.33f);

    public static readonly Vector3 Front = new(0, 0.44f, 0.32f);

    private static readonly Vector3 TrunkShape = new(1, 1, 0.76f);

    private static readonly Vector2[] Footprint =
    [
        new(0.07f, -0.24f), new(0.16f, -0.15f), new(0.17f, 0.05f), new(0.21f, 0.27f), new(0.17f, 0.42f), new(0.07f, 0.49f),
        new(-0.07f, 0.49f), new(-0.17f, 0.42f), new(-0.21f, 0.27f), new(-0.17f, 0.05f), new(-0.16f, -0.15f), new(-0.07f, -0.24f),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A part of the trunk, which is wider than it is deep. The profile is radius and height, running upwards.</summary>
        public MeshBuilder Trunk(Colour colour, params Vector2[] profile) =>
            mesh.At(default, trunk => trunk.Lathe(colour, 12, smooth: true, profile), scale: TrunkShape);

        public MeshBuilder Torso(Colour colour, float waist = 0.44f) => mesh.Trunk(
            colour, new(0, -0.08f), new(waist, -0.04f), new(0.46f, 0.36f), new(0.47f, 0.64f), new(0.34f, 0.81f), new(0, 0.87f));

        public MeshBuilder Pelvis(Colour colour) =>
            mesh.Trunk(colour, new(0, -0.26f), new(0.36f, -0.2f), new(0.44f, -0.02f), new(0.38f, 0.2f));

        public MeshBuilder Belt(Colour colour, float height, float width, float radius = 0.48f) => mesh.Trunk(
            colour, new(radius, height - width / 2), new(radius, height + width / 2),
            new(radius - 0.1f, height + width / 2 + 0.02f));

        /// <summary>A pleated cone, closed underneath, from one radius and height down to another.</summary>
        public MeshBuilder Skirt(Colour colour, Colour pleat, Vector2 top, Vector2 hem, int panels = 14) => mesh.Times(panels, i =>
        {
            Vector3[] corners = [Corner(top, i, 1), Corner(top, i + 1, 1), Corner(hem, i + 1, 0.9f), Corner(hem, i, 0.9f)];
            var outward = corners[0] with { Y = 0.2f };
            mesh.Face(i % 2 == 0 ? colour : pleat, outward, corners)
                .Face(colour.Darker(0.1f), -Vector3.UnitY, corners[2], corners[3], new(0, hem.Y, 0));

            Vector3 Corner(Vector2 ring, int step, float fold) => new(
                MathF.Sin(MathF.Tau * step / panels) * ring.X * (step % 2 == 0 ? 1 : fold),
                ring.Y,
                MathF.Cos(MathF.Tau * step / panels) * ring.X * (step % 2 == 0 ? 1 : fold) * 0.86f);
        });

        /// <summary>A length of limb that hangs from its joint, rounded at both ends so that a bend shows no gap.</summary>
        public MeshBuilder Limb(Colour colour, float length, float top, float end) => mesh.Lathe(
            colour, 8, smooth: true, new(0, -length - end * 0.8f), new(end, -length), new(top, 0), new(top * 0.7f, top * 0.7f),
            new(0, top));

        /// <summary>A cuff, sock or stripe round a limb, between two distances below the joint.</summary>
        public MeshBuilder Cuff(Colour colour, float from, float to, float radius) => mesh.Lathe(
            colour, 8, smooth: true, new(radius * 0.6f, -to - 0.01f), new(radius, -to), new(radius, -from),
            new(radius * 0.6f, 0.01f - from));

        public MeshBuilder Hand(Colour colour, float size = 0.33f) => mesh
            .Ball(new(0, -Skeleton.Forearm, 0), new Vector3(0.9f, 1, 1) * size, colour, sides: 7)
            .Ball(new(-size * 0.2f, 0.04f - Skeleton.Forearm, size * 0.45f), size * 0.22f, colour, sides: 5);

        public MeshBuilder Shoe(Colour upper, Colour sole, Colour trim) => mesh
            .Slab(new(0, -0.165f, 0), 0.1f, sole, Footprint, new(90, 0, 0))
            .Times(3, i => mesh.Face(sole.Darker(0.28f), -Vector3.UnitY, Tread(-0.1f + i * 0.19f, 0.11f + i * 0.015f)))
            .Strand(upper, 8, new(0, -0.03f, -0.22f, 0), new(0, -0.02f, -0.13f, 0.17f), new(0, -0.01f, 0.08f, 0.185f),
                new(0, -0.07f, 0.3f, 0.145f))
            .Ball(new(0, -0.085f, 0.31f), new Vector3(0.33f, 0.25f, 0.32f), trim, sides: 6);
    }

    private static Vector3[] Tread(float z, float halfWidth)
    {
        const float Underside = -0.22f, Width = 0.07f;
        return [new(-halfWidth, Underside, z), new(halfWidth, Underside, z), new(halfWidth, Underside, z + Width),
            new(-halfWidth, Underside, z + Width)];
    }
}
