using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>A causeway across the harbour, between quays and moorings.</summary>
internal sealed partial class HarbourFront : Town
{
    private static readonly Colour Sea = 0x35B0CC;
    private static readonly Colour Navy = 0x3F6396;
    private static readonly Colour Concrete = 0xC9CDCB;

    public override Lighting Light { get; } = new(0x1FA4E0, 0xD5F5F0, Colour.White, 0x615E4F, 0xB8C4D1, 0x9EADB3);

    private protected override StreetPlan[] Plans { get; } =
    [
        new([Marina, Tug, Lighthouse], [Warehouse, Containers, Crane, Containers]),
        new([Containers, Crane, Warehouse, Warehouse], [Freighter]),
        new([Huts, Marina, PalmIsland], [Marina, Lighthouse, Tug]),
        new([Freighter], [Crane, Containers, Warehouse, Containers]),
        new([Warehouse, Containers, Containers, Crane], [PalmIsland, Huts, Marina]),
        new([Tug, PalmIsland, Marina], [Huts, Tug, Huts]),
    ];

    public override IEnumerable<SceneObject> Props(int variant) => [];

    private protected override void Pave(Plot chunk, int variant)
    {
        if (variant % 3 == 2)
            LayStones(chunk, 0xA88C74, across: 1, courses: 2, gutter: 0x8F7662, 0xE4DCCB);
        else
            LayStones(chunk, 0x8594A8, across: 2, courses: 1, gutter: Concrete, 0xF2F2E8, 0xF2F2E8, 0x6F7D92);
    }

    private protected override void BuildWall(Plot side)
    {
        const float Kerb = 0.6f;
        side.Solid.Block(new(WallMiddle, WaterLevel - 0.1f, 0), new(1.1f, Kerb - WaterLevel + 0.1f, Length), Concrete.Lighter(0.2f))
            .Block(new(WallMiddle - 0.15f, WallHeight - 0.25f, 0), new(0.6f, 0.25f, Length), Hues.Timber.Lighter(0.15f))
            .Strut(new(8.7f, 1.3f, -HalfLength), new(8.7f, 1.3f, HalfLength), 0.13f, Colour.White);
        foreach (var z in Along(Length, Rows))
            side.Solid.Upright(new(8.7f, Kerb, z), WallHeight - Kerb - 0.2f, 0.15f, Colour.White);
        foreach (var (i, z) in Piers)
        {
            Vector3 foot = new(WallMiddle, 0, z);
            side.Solid.Upright(foot, 2.2f, 0.62f, Navy, 6).Spun(foot, Colour.White, 6, new(0.64f, 2.2f), new(0.64f, 2.55f), new(0, 2.8f));
            if (i % 4 == 3)
                side.Solid.StreetLamp(foot + Vector3.UnitY * 2.6f, 4.6f, Navy);
            else if (i % 4 == 0)
                side.Trim.At(new(9.05f, 1.7f, z - 0.75f), ring => LifeRing(ring, 0.42f));
        }
    }

    private protected override void BuildHinterland(Plot side)
    {
        Scatter(side, WaterLevel, spot =>
        {
            if (side.OneIn(4))
                side.Solid.At(spot, boat => Sailboat(boat, side.Pick(Hues.Festive)), new(0, side.Between(50, 130), 0));
        });
        for (var i = 0; i < 46; i++)
        {
            Vector3 crest = new(10.5f + i * i / 28f, WaterLevel + 0.05f, side.Between(-28, 28)), half = new(side.Between(0.7f, 2), 0, 0);
            side.Trim.Face(Sea.Lighter(0.6f), Vector3.UnitY, crest, crest + half - Vector3.UnitZ * 0.4f, crest + half * 2, crest + half + Vector3.UnitZ * 0.4f);
        }

        foreach (var (from, to, near, far) in new[] { (WallMiddle, 24f, Sea.Lighter(0.25f), Sea), (24f, Outskirts, Sea, (Colour)0x2A86C4) })
        {
            side.Solid.Graded(near, far, Vector3.UnitY, new(from, WaterLevel, -HalfLength), new(from, WaterLevel, HalfLength),
                new(to, WaterLevel, HalfLength), new(to, WaterLevel, -HalfLength));
        }
    }

    private protected override void BuildOverhead(Plot chunk, int variant) =>
        RaisePoles(chunk, Colour.White, (left, right) => chunk.Trim.Bunting(left, right, sag: 2.2f, flags: 15));

    private protected override void BuildGate(MeshBuilder gate)
    {
        gate.BothSides(side => side.At(new(11.2f, WaterLevel, 0), tower => Beacon(tower, Navy), scale: new(0.88f, 1.2f, 0.88f)))
            .Archway(new(0, 18, 0), new(10, 2.4f), 1.9f, 2, stones: 15, Navy, Colour.White);
        gate.At(new(0, 22, -1.4f), wheel =>
        {
            wheel.Ring(default, 1.9f, 0.55f, Hues.Timber, angles: new(90, 0, 0)).Ball(default, 0.7f, Hues.Honey);
            foreach (var angle in Along(360, 8))
                wheel.Rod(default, Spoke(angle) * 2.85f, 0.2f, Hues.Honey, 4);
        });
        gate.BothSides(side => side.At(new(11.2f, 7, -2.7f), ring => LifeRing(ring, 1)));
    }

    private static void LifeRing(MeshBuilder ring, float hole) => ring
        .Archway(default, new(hole), hole * 0.8f, hole * 0.6f, stones: 4, Hues.Coral, Colour.White)
        .At(default, lower => lower.Archway(default, new(hole), hole * 0.8f, hole * 0.6f, 4, Hues.Coral, Colour.White), new(0, 0, 180));
}
