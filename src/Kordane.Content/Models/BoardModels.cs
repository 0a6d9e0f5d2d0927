/*
 * Builds each hoverboard mesh once, when the class is first used, so reading a property again
 * returns the same Mesh. Board starts a MeshBuilder and hands it to a chain of calls; the private
 * helpers at the end add decks, pads, jets or wheels to that builder and return it. Outlines are
 * often drawn as a right half that Mirrored completes, and some then pass through Rounded.
 * Callbacks may draw through the outer variable instead of their parameter, so a placement or glow
 * covers whatever is drawn while its callback runs.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

/// <summary>The hoverboards. The nose points along z, and the top of the deck is at the origin.</summary>
public static class BoardModels
{
    /// <summary>
    /// Deck puts its middle half of this below the origin, at y = -0.13, so the top comes to 0 and
    /// the underside to -0.26, where HoverPads hangs the pads. Heights written out in the models,
    /// such as the -0.13 of the Splitex crossbars, do not follow a change here.
    /// </summary>
    private const float Thickness = 0.26f;

    /// <summary>
    /// Spaced includes both ends of its range, so the two chevrons lie at z = -1.05 and z = -0.5.
    /// </summary>
    public static Mesh Tourister { get; } = Board(mesh => mesh
        .Deck(Red, White, Rounded(Mirrored(0.45f, 1.7f, 0.68f, 1.1f, 0.68f, -1.1f, 0.45f, -1.7f)))
        .OnTop(0, deck => deck
            .StarDecal(0, 0.85f, 0.42f, White)
            .Spaced(2, -1.05f, -0.5f, z => deck.Chevron(z, 0.9f, 0.3f, 0.28f, Gold)))
        .BothSides(side => side.Jet(new(0.3f, -0.2f, -1.45f), 0.17f, Aqua))
        .HoverPads(Aqua));

    /// <summary>
    /// The pen line runs through the centre of the orange dot at (0, -0.6) and out on both sides,
    /// and needs layer 2 to lie over it. The jet is on the centre line, so it stays out of
    /// BothSides, which would draw it twice.
    /// </summary>
    public static Mesh Outspace { get; } = Board(mesh => mesh
        .Deck(Navy.Lighter(0.08f), Steel, Rounded(Mirrored(0.1f, 1.75f, 0.55f, 0.9f, 0.65f, -0.2f, 0.42f, -1.4f)))
        .OnTop(0, deck => deck.Glowing(_ => deck
            .Dot(0, -0.6f, 0.26f, Orange)
            .PenLine(Lemon, 0.06f, Points(-0.38f, -0.72f, 0.38f, -0.48f), layer: 2)
            .StarDecal(0.22f, 0.1f, 0.15f, White)
            .StarDecal(-0.22f, 0.4f, 0.11f, Aqua)))
        .Ball(new(0, -0.02f, 1), new Vector3(0.5f, 0.4f, 0.75f), Aqua, 7)
        .BothSides(side => side.Plate(Red, -0.13f, Points(0.45f, -0.3f, 0.95f, -1.1f, 0.95f, -1.75f, 0.35f, -1.2f)))
        .Jet(new(0, -0.14f, -1.35f), 0.26f, Aqua)
        .HoverPads(Aqua));

    /// <summary>
    /// Each half is drawn about its own x = 0 and moved out by 0.38, which leaves its inner edge at
    /// x = 0.16. The crossbars reach x = 0.25 and so bite into both halves. Scaling the pads lifts
    /// them to 0.65 * -0.26 = -0.169; the extra -0.08 brings them back to -0.249, by the underside.
    /// </summary>
    public static Mesh Splitex { get; } = Board(mesh => mesh
        .BothSides(side => side.At(new(0.38f, 0, 0), blade => blade
            .Deck(Green, Navy, Points(-0.12f, 1.65f, 0.28f, 0.6f, 0.22f, -0.3f, 0.32f, -1.55f, -0.22f, -1.05f, -0.22f, 0.6f))
            .OnTop(0, deck => deck.Glowing(_ => deck.Patch(0, 0, 0.1f, 1.7f, Lemon)))))
        .Spaced(2, -0.6f, 0.5f, z => mesh.Box(new(0, -0.13f, z), new(0.5f, 0.14f, 0.26f), Steel))
        .Glowing(core => core.Ball(new(0, -0.15f, -0.05f), 0.18f, Lemon, 6))
        .BothSides(side => side.At(new(0.38f, -0.08f, -0.05f), pads => pads.HoverPads(Lemon), scale: new(0.55f, 0.65f, 0.9f))));

    /// <summary>
    /// The ten patches form two rows of five: i % 5 picks the column and i / 5, a whole-number
    /// division, the row. Colours alternate along i, and only an odd row length makes that a
    /// chequer: i = 2 is navy, and i = 7 behind it is white. Six columns would give stripes.
    /// </summary>
    public static Mesh Speedster { get; } = Board(mesh => mesh
        .Deck(Gold, Orange, Mirrored(0.04f, 1.95f, 0.72f, 0.35f, 0.45f, 0.2f, 0.76f, -1.65f, 0.04f, -1.15f))
        .OnTop(0, deck => deck
            .Decal(Red, Points(0.12f, 1.4f, -0.3f, 0.3f, 0.08f, 0.3f))
            .Decal(Red, Points(0.3f, 0.55f, -0.08f, 0.55f, -0.12f, -0.45f))
            .Spaced(10, 0, 9, (_, i) =>
                deck.Patch(i % 5 * 0.2f - 0.4f, -0.65f - i / 5 * 0.2f, 0.2f, 0.2f, i % 2 == 0 ? Navy : White)))
        .BothSides(side => side.Fin(0.58f, Red, Points(-0.7f, -0.05f, -1.5f, -0.05f, -1.8f, 0.5f, -1.5f, 0.45f)))
        .HoverPads(Orange));

    /// <summary>
    /// Each horn is two rods, the second starting slightly inside the end of the first so that the
    /// bend has no gap. A last argument of 0 brings a rod to a point.
    /// </summary>
    public static Mesh Impedus { get; } = Board(mesh => mesh
        .Deck(Slate, Steel, Mirrored(0.5f, 1.5f, 0.82f, 1.05f, 0.7f, 0, 0.82f, -1.3f, 0.5f, -1.7f))
        .OnTop(0, deck => deck
            .HazardStripes(-1.05f, 1.2f, 0.3f, 4, Gold)
            .HazardStripes(0.85f, 1.2f, 0.3f, 4, Gold)
            .Dot(0, -0.1f, 0.58f, Steel, sides: 8)
            .Glowing(_ => deck.Dot(0, -0.1f, 0.46f, Red, layer: 2, sides: 8).Dot(0, -0.1f, 0.22f, Gold, layer: 3, sides: 4)))
        .Rod(new(0, -0.12f, 1.35f), new(0, -0.05f, 2), 0.26f, Gold, 6, 0)
        .BothSides(side => side
            .Rod(new(0.6f, -0.1f, 1.1f), new(0.9f, 0.1f, 1.5f), 0.18f, Cream, 6, 0.14f)
            .Rod(new(0.9f, 0.07f, 1.45f), new(0.75f, 0.5f, 1.85f), 0.15f, Cream, 6, 0)
            .Spaced(3, -1.15f, 0.45f, z => side.Rod(new(0.62f, -0.13f, z), new(1.1f, -0.1f, z - 0.12f), 0.16f, Gold, 4, 0)))
        .HoverPads(Orange));

    /// <summary>
    /// The head has its own deck, raised by 0.03 to cover the body where they overlap, and its face
    /// is placed from the centre of the head. The ears tilt by 18 degrees about their middles,
    /// which drops the rear ends by about 0.19 and sinks them into the head.
    /// </summary>
    public static Mesh HunnyBunny { get; } = Board(mesh => mesh
        .Deck(Pink, White, Oval(0, -0.35f, 1.4f, 2.4f, 14))
        .At(new(0, 0.03f, 0.6f), head => head.Deck(White, Pink, Oval(0, 0, 1.25f, 1.05f, 12)).OnTop(0, face => face
            .Decal(Magenta, Points(-0.1f, -0.02f, 0.1f, -0.02f, 0, -0.16f))
            .BothSides(half => half.Dot(0.22f, 0.14f, 0.09f, Navy, sides: 6).Dot(0.36f, -0.12f, 0.1f, Pink, sides: 6))))
        .BothSides(side => side.At(new(0.36f, 0.16f, 1.5f), angles: new(-18, 14, 0), build: ear => ear
            .Deck(White, White, Oval(0, 0, 0.5f, 1.25f, 8))
            .OnTop(0, inner => inner.Decal(Pink, Oval(0, 0, 0.24f, 0.85f, 8)))))
        .OnTop(0, deck => deck
            .Decal(Orange, Points(-0.18f, -0.5f, 0.18f, -0.5f, 0, -1.2f))
            .StarDecal(0, -0.4f, 0.19f, Green, layer: 2))
        .Ball(new(0, 0, -1.58f), 0.3f, White, 7)
        .HoverPads(Pink));

    /// <summary>
    /// Layers settle what covers what: the white oval lies lowest, pickups and frets are on 2, and
    /// the strings cross them on 3. The two knobs use one value for both coordinates, which sets
    /// them on a diagonal at (0.22, -1.56) and (0.42, -1.36).
    /// </summary>
    public static Mesh RockGuitar { get; } = Board(mesh => mesh
        .At(new(0, 0, -0.7f), body => body.Deck(Magenta, Cream,
            Rounded(Mirrored(0.2f, 0.7f, 0.62f, 1.35f, 0.65f, 0.55f, 0.42f, 0.15f, 0.85f, -0.45f, 0.55f, -1.2f))))
        .Box(new(0, -0.09f, 0.7f), new(0.38f, 0.2f, 1.7f), Chocolate)
        .Plate(Magenta, -0.06f, Points(-0.2f, 1.5f, 0.2f, 1.5f, 0.34f, 1.75f, 0.1f, 2.15f, -0.28f, 2))
        .Spaced(3, 1.6f, 1.95f, z => mesh.Box(new(0, -0.06f, z), new(0.82f, 0.07f, 0.1f), Steel))
        .OnTop(0, deck => deck
            .Decal(White, Oval(0, -0.85f, 0.8f, 1.1f))
            .Spaced(3, -1.15f, -0.55f, z => deck.Patch(0, z, 0.46f, 0.15f, Navy, layer: 2))
            .Spaced(6, 0.1f, 1.4f, z => deck.Patch(0, z, 0.38f, 0.04f, Gold, layer: 2))
            .Spaced(3, -0.11f, 0.11f, x => deck.Patch(x, 0.25f, 0.03f, 2.8f, Steel, layer: 3))
            .Spaced(2, 0.22f, 0.42f, x => deck.Dot(x, x - 1.78f, 0.08f, Gold, sides: 6)))
        .At(new(0, 0, -0.8f), pads => pads.HoverPads(Pink), scale: new(1, 1, 0.6f)));

    /// <summary>
    /// From front to back, back runs 0, 1/3, 2/3, 1, so the wing feathers turn from 118 to 152
    /// degrees and each starts a little lower than the one before. The blue pair near the centre
    /// line makes the tail.
    /// </summary>
    public static Mesh WingsOfHorus { get; } = Board(mesh => mesh
        .Deck(Gold, Amber, Rounded(Mirrored(0.2f, 1.4f, 0.6f, 0.6f, 0.45f, -0.7f, 0.2f, -1.3f)))
        .Ball(new(0, 0, 1.35f), new Vector3(0.5f, 0.45f, 0.6f), Blue, 6)
        .Rod(new(0, 0.02f, 1.55f), new(0, -0.12f, 1.95f), 0.14f, Gold, 4, 0)
        .OnTop(0, deck => deck
            .Dot(0, 0.45f, 0.34f, Teal)
            .Dot(0, 0.45f, 0.24f, Red, layer: 2)
            .Spaced(3, -0.7f, -0.15f, z => deck.Chevron(z, 0.6f, -0.18f, 0.12f, Blue)))
        .BothSides(side => side
            .Spaced(4, 0, 1, (back, i) =>
                side.Feather(new(0.3f, -0.1f - back * 0.06f, 0.85f - back * 0.95f), 118 + back * 34, i % 2 == 0 ? Gold : Teal))
            .Feather(new(0.04f, -0.14f, -0.65f), 168, Blue))
        .HoverPads(Lemon));

    /// <summary>
    /// The wheels differ in size but reach down to the same height, because CartWheel works out the
    /// axle height from the radius.
    /// </summary>
    public static Mesh Kareta { get; } = Board(mesh => mesh
        .Deck(Purple, Gold, Mirrored(0.4f, 1.6f, 0.85f, 1.15f, 0.85f, -1.25f, 0.65f, -1.6f))
        .OnTop(0, deck => deck.Patch(0, 0, 0.8f, 2.6f, Red).StarDecal(0, 0, 0.32f, Gold, layer: 2))
        .Slab(new(0, 0, 1.38f), 0.12f, Gold,
            Points(-0.5f, -0.05f, 0.5f, -0.05f, 0.6f, 0.55f, 0.28f, 0.32f, 0, 0.7f, -0.28f, 0.32f, -0.6f, 0.55f))
        .BothSides(side => side.CartWheel(0.85f, 0.38f).CartWheel(-0.9f, 0.52f))
        .HoverPads(Lemon));

    /// <summary>
    /// The quarter turn lays the turbine's axis along z, so heights in its profiles become z
    /// positions, from -1.25 at the back to 0.5 at the front. The jet already points backwards, so
    /// it is added outside that turn, at the turbine's rear end.
    /// </summary>
    public static Mesh TurboSport { get; } = Board(mesh => mesh
        .Deck(Blue, White, Mirrored(0.4f, 1.75f, 0.75f, 1.1f, 0.8f, -1.35f, 0.55f, -1.6f))
        .Plate(Orange, -0.16f, Mirrored(0.6f, 1.8f, 1.2f, 1.45f, 1.2f, 1.15f))
        .OnTop(0, deck => deck.BothSides(half => half.Patch(0.16f, 0.05f, 0.2f, 2.9f, White)))
        .Box(new(0, 0.42f, -1.55f), new(2.3f, 0.09f, 0.42f), Orange, angles: new(12, 0, 0))
        .BothSides(side => side
            .Fin(0.95f, Navy, Points(-0.9f, 0.1f, -1.25f, 0.1f, -1.7f, 0.42f, -1.4f, 0.42f))
            .At(new(1, -0.1f, 0), angles: new(90, 0, 0), build: turbine => turbine
                .Lathe(Blue, 8, smooth: true, Points(0.24f, -1.25f, 0.34f, -0.6f, 0.34f, 0.2f))
                .Lathe(Orange, 8, smooth: false, Points(0.34f, 0.2f, 0.27f, 0.5f, 0, 0.3f)))
            .Jet(new(1, -0.1f, -1.25f), 0.26f, Aqua))
        .HoverPads(Aqua));

    /// <summary>
    /// The whole board gets a glow of 0.25; parts that should shine ask for their own Glowing
    /// inside build.
    /// </summary>
    private static Mesh Board(Action<MeshBuilder> build) => new MeshBuilder().Glowing(build, 0.25f).Build();

    /// <summary>An outline from the (x, z) points of its right half, nose first.</summary>
    private static Vector2[] Mirrored(params float[] half) =>
        [.. Points(half), .. Enumerable.Reverse(Points(half)).Select(point => point with { X = -point.X })];

    /// <summary>
    /// Cuts each corner by replacing every edge with the points a quarter and three quarters along
    /// it, so n points become 2n and the old corners vanish. The edge from (0.45, 1.7) to (0.68,
    /// 1.1) gives (0.5075, 1.55) and (0.6225, 1.25). Pairing the outline with itself moved on by
    /// one includes the closing edge; an empty outline throws.
    /// </summary>
    private static Vector2[] Rounded(Vector2[] outline) => [.. outline.Zip([.. outline[1..], outline[0]])
        .SelectMany(edge => (Vector2[])[Vector2.Lerp(edge.First, edge.Second, 0.25f), Vector2.Lerp(edge.First, edge.Second, 0.75f)])];

    /// <summary>
    /// Each helper returns the builder, so it can stand anywhere in a chain.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        // The outline is in (x, z). Inside At, the top of the deck is level with that placement's
        // origin instead of the board's.
        private MeshBuilder Deck(Colour top, Colour rim, Vector2[] outline) =>
            mesh.OnTop(-Thickness / 2, deck => deck.Cushion(outline, Thickness, 0.87f, top, rim));

        // The quarter turn about x lays the slab flat, so the outline reads as (x, z), like that
        // of a deck.
        private MeshBuilder Plate(Colour colour, float y, Vector2[] outline) =>
            mesh.Slab(new(0, y, 0), 0.1f, colour, outline, new(90, 0, 0));

        /// <summary>An upright plate, outlined in (z, y).</summary>
        private MeshBuilder Fin(float x, Colour colour, Vector2[] outline) =>
            mesh.Slab(new(x, 0, 0), 0.1f, colour, outline, new(0, -90, 0));

        // The housing starts 0.02 inside the deck, which hides the join, and the lit cone takes
        // over at its lower rim. With the cone the pads reach y = -0.52. Models with a narrower or
        // shorter deck scale them through At.
        private MeshBuilder HoverPads(Colour light) => mesh.Spaced(2, -0.75f, 0.7f, z => mesh.At(new(0, -Thickness, z), pad => pad
            .Lathe(Slate, 8, smooth: true, Points(0.3f, -0.1f, 0.36f, 0.02f))
            .Glowing(_ => pad.Lathe(light, 8, smooth: true, Points(0, -0.26f, 0.3f, -0.1f)))));

        // Fires towards the tail. Nozzle and flame share the point 0.15 behind the mouth; the
        // flame starts at three quarters of the radius, within the nozzle's rim, and tapers to
        // nothing.
        private MeshBuilder Jet(Vector3 mouth, float radius, Colour flame) => mesh
            .Rod(mouth + new Vector3(0, 0, 0.2f), mouth - new Vector3(0, 0, 0.15f), radius * 0.7f, Slate, 6, radius)
            .Glowing(_ => mesh.Rod(mouth - new Vector3(0, 0, 0.15f), mouth - new Vector3(0, 0, 0.7f), radius * 0.75f, flame, 6, 0));

        // The feather is drawn along z from its root and then turned about y: 0 points to the
        // nose, 90 to the right and 180 to the tail. The -10 lifts its tip.
        private MeshBuilder Feather(Vector3 root, float heading, Colour colour) => mesh
            .At(root, angles: new(-10, heading, 0), build: feather =>
                feather.Plate(colour, 0, Points(0, -0.1f, 0.22f, 0.8f, 0, 1.3f, -0.22f, 0.8f)));

        // Drawn with a radius of 1, lying flat, then scaled in x and z only, so the thickness is
        // the same for every size. The axle is at radius - 0.45, which puts the bottom at -0.45:
        // radius 0.38 gives -0.07 and 0.52 gives 0.07. Each spoke is drawn twice, facing each way,
        // to show from both sides.
        private MeshBuilder CartWheel(float z, float radius) => mesh
            .At(new(0.98f, radius - 0.45f, z), angles: new(0, 0, 90), scale: new(radius, 1, radius), build: wheel => wheel
                .Lathe(Gold, 10, smooth: false, Points(1, 0, 0.82f, 0.12f, 0.7f, 0, 0.82f, -0.12f, 1, 0))
                .Around(5, spoke => spoke.Spaced(2, -1, 1, side =>
                    spoke.Face(Red, Vector3.UnitY * side, new(-0.22f, 0, 0), new(0.22f, 0, 0), new(0, 0, 1)))));
    }
}
