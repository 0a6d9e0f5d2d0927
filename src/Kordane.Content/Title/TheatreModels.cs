/*
 * Builds the meshes that Theatre places, once each, when the class is first used. Heights that
 * must agree between parts are shared constants, which Theatre also uses to place them. Floor,
 * Arch, Stool and Plate stand on their origins, while Curtain and Star hang from theirs, so that
 * turning them swings them from the top.
 */
using static Kordane.Content.ToyColours;

namespace Kordane.Content;

/// <summary>The parts of the street theatre of the title scene. The audience is towards -z.</summary>
internal static class TheatreModels
{
    public const float FloorHeight = 0.3f;
    public const float PostX = 3.35f, BeamHeight = 6.5f;
    public const float StoolHeight = 0.95f;

    /// <summary>
    /// Must stay above Arch and Curtain: static initialisers run in the order written, and a mesh
    /// built earlier would get an unset colour.
    /// </summary>
    private static readonly Colour Velvet = 0xD9243F;

    /// <summary>
    /// Each ring begins at the radius where the last one ended, 3.1, 2.9, 1.45 and 1.3, so the top
    /// has no gaps. The lights stand at 3.36, on the wooden rim between 3.6 and 3.1.
    /// </summary>
    public static Mesh Floor { get; } = new MeshBuilder()
        .Lathe(Wood, 24, smooth: false, new(3.7f, 0), new(3.7f, 0.2f), new(3.6f, FloorHeight), new(3.1f, FloorHeight))
        .Lathe(Gold, 24, smooth: false, new(3.1f, FloorHeight), new(2.9f, FloorHeight))
        .Gores(24, [Blue, Blue.Lighter(0.2f)], [new(2.9f, FloorHeight), new(1.45f, FloorHeight)])
        .Lathe(Cream, 24, smooth: false, new(1.45f, FloorHeight), new(1.3f, FloorHeight))
        .Lathe(Purple, 24, smooth: false, new(1.3f, FloorHeight), new(0, FloorHeight))
        .Glowing(lights => lights.Around(18, light => light.Ball(new(0, FloorHeight + 0.06f, 3.36f), 0.12f, Lemon, sides: 6)))
        .Build();

    public static Mesh Arch { get; } = new MeshBuilder()
        .BothSides(side => side
            .BandedPole(PostX, BeamHeight + 0.5f, radius: 0.2f, bands: 14, Cream, Red)
            .Ball(new(PostX, BeamHeight + 0.75f, 0), 0.36f, Gold)
            .Box(new(PostX, 0.3f, 0), new(0.7f, 0.6f, 0.7f), Gold, bevel: 0.1f))
        .Box(new(0, BeamHeight + 0.25f, -0.1f), new(PostX * 2, 0.3f, 0.5f), Gold, bevel: 0.08f)
        .At(new(0, BeamHeight, -0.3f), valance => valance.Spaced(9, -PostX + 0.37f, PostX - 0.37f, (x, i) => valance
            .Ball(new(x, 0, 0), new Vector3(0.86f, 1.05f, 0.3f), i % 2 == 0 ? Velvet : Cream, sides: 10)
            .Ball(new(x, -0.6f, 0), 0.09f, Gold, sides: 6)))
        .Build();

    /// <summary>The right one, gathered towards its post by a cord. It hangs from its origin, at the post.</summary>
    public static Mesh Curtain { get; } = BuildCurtain();

    /// <summary>
    /// The string ends at -1, inside the star, whose top corner reaches -1.25 + 0.32 = -0.93.
    /// </summary>
    public static Mesh Star { get; } = new MeshBuilder()
        .Rod(default, new(0, -1, 0), 0.015f, Cream, sides: 4)
        .Glowing(amount: 0.6f,
            build: star => star.Slab(new(0, -1.25f, 0), 0.1f, Gold, [.. Enumerable.Range(0, 10).Select(StarCorner)]))
        .Build();

    public static Mesh Stool { get; } = new MeshBuilder()
        .Gores(12, [Teal, Cream], [new(0.55f, 0), new(0.42f, StoolHeight - 0.12f)])
        .Lathe(Red, 12, smooth: false, new(0.42f, StoolHeight - 0.12f), new(0.52f, StoolHeight - 0.1f), new(0.52f, StoolHeight),
            new(0, StoolHeight))
        .Ring(new(0, 0.05f, 0), 0.55f, 0.14f, Gold)
        .Build();

    public static Mesh Plate { get; } = new MeshBuilder()
        .Lathe(White, 14, smooth: false, new(0, 0), new(0.35f, 0), new(0.6f, 0.12f), new(0.36f, 0.06f), new(0, 0.06f))
        .Around(5, tier => tier.At(new(0, 0.22f, 0.3f), Sweet, scale: new(0.7f)))
        .At(new(0, 0.48f, 0), Sweet, scale: new(0.78f))
        .Build();

    private static void Sweet(MeshBuilder place) => place.Add(RatModels.Sweet);

    /// <summary>
    /// Corners go round in steps of 36 degrees from the top, even ones at radius 0.32 and odd ones
    /// at 0.15, which makes five points.
    /// </summary>
    private static Vector2 StarCorner(int i) =>
        new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)) * (i % 2 == 0 ? 0.32f : 0.15f);

    /// <summary>
    /// The last row lies 6.5 - 0.3 = 6.2 below the origin, so a curtain hung at the beam just
    /// reaches the floor.
    /// </summary>
    private static Mesh BuildCurtain()
    {
        const int Pleats = 10;
        // Sets both the ring and the narrowest row, so the cord stays at the waist.
        const float Cord = 4.1f;
        (float Drop, float Width)[] rows =
            [(0, 2.5f), (1.2f, 2.25f), (2.3f, 1.8f), (3.3f, 1.15f), (Cord, 0.5f), (5, 0.75f), (BeamHeight - FloorHeight, 0.9f)];
        var curtain = new MeshBuilder().Ring(new(-0.24f, -Cord, 0), 0.32f, 0.16f, Gold);
        for (var row = 1; row < rows.Length; row++)
        {
            for (var pleat = 0; pleat < Pleats; pleat++)
            {
                curtain.Face(pleat % 2 == 0 ? Velvet : Velvet.Darker(0.16f), -Vector3.UnitZ,
                    Point(row - 1, pleat), Point(row - 1, pleat + 1), Point(row, pleat + 1), Point(row, pleat));
            }
        }

        return curtain.Build();

        // Takes pleat from 0 to 10, one value more than there are pleats, to close the last face.
        // Row 4, pleat 5 gives (-0.25, -4.1, 0.1), and its neighbours in the row have z -0.1,
        // which makes the folds.
        Vector3 Point(int row, int pleat) => new(-rows[row].Width * pleat / Pleats, -rows[row].Drop, pleat % 2 * 0.2f - 0.1f);
    }
}
