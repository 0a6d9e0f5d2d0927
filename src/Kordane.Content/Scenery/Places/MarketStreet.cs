/*
 * Sets up the market street as a kind of Town: its colours, light, paving, plot plans, props,
 * garden wall, distant houses, overhead decoration and gate. The plans refer to the plot builders
 * of this class, which draw from the same Plasters and RoofTiles as the houses in the distance.
 * The overrides vary the scene by taking remainders of the variant or the pier index. HouseShadows
 * is handed to the paving as a function that tints it point by point.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>A sunny street of shops and stalls.</summary>
internal sealed partial class MarketStreet : Town
{
    private static readonly Colour[] Plasters = [0xFAD27A, 0xF7A583, 0x9ADBC2, 0xC9B5EC, 0x9CC6F0, 0xF7ACB9, 0xF5B563];
    private static readonly Colour[] RoofTiles = [Hues.Terracotta, 0xD98552, 0xB85F55, 0x5E8FA8];
    private static readonly Colour Brick = 0xD99873;
    private static readonly Paving Setts = new(0xB09A92, Across: 3, Gutter: 0xD6C2A8, 0xFBEFD6) { Light = HouseShadows };

    public override Lighting Light { get; } = new(0x3A97F0, 0xCFEBFA, Colour.White, 0x5C5440, 0xC7CAD6, 0xC4BAB5);

    /// <summary>
    /// All six plans have four builders in both lists. Shop appears in every list, often twice or
    /// more.
    /// </summary>
    private protected override StreetPlan[] Plans { get; } =
    [
        new([Shop, Grove, Stalls, Shop], [Shop, Cafe, Shop, Shop]),
        new([Stalls, Shop, Shop, Grove], [Shop, Grove, ClockTower, Shop]),
        new([Shop, Cafe, Carousel, Shop], [Stalls, Shop, Shop, Cafe]),
        new([Shop, Shop, Shop, Shop], [Grove, Shop, Stalls, Shop]),
        new([Cafe, ClockTower, Stalls, Shop], [Shop, Stalls, Carousel, Shop]),
        new([Grove, Shop, Cafe, Shop], [Shop, Shop, Shop, Grove]),
    ];

    private protected override SceneObject[] LayProps(int variant, int side) => (variant % 3) switch
    {
        0 => [StreetProps.TrafficLight(side), StreetProps.ToyBalloons(-side)],
        1 => [Birds.OnWall(side), StreetProps.Pinwheel(-side)],
        _ => [StreetProps.Pinwheel(side), StreetProps.ToyBalloons(side)],
    };

    private protected override void Pave(Plot chunk, int variant)
    {
        Setts.Lay(chunk);
        Setts.Inlay(chunk, Hues.Terracotta.Lighter(0.25f));
        Paving.Strew(chunk, Hues.Festive);
    }

    private protected override void BuildWall(Plot side)
    {
        // The courses stop 0.3 short of WallHeight, and the capstone of 0.3 below makes up the
        // rest. Change both figures together.
        LayCourses(side, Brick, WallHeight - 0.3f, courses: 2);
        side.Solid.Block(new(WallMiddle, WallHeight - 0.3f, 0), new(1.05f, 0.3f, Length), Hues.Stone);
        foreach (var (i, z) in Piers)
        {
            Vector3 top = new(WallMiddle + 0.05f, WallHeight + 0.35f, z);
            side.Solid.Block(top with { Y = 0 }, new(1.38f, top.Y, 1.3f), Hues.Cream.Darker(0.04f));
            // In a run of four piers, 0 and 2 get flower pots, 1 stays bare and 3 gets the lamp.
            // Three is odd, so the two tests never compete for a pier.
            if (i % 4 == 3)
                side.Solid.StreetLamp(top, 4.6f, Hues.Iron);
            else if (i % 2 == 0)
                side.Trim.Spun(top, Hues.Terracotta, 5, new(0.35f, 0), new(0.6f, 0.65f))
                    .Bloom(top + new Vector3(0.05f, 0.5f, 0), 1.4f, side.Pick(Hues.Rose, Hues.Coral, Hues.Honey));
        }
    }

    private protected override void BuildHinterland(Plot side)
    {
        Scatter(side, Terrace - 0.1f, foot =>
        {
            // Rolled anew for each spot, so about five houses stand for each tree.
            if (side.OneIn(6))
                side.Solid.FarTree(foot, Hues.Leaf, 10);
            else
                FarHouse(side, foot, side.Pick(Plasters), side.Pick(RoofTiles), 0x6C94BE, shine: 0);
        });
        LayGround(side, 0xD4BC9C, pavementEnd: 28, beyond: 0xA9C47E);
    }

    private protected override void BuildOverhead(Plot chunk, int variant)
    {
        var right = RaisePoles(chunk, Hues.Cream);
        var left = right with { X = -right.X };
        // The remainder goes through the festive colours in turn and starts again after the last,
        // keeping the index in range for any variant from 0 up.
        var cloth = Hues.Festive[variant % Hues.Festive.Length];
        // Hung from the right pole, 4 below its point, and mirrored to the left one.
        chunk.Trim.BothSides(pole => pole.Banner(right + new Vector3(0.25f, -4, -0.3f), 4.6f, cloth));
        if (variant % 2 == 0)
            chunk.Trim.LanternString(left, right, sag: 2.2f, lanterns: 5, Hues.Coral, Hues.Honey);
        else
            chunk.Trim.Bunting(left, right, sag: 2.4f, flags: 13);
    }

    private protected override void BuildGate(MeshBuilder gate)
    {
        // Trim is stacked outwards from the shaft's face at -2.4: surround at -2.45, window at
        // -2.5, banner at -2.6. The pennant's foot at 22.6 is inside the roof, whose peak is at
        // 22.9.
        gate.BothSides(side => side.At(new(11, 0, 0), tower => tower
            .Block(default, new(5.5f, 3.4f, 5.5f), Hues.Stone)
            .Block(default, new(4.8f, 19, 4.8f), Plasters[0])
            .Box(new(0, 8, 0), new(5.3f, 0.5f, 5.3f), Hues.Cream)
            .Box(new(0, 19, 0), new(5.5f, 0.7f, 5.5f), Hues.Cream)
            .TiledRoof(new(0, 19.3f, 0), new(5.6f, 3.6f, 5.6f), default, Hues.Teal)
            .Pennant(new(0, 22.6f, 0), 2.2f, Hues.Coral)
            .ArchedPane(new(0, 3.9f, -2.45f), 2.4f, 3.4f, Hues.Cream)
            .ArchedPane(new(0, 4.2f, -2.5f), 1.7f, 2.8f, Hues.Teal)
            .At(new(0, 17.6f, -2.6f), banner => banner.Banner(default, 5, Hues.Coral), scale: new(1.7f))));
        gate.Archway(new(0, 18.2f, 0), new(9.4f, 2.4f), 2.2f, 3.2f, stones: 15, Hues.Coral, Hues.Cream);
        gate.At(new(0, 22.1f, -1.8f), sun =>
        {
            sun.Glowing(disc => disc.Rod(new(0, 0, -0.2f), new(0, 0, 0.2f), 1.8f, Hues.Honey, 12), 0.5f)
                .Roundel(new(0, 0, -0.25f), 1.25f, Hues.Lamplight, 12);
            // Twelve rays lie 30 degrees apart and each base spans 15 to either side, so
            // neighbours share a corner and the ring has no gaps. The number of rays and the 15
            // belong together.
            foreach (var angle in Along(360, 12))
                sun.Cloth(0xF2A23E, Spoke(angle - 15) * 1.7f, Spoke(angle + 15) * 1.7f, Spoke(angle) * 2.85f);
        });
    }

    /// <summary>The sun stands to the left, so the roofs on that side throw their peaks across the road.</summary>
    private static Colour HouseShadows(Vector3 point)
    {
        // A zigzag along the road that repeats every 15: it is 7.5 where the remainder is 0 and
        // falls to 0 where it is 7.5. Half of x is taken off to slant the shadows. Length is added
        // because a remainder in C# keeps the sign of its left side, and a negative one would
        // break the pattern.
        var peak = Math.Abs((point.Z - point.X * 0.5f + Length) % 15 - 7.5f);
        // The shadow's edge lies at x = peak * 0.7 - 5.5, so it runs between -5.5 and -0.25 and
        // fades to sunlight over the next 1.6. With peak 7.5, x = 0.55 gives one half.
        return Colour.Blend(new(0.8f, 0.82f, 0.93f), new(1.02f, 1.01f, 0.97f), (point.X + 5.5f - peak * 0.7f) / 1.6f);
    }
}
