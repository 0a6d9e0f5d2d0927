/*
 * Holds what the pickup models share, together with the letters, the halo and the mission items.
 * Shiny runs a build callback inside a tilted, scaled and glowing frame and returns the finished
 * mesh. Most models are built when the class is first used, but each letter waits until Letter
 * asks for it. No initialiser here reads another static field of the class, so their order does
 * not matter; keep it that way when adding one.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

/// <summary>What can be collected or ridden. Pickups are centred on their origin and look right from all round.</summary>
public static partial class PickupModels
{
    /// <summary>Keeps a pickup bright on its shaded side, and at dusk.</summary>
    private const float Sheen = 0.45f;

    /// <summary>
    /// Each tile is built on its first request and then kept. Only A to Z have an entry, so asking
    /// Letter for a digit or a space throws.
    /// </summary>
    private static readonly Dictionary<char, Lazy<Mesh>> Letters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ".ToDictionary(letter => letter, letter => new Lazy<Mesh>(() => LetterTile(letter)));

    /// <summary>
    /// A depth of 0 puts both faces in one plane, so the ring shows from front and back.
    /// </summary>
    public static Mesh Halo { get; } = new MeshBuilder().Glowing(halo => halo.OnFaces(0, face =>
    {
        const int Sides = 20;
        // The counter is a float so that i / Sides gives a fraction of a turn: 5 / 20 is 0.25,
        // where whole numbers would give 0. The last piece ends on a full turn, which closes the
        // ring.
        for (var i = 0f; i < Sides; i++)
        {
            // Each piece blends from aqua inside to white outside through the colours of its
            // corners.
            Vector2 from = Clockwise(i / Sides), to = Clockwise((i + 1) / Sides);
            face.Face(Lit(from * 1.68f, Aqua), Lit(from * 2.05f, White), Lit(to * 2.05f, White), Lit(to * 1.68f, Aqua));
        }

        face.StarDecal(1.25f, 1.27f, 0.42f, Lemon).StarDecal(-1.5f, -0.95f, 0.3f, Lemon);

        // The front of a model faces towards -z, hence the normal.
        static Vertex Lit(Vector2 point, Colour colour) => new(new(point, 0), -Vector3.UnitZ, colour, 1);
    })).Build();

    /// <summary>Lantern, drum, kite and cupcake.</summary>
    public static IReadOnlyList<Mesh> MissionItems { get; } = [Lantern(), Drum(), Kite(), Cupcake()];

    /// <summary>A to Z.</summary>
    public static Mesh Letter(char letter) => Letters[char.ToUpperInvariant(letter)].Value;

    /// <summary>
    /// The tilt is in degrees and applies to the whole model, so build can draw it upright.
    /// </summary>
    private static Mesh Shiny(Action<MeshBuilder> build, Vector3 tilt = default, float scale = 1) =>
        new MeshBuilder().Glowing(mesh => mesh.At(default, build, tilt, new(scale)), Sheen).Build();

    /// <summary>
    /// Cushion and OnFaces must keep the same depth, 0.55, for the letter to lie on the surface.
    /// </summary>
    private static Mesh LetterTile(char letter) => Shiny(mesh => mesh
        .Cushion(Plaque(0, 0, 2.4f, 2.5f, 0.35f), 0.55f, 0.84f, Magenta, Gold)
        .OnFaces(0.55f, face => face.Glyph(letter, 0, 0, 1.35f, White)));

    /// <summary>
    /// The gold rod is wider than the openings of the paper and longer than the paper, so it closes
    /// both ends.
    /// </summary>
    private static Mesh Lantern() => Shiny(mesh => mesh
        .Glowing(amount: 0.7f, build: paper =>
            paper.Gores(12, [Red, Orange], Points(0.45f, -0.65f, 0.95f, -0.4f, 1.15f, 0.1f, 0.95f, 0.6f, 0.45f, 0.85f)))
        .Rod(new(0, -0.82f, 0), new(0, 1.02f, 0), 0.5f, Gold)
        .Ring(new(0, 1.15f, 0), 0.22f, 0.1f, Navy, 8, new(90, 0, 0))
        .Rod(new(0, -1.4f, 0), new(0, -0.8f, 0), 0.22f, Gold, 6, 0.05f));

    /// <summary>
    /// Each cord and its mirror image form a V whose upper ends are 30 degrees to either side. With
    /// six of them, 60 degrees apart, the ends meet and make a zigzag.
    /// </summary>
    private static Mesh Drum() => Shiny(tilt: new(-14, 0, 10), build: mesh => mesh
        .Rod(new(0, -0.85f, 0), new(0, 0.45f, 0), 0.98f, Red, 12)
        .Spaced(2, -0.95f, 0.3f, y => mesh.Rod(new(0, y, 0), new(0, y + 0.22f, 0), 1.08f, Gold, 12))
        .OnTop(0.52f, skin => skin.Dot(0, 0, 0.92f, Cream, sides: 12))
        .Around(6, side => side.BothSides(half => half.Rod(new(0, -0.75f, 1.02f), new(0.51f, 0.32f, 0.88f), 0.05f, White, 3)))
        .BothSides(side => side
            .Rod(new(1.05f, 1.25f, 0), new(0.3f, 0.75f, 0), 0.07f, Wood, 4)
            .Ball(new(0.3f, 0.75f, 0), 0.22f, Blue, 6)));

    /// <summary>
    /// The tail and bows are added outside OnFaces, so they are drawn once, not for both faces.
    /// </summary>
    private static Mesh Kite() => Shiny(tilt: new(0, 0, -18), build: mesh =>
    {
        // Clockwise from the top; each sail joins a corner, the next one and a raised centre, and
        // % 4 leads the last back to the first.
        var corners = Points(0, 1.45f, 1, 0.55f, 0, -0.9f, -1, 0.55f);
        Colour[] sails = [Gold, Blue, Green, Red];
        mesh.OnFaces(0, face => face.Spaced(4, 0, 3, (_, i) =>
                face.Face(sails[i], -Vector3.UnitZ, new(corners[i], 0), new(corners[(i + 1) % 4], 0), new(0, 0.55f, -0.3f))))
            .Rod(new(0, -0.85f, 0), new(0.25f, -1.25f, 0), 0.05f, White, 4)
            .Rod(new(0.25f, -1.25f, 0), new(0.9f, -1.3f, 0), 0.05f, White, 4)
            .Spaced(2, 0.25f, 0.85f, (x, i) => mesh.At(new(x, -1.27f, 0), angles: new(0, 0, 55 + i * 35), build: bow => bow
                .BothSides(half => half.Rod(new(0.36f, 0, 0), default, 0.2f, i == 0 ? Pink : Gold, 4, 0))));
    });

    /// <summary>
    /// The icing is three flattened balls: rise is 0, 0.5 and 1, giving widths of 2.25, 1.6 and
    /// 0.95, each higher and paler. Odd sprinkles sit higher and further in, to follow that slope.
    /// </summary>
    private static Mesh Cupcake() => Shiny(mesh => mesh
        .Gores(16, [Blue, Aqua], Points(0, -1.2f, 0.68f, -1.2f, 0.95f, -0.15f))
        .Spaced(3, 0, 1, rise =>
            mesh.Ball(new(0, rise * 0.72f, 0), new Vector3(2.25f - rise * 1.3f) with { Y = 0.7f }, Pink.Lighter(rise * 0.4f), 9))
        .Around(7, (side, i) =>
            side.Box(new(0, 0.24f + i % 2 * 0.33f, 0.88f - i % 2 * 0.26f), new(0.26f, 0.1f, 0.1f), i % 2 == 0 ? Lemon : Aqua))
        .Ball(new(0, 1.18f, 0), 0.28f, Red, 6));
}
