/*
 * Fills the sky on both sides of the bonus road and makes the candy tiles it is laid from.
 * BuildChunk looks up a pair of sights for the variant, sets one on either side at opposite ends
 * of the chunk, and scatters clouds and twinkles around them. Orchard, Castle and Sweets stand on
 * an Islet, while Balloons and Rainbow hang free. Cloud and Bow take a bare MeshBuilder and draw
 * nothing by lot, so the gate, which has no plot, can use them too.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>The sky around the bonus road: banks of cloud, floating islets, rainbows and balloons.</summary>
internal sealed class CloudCountry : Place
{
    private static readonly Colour[] Candy = [0xFF8FB8, 0xFFB86B, 0x6FDCAE, 0x74BEFF, 0xB895FF];
    private static readonly Colour[] Spectrum = [0xC4A2F5, 0x8CC8FA, 0x9BE6B0, 0xFFEB94, 0xFFC08A, 0xFF9AA8];

    /// <summary>
    /// A row is one variant: its first sight goes to side -1 and its second to side 1. BuildChunk
    /// turns the index into the side, so a row must hold exactly two.
    /// </summary>
    private static readonly Action<Plot>[][] Sights =
    [
        [Castle, Balloons],
        [Orchard, Rainbow],
        [Balloons, Sweets],
        [Rainbow, Castle],
        [Sweets, Orchard],
        [Orchard, Balloons],
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below Candy, which would
    /// otherwise still be null here.
    /// </summary>
    public static Mesh[] Tiles { get; } = Array.ConvertAll(Candy, CandyTile);

    public override int Variants => Sights.Length;

    public override Lighting Light { get; } = new(0x4F9BFA, 0xF6D9F5, 0xFFF8FC, 0x3D382E, 0xD9D6E3, 0xE0D4E6);

    private protected override SceneObject[] LayProps(int variant, int side) =>
        variant % 3 == 0 ? [StreetProps.DriftingBalloon(side, height: 6)] : [];

    private protected override void BuildChunk(Plot chunk, int variant)
    {
        foreach (var (i, sight) in Sights[variant].Index())
        {
            chunk.OnSide(i * 2 - 1, () =>
            {
                // The sight stands at z -13 on one side and 13 on the other. The near cloud below
                // goes to 14 and -14, so that it fills the end that the sight leaves empty.
                chunk.At(new(0, 0, i * 26 - 13), () => sight(chunk));
                Cloud(chunk.Solid, new(chunk.Between(16, 18), chunk.Between(-4, 1), 14 - i * 28), 1);
                Cloud(chunk.Solid, new(chunk.Between(34, 46), chunk.Between(-8, 10), chunk.Between(-15, 15)), 1.9f);
                // These clouds float 19 or more below the road and give the drop a floor.
                foreach (var z in Along(HalfLength * 2, 2))
                    Cloud(chunk.Solid, new(chunk.Between(5, 20), chunk.Between(-26, -19), z + chunk.Between(-8, 8)), 1.8f);
                foreach (var z in Along(HalfLength * 2, 5))
                {
                    Twinkle(chunk.Trim, new(chunk.Between(10.5f, 22), chunk.Between(1, 17), z),
                        chunk.Pick(Spectrum).Lighter(0.4f));
                }
            });
        }

        // Variants 2 and 5 get a great bow across the road, whose top is at least 19 above it.
        // LayProps gives its balloon to variants 0 and 3, so the two never share a chunk.
        if (variant % 3 == 2)
        {
            chunk.Trim.At(new(0, -3, 28), bow => Bow(bow, radius: 22, band: 0.7f))
                .BothSides(foot => Cloud(foot, new(24, -3, 27), 1));
        }
    }

    /// <summary>
    /// The clouds sit where the bow's bands come down, between about 15 and 18 from the middle, and
    /// hide their cut ends.
    /// </summary>
    private protected override void BuildGate(MeshBuilder gate) => gate
        .At(new(0, 7, 0), bow => Bow(bow, radius: 15.1f, band: 0.45f))
        .BothSides(side =>
        {
            Cloud(side, new(16.5f, 5.5f, -1), 1.05f);
            Cloud(side, new(17, 1, -2), 1.2f);
        });

    private static Mesh CandyTile(Colour colour) => Model(tile =>
    {
        // The box's top is at -0.615 + 0.585 = -0.03. The patches lie at 0 and form the surface
        // that the road is measured from, clear of the box.
        tile.Box(new(0, -0.615f, 0), new(4.8f, 1.17f, 15), colour, bevel: 0.25f);
        // The patches' middles are 3.6 apart and each is 3.25 long, which leaves stripes of 0.35
        // between them.
        foreach (var z in Along(14.4f, 4))
            tile.Patch(new(0, 0, z), 3.9f, 3.25f, colour.Lighter(0.2f), colour.Lighter(0.42f));
    });

    public static void Cloud(MeshBuilder builder, Vector3 centre, float size) =>
        builder.Glowing(amount: 0.75f, build: cloud => cloud.At(centre, scale: new(size), build: puffs => puffs
            .Billow(new(-3.6f, -0.5f, -0.8f), new(5.4f, 3.6f, 5.4f), 0xD3C6F2, Colour.White)
            .Billow(new(3.8f, -0.4f, -0.4f), new(6, 4, 6), 0xD3C6F2, Colour.White)
            .Billow(new(0, 0.6f, 0), new(7.4f, 6, 7.4f), 0xD3C6F2, Colour.White)));

    private static void Twinkle(MeshBuilder builder, Vector3 centre, Colour colour) => builder.Glowing(star =>
    {
        // Each turn adds one kite from the centre to a tip at 0.9. The inner corners at 45 degrees
        // to either side are shared with the neighbouring kites, so four of them close into a
        // star. It faces -z, or Pruning would take it out of the trimmings.
        foreach (var angle in (ReadOnlySpan<float>)[0, 90, 180, 270])
        {
            star.Face(colour, -Vector3.UnitZ, centre, centre + Spoke(angle - 45) * 0.28f, centre + Spoke(angle) * 0.9f,
                centre + Spoke(angle + 45) * 0.28f);
        }
    });

    private static void Bow(MeshBuilder builder, float radius, float band) => builder.Glowing(amount: 0.85f, build: bow =>
    {
        // Each radius grows by exactly one band's thickness, so the colours touch without gap or
        // overlap. The first colour is the innermost.
        foreach (var (i, colour) in Spectrum.Index())
            bow.Archway(default, new(radius + i * band), band, 0.5f, stones: 16, colour);
    });

    private static void Rainbow(Plot plot) => plot.At(new(23, -1, 0), () =>
    {
        Bow(plot.Solid, radius: 6, band: 0.7f);
        plot.Solid.BothSides(foot => Cloud(foot, new(8, -0.5f, -0.5f), 0.7f));
    });

    private static void Balloons(Plot plot) => plot.Solid
        .FarBalloon(new(15, plot.Between(2, 6), -5), 1, plot.Pick(Candy))
        .FarBalloon(new(25, plot.Between(-6, 8), 9), 1.3f, plot.Pick(Candy));

    /// <summary>
    /// The height is drawn before build runs. The grass is at y 0 in the islet's frame and reaches
    /// 5.9 from its middle, so sights stand at y 0 and should keep within that. The three shells
    /// share their border rings, which keeps the ground closed.
    /// </summary>
    private static void Islet(Plot plot, Action build) => plot.At(new(17.5f, plot.Between(-2, 1.5f), 0), () =>
    {
        build();
        plot.Solid.Spun(default, 0x9BDD8E, 9, new(5.8f, -1.1f), new(6.4f, -0.6f), new(5.9f, 0), new(0, 0))
            .Spun(default, 0xD9A9A0, 9, new(4.2f, -4), new(5.8f, -1.1f))
            .Spun(default, 0xB592B5, 9, new(0, -9), new(2, -6), new(4.2f, -4));
    });

    private static void Orchard(Plot plot) => Islet(plot, () =>
    {
        plot.Solid.Tree(new(0.5f, 0, 1), plot.Pick(Hues.Rose, Hues.Lilac), 1.1f);
        plot.Trim.Bloom(new(-3, 0, -2.5f), 2.4f, Hues.Honey).Bloom(new(3, 0, -3), 2, Hues.Rose);
    });

    private static void Castle(Plot plot) => Islet(plot, () =>
    {
        // The height is where a tower's roof begins. The tallest has its eaves at 9, its tip at
        // 13.4 and a pennant at 13.
        foreach (var (x, z, height) in new[] { (-2.8f, -1.5f, 5), (2.8f, -1.5f, 6), (0, 1, 9) })
        {
            Vector3 foot = new(x, 0, z);
            plot.Solid.Spun(foot, Hues.Cream, 8, new(1.7f, 0), new(1.6f, height - 1), new(2, height))
                .Spun(foot, plot.Pick(Candy), 8, new(2.3f, height), new(0.9f, height + 2), new(0, height + 4.4f))
                .ArchedPane(foot + new Vector3(0, height - 3.2f, -1.6f), 0.9f, 1.7f, Hues.Denim)
                .Pennant(foot + Vector3.UnitY * (height + 4), 1.8f, Hues.Honey);
        }

        plot.Solid.Block(new(0, 0, -1.5f), new(4, 3.6f, 2), Hues.Cream).ArchedPane(new(0, 0, -2.55f), 1.7f, 2.7f, Hues.Lilac);
    });

    private static void Sweets(Plot plot) => Islet(plot, () =>
    {
        foreach (var (x, z, height) in new[] { (-3, -1, 5.5f), (0.5f, 2, 9), (3.4f, -2, 4.5f) })
        {
            var flavour = plot.Pick(Candy);
            plot.Solid.Upright(new(x, 0, z), height, 0.2f, Colour.White, 5)
                .Rod(new(x, height, z - 0.3f), new(x, height, z + 0.3f), 2.2f, flavour, 14);
            // Rings 1 to 3 have radii 1.65, 1.1 and 0.55 and go white, flavour, white. Each lies
            // 0.04 nearer the runner than the one before, so the smaller disc shows on top of the
            // larger.
            for (var ring = 1; ring < 4; ring++)
            {
                plot.Solid.Roundel(new(x, height, z - 0.3f - ring * 0.04f), 2.2f - ring * 0.55f,
                    ring % 2 == 0 ? flavour : Colour.White, 14);
            }
        }
    });
}
