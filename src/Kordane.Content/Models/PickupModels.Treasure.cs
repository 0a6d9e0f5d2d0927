/*
 * Builds the coins, key and boxes. Carton and Lid are shared, so the mystery box and the two
 * halves of the gift have the same shape and the same origin at the bottom. CoinEdge and CoinFace
 * are kept apart so that CoinPile can leave out the faces that other coins cover. Coin is a
 * simpler model of its own and does not use them.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

public static partial class PickupModels
{
    /// <summary>
    /// The edge is turned to stand upright, which makes its height of 0.26 the depth that OnFaces
    /// needs. It sets its own glow of 0.85 instead of going through Shiny.
    /// </summary>
    public static Mesh Coin { get; } = new MeshBuilder().Glowing(amount: 0.85f, build: mesh => mesh
        .At(default, edge => edge.Lathe(Amber, 10, smooth: true, new(0.85f, -0.13f), new(0.85f, 0.13f)), new(90, 0, 0))
        .OnFaces(0.26f, face => face
            .Dot(0, 0, 0.85f, Gold.Lighter(0.15f), layer: 0)
            .Dot(0, 0, 0.64f, Colour.Blend(Amber, Gold, 0.3f))
            .StarDecal(0, 0, 0.52f, Lemon.Lighter(0.4f), layer: 2))).Build();

    /// <summary>
    /// A ring lies flat unless turned, hence the quarter turn for the bow.
    /// </summary>
    public static Mesh Key { get; } = Shiny(tilt: new(0, 0, 35), build: mesh => mesh
        .Ring(new(0, 0.8f, 0), 0.52f, 0.42f, Blue.Lighter(0.15f), 12, new(90, 0, 0))
        .Box(new(0, -0.55f, 0), new(0.38f, 1.8f, 0.38f), Blue.Lighter(0.15f), 0.1f)
        .Box(new(0, 0.02f, 0), new(0.7f, 0.24f, 0.55f), Gold, 0.08f)
        .Spaced(2, -1.2f, -0.72f, y => mesh.Box(new(0.38f, y, 0), new(0.65f, 0.3f, 0.3f), Blue.Lighter(0.15f), 0.07f)));

    /// <summary>
    /// Carton returns the builder, so Lid adds to the same box. Moving it down by 1.55 roughly
    /// centres a shape that otherwise stands on its origin; Shiny's scale shrinks that shift too.
    /// </summary>
    public static Mesh MysteryBox { get; } = Shiny(scale: 0.72f, build: mesh => mesh.At(new(0, -1.55f, 0), box => Lid(Carton(box))));

    /// <summary>The origin is at the bottom of the closed box, as is that of <see cref="GiftLid"/>.</summary>
    public static Mesh GiftBase { get; } = Shiny(mesh => Carton(mesh).OnTop(2, inside => inside
        .Patch(0, 0, 2.25f, 2.25f, Purple.Darker(0.6f))
        .Glowing(light => light.Dot(0, 0, 1, Gold, layer: 2, sides: 16).StarDecal(0, 0, 0.85f, White, layer: 3))));

    /// <summary>
    /// Drawn at its closed height, so placing it where GiftBase stands shuts the box: it spans y =
    /// 1.84 to 2.46 over a carton that ends at 2.
    /// </summary>
    public static Mesh GiftLid { get; } = Shiny(Lid);

    /// <summary>
    /// The long rod is half sunk in the body and makes the rounded lid. The clasp's box is 0.2 deep
    /// and centred on the face, so its front is at -0.1, where the cushion goes.
    /// </summary>
    public static Mesh BonusBox { get; } = Shiny(mesh => mesh
        .Box(new(0, -0.55f, 0), new(3.2f, 1.5f, 2.1f), Gold, 0.14f)
        .Rod(new(-1.55f, 0.25f, 0), new(1.55f, 0.25f, 0), 1.03f, Gold, 12)
        .Box(new(0, 0.2f, 0), new(3.4f, 0.3f, 2.3f), Amber, 0.08f)
        .Box(new(0, -1.2f, 0), new(3.4f, 0.3f, 2.3f), Amber, 0.08f)
        .BothSides(side => side
            .Rod(new(0.85f, 0.25f, 0), new(1.25f, 0.25f, 0), 1.12f, Red, 12)
            .Box(new(1.05f, -0.5f, 0), new(0.4f, 1.2f, 2.22f), Red))
        .OnFlanks(3.2f, side => side.StarDecal(0, -0.5f, 0.5f, Red))
        .OnFaces(2.3f, face => face
            .Box(default, new(0.95f, 1.05f, 0.2f), Lemon, 0.08f)
            .OnFront(-0.1f, clasp => clasp.Cushion(Oval(0, 0, 0.7f, 0.8f, 6), 0.3f, 0.5f, Aqua, Blue))));

    /// <summary>
    /// The loose coin shows its face, so it needs both parts, edge first, because CoinEdge returns
    /// the builder and CoinFace does not.
    /// </summary>
    public static Mesh CoinPile { get; } = Shiny(mesh =>
    {
        Stack(0.1f, 0.55f, count: 10);
        Stack(-0.95f, -0.05f, count: 6);
        Stack(1.05f, 0.1f, count: 4);
        Stack(-0.35f, -0.95f, count: 2);
        mesh.At(new(0.65f, -0.48f, -0.9f), coin => CoinFace(CoinEdge(coin)), new(-72, -12, 0), new(0.9f));

        // A coin is 0.33 high, or 0.238 at this scale, so a spacing of 0.23 lets each one just
        // touch the next.
        void Stack(float x, float z, int count) => mesh.Spaced(count, 0, (count - 1) * 0.23f, (y, i) =>
        {
            // The sway comes from the index, so the pile looks the same each time it is built.
            Vector3 place = new(x + 0.05f * MathF.Sin(i * 2.1f), y - 1.1f, z + 0.05f * MathF.Cos(i * 1.3f));
            // Coins below the top get no face, since the next coin covers it.
            mesh.At(place, coin => CoinEdge(coin), scale: new(0.72f));
            if (i == count - 1)
                mesh.At(place, CoinFace, scale: new(0.72f));
        });
    });

    /// <summary>
    /// Leaves a hole of radius 0.66 in the top, at height 0.17, which is where CoinFace begins.
    /// </summary>
    private static MeshBuilder CoinEdge(MeshBuilder mesh) => mesh
        .Lathe(Amber.Darker(0.1f), 14, smooth: true, Points(0, -0.16f, 0.8f, -0.16f, 0.86f, -0.06f))
        .Lathe(Gold, 14, smooth: true, Points(0.86f, -0.06f, 0.85f, 0.14f, 0.66f, 0.17f));

    /// <summary>
    /// Steps down from the rim to a floor at 0.1, on which the star lies.
    /// </summary>
    private static void CoinFace(MeshBuilder mesh) => mesh
        .Lathe(Amber, 14, smooth: false, Points(0.66f, 0.17f, 0.62f, 0.1f, 0, 0.1f))
        .OnTop(0.1f, face => face.Cushion(StarOutline(0.55f), 0.2f, 0.3f, Lemon, Lemon));

    /// <summary>
    /// The base is square, so one front distance of 1.3 serves all four sides.
    /// </summary>
    private static MeshBuilder Carton(MeshBuilder mesh) => mesh
        .Box(new(0, 1, 0), new(2.6f, 2, 2.6f), Purple, 0.12f)
        .Around(4, side => side.OnFront(-1.3f, face => face.Patch(0, 0.96f, 0.66f, 1.85f, Gold).Glyph('?', 0, 0.95f, 1, White)));

    /// <summary>
    /// Half a turn leaves a centred box looking the same, so the two ribbons cross only because i
    /// swaps width and depth. They stand 0.04 above the lid to stay visible.
    /// </summary>
    private static void Lid(MeshBuilder mesh) => mesh
        .Box(new(0, 2.15f, 0), new(2.95f, 0.62f, 2.95f), Purple.Lighter(0.25f), 0.12f)
        .Around(2, (_, i) => mesh.Box(new(0, 2.16f, 0), new(i == 0 ? 0.7f : 3.02f, 0.68f, i == 0 ? 3.02f : 0.7f), Gold, 0.1f))
        .Ball(new(0, 2.65f, 0), 0.32f, Amber, 6)
        .BothSides(side => side.At(new(0.62f, 2.92f, 0), angles: new(0, 0, 28), scale: new(1.3f, 0.8f, 3), build: loop =>
            loop.Ring(default, 0.42f, 0.2f, Gold, 8, new(90, 0, 0))));
}
