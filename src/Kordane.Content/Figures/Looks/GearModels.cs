/*
 * Holds finished meshes for worn gear, each built once when the class is initialised and shared
 * from then on. Most are chains of builder calls, with BothSides mirroring whatever comes in
 * pairs. The mat comes in nose, strip and tail pieces that share one width, and the flames are
 * kept apart from the jetpack so that they can be stretched. Static initialisers run from top to
 * bottom, so a mesh that uses another must be declared after it.
 */
using static Kordane.Content.ToyColours;

namespace Kordane.Content;

/// <summary>Power-ups as they are worn, in the colours of their pickups.</summary>
internal static class GearModels
{
    /// <summary>
    /// Strips laid this far apart overlap, since their boxes are 0.04 and 0.05 longer than this,
    /// and a ripple is less likely to open a gap.
    /// </summary>
    public const float MatStripLength = 0.5f;

    /// <summary>
    /// Strips and nose share this width so that their edges line up. The red box is 0.3 narrower,
    /// which leaves a gold border of 0.15 on each side.
    /// </summary>
    private const float MatWidth = 2.8f;

    /// <summary>Big enough to swallow the hero's own shoe.</summary>
    public static Mesh Sneaker { get; } = new MeshBuilder().Glowing(amount: 0.3f, build: mesh => mesh
        .At(new(0, 0.07f, 0), shoe => shoe.Shoe(Green, Green.Lighter(0.25f), White), scale: new(1.42f))
        .Cuff(Green, -0.3f, 0, 0.25f)
        .Ring(new(0, 0.3f, 0), 0.22f, 0.12f, White, sides: 8)
        .BothSides(side => side.Slab(
            new(0.26f, 0.08f, -0.05f), 0.05f, Gold,
            [new(-0.1f, 0), new(0.05f, 0.24f), new(0.62f, 0.5f), new(0.42f, 0.2f), new(0.5f, 0.16f), new(0.22f, -0.06f)],
            new(0, 62, 0)))).Build();

    /// <summary>Held by its bend, with the poles pointing away from the wrist.</summary>
    public static Mesh Magnet { get; } = new MeshBuilder().Glowing(amount: 0.3f, build: mesh => mesh.BothSides(side => side
        .Strand(Red, 6, new(0.4f, -0.72f, 0, 0.18f), new(0.41f, -0.42f, 0, 0.18f), new(0.33f, -0.18f, 0, 0.18f),
            new(0.14f, -0.05f, 0, 0.18f), new(-0.05f, -0.04f, 0, 0.18f))
        .Box(new(0.4f, -0.84f, 0), new(0.37f, 0.3f, 0.37f), Steel.Lighter(0.5f), bevel: 0.05f))).Build();

    /// <summary>
    /// Each rocket is four lathed sections that meet at radius 0.3, at heights -0.36, -0.2 and
    /// 0.32, so moving a joint means editing both neighbours. Flames repeats the sideways offset of
    /// 0.36 to stay under the nozzles.
    /// </summary>
    public static Mesh Jetpack { get; } = new MeshBuilder()
        .Box(new(0, 0.05f, 0.08f), new(0.6f, 0.7f, 0.5f), Steel, bevel: 0.06f)
        .BothSides(side => side.At(new(0.36f, 0, -0.12f), rocket => rocket
            .Lathe(Red, 10, smooth: true, new(0.3f, 0.32f), new(0.21f, 0.56f), new(0, 0.74f))
            .Lathe(Blue, 10, smooth: true, new(0.3f, -0.2f), new(0.3f, 0.32f))
            .Lathe(White, 10, smooth: true, new(0.3f, -0.36f), new(0.3f, -0.2f))
            .Lathe(Slate, 10, smooth: false, new(0, -0.6f), new(0.25f, -0.6f), new(0.17f, -0.44f), new(0.3f, -0.36f))
            .Slab(default, 0.08f, Red, [new(0.26f, 0.15f), new(0.66f, -0.22f), new(0.66f, -0.52f), new(0.26f, -0.3f)])))
        .Build();

