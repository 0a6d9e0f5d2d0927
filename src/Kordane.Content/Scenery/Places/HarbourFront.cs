/*
 * Sets up the harbour as a kind of Town: its light, paving, plot plans, props, railing, sea,
 * overhead flags and gate. The plans refer to the plot builders of this class by name, and a plan
 * is turned into scenery by calling them with a plot. The overrides choose their details from the
 * variant or the pier index. Heights here start from WaterLevel, whereas the plot builders use
 * Afloat, which is the same water seen from the terrace.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>A causeway across the harbour, between quays and moorings.</summary>
internal sealed partial class HarbourFront : Town
{
    /// <summary>
    /// Also tints the wash round the hulls and the palm island, so a change here carries over to
    /// them.
    /// </summary>
    private static readonly Colour Sea = 0x35B0CC;
    private static readonly Colour Navy = 0x3F6396;
    private static readonly Colour Concrete = 0xC9C8C0;
    /// <summary>
    /// Static fields are set in the order written, so Concrete has to stay above this or the gutter
    /// would get an unset colour.
    /// </summary>
    private static readonly Paving Slabs =
        new(0x8399B5, Across: 2, Gutter: Concrete, Colour.White, Colour.White, 0x7A8FAB) { Courses = 24 };
    private static readonly Paving Planks = new(0xAD907A, Across: 1, Gutter: 0x9C8068, 0xF5EEDD) { Courses = 60 };

    public override Lighting Light { get; } = new(0x1F9FE8, 0xD2F3F5, Colour.White, 0x615C4A, 0xC4CAD4, 0xB5BABD);

    /// <summary>
    /// Freighter is the sole builder in its list: its hull is 54 long and does not adapt to the
    /// plot's length.
    /// </summary>
    private protected override StreetPlan[] Plans { get; } =
    [
        new([Marina, Tug, Lighthouse], [Warehouse, Containers, Crane, Containers]),
        new([PalmIsland, Marina, Huts], [Freighter]),
        new([Huts, Marina, PalmIsland], [Marina, Lighthouse, Tug]),
        new([Crane, Containers, Warehouse, Containers], [Tug, Marina, Marina]),
        new([Freighter], [PalmIsland, Huts, Lighthouse]),
        new([Tug, PalmIsland, Marina], [Containers, Crane, Warehouse, Warehouse]),
    ];

    private protected override SceneObject[] LayProps(int variant, int side) => (variant % 3) switch
    {
        0 => [Birds.OnWall(side), StreetProps.HarbourLight(-side)],
        1 => [Birds.OnWall(side), StreetProps.DriftingBalloon(-side, height: 14)],
        _ => [StreetProps.Pinwheel(side), Birds.OnWall(-side)],
    };

    private protected override void Pave(Plot chunk, int variant)
    {
        // Planks fall on the same variants, such as 2 and 5, as the pinwheel in LayProps. They get
        // no inlay.
        if (variant % 3 == 2)
        {
            Planks.Lay(chunk);
            return;
        }

        Slabs.Lay(chunk);
        Slabs.Inlay(chunk, Colour.White);
    }

    private protected override void BuildWall(Plot side)
    {
        const float Kerb = 0.3f;
        // From 0.1 under the water up to Kerb exactly, as the height takes the foot's level back
        // out.
        side.Solid.Block(new(8.6f, WaterLevel - 0.1f, 0), new(0.7f, Kerb - WaterLevel + 0.1f, Length), Concrete.Darker(0.06f))
            .Strut(new(WallMiddle, 2, -HalfLength), new(WallMiddle, 2, HalfLength), 0.26f, Hues.Timber.Lighter(0.12f))
            .Strut(new(WallMiddle, 1.15f, -HalfLength), new(WallMiddle, 1.15f, HalfLength), 0.14f, Colour.White);
        foreach (var z in Along(Length, 16))
            side.Solid.Upright(new(WallMiddle, 0, z), 2, 0.15f, Colour.White);
        foreach (var (i, z) in Piers)
        {
            Vector3 foot = new(WallMiddle, 0, z);
            side.Solid.Spun(foot, Hues.Denim, 6, new(0.5f, WaterLevel), new(0.42f, 2.3f))
                .Spun(foot, Colour.White, 6, new(0.5f, 2.25f), new(0.5f, 2.55f), new(0, 2.8f));
            // Out of four piers, the last carries a lamp and the first a life ring; the two
            // between stay plain.
            if (i % 4 == 3)
                side.Solid.StreetLamp(foot + Vector3.UnitY * 2.6f, 4.6f, Navy);
            else if (i % 4 == 0)
                side.Trim.At(new(9.05f, 1.9f, z - 0.65f), ring => LifeRing(ring, 0.46f));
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
            // The square spreads the crests out with distance: x is 10.5 at i = 0, about 14.1 at
            // 10 and 82.8 at 45. The 0.05 lifts them clear of the water's surface.
            Vector3 crest = new(10.5f + i * i / 28f, WaterLevel + 0.05f, side.Between(-28, 28));
            Vector3 x = new(side.Between(0.7f, 2), 0, 0), z = new(0, 0, 0.4f);
            side.Trim.Face(Sea.Lighter(0.6f), Vector3.UnitY, crest, crest + x - z, crest + x * 2, crest + x + z);
        }

        // Both strips have the plain Sea colour at x = 24, so the join does not show. The near
        // edge at 8.6 is hidden inside the kerb, which spans 8.25 to 8.95.
        Water(8.6f, 24, Sea.Lighter(0.12f), Sea);
        Water(24, Outskirts, Sea, 0x2A86C4);

        void Water(float from, float to, Colour inshore, Colour offshore) => side.Solid.Graded(inshore, offshore, Vector3.UnitY,
            new(from, WaterLevel, -HalfLength), new(from, WaterLevel, HalfLength),
            new(to, WaterLevel, HalfLength), new(to, WaterLevel, -HalfLength));
    }

    private protected override void BuildOverhead(Plot chunk, int variant)
    {
        if (variant % 2 == 1)
            return;

        // RaisePoles returns the point on the right; the left one is its mirror image in x.
        var right = RaisePoles(chunk, Colour.White);
        chunk.Trim.Bunting(right with { X = -right.X }, right, sag: 2.2f, flags: 15)
            .BothSides(mast => mast.Pennant(right, 2.6f, Hues.Coral));
    }

    private protected override void BuildGate(MeshBuilder gate)
    {
        // The scale slims the beacon and stretches it from about 21 to 25 high.
        gate.BothSides(side => side.At(new(11.2f, WaterLevel, 0), tower => Beacon(tower, Navy), scale: new(0.88f, 1.18f, 0.88f)))
            .Archway(new(0, 18, 0), new(10, 2.4f), 1.9f, 2, stones: 15, Navy, Colour.White);
        gate.At(new(0, 22, -1.4f), wheel =>
        {
            wheel.Ring(default, 1.9f, 0.55f, Hues.Timber, angles: new(90, 0, 0)).Ball(default, 0.7f, Hues.Honey);
            // Spokes reach 2.85, past the rim at 1.9, and so form the wheel's handles.
            foreach (var angle in Along(360, 8))
                wheel.Rod(default, Spoke(angle) * 2.85f, 0.2f, Hues.Honey, 4);
        });
        gate.BothSides(side => side.At(new(11.2f, 7, -2.7f), ring => LifeRing(ring, 1)));
    }

    /// <summary>
    /// Two half rings, the second turned 180 degrees to close the circle. Both radii of the arch
    /// must be equal for the halves to meet.
    /// </summary>
    private static void LifeRing(MeshBuilder ring, float hole) => ring
        .Archway(default, new(hole), hole * 0.8f, hole * 0.6f, stones: 4, Hues.Coral, Colour.White)
        .At(default, lower => lower.Archway(default, new(hole), hole * 0.8f, hole * 0.6f, 4, Hues.Coral, Colour.White),
            new(0, 0, 180));
}
