using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>Gardens at dusk, with the lamps lit.</summary>
public sealed partial class GardenQuarter : Town
{
    private static readonly Colour Marble = 0xF0E2E0;
    private static readonly Colour Lawn = 0x5FA574;
    private static readonly Colour Hedge = 0x47976A;
    private static readonly Colour Water = 0x7FD0EE;
    private static readonly Colour[] Blossoms = [0xF7A8C9, 0xC9A2EE, 0xFBC6D2];
    private static readonly Colour[] Plasters = [0xE9CFD8, 0xC9C0EA, 0xF2D9B8];
    private static readonly Colour[] Slates = [0x6A62A8, 0x4F7F9E, 0x98608F];
    private static readonly Colour[] Lanterns = [0xFFB65C, 0xFF8FA8, 0xFFDC7A];

    public override Lighting Light { get; } = new(0x4B44A8, 0xF8B29E, 0xFFC4C0, 0x66452E, 0x9E99C7, 0x947D99);

    /// <summary>A flowering arcade over the whole length of a chunk.</summary>
    public Mesh Tunnel => field ??= Model(BuildTunnel);

    private protected override StreetPlan[] Plans { get; } =
    [
        new([Orchard, Fountain, Villa, Orchard], [Colonnade, Orchard, Bandstand, Topiary]),
        new([Topiary, Glasshouse, Orchard, Colonnade], [Orchard, Pond, BigWheel, Orchard]),
        new([Villa, Orchard, Pond, Bandstand], [Fountain, Villa, Topiary, Villa]),
        new([Colonnade, Colonnade, Fountain, Orchard], [Colonnade, Colonnade, Orchard, Glasshouse]),
        new([Pond, BigWheel, Orchard, Villa], [Orchard, Topiary, Fountain, Orchard]),
        new([Bandstand, Orchard, Villa, Topiary], [Villa, Pond, Glasshouse, Orchard]),
    ];

    public override IEnumerable<SceneObject> Props(int variant) => [];

    private protected override void Pave(Plot chunk, int variant) =>
        LayStones(chunk, 0x9A93B8, across: 2, courses: 2, gutter: 0xBDB0C8, 0xF3DFD8, 0xE9D2D0);

    private protected override void BuildWall(Plot side)
    {
        const float Plinth = 0.9f;
        LayCourses(side, 0xD5C4CE, Plinth, courses: 1);
        foreach (var z in Along(Length, 16))
        {
            var leaves = side.Weathered(Hedge, 0.07f);
            side.Solid.Block(new(WallMiddle + 0.2f, Plinth, z), new(1.4f, WallHeight - Plinth - 0.3f, Length / 16), leaves)
                .TiledRoof(new(WallMiddle + 0.2f, WallHeight - 0.3f, z), new(1.4f, 0.3f, Length / 16), new(0.8f, Length / 16 - 0.5f), leaves.Lighter(0.08f), courses: 1);
            side.Trim.Glowing(rose => rose.Bead(new(8.55f, side.Between(1.4f, 2.1f), z + side.Between(-1, 1)), 0.55f, side.Pick(Blossoms)), 0.5f);
        }

        foreach (var (i, z) in Piers.Where(pier => pier.Index % 2 == 1))
        {
            Vector3 top = new(WallMiddle + 0.2f, WallHeight + 0.4f, z);
            side.Solid.Block(top with { Y = 0 }, new(1.68f, top.Y, 1.5f), Marble);
            if (i % 4 == 3)
                side.Solid.StreetLamp(top, 4.2f, Hues.Iron);
        }
    }

    private protected override void BuildHinterland(Plot side)
    {
        Scatter(side, Terrace - 0.1f, foot =>
        {
            if (side.OneIn(3))
                FarHouse(side, foot, side.Pick(Plasters), side.Pick(Slates), 0xFFD27E, shine: 1);
            else
                side.Solid.FarTree(foot, side.Pick(Hedge, Lawn, Blossoms[0], Blossoms[1]), side.Between(9, 13));
        });
        LayGround(side, Lawn.Lighter(0.06f), pavementEnd: 28, beyond: Lawn.Darker(0.06f));
    }

    private protected override void BuildOverhead(Plot chunk, int variant) =>
        RaisePoles(chunk, Hues.Iron, (left, right) => chunk.Trim.LanternString(left, right, sag: 2.2f, lanterns: 5, Lanterns));

    private protected override void BuildGate(MeshBuilder gate)
    {
        gate.BothSides(side => side.At(new(10.6f, 0, 0), pillar =>
        {
            pillar.Block(default, new(4.7f, 3.6f, 4.7f), Marble).Box(new(0, 17.4f, 0), new(4.4f, 1, 4.4f), Marble)
                .Spun(default, Marble, 10, new(2.1f, 3.6f), new(1.6f, 4.4f), new(1.4f, 16), new(2, 17));
            for (var i = 0; i < 9; i++)
                pillar.Bloom(Bearing(200 + i % 4 * 45) * 1.35f + Vector3.UnitY * (4 + i * 1.4f), 1.9f, Blossoms[i % Blossoms.Length]);
        }));
        gate.Archway(new(0, 17.9f, 0), new(9.6f, 2.6f), 1.6f, 2.6f, stones: 14, Marble);
        foreach (var (i, angle) in Along(180, 12).Index())
            gate.Clump(new Vector3(0, 18.8f, -0.6f) + Spoke(90 + angle) * new Vector3(11, 3.9f, 0), new(3.3f, 2.7f, 3.3f), Blossoms[i % Blossoms.Length]);
        gate.Glowing(moon => moon.Roundel(new(0, 22.4f, -2.4f), 2.3f, Hues.Lamplight, 16).Roundel(new(0.8f, 22.8f, -2.45f), 1.6f, Slates[0], 16));
    }

    private static void BuildTunnel(MeshBuilder tunnel)
    {
        const float Spring = 16.6f;
        Vector3 curve = new(9.4f, 3.6f, 0);
        foreach (var (rib, z) in Piers)
        {
            tunnel.At(new(0, Spring, z), frame =>
            {
                frame.Archway(default, new(8.8f, 3.1f), 0.7f, 0.9f, stones: 8, Marble).BothSides(side => side
                    .Upright(new(9.15f, -Spring, 0), Spring, 0.55f, Marble)
                    .Clump(new(9.5f, -4 - rib % 3 * 2.5f, -0.2f), new(2.3f, 4.2f, 2.3f), rib % 2 == 0 ? Hedge : Blossoms[0])
                    .PaperLantern(new(9.05f, -7.5f + rib % 3 * 2, -1.3f), Lanterns[rib % Lanterns.Length]));
                foreach (var (i, angle) in Along(180, 5).Index())
                {
                    frame.Clump(Spoke(90 + angle) * curve + new Vector3(0, 0.6f, 0), new(4.8f, 2.1f, 3),
                        (i + rib) % 4 == 3 ? Hedge : Blossoms[(i + rib) % Blossoms.Length]);
                }

                frame.PaperLantern(new(rib % 2 == 0 ? -2.5f : 2.5f, 3, 0), Lanterns[rib % Lanterns.Length]);
            });
        }

        foreach (var at in Along(180, 4).Select(angle => Spoke(90 + angle) * curve + Vector3.UnitY * Spring))
            tunnel.Strut(at with { Z = -HalfLength }, at with { Z = HalfLength }, 0.22f, Marble);
    }
}
