/*
 * Builds the signs that span the road with a gap of 2.5 beneath them. Signboard makes the posts,
 * the board and its arrows, and takes the ornament on top as a function. That function draws with
 * its origin already moved to the top of the sign, so y 0 in Awning, Beacons, Garland and Icing is
 * the board's upper edge.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

public static partial class BarrierModels
{
    private const float GapHeight = 2.5f;
    private const float SignTop = 6.8f;
    private const float SignWidth = 4.6f;

    /// <summary>
    /// The posts go 0.2 up into the board, so no crack shows between them. The board's centre and
    /// height both come from GapHeight and SignTop, here 4.65 and 4.3.
    /// </summary>
    private static Mesh Signboard(
        Colour board, Colour arrows, Colour stripes, Colour ground, Action<MeshBuilder> crown) => new MeshBuilder()
        .BothSides(side => side
            .BandedPole(2.14f, GapHeight + 0.2f, 0.15f, 5, stripes, ground)
            .Box(new(2.1f, 0.12f, 0), new(0.4f, 0.24f, 1), Slate))
        .Box(new(0, (GapHeight + SignTop) / 2, 0), new(SignWidth, SignTop - GapHeight, 0.5f), ground, 0.14f)
        .OnFront(-0.25f, face => face
            .Patch(0, 4.9f, 4.05f, 3.2f, board, cut: 0.15f)
            .HazardStripes(2.9f, 4.3f, 0.52f, 5, stripes)
            .Glowing(_ => face.Spaced(2, 4.25f, 5.3f, y => face.Chevron(y, 2.9f, -0.95f, 0.65f, arrows, layer: 2))))
        .At(new(0, SignTop, 0), crown)
        .Build();

    /// <summary>
    /// Seven strips 0.66 apart and 0.66 wide meet edge to edge. The turn of -90 degrees lays the
    /// profile's first coordinate along z, so its -0.55 becomes the front, where the round hems are
    /// painted.
    /// </summary>
    private static void Awning(MeshBuilder mesh) => mesh.Spaced(7, -1.98f, 1.98f, (x, i) => mesh
        .Slab(new(x, 0, 0), 0.66f, i % 2 == 0 ? Red : White,
            Points(-0.55f, -0.55f, -0.55f, -0.3f, -0.1f, 0.1f, 0.3f, 0.1f, 0.3f, -0.3f), new(0, -90, 0))
        .OnFront(-0.55f, hem => hem.Dot(x, -0.55f, 0.32f, i % 2 == 0 ? Red : White, sides: 8)));

    private static void Beacons(MeshBuilder mesh) => mesh
        .Box(new(0, -0.2f, 0), new(SignWidth + 0.1f, 0.45f, 0.9f), Navy, 0.1f)
        .Glowing(_ => mesh.Spaced(3, -1.6f, 1.6f, x => mesh.Ball(new(x, 0.05f, -0.1f), 0.32f, Red, 6)));

    /// <summary>
    /// Height falls with the square of x, by about 0.14 at the ends. Ball and blossom repeat the
    /// same formula and must change together.
    /// </summary>
    private static void Garland(MeshBuilder mesh) => mesh.Spaced(6, -1.9f, 1.9f, (x, i) => mesh
        .Ball(new(x, -0.15f - x * x * 0.04f, 0), new Vector3(1.05f, 0.85f, 1), Green.Darker(i % 2 * 0.15f), 6, smooth: false)
        .OnFront(-0.48f, leaves => leaves.Blossom(x, -0.15f - x * x * 0.04f, i % 2 == 0 ? White : Pink)));

    private static void Icing(MeshBuilder mesh) => mesh
        .Box(new(0, -0.2f, 0), new(SignWidth + 0.1f, 0.5f, 0.8f), Cream, 0.18f)
        .Spaced(5, -1.7f, 1.7f, (x, i) => mesh.Ball(new(x, 0.15f, 0), 0.33f, Rainbow[i], 6));
}
