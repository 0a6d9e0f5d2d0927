/*
 * Builds the moving things beside and above the road out of meshes that are made once and shared
 * by every copy. The public methods choose a mesh, a place and a moving component, and leave the
 * assembly to three helpers: OnMast stands something on a pole, Signal adds switching lenses to
 * that, and Bobbing pairs a mesh with DevilPingPong. Materials for the lamps are made anew on each
 * call, so signals share their shape but not their lamps.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>The things beside the road that move. A side is -1 for the left and 1 for the right.</summary>
internal static class StreetProps
{
    /// <summary>
    /// Meshes on a mast are drawn down from their origin by this much, and OnMast lifts them by the
    /// same, so the foot comes to height 0 and the origin is the head.
    /// </summary>
    private const float MastHeight = 7.5f;

    private static readonly Mesh Mast =
        new MeshBuilder().Upright(new(0, -MastHeight, 0.3f), MastHeight, 0.14f, Hues.Cream).Build();

    private static readonly Mesh Housing = new MeshBuilder()
        .Upright(new(0, -MastHeight, 0), MastHeight - 1, 0.2f, Hues.Iron)
        .Box(new(0, 0, 0.2f), new(1.7f, 3.1f, 0.5f), Hues.Cream, bevel: 0.2f)
        .Box(default, new(1.35f, 2.75f, 0.8f), Hues.Iron.Darker(0.3f))
        .Build();

    // A tint lights the lens of its own colour and all but puts out the other.
    private static readonly Mesh Lenses = new MeshBuilder()
        .Roundel(new(0, 0.65f, -0.45f), 0.52f, 0xFF4038).Roundel(new(0, -0.65f, -0.45f), 0.52f, 0x30FF80).Build();

    /// <summary>
    /// White, so that the colour comes wholly from the lamp's tint and one shape can serve three
    /// lamps.
    /// </summary>
    private static readonly Mesh TallLens = new MeshBuilder().ArchedPane(new(0, -1.1f, -0.45f), 1, 2.2f, Colour.White).Build();

    private static readonly Mesh Sails = Place.Model(wheel =>
    {
        // Five blades, 72 degrees apart. The index also picks the colour, so Hues.Festive needs at
        // least five entries.
        foreach (var (i, angle) in Along(360, 5).Index())
        {
            // The curl lies 30 degrees past the tip and 0.4 towards -Z, so the lighter flap folds
            // forward from the edge it shares with the blade.
            Vector3 tip = Spoke(angle) * 1.7f, curl = Spoke(angle + 30) * 0.8f - Vector3.UnitZ * 0.4f;
            wheel.Cloth(Hues.Festive[i], default, tip, Spoke(angle + 55) * 1.1f)
                .Cloth(Hues.Festive[i].Lighter(0.45f), default, tip, curl);
        }

        wheel.Bead(new(0, 0, -0.3f), 0.5f, Hues.Cream);
    });

    private static readonly Mesh Bunch = Place.Model(bunch =>
    {
        foreach (var (i, way) in Around(1.1f, 5).Index())
        {
            // The remainder staggers the heights as 7, 8.1, 9.2, 7 and 8.1, while every string
            // starts from the one knot at -2.5.
            var centre = way + new Vector3(0, 7 + i % 3 * 1.1f, 0);
            bunch.Strut(new(0, -2.5f, 0), centre, 0.04f, Hues.Cream, 3).Ball(centre, new Vector3(1.7f, 2, 1.7f), Hues.Festive[i]);
        }
    });

    private static readonly Mesh SkyLanternCloud = Place.Model(lanterns => lanterns.Glowing(paper =>
    {
        foreach (var (i, z) in Along(50, 7).Index())
        {
            // Even lanterns go left and odd ones right, at least 11 from the middle and so outside
            // the walls. Lantern 1 gets x = 13.5 and, as 1 * 3 % 5 is 3, height 14 + 3 * 1.6 =
            // 18.8; lantern 2 gets x = -16 and height 15.6.
            Vector3 foot = new((i % 2 * 2 - 1) * (11 + i % 3 * 2.5f), 14 + i * 3 % 5 * 1.6f, z);
            paper.Spun(foot, 0xFFEBB0, 5, new(0, 0), new(0.42f, 0), new(0.56f, 0.5f))
                .Spun(foot, 0xFFB066, 5, new(0.56f, 0.5f), new(0.7f, 1.3f), new(0, 1.7f));
        }
    }));

    private static readonly Mesh Balloon = new MeshBuilder().FarBalloon(default, 0.75f, Hues.Coral).Build();

    public static SceneObject TrafficLight(int side) =>
        Signal(side, Lenses, new() { lightRed = Lamp(0xFF4040), lightGreen = Lamp(0x48FFB0), timeChange = new(1, 3) });

    /// <summary>The light that lets boats in, with one lens for all three colours.</summary>
    public static SceneObject HarbourLight(int side) => Signal(side, TallLens, new()
    {
        lightRed = Lamp(0xFF5048),
        lightGreen = Lamp(0x50F090),
        lightYellow = Lamp(0xFFD040),
        timeChange = new(0.8f, 1.6f),
    });

    /// <summary>
    /// The sails are a child at the head of the mast, so they turn about their hub while the pole
    /// stands still. The sign of the side makes the two sides turn opposite ways.
    /// </summary>
    public static SceneObject Pinwheel(int side) => OnMast("Pinwheel", side * (Town.WallMiddle + 1.1f), z: -15, Mast)
        .Holding(new SceneObject("Sails").With(new MeshView(Sails), new RotateQuads { speedRotate = side * 220 }));

    public static SceneObject ToyBalloons(int side) => Bobbing("Toy balloons", Bunch).At(side * 10.3f, 1.5f, 21);

    /// <summary>
    /// Left at the origin, because the mesh already holds the place of each lantern.
    /// </summary>
    public static SceneObject SkyLanterns() => Bobbing("Sky lanterns", SkyLanternCloud);

    public static SceneObject DriftingBalloon(int side, float height) =>
        Bobbing("Drifting balloon", Balloon).At(side * 14, height, 27);

    /// <summary>
    /// The lenses start out red, so lightRed must be set before this call. The switching component
    /// sits on the same object as the view of the lenses, apart from the housing.
    /// </summary>
    private static SceneObject Signal(int side, Mesh lenses, ChangeLightFence switching) =>
        OnMast("Signal", side * (Town.WallMiddle + 0.25f), z: -7.5f, Housing)
            .Holding(new SceneObject("Lenses").With(new MeshView(lenses, switching.lightRed), switching));

    private static SceneObject OnMast(string name, float x, float z, Mesh mast) =>
        new SceneObject(name).At(x, MastHeight, z).With(new MeshView(mast));

    private static SceneObject Bobbing(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshView(mesh), new DevilPingPong());

    private static Material Lamp(Colour tint) => new() { Tint = tint, IsUnlit = true };
}
