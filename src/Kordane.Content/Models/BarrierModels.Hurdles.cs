/*
 * Builds the four low barriers, whose bars top out at about 2. Each is made of one or two striped
 * bars across the road, with supports that BothSides mirrors to the other end. StripedBar and
 * Blossom are the shared pieces, and Blossom also decorates the hedge and the garland.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

public static partial class BarrierModels
{
    /// <summary>
    /// The bars cover 1 to 2 and about 0.4 to 0.8. They end at x 1.9, inside posts that begin at
    /// 1.76, so no bar end is left open.
    /// </summary>
    private static Mesh RoadBar() => new MeshBuilder()
        .StripedBar(1.5f, 1, Red, White)
        .StripedBar(0.6f, 0.42f, Red, White)
        .BothSides(side => side
            .Box(new(1.98f, 1, 0), new(0.44f, 2, 0.6f), White, 0.08f)
            .Box(new(1.95f, 0.14f, 0), new(0.6f, 0.28f, 1), Navy, 0.08f)
            .Rod(new(1.98f, 2, 0), new(1.98f, 2.08f, 0), 0.24f, Navy, 6)
            .Glowing(lamp => lamp.Ball(new(1.98f, 2.2f, 0), 0.25f, Gold)))
        .Build();

    /// <summary>
    /// The cone is three lathes of radius and height pairs. Each starts at the radius and height
    /// where the last one ended, such as 0.38 at 1, so the colour changes without a gap.
    /// </summary>
    private static Mesh BollardBar() => new MeshBuilder()
        .StripedBar(1.6f, 1, Gold, Navy)
        .StripedBar(0.65f, 0.42f, Gold, Navy)
        .BothSides(side => side
            .Box(new(1.85f, 0.12f, 0), new(0.8f, 0.24f, 1), Navy)
            .At(new(1.85f, 0, 0), cone => cone
                .Lathe(Orange, 8, smooth: true, Points(0.46f, 0.2f, 0.38f, 1))
                .Lathe(White, 8, smooth: true, Points(0.38f, 1, 0.33f, 1.5f))
                .Lathe(Orange, 8, smooth: true, Points(0.33f, 1.5f, 0.26f, 2.2f, 0, 2.3f))))
        .Build();

    /// <summary>
    /// The flower bed is 0.8 deep, so its front is at z -0.4, where the blossoms are painted.
    /// </summary>
    private static Mesh ShowJump() => new MeshBuilder()
        .StripedBar(1.6f, 0.95f, Magenta, White)
        .Box(new(0, 0.35f, 0), new(3.5f, 0.7f, 0.8f), Green, 0.2f)
        .OnFront(-0.4f, bed => bed.Spaced(5, -1.2f, 1.2f, (x, i) => bed.Blossom(x, 0.36f, i % 2 == 0 ? White : Pink)))
        .BothSides(side => side
            .Box(new(1.95f, 1, 0), new(0.5f, 2, 0.7f), White, 0.08f)
            .Glowing(lamp => lamp.Ball(new(1.95f, 2.1f, 0), 0.28f, Lemon, 6)))
        .Build();

    private static Mesh CandyBar() => new MeshBuilder()
        .StripedBar(1.5f, 0.95f, Red, White)
        .StripedBar(0.6f, 0.42f, Teal, White)
        .BothSides(side => side
            .BandedPole(1.9f, 1.9f, 0.36f, 5, Magenta, White)
            .Ball(new(1.9f, 1.95f, 0), 0.4f, Gold)
            .Ball(new(1.9f, 0.1f, 0), new Vector3(0.9f, 0.6f, 0.9f), Purple, 6))
        .Build();

    /// <summary>
    /// The box is coloured with stripes and the bands over it with ground. Its front lies at -0.05
    /// - 0.18 = -0.23, the z of the painted face, so a change of depth must move both. The bands
    /// stop 0.07 short of each edge to keep off the rounding.
    /// </summary>
    private static MeshBuilder StripedBar(this MeshBuilder mesh, float y, float height, Colour stripes, Colour ground) => mesh
        .Box(new(0, y, -0.05f), new(Width - 0.6f, height, 0.36f), stripes, 0.07f)
        .OnFront(-0.23f, face => face.HazardStripes(y, Width - 0.74f, height - 0.14f, 5, ground));

    private static MeshBuilder Blossom(this MeshBuilder mesh, float x, float y, Colour petals) =>
        mesh.Dot(x, y, 0.25f, petals, sides: 5).Dot(x, y, 0.1f, Gold, layer: 2, sides: 5);
}