    /// <summary>Hangs from the nozzles, so that stretching it lengthens the flames.</summary>
    public static Mesh Flames { get; } = new MeshBuilder()
        .BothSides(side => side.At(new(0.36f, 0, 0), Flame, angles: new(0, 0, 12)))
        .Build();

    /// <summary>One of the crosswise strips that the mat is made of, so that it can ripple.</summary>
    public static Mesh MatStrip { get; } = new MeshBuilder()
        .Box(new(0, -0.05f, 0), new(MatWidth, 0.08f, MatStripLength + 0.04f), Gold)
        .Box(new(0, -0.05f, 0), new(MatWidth - 0.3f, 0.1f, MatStripLength + 0.05f), Red)
        .Slab(default, 0.03f, Purple, Sculpting.Oval(1.3f, MatStripLength, 4), new(90, 0, 0))
        .Slab(default, 0.05f, Lemon, Sculpting.Oval(0.45f, 0.2f, 4), new(90, 0, 0))
        .BothSides(side => side.Slab(new(0.96f, 0, 0), 0.03f, Cream, Sculpting.Oval(0.3f, 0.36f, 4), new(90, 0, 0)))
        .Build();

    /// <summary>The strip at the front of the mat, with its tassels.</summary>
    public static Mesh MatNose { get; } = new MeshBuilder()
        .Box(new(0, -0.05f, -0.1f), new(MatWidth, 0.11f, 0.36f), Gold)
        .BothSides(side => side.Times(3,
            i => side.Tuft(Lemon, new(0.27f + i * 0.52f, -0.05f, 0.05f), new(0.28f + i * 0.56f, -0.08f, 0.62f), 0.11f)))
        .Build();

    /// <summary>
    /// Half a turn about the vertical points the tassels backwards. This must stay below MatNose,
    /// which would still be null if this initialiser ran first.
    /// </summary>
    public static Mesh MatTail { get; } = new MeshBuilder().At(default, tail => tail.Add(MatNose), angles: new(0, 180, 0)).Build();

    /// <summary>Slung across the back of a hero who owns a board.</summary>
    public static Mesh SpareBoard { get; } = new MeshBuilder()
        .Slab(default, 0.06f, White, Rounded(1.16f, 0.34f))
        .Slab(default, 0.09f, Red, Rounded(1.06f, 0.25f))
        .Slab(default, 0.11f, Gold, Sculpting.Star(0.12f))
        .Build();

    /// <summary>
    /// The flame starts near the origin and hangs down to -1.5, so scaling its height by 2 moves
    /// the tip to -3 but the top only from 0.05 to 0.1.
    /// </summary>
    private static void Flame(MeshBuilder mesh)
    {
        const int Sides = 7;
        (float Y, float Width, Colour Colour)[] heat =
            [(0.05f, 0.3f, White), (-0.25f, 0.52f, Lemon), (-0.6f, 0.4f, Amber), (-1.5f, 0, Red)];
        // Skin expects the ring first and the place around it second.
        var rings = new Vertex[heat.Length, Sides];
        // An oval of width 1 has a radius of 0.5, so the widths in heat are diameters: 0.52 gives
        // a ring of radius 0.26.
        var round = Sculpting.Oval(1, 1, Sides);
        for (var i = 0; i < heat.Length; i++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var outward = new Vector3(round[side].X, 0, round[side].Y);
                // Height is set after scaling so that the width cannot affect it. The last width
                // is 0, which draws all seven corners into one point and closes the tip.
                rings[i, side] = new((outward * heat[i].Width) with { Y = heat[i].Y }, outward, heat[i].Colour, Glow: 1);
            }
        }

        mesh.Skin(rings);
    }

    /// <summary>
    /// Pulls the two halves of a circle apart and lays the result lengthwise. For 1.16 by 0.34 each
    /// half moves 0.41, and the ends reach 0.58. The length must be at least the width, and no
    /// corner may sit at the middle, where Math.Sign gives 0; the default ten corners avoid that.
    /// </summary>
    private static Vector2[] Rounded(float length, float width) =>
        [.. Sculpting.Oval(width, width)
            .Select(corner => new Vector2(corner.Y + Math.Sign(corner.Y) * (length - width) / 2, corner.X))];
}
