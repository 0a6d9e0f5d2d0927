/*
 * Models a rat as separate meshes, each with its joint at the origin so that it can be turned on
 * its own. They are built once, when the class is initialised, and the two leg meshes come from
 * one helper that differs only in thickness. Open ends of tubes are tucked into neighbouring
 * shapes, so moving one piece can uncover a hole.
 */
namespace Kordane.Content;

/// <summary>The pieces of the rat, each around its own joint.</summary>
internal static class RatModels
{
    /// <summary>
    /// The colours have to stay above the meshes, because static initialisers run in order and the
    /// meshes read them while being built.
    /// </summary>
    private static readonly Colour Fur = 0xC08A5C;
    private static readonly Colour Belly = 0xF1E8E4;
    private static readonly Colour Pink = 0xFF94AE;
    private static readonly Colour Dark = 0x24161A;

    /// <summary>
    /// Radius 0 closes the rump, while the neck end stays open at 0.24. The belly ball reaches down
    /// to -0.4, a little below the fur, so it shows only underneath.
    /// </summary>
    public static Mesh Body { get; } = new MeshBuilder()
        .Strand(Fur, 10, new(0, 0, -0.72f, 0), new(0, 0, -0.62f, 0.27f), new(0, 0.03f, -0.3f, 0.45f), new(0, 0.05f, 0.1f, 0.4f),
            new(0, 0.16f, 0.5f, 0.24f))
        .Ball(new(0, -0.12f, 0.05f), new Vector3(0.62f, 0.56f, 0.95f), Belly)
        .Ring(new(0, 0.14f, 0.36f), 0.31f, 0.17f, ToyColours.Red, sides: 8, angles: new(70, 0, 0))
        .Slab(new(0, 0.49f, 0.22f), 0.06f, ToyColours.Red, [new(-0.26f, 0), new(0.26f, 0), new(0, -0.46f)], new(94, 0, 0))
        .Build();

    /// <summary>
    /// The snout's open base lies inside the skull ball. Ears and eyes work by depth: the pink disc
    /// is smaller but thicker than the fur one, and the pupil reaches 0.48 forward against 0.46 for
    /// the white.
    /// </summary>
    public static Mesh Head { get; } = new MeshBuilder()
        .Ball(new(0, 0.14f, 0.12f), new Vector3(0.74f, 0.68f, 0.72f), Fur, sides: 10)
        .Strand(Fur.Lighter(0.25f), 8, new(0, 0.05f, 0.26f, 0.27f), new(0, 0.01f, 0.55f, 0.17f), new(0, 0.03f, 0.76f, 0.06f))
        .Ball(new(0, 0.05f, 0.77f), 0.095f, Pink.Darker(0.1f), sides: 6)
        .BothSides(side => side
            .At(new(0.4f, 0.56f, 0), angles: new(0, 16, 0), build: ear => ear
                .Ball(default, new Vector3(0.6f, 0.12f, 0.62f), Fur, sides: 10, angles: new(90, 0, 0))
                .Ball(default, new Vector3(0.46f, 0.19f, 0.48f), Pink, angles: new(90, 0, 0)))
            .Ball(new(0.16f, 0.27f, 0.36f), new Vector3(0.24f, 0.3f, 0.2f), Colour.White)
            .Ball(new(0.16f, 0.27f, 0.44f), new Vector3(0.13f, 0.17f, 0.08f), Dark, sides: 6)
            .Box(new(0.045f, -0.17f, 0.6f), new(0.08f, 0.15f, 0.04f), Colour.White)
            .Times(2, i => side.Rod(new(0.08f, 0.02f, 0.62f), new(0.62f, 0.12f - i * 0.2f, 0.58f), 0.014f, Dark, sides: 3)))
        .Build();

    /// <summary>
    /// The thick end starts open at z 0.05, ahead of the joint, and the radius shrinks to 0 at the
    /// tip, (0, 1.15, -0.8).
    /// </summary>
    public static Mesh Tail { get; } = new MeshBuilder()
        .Strand(Pink, 6, new(0, 0, 0.05f, 0.1f), new(0, 0.04f, -0.35f, 0.085f), new(0.05f, 0.32f, -0.6f, 0.07f),
            new(0.02f, 0.7f, -0.55f, 0.06f), new(-0.04f, 0.98f, -0.62f, 0.045f), new(0, 1.15f, -0.8f, 0))
        .Build();

    /// <summary>A stolen sweet, carried on the tip of the tail.</summary>
    public static Mesh Sweet { get; } = new MeshBuilder()
        .Glowing(amount: 0.3f, build: sweet => sweet.Ball(default, 0.26f, ToyColours.Amber, smooth: false)
            .Ball(new(0, 0.25f, 0), 0.07f, ToyColours.Green, sides: 5))
        .Build();

    public static Mesh ForeLeg { get; } = Leg(thickness: 0.11f);

    public static Mesh HindLeg { get; } = Leg(thickness: 0.21f);

    /// <summary>
    /// Thickness sets the radius at the joint and also lengthens the foot, to 0.29 for a foreleg
    /// and 0.39 for a hind leg. The foot spans heights -0.455 to -0.325, so it overlaps the end of
    /// the limb.
    /// </summary>
    private static Mesh Leg(float thickness) => new MeshBuilder()
        .Limb(Fur, 0.33f, thickness, 0.07f)
        .Ball(new(0, -0.39f, 0.07f), new Vector3(0.2f, 0.13f, 0.18f + thickness), Pink, sides: 6)
        .Build();
}
