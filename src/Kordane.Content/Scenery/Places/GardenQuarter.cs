/*
 * Gives the garden its colours, light and street plans, and builds what surrounds the plots:
 * paving, clipped hedge, far houses and trees, lantern strings, gate and tunnel. The overrides
 * that take a Plot work on one chunk or one side of it and draw from that chunk's random source.
 * The gate and the tunnel come from a bare MeshBuilder instead, so they vary their colours by
 * counting and look the same each time. Paving and wall depend on each other, since the light
 * painted on the flagstones must fall beneath the lamps that BuildWall sets up.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>Gardens at dusk, with the lamps lit.</summary>
public sealed partial class GardenQuarter : Town
{
    private static readonly Colour Marble = 0xF0E2E0;
    private static readonly Colour Lawn = 0x6DB57A;
    private static readonly Colour Hedge = 0x4FA872;
    private static readonly Colour Water = 0x7FD0EE;
    private static readonly Colour[] Blossoms = [0xF7A8C9, 0xC9A2EE, 0xFBC6D2];
    private static readonly Colour[] Plasters = [0xE9CFD8, 0xC9C0EA, 0xF2D9B8];
    private static readonly Colour[] Slates = [0x6A62A8, 0x4F7F9E, 0x98608F];
    private static readonly Colour[] Lanterns = [0xFFB65C, 0xFF8FA8, 0xFFDC7A];
    private static readonly Paving Flagstones = new(0x9490B5, Across: 3, Gutter: 0xA59FB8, 0xDDD5E0) { Light = Lamplight };

    private readonly Lazy<Mesh> tunnel;

    /// <summary>
    /// The tunnel is built when it is first read and kept from then on. It does not pass through
    /// Pruning, which BuildStretch applies to streets and trimmings.
    /// </summary>
    public GardenQuarter() => tunnel = new(() => Model(arcade => arcade.Glowing(BuildTunnel, 0.45f)));

    public override Lighting Light { get; } = new(0x3F3FA8, 0xF9B5A4, 0xFFCFC8, 0x614529, 0xB0B3D6, 0xADA1B5);

    /// <summary>A flowering arcade over the whole length of a chunk.</summary>
    public Mesh Tunnel => tunnel.Value;

    /// <summary>
    /// Each entry is one variant. The fourth puts two Colonnades next to each other in both lists,
    /// which makes one long walk of them.
    /// </summary>
    private protected override StreetPlan[] Plans { get; } =
    [
        new([Orchard, Fountain, Villa, Orchard], [Colonnade, Orchard, Bandstand, Topiary]),
        new([Topiary, Glasshouse, Orchard, Colonnade], [Orchard, Pond, BigWheel, Orchard]),
        new([Villa, Orchard, Pond, Bandstand], [Fountain, Villa, Topiary, Villa]),
        new([Colonnade, Colonnade, Fountain, Orchard], [Colonnade, Colonnade, Orchard, Glasshouse]),
        new([Pond, BigWheel, Orchard, Villa], [Orchard, Topiary, Fountain, Orchard]),
        new([Bandstand, Orchard, Villa, Topiary], [Villa, Pond, Glasshouse, Orchard]),
    ];

    private protected override SceneObject[] LayProps(int variant, int side) => (variant % 3) switch
    {
        0 => [StreetProps.SkyLanterns(), StreetProps.Pinwheel(side)],
        1 => [StreetProps.SkyLanterns(), Birds.OnWall(side)],
        _ => [StreetProps.SkyLanterns()],
    };

    private protected override void Pave(Plot chunk, int variant)
    {
        Flagstones.Lay(chunk);
        Flagstones.Inlay(chunk, Blossoms[0]);
        Paving.Strew(chunk, Blossoms[0], Blossoms[2]);
    }

    private protected override void BuildWall(Plot side)
    {
        const float Plinth = 1;
        LayCourses(side, 0xE6D8DA, Plinth, courses: 1);
        // This is the hedge's cross-section, measured from x 9. It bulges to 9 - 0.75 = 8.25 and
        // so stays just behind the 8.2 of HalfWidth, clear of the road.
        Vector2[] clipped = [new(-0.6f, 0), new(-0.75f, 0.6f), new(-0.4f, 1.25f), new(0.4f, 1.25f), new(0.8f, 0.4f), new(0.8f, 0)];
        foreach (var z in Along(Length, 16))
        {
            // The hedge starts 0.05 below the top of the plinth to close the joint.
            side.Solid.Slab(new(9, Plinth - 0.05f, z), Length / 16, side.Weathered(Hedge.Lighter(0.05f), 0.07f), clipped);
            // The two roses draw their z from ranges that lie 0.3 apart, so they cannot land on
            // the same spot.
            side.Trim.Glowing(amount: 0.6f, build: roses => roses
                .Flower(new(8.6f, 2.4f, z + side.Between(-1.5f, 0)), 0.36f, side.Pick(Blossoms))
                .Flower(new(side.Between(9, 9.4f), 2.5f, z + side.Between(0.3f, 1.5f)), 0.3f, side.Pick(Blossoms)));
        }

        // Odd piers get a marble post, and every second post, on piers 3, 7 and so on, carries a
        // lamp. Lamplight relies on this choice.
        foreach (var (i, z) in Piers.Where(pier => pier.Index % 2 == 1))
        {
            Vector3 top = new(WallMiddle + 0.2f, WallHeight + 0.4f, z);
            side.Solid.Block(top with { Y = 0 }, new(1.4f, top.Y, 1.3f), Marble)
                .TiledRoof(top - Vector3.UnitY * 0.1f, new(1.69f, 0.3f, 1.7f), new(0.9f), Marble, courses: 1);
            if (i % 4 == 3)
                side.Solid.StreetLamp(top, 4.2f, Hues.Iron);
        }
    }

    private protected override void BuildHinterland(Plot side)
    {
        // The feet are sunk 0.1 below the terrace so that none of them floats.
        Scatter(side, Terrace - 0.1f, foot =>
        {
            if (side.OneIn(3))
                FarHouse(side, foot, side.Pick(Plasters), side.Pick(Slates), 0xFFD27E, shine: 1);
            else
                side.Solid.FarTree(foot, side.Pick(Hedge, Lawn, Blossoms[0], Blossoms[1]), side.Between(9, 13));
        });
        LayGround(side, Lawn.Lighter(0.06f), pavementEnd: 28, beyond: Lawn.Darker(0.06f));
    }

    private protected override void BuildOverhead(Plot chunk, int variant)
    {
        var right = RaisePoles(chunk, Slates[0]);
        // RaisePoles hands back a point on the right, and its mirror image serves as the left end
        // of the string.
        chunk.Trim.LanternString(right with { X = -right.X }, right, sag: 2.2f, lanterns: 5, Lanterns);
    }

    private protected override void BuildGate(MeshBuilder gate)
    {
        gate.BothSides(side => side.At(new(10.6f, 0, 0), pillar =>
        {
            // The parts stack up: block to 3.6, column to 17, and a capital centred on 17.4 that
            // ends at 17.9, where the arch below springs.
            pillar.Block(default, new(4.7f, 3.6f, 4.7f), Marble).Box(new(0, 17.4f, 0), new(4.4f, 1, 4.4f), Marble)
                .Spun(default, Marble, 10, new(2.1f, 3.6f), new(1.6f, 4.4f), new(1.4f, 16), new(2, 17));
            for (var i = 0; i < 12; i++)
            {
                // The garland winds over the side that faces the runner and leaves the back bare.
                // Clumps 0 to 5 go from 170 to 340 degrees at heights 5 to 10, and clump 6 starts
                // again at 170 and height 11.
                var garland = Bearing(170 + i % 6 * 34) * 1.4f + Vector3.UnitY * (5 + i);
                pillar.Glowing(flowers => flowers.Clump(garland, new(1.8f), i % 3 == 1 ? Hedge : Blossoms[0]), 0.4f);
            }
        }));
        gate.Archway(new(0, 17.9f, 0), new(9.6f, 2.7f), 1.6f, 2.6f, stones: 14, Marble);
        // Multiplying by the vector stretches the half circle into an ellipse that follows the
        // arch. Angles from 7.5 to 172.5 degrees keep the boughs off its feet.
        foreach (var (i, angle) in Along(180, 12).Index())
        {
            var bough = new Vector3(0, 18.8f, -0.6f) + Spoke(90 + angle) * new Vector3(11, 3.9f, 0);
            gate.Glowing(flowers => flowers.Clump(bough, new(3.3f, 2.7f, 3.3f), Blossoms[i % Blossoms.Length]), 0.5f)
                .Glowing(bulb => bulb.Bead(bough + new Vector3(0, -1.1f, -1.7f), 0.8f, Hues.Lamplight));
        }

        // The slate disc lies 0.05 in front of the moon and reaches past its upper right edge,
        // which leaves a crescent.
        gate.Glowing(moon => moon.Roundel(new(0, 22.4f, -2.4f), 2.3f, Hues.Lamplight, 16)
            .Roundel(new(0.8f, 22.8f, -2.45f), 1.6f, Slates[0], 16));
    }

    /// <summary>A warm pool lies under each pair of lamps.</summary>
    private static Colour Lamplight(Vector3 point)
    {
        // These must agree with the lamps on the wall. Eight piers in a chunk of 60 put number 3
        // at z -3.75 and number 7 at 26.25, which is 30 further on. As 30 goes twice into 60, the
        // pools also carry on over the border between chunks.
        const float FirstLamp = -3.75f, LampSpacing = 30, Reach = 9.5f;
        // The remainder is the signed distance to the nearest lamp along the road, from -15 to 15:
        // z 20 gives -6.25. Beside a lamp at x 7 the warm share is Smooth(1), and in the middle of
        // the road it is Smooth(0.26).
        var fromLamp = new Vector2(7 - Math.Abs(point.X), MathF.IEEERemainder(point.Z - FirstLamp, LampSpacing)).Length();
        return Colour.Blend(new(0.88f, 0.92f, 1), new(1.5f, 1.3f, 0.86f), Curves.Smooth(1 - fromLamp / Reach));
    }

    private static void BuildTunnel(MeshBuilder tunnel)
    {
        const float Spring = 16.6f;
        // The flowers and the long rails both follow this ellipse, so the rails run beneath the
        // blossom. Its z is 0, so that multiplying by it keeps points in the plane of the rib.
        Vector3 curve = new(9.4f, 3.6f, 0);
        foreach (var (rib, z) in Piers)
        {
            tunnel.At(new(0, Spring, z), frame =>
            {
                // The arch is 0.7 thick from 8.8, so posts at 9.15 stand under its middle. They
                // start at -Spring, which is the ground in this raised frame.
                frame.Archway(default, new(8.8f, 3.1f), 0.7f, 0.9f, stones: 8, Marble).BothSides(side => side
                    .Upright(new(9.15f, -Spring, 0), Spring, 0.5f, Marble.Darker(0.12f), 6)
                    .Clump(new(9.4f, -0.6f, -0.4f), new(2.3f, 2.8f, 2.6f), Blossoms[rib % 2])
                    .Clump(new(9.2f, -2.7f, -0.6f), new(1.7f, 2.1f, 1.7f), Blossoms[rib % 2].Lighter(0.15f))
                    .Bead(new(9.1f, -4.1f, -0.7f), 1.3f, Blossoms[rib % 2].Lighter(0.3f))
                    .Bloom(new(9.45f, -14.2f, -0.5f), 2.1f, Blossoms[0]));
                foreach (var (i, angle) in Along(180, 5).Index())
                {
                    // With five clumps, exactly one on each rib is green, and it moves along by
                    // one from rib to rib.
                    frame.Clump(Spoke(90 + angle) * curve + new Vector3(0, 0.75f, 0), new(5, 2, 3),
                        (i + rib) % 5 == 3 ? Lawn : Blossoms[(i + rib) % Blossoms.Length]);
                }

                frame.BothSides(side => side.PaperLantern(new(2.5f + rib % 2 * 3, 2.2f, -0.6f), Lanterns[rib % Lanterns.Length]));
            });
        }

        foreach (var at in Along(180, 4).Select(angle => Spoke(90 + angle) * curve + Vector3.UnitY * Spring))
            tunnel.Strut(at with { Z = -HalfLength }, at with { Z = HalfLength }, 0.22f, Marble);
    }
}
