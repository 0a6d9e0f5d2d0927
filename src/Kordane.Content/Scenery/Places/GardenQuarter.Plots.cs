/*
 * Holds the sights that stand in the garden plots, which GardenQuarter lists by name in its Plans.
 * Each method fills one plot, with x measured outwards from the middle of the road and z centred
 * on the plot. Most move the origin to the middle of their sight first. What gives the sight its
 * shape goes to Solid, and lanterns, bulbs and small flowers go to Trim, because the street must
 * look whole without them. Profiles given to Spun are pairs of radius and height.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

public sealed partial class GardenQuarter
{
    private static void Villa(Plot plot)
    {
        // The draws run in this order: plaster, slates, the house's own two fields, then the
        // floors. IsShop stays false, so a villa has no awning or sign.
        new Townhouse(plot, plot.Pick(Plasters), plot.Pick(Slates)) { Width = 12, UpperFloors = plot.Pick(1, 2), IsLit = true }
            .Build(14.5f);
        // The house is turned to the road, so its Width runs along z and the cypresses at -6 and 6
        // mark its corners.
        plot.Solid.Cypress(new(11.8f, 0, -6), 9).Cypress(new(11.8f, 0, 6), 9);
    }

    private static void Orchard(Plot plot)
    {
        plot.Solid.Glowing(trees => trees
            .Tree(new(13, 0, -3.5f), plot.Pick(Blossoms), plot.Between(1.05f, 1.25f))
            .Tree(new(19.5f, 0, 3), plot.Pick(Blossoms[0], Blossoms[1], Hedge), plot.Between(1.3f, 1.7f)), 0.25f);
        plot.Trim.PaperLantern(new(11, 5, -4.8f), plot.Pick(Lanterns))
            .Bloom(new(11.8f, 0, 3.5f), 3, Hues.Honey).Bloom(new(18, 0, -5), 3, plot.Pick(Blossoms));
    }

    private static void Fountain(Plot plot) => plot.At(new(16, 0, 0), () =>
    {
        // The basin's profile climbs the outside, crosses the rim and drops inside to 1, which is
        // just below the water at 1.1, so no gap shows at the water's edge.
        plot.Solid.Spun(default, Marble, 10, new(5.6f, 0), new(5.8f, 1.4f), new(5.1f, 1.4f), new(5.1f, 1))
            .Spun(default, Marble, 8, new(1.2f, 1), new(0.6f, 3.2f), new(3, 4.4f), new(3, 4.7f))
            .Spun(default, Marble, 8, new(0.5f, 4.6f), new(0.4f, 6.4f), new(1.7f, 7.2f))
            .Glowing(amount: 0.8f, build: water =>
            {
                water.Spun(default, Water, 10, new(5.1f, 1.1f), new(0, 1.1f)).Spun(default, Water, 8, new(3, 4.7f), new(0, 4.7f))
                    .Spun(default, Water.Lighter(0.5f), 8, new(1.7f, 7.2f), new(0.2f, 7.3f), new(0.3f, 9), new(0.8f, 9.8f),
                        new(0, 10.2f));
                foreach (var way in Around(1, 6))
                {
                    // A negative sag bows the jet upwards. It passes through heights 7.2, 7.1, 5.0
                    // and 1 at radii 1.5, 2.5, 3.4 and 4.4, and so clears the middle bowl, whose
                    // rim is at radius 3 and height 4.7. A straight line would be down at 4.0
                    // there and cut through it.
                    var jet = Hanging(way * 1.5f + Vector3.UnitY * 7.2f, way * 4.4f + Vector3.UnitY, sag: -2.2f, lengths: 3);
                    // Pairing the points with the same list shifted by one turns four points into
                    // three struts.
                    foreach (var (from, to) in jet.Zip(jet[1..]))
                        water.Strut(from, to, 0.17f, Water.Lighter(0.5f), 3);
                }
            })
            .Cypress(new(8.5f, 0, -4), 13).Cypress(new(8.5f, 0, 4), 14);
    });

    private static void Colonnade(Plot plot)
    {
        // The arches stand a quarter of the length from each end, so colonnades in neighbouring
        // plots keep one even spacing and their paths meet.
        foreach (var z in Along(plot.Length, 2))
        {
            plot.At(new(14, 0, z), () =>
            {
                // The arch is 1 thick from an inner radius of 2.3, which puts the middle of its
                // foot at 2.8, over the columns.
                plot.Solid.BothSides(side => side.Spun(new(2.8f, 0, 0), Marble, 6, new(0.8f, 0), new(0.5f, 1), new(0.45f, 6),
                    new(0.8f, 6.5f)))
                    .Archway(new(0, 6.5f, 0), new(2.3f), 1, 1.2f, stones: 7, Marble, Marble.Darker(0.06f))
                    .Clump(new(-1.7f, 9.3f, 0), new(3.4f, 2.2f, 2.6f), plot.Pick(Blossoms))
                    .Clump(new(1.9f, 9, 0), new(2.8f, 2, 2.4f), Hedge);
                plot.Trim.PaperLantern(new(0, 8.6f, 0), plot.Pick(Lanterns));
            });
        }

        plot.Solid.Patch(new(14, 0.05f, 0), 4.2f, plot.Length, 0xD5C4CE).Cypress(new(20.5f, 0, 0), 15);
    }

    private static void Bandstand(Plot plot) => plot.At(new(16.2f, 0, 0), () =>
    {
        plot.Solid.Spun(default, Marble, 8, new(5.4f, 0), new(5.2f, 1.3f))
            .Glowing(floor => floor.Spun(default, 0xF5CF9A, 8, new(5.2f, 1.3f), new(0, 1.3f)), 0.7f)
            .Spun(default, Marble, 8, new(0, 7), new(5.2f, 7), new(5.7f, 7.9f))
            .Spun(default, plot.Pick(Hues.Teal, Slates[2]), 8, new(5.9f, 7.8f), new(4.3f, 8.8f), new(3.7f, 10.6f),
                new(2, 12), new(0.3f, 12.6f), new(0, 14.4f));
        foreach (var column in Around(4.6f, 8))
        {
            plot.Solid.Upright(column, 7, 0.32f, Marble, 5);
            // A column's position has no height, so scaling it only moves the bulb outwards: 4.6 *
            // 1.25 = 5.75, just past the edge of the ceiling at 5.7.
            plot.Trim.Glowing(bulb => bulb.Bead(column * 1.25f + Vector3.UnitY * 7.2f, 0.75f, Hues.Lamplight));
        }

        plot.Trim.PaperLantern(new(0, 6.8f, 0), Lanterns[0]);
    });

    private static void Topiary(Plot plot)
    {
        // The upper ball of the first tree is green and that of the second is in blossom.
        foreach (var (i, z) in Along(plot.Length, 2).Index())
        {
            plot.At(new(12.2f, 0, z), () =>
            {
                plot.Solid.Block(default, new(2, 1.6f, 2), Marble).Upright(default, 6, 0.18f, Hues.Bark)
                    .Clump(new(0, 3.6f, 0), new(3.4f, 2.8f, 3.4f), Hedge)
                    .Clump(new(0, 6.2f, 0), new(2.3f), i == 0 ? Hedge : Blossoms[0]);
                plot.Solid.Block(new(8, 0, 0), new(10, 0.8f, 5.6f), Hedge)
                    .Patch(new(8, 0.85f, 0), 8.6f, 4.2f, plot.Pick(Blossoms));
                foreach (var x in Along(9, 2))
                    plot.Trim.Bloom(new(8 + x, 0.8f, 0), 2.6f, Hues.Honey);
            });
        }
    }

    private static void Pond(Plot plot) => plot.At(new(17, 0, 0), () =>
    {
        plot.Solid.Spun(default, Marble.Darker(0.1f), 12, new(7, 0), new(6.8f, 0.6f), new(6.2f, 0.3f))
            .Glowing(water => water.Spun(default, Water.Darker(0.12f), 12, new(6.2f, 0.3f), new(0, 0.3f)), 0.6f)
            .Archway(new(0, 0.3f, 1.5f), new(5.6f, 2.4f), 0.6f, 2.8f, stones: 8, Hues.Coral.Darker(0.1f), Hues.Coral.Darker(0.16f))
            .Archway(new(0, 1.6f, 0.2f), new(6, 2.9f), 0.25f, 0.25f, stones: 8, Hues.Coral)
            .Tree(new(8, 0, 4), Hedge, 1.3f);
        // The angles run from 15 to 165 degrees in steps of 30, over the upper half of an ellipse.
        // Posts and handrail both rise by 2.9, so every post ends at 0.2 + 1.6 = 1.8 above the
        // curve, inside the rail that starts at 1.6. Change these heights together.
        foreach (var angle in Along(180, 6))
        {
            plot.Solid.Upright(new Vector3(0, 0.2f, 0.2f) + Spoke(90 + angle) * new Vector3(6.1f, 2.9f, 0), 1.6f, 0.16f,
                Hues.Coral);
        }

        foreach (var x in Along(9, 3))
        {
            // This range keeps the lilies in front of the bridge, whose near side is at z 0.1, and
            // 0.06 above the water.
            Vector3 lily = new(x, 0.36f, plot.Between(-4, -1.5f));
            plot.Trim.Spun(lily, Hues.Leaf, 6, new(1, 0), new(0, 0))
                .Glowing(light => light.Bead(lily + Vector3.UnitY * 0.3f, 0.9f, Lanterns[1]));
        }
    });

    private static void Glasshouse(Plot plot) => plot.At(new(17, 0, 0), () =>
    {
        // Walls, dome and ribs all follow these points. The walls take the first two and the dome
        // starts again from the second, so that they join at 6.5.
        Vector2[] dome = [new(5.8f, 1.2f), new(5.8f, 6.5f), new(4.9f, 9.3f), new(2.9f, 11.3f), new(0, 12)];
        plot.Solid.Spun(default, Marble, 8, new(6.1f, 0), new(6.1f, 1.2f), new(5.7f, 1.3f))
            .Glowing(glass => glass.Spun(default, 0xFFDF9E, 8, dome[..2]).Spun(default, 0xBFE6D2, 8, dome[1..]), 0.7f)
            .Spun(default, Marble, 8, new(5.8f, 6.1f), new(6.15f, 6.4f), new(5.75f, 6.9f))
            .Spun(default, Marble, 6, new(1.2f, 11.6f), new(1, 12.8f), new(0, 14.4f));
        foreach (var way in Around(1, 8))
        {
            foreach (var (from, to) in dome.Zip(dome[1..]))
                plot.Solid.Strut(way * from.X + Vector3.UnitY * from.Y, way * to.X + Vector3.UnitY * to.Y, 0.24f, Marble, 3);
        }

        // Only the sides that face the runner, the road and the corner between them get a frame
        // and ferns. A flat side of the octagon is 5.8 * cos 22.5° = 5.36 from the middle, so
        // panes at 5.45 lie just in front of the glass.
        foreach (var turn in (ReadOnlySpan<float>)[0, 45, 90])
        {
            plot.Solid.At(default, angles: new(0, turn, 0), build: bay => bay
                .Pane(new(0, 1.2f, -5.45f), 0.22f, 5, Marble).Pane(new(0, 4.4f, -5.45f), 4.4f, 0.22f, Marble)
                .BothSides(fern => fern.ArchedPane(new(1.1f, 1.2f, -5.4f), 1.5f, 2.2f, Lawn)));
        }
    });

    private static void BigWheel(Plot plot) => plot.At(new(21, 13, 0), () =>
    {
        const float Radius = 9;
        // This has to divide 360 evenly, because 360 / Cars below is a whole-number division. Ten
        // gives 36; with seven it would give 51 and the rim would not meet the next spoke.
        const int Cars = 10;
        plot.Solid.BothSides(legs => legs.Strut(new(5, -13, -2), new(0, 0, -0.8f), 0.45f, Marble)
                .Strut(new(5, -13, 2), new(0, 0, 0.8f), 0.45f, Marble))
            .Glowing(hub => hub.Rod(new(0, 0, -1.4f), new(0, 0, 1.4f), 1.1f, Lanterns[0]));
        foreach (var (i, angle) in Along(360, Cars).Index())
        {
            // The hub is 13 up. The lowest car hangs at -90 degrees, so its floor is 13 - 9 - 2.5
            // = 1.5 above the ground.
            Vector3 rim = Spoke(angle) * Radius, next = Spoke(angle + 360 / Cars) * Radius;
            var paint = Hues.Festive[i % Hues.Festive.Length];
            plot.Solid.Glowing(frame => frame.Strut(default, rim, 0.15f, Marble, 3).Strut(rim, next, 0.26f, Lanterns[1], 3)
                    .Strut(rim * 0.55f, next * 0.55f, 0.16f, Lanterns[2], 3), 0.8f)
                .Spun(rim - Vector3.UnitZ, paint, 5, new(0, -2.5f), new(1.1f, -2.3f), new(1.2f, -1.5f))
                .Glowing(cabin => cabin.Upright(rim - new Vector3(0, 1.6f, 1), 0.9f, 1, Hues.Lamplight, 5))
                .Spun(rim - Vector3.UnitZ, paint, 5, new(1.35f, -0.75f), new(0, 0.1f));
        }
    });
}
