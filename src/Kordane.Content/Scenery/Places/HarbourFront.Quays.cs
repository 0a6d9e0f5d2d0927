/*
 * Builds the plots along the shore: paved quays with warehouses, containers or a crane, huts on a
 * jetty, a lighthouse and a palm island. A plot builder draws in the plot's frame, where y = 0 is
 * the ground and x grows away from the road, or first moves to Afloat to work from the water.
 * Quay, Cargo, Container and Jetty are pieces that several builders share. Container also loads
 * the freighter and Beacon also forms the gate towers, so a change to either shows there as well.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

internal sealed partial class HarbourFront
{
    /// <summary>The water, measured from the level of the plots.</summary>
    private const float Afloat = WaterLevel - Terrace;

    private static readonly Colour[] Freight = [0xE8866C, 0x68A2DB, 0xF0C468, 0x66BFA8];

    private static void Quay(Plot plot)
    {
        // The height cancels the foot, so the top lies at 0 whatever the water level: at Afloat =
        // -3 the block runs from -3.1 up 3.1. The extra 0.1 keeps its foot under water.
        plot.Solid.Block(new(WallBack + 11.1f, Afloat - 0.1f, 0), new(22, 0.1f - Afloat, plot.Length),
            plot.Weathered(Concrete, 0.03f))
            .Patch(new(WallBack + 0.7f, 0.04f, 0), 0.5f, plot.Length, Hues.Honey);
    }

    private static void Warehouse(Plot plot)
    {
        var boards = plot.Pick<Colour>(0xC96F5C, 0x6E9FC0, 0xE5C07E, 0x74B0A2);
        float width = 11, length = plot.Length - 3, height = plot.Between(8.5f, 11.5f);
        plot.At(new(18.5f, 0, 1), () =>
        {
            // The two white gable struts each run 0.1 past the middle, to x = -0.1 and its mirror
            // image, so they meet at the ridge without a notch.
            plot.Solid.Block(default, new(width, height, length), boards)
                .TiledRoof(new(0, height, 0), new(width + 1, 4, length), new(0, length), 0x66788F, boards)
                .BothSides(half => half
                    .Strut(new(width / 2 + 0.6f, height - 0.1f, -length / 2), new(-0.1f, height + 4, -length / 2), 0.4f,
                        Colour.White)
                    .Upright(new(width / 2, 0, -length / 2), height, 0.4f, Colour.White))
                .Roundel(new(0, height + 1.2f, -length / 2 - 0.05f), 1.2f, Colour.White)
                .Roundel(new(0, height + 1.2f, -length / 2 - 0.1f), 0.85f, Navy);
            plot.At(new(0, 0, -length / 2), () => BoardedWall(plot.Solid, width, height, boards));
            // BoardedWall draws a wall facing -z. The quarter turn makes it face the road, and the
            // warehouse's length then serves as the wall's width.
            plot.At(new(-width / 2, 0, 0), () => BoardedWall(plot.Solid, length, height, boards), turn: 90);
        });
        Cargo(plot, new(11.4f, 0, plot.Between(-5, 0)));
        Quay(plot);
    }

    private static void BoardedWall(MeshBuilder wall, float width, float height, Colour boards)
    {
        // Details are layered towards the viewer: boards at -0.04, white surrounds at -0.08, doors
        // and glass at -0.12. Equal depths would make the surfaces fight.
        foreach (var x in Along(width, 9))
            wall.Pane(new(x, 0, -0.04f), 0.16f, height, boards.Darker(0.22f));
        wall.Pane(new(0, 0, -0.08f), 5.4f, 5.2f, Colour.White).BothSides(door => door
            .Pane(new(1.25f, 0, -0.12f), 2.2f, 4.8f, boards.Darker(0.3f))
            .Strut(new(0.2f, 0, -0.12f), new(2.3f, 4.8f, -0.12f), 0.16f, Colour.White));
        // Windows start 2.7 below the eaves. The lowest warehouse, 8.5 high, has them at 5.8,
        // still clear of the door surround that ends at 5.2.
        foreach (var x in Along(width - 1, 3))
        {
            wall.Pane(new(x, height - 2.7f, -0.08f), 2.2f, 1.9f, Colour.White)
                .Pane(new(x, height - 2.45f, -0.12f), 1.7f, 1.4f, 0x9CC8E4, Navy);
        }
    }

    private static void Cargo(Plot plot, Vector3 foot) => plot.Trim.At(foot, heap =>
    {
        // The third crate rests at y = 2 across the gap between the other two.
        foreach (var crate in (ReadOnlySpan<Vector3>)[new(0, 0, 0), new(0.2f, 0, 2.2f), new(0.1f, 2, 1.2f)])
            heap.Block(crate, new(2), 0xD2A56F).Pane(crate + new Vector3(0, 0.3f, -1.04f), 1.4f, 1.4f, Hues.Timber);
        heap.Spun(new(-0.2f, 0, -2.2f), plot.Pick(Freight), 7, new(0.7f, 0), new(0.88f, 0.9f), new(0.7f, 1.8f), new(0, 1.8f));
    });

    private static void Containers(Plot plot)
    {
        foreach (var (column, x) in Along(14.4f, 3).Index())
        {
            var z = plot.Between(-1, 1);
            // The start value is rolled once per column, which is why the tiers count down. Next
            // leaves out its upper bound, so the first column gets 1 to 3 containers and the
            // others 2 or 3.
            for (var tier = plot.Dice.Next(column == 0 ? 1 : 2, 4) - 1; tier >= 0; tier--)
                Container(plot, new(18.4f + x, tier * 4, z + plot.Between(-0.5f, 0.5f)));
        }

        Quay(plot);
    }

    private static void Container(Plot plot, Vector3 foot) => plot.Solid.At(foot, box =>
    {
        var paint = plot.Pick(Freight);
        // The height of 4 is also the tier step used by the callers. Only the -z end, the -x side
        // and the roof get detail, so a container turned round would show bare walls.
        box.Block(default, new(4.3f, 4, 11), paint).BothSides(door => door
            .Pane(new(0.98f, 0.3f, -5.55f), 1.75f, 3.4f, paint.Darker(0.22f), paint.Darker(0.12f))
            .Pane(new(0.6f, 0.2f, -5.6f), 0.2f, 3.6f, paint.Lighter(0.3f)));
        foreach (var z in Along(10.4f, 7))
        {
            box.At(new(-2.2f, 0.35f, z), rib => rib.Pane(default, 0.7f, 3.3f, paint.Darker(0.2f)), new(0, 90, 0))
                .Patch(new(0, 4.04f, z), 3.6f, 0.6f, paint.Darker(0.1f));
        }
    });

    private static void Crane(Plot plot)
    {
        var paint = plot.Pick<Colour>(0xE8B04F, 0xDD7A5C);
        plot.At(new(15, 0, 0), () =>
        {
            // Brace ends are points on the legs: at height 2 a leg has come in to about (2.96,
            // -2.64), at height 7 to (1.84, -1.76). Move the legs and these must be worked out
            // again. The first brace crosses to the other side, so its mirror image completes an
            // X.
            plot.Solid.BothSides(legs => legs
                    .Strut(new(3.4f, 0, -3), new(1.4f, 9, -1.4f), 0.5f, paint)
                    .Strut(new(3.4f, 0, 3), new(1.4f, 9, 1.4f), 0.5f, paint)
                    .Strut(new(3, 2, -2.65f), new(-1.9f, 7, -1.75f), 0.22f, paint)
                    .Strut(new(3, 2, -2.65f), new(1.9f, 7, 1.75f), 0.22f, paint)
                    .Block(new(3.4f, 0, 0), new(1.4f, 1, 8), Hues.Iron))
                .Box(new(0, 9, 0), new(4.6f, 0.8f, 4.6f), Hues.Iron);
            // The platform is centred on 9 and 0.8 thick, so the jib turns on its top at 9.4.
            plot.At(new(0, 9.4f, 0), () => Jib(plot, paint), turn: plot.Between(20, 40));
        });
        Cargo(plot, new(23, 0, 0));
        Quay(plot);
    }

    private static void Jib(Plot plot, Colour paint)
    {
        Vector3 tip = new(12, 12.5f, 0), mast = new(-1, 8, 0);
        plot.Solid.Box(new(-0.4f, 1.7f, 0), new(5.4f, 3.4f, 3.8f), paint, bevel: 0.3f)
            .Pane(new(0.4f, 1.4f, -1.95f), 2.8f, 1.4f, 0x9CC8E4, Navy)
            .Strut(new(-1, 3, 0), mast, 0.3f, paint).Strut(mast, tip, 0.09f, Hues.Iron, 3)
            .Strut(mast, new(-3, 3, 0), 0.09f, Hues.Iron, 3)
            .Strut(tip, tip with { Y = 6 }, 0.09f, Hues.Iron, 3).Box(tip with { Y = 5 }, new(2.8f, 2.4f, 2.8f), 0xD2A56F);
        Vector3[] lower = Hanging(new(2.2f, 1, 0), tip, 0, 6), upper = Hanging(new(0.6f, 3.4f, 0), tip, 0, 6);
        // The chords are straight lines to the tip, so the lattice meets them only while the
        // Hanging points lie on those lines. The loop reads up to index 5, hence six points.
        plot.Solid.Strut(lower[0], tip, 0.3f, paint).Strut(upper[0], tip, 0.3f, paint);
        for (var i = 0; i < 5; i++)
            plot.Solid.Strut(upper[i], lower[i + 1], 0.16f, paint, 3).Strut(lower[i + 1], upper[i + 1], 0.16f, paint, 3);
    }

    private static void Huts(Plot plot)
    {
        foreach (var z in Along(plot.Length - 1, 3))
        {
            var paint = plot.Pick(Hues.Festive);
            plot.At(new(16, 0, z), turn: 55, build: () =>
            {
                plot.Solid.Block(default, new(4.4f, 4.2f, 4), paint.Lighter(0.15f))
                    .TiledRoof(new(0, 4.2f, 0), new(5.4f, 2.2f, 4.6f), new(0, 4.6f), paint.Darker(0.15f), Colour.White, courses: 3)
                    .ArchedPane(new(0, 0, -2.1f), 1.7f, 3.3f, Navy).Roundel(new(0, 5, -2.35f), 0.45f, Navy, 6);
                // Four stripes of 0.55 on a front of 4.4 cover half of it, leaving equal bands of
                // paint between.
                foreach (var x in Along(4.4f, 4))
                    plot.Solid.Pane(new(x, 0, -2.05f), 0.55f, 4.2f, Colour.White);
            });
        }

        Jetty(plot, new(16, 0, 0), 7.5f, plot.Length - 0.5f);
    }

    private static void Jetty(Plot plot, Vector3 centre, float width, float length)
    {
        // Rounded down, then the true pitch is length / planks: 2.8 gives 2 planks at 1.4, each
        // 1.28 deep with a gap of 0.12. A length under 1.3 gives no planks.
        var planks = (int)(length / 1.3f);
        plot.Solid.Block(centre - Vector3.UnitY * 0.5f, new(width, 0.45f, length), Hues.Bark);
        foreach (var z in Along(length, planks))
            plot.Solid.Patch(centre + Vector3.UnitZ * z, width, length / planks - 0.12f, plot.Weathered(0xCBA57A));
        foreach (var (x, z) in Along(width * 1.5f, 3).SelectMany(x => Along(length * 2, 2), (x, z) => (x * 0.96f, z * 0.98f)))
        {
            // Heights count from the deck, so subtracting centre.Y brings the foot to the water
            // for any deck height. Afloat is measured from the plot's ground, so call Jetty in a
            // frame at that level.
            plot.Solid.Spun(centre + new Vector3(x, 0, z), Hues.Bark, 5, new(0.35f, Afloat - centre.Y), new(0.35f, 0.7f),
                new(0, 0.8f));
        }
    }

    private static void Lighthouse(Plot plot) => plot.At(new(16.5f, Afloat, 0), () =>
    {
        foreach (var rock in Around(4, 6))
            plot.Solid.Clump(rock, new(plot.Between(4.5f, 6), plot.Between(4, 6.5f), plot.Between(4.5f, 6)), 0xA5A3A8);
        plot.Solid.At(new(0, 1.5f, 0), tower => Beacon(tower, Hues.Coral));
    });

    /// <summary>A banded tower with a lamp room, 21 high.</summary>
    private static void Beacon(MeshBuilder tower, Colour bands)
    {
        // The top radius of one band is the bottom radius of the next, from 3.3 at the foot to 2
        // at height 15, so the taper has no steps.
        for (var i = 0; i < 5; i++)
        {
            tower.Spun(default, i % 2 == 0 ? Colour.White : bands, 10, new(3.3f - i * 0.26f, i * 3),
                new(3.04f - i * 0.26f, i * 3 + 3));
        }

        // Spun takes pairs of radius and height. The lamp fills 15.7 to 18.2, between gallery and
        // roof; the windows sit just outside the shaft's radius at their own heights.
        tower.Spun(default, Hues.Iron, 10, new(2, 14.5f), new(3.1f, 15.2f), new(3.1f, 15.7f), new(0, 15.7f))
            .Glowing(lamp => lamp.Upright(new(0, 15.7f, 0), 2.5f, 1.6f, Hues.Lamplight, 6))
            .Spun(default, bands, 10, new(0, 18.2f), new(2.4f, 18.2f), new(1.4f, 19.6f), new(0.2f, 20.3f), new(0, 21.2f))
            .ArchedPane(new(0, 9.6f, -2.5f), 0.9f, 1.7f, Hues.Iron).ArchedPane(new(0, 3.6f, -3), 1, 1.8f, Hues.Iron);
        foreach (var bar in Around(1.65f, 6))
            tower.Upright(bar + Vector3.UnitY * 15.7f, 2.5f, 0.13f, Hues.Iron, 3);
    }

    private static void PalmIsland(Plot plot) => plot.At(new(18, Afloat, 0), () =>
    {
        // Palms, rock and parasol have their feet below the sand's slope, which rises from 1.5 to
        // 2.2, so nothing hovers.
        plot.Solid.Spun(default, Sea.Lighter(0.7f), 12, new(8.1f, 0.08f), new(7, 0.12f))
            .Spun(default, 0xF0DCA8, 12, new(7.5f, 0), new(5.5f, 1.5f), new(0, 2.2f))
            .Palm(new(-3.6f, 1, -2), 10.5f).Palm(new(0.5f, 1.5f, 3), 13).Clump(new(4, 1.4f, -2), new(3.4f, 2.6f, 3), 0xA5A3A8);
        plot.Trim.Upright(new(-0.5f, 1.5f, -3.5f), 3.6f, 0.1f, Hues.Cream).Canopy(new(-0.5f, 4.8f, -3.5f), 2.2f, 1, Hues.Coral);
    });
}
