/*
 * Builds the harbour's vessels from shared pieces. Marina, Tug and Freighter are plot builders
 * that move to the water at Afloat before drawing, so y = 0 is the waterline inside a boat. Hull
 * puts the deck at size.Y, and cabins, funnels and rigging are given heights to match, so a
 * changed hull height must be carried into them. Sailboat takes a mesh builder instead of a plot,
 * which lets the open water behind the plots use it too.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

// Boats are built on the waterline with their bows to -z.
internal sealed partial class HarbourFront
{
    private static void Marina(Plot plot)
    {
        Jetty(plot, new(20, -0.7f, plot.Length / 2 - 2), 18, 2.8f);
        foreach (var x in (ReadOnlySpan<float>)[14, 23])
        {
            plot.Solid.At(new(x, Afloat, plot.Between(-3, 0)), boat => Sailboat(boat, plot.Pick(Hues.Festive)),
                new(0, -plot.Between(30, 50), plot.Between(-4, 4)), new(plot.Between(1, 1.2f)));
        }
    }

    private static void Sailboat(MeshBuilder boat, Colour paint)
    {
        Hull(boat, new(3.4f, 1.5f, 9), Colour.White, paint);
        // Cabin and mast start at 1.3, sunk 0.2 into the deck at 1.5 so that no gap shows. The
        // mainsail is three cloths sharing corners at heights 6.2 and 4.7; move a shared corner in
        // both cloths or the sail splits.
        boat.Block(new(0, 1.3f, 1.2f), new(1.9f, 0.9f, 2.6f), Colour.White)
            .Upright(new(0, 1.3f, -0.8f), 11, 0.14f, Hues.Timber)
            .Glowing(sails => sails
                .Cloth(Hues.Cream, new(0, 12, -0.6f), new(0, 6.2f, -0.6f), new(0.33f, 6.2f, 2.5f))
                .Cloth(paint, new(0, 6.2f, -0.6f), new(0.33f, 6.2f, 2.5f), new(0.42f, 4.7f, 3.3f), new(0, 4.7f, -0.6f))
                .Cloth(Hues.Cream, new(0, 4.7f, -0.6f), new(0.42f, 4.7f, 3.3f), new(0.52f, 3, 4.2f), new(0, 3, -0.6f))
                .Cloth(paint.Lighter(0.25f), new(0, 10.8f, -1), new(0, 2, -4.5f), new(0.5f, 2.6f, -1.1f)), 0.5f);
    }

    private static void Tug(Plot plot) => plot.Solid.At(new(15.4f, Afloat, 0), angles: new(0, 10, 0), build: tug =>
    {
        Hull(tug, new(6.4f, 3, 15), plot.Pick(Hues.Coral, Hues.Teal, Navy), Hues.Cream);
        // The house starts 0.3 inside the deck at 3, and its roof ends near 5.5, where the upper
        // house and the funnel stand.
        Deckhouse(tug, new(0, 2.7f, 0.8f), new(4.2f, 2.6f, 6.5f));
        Deckhouse(tug, new(0, 5.5f, -0.4f), new(3.4f, 2.4f, 3.2f));
        Funnel(tug, new(0, 5.5f, 2.8f), 0.95f, Hues.Honey);
        tug.Pennant(new(0, 8, -0.4f), 3.4f, Hues.Coral).Bunting(new(0, 3.6f, -7.4f), new(0, 10.4f, -0.4f), 0.6f, 8);
    });

    private static void Freighter(Plot plot) => plot.At(new(20, Afloat, 0), () =>
    {
        Hull(plot.Solid, new(13, 6.5f, 54), plot.Pick(Navy, 0xB85F55), Colour.White);
        Deckhouse(plot.Solid, new(0, 6.2f, 18), new(10.5f, 3.6f, 9));
        Deckhouse(plot.Solid, new(0, 10, 18), new(9, 3.4f, 8));
        Deckhouse(plot.Solid, new(0, 13.6f, 17), new(11.5f, 3, 5));
        Funnel(plot.Solid, new(0, 13.6f, 21.5f), 1.7f, Hues.Coral);
        // Containers are 4.3 wide and 11 long, so these centres leave gaps of 0.3 and 1. Two tiers
        // stand at 10.2 and 6.2.
        foreach (var (x, z, tiers) in new[] { (-2.3f, -6, 1), (2.3f, -6, 2), (-2.3f, 6, 2), (2.3f, 6, 2) })
        {
            for (var tier = tiers - 1; tier >= 0; tier--)
                Container(plot, new(x, 6.2f + tier * 4, z));
        }

        plot.Solid.Pennant(new(0, 6.2f, -20), 11, Hues.Honey);
        plot.Trim.Bunting(new(0, 7.6f, -27), new(0, 16, -20), 0.5f, 8).Bunting(new(0, 16.6f, -20), new(0, 20, 16), 1.5f, 24);
    });

    private static void Hull(MeshBuilder boat, Vector3 size, Colour paint, Colour strake)
    {
        // Half the deck's outline from stem to stern, in shares of the size; y is the sheer.
        Vector3[] sheer =
        [
            new(0, 1.2f, -0.5f), new(0.32f, 1.08f, -0.36f), new(0.5f, 1, -0.14f),
            new(0.5f, 1, 0.36f), new(0.36f, 1, 0.5f), new(0, 1, 0.5f),
        ];
        boat.BothSides(half =>
        {
            foreach (var (fore, aft) in sheer.Zip(sheer[1..], (fore, aft) => (fore * size, aft * size)))
            {
                // The edge turned a quarter in plan, which points away from the hull only while
                // the outline runs from stem to stern.
                var outward = Vector3.Normalize(new(aft.Z - fore.Z, 0, fore.X - aft.X));
                half.Graded(paint.Darker(0.25f), paint, outward,
                        Down(fore, 1.1f), Down(aft, 1.1f), Down(aft, 0.2f), Down(fore, 0.2f))
                    .Graded(strake, strake, outward, Down(fore, 0.2f), Down(aft, 0.2f), aft, fore)
                    .Face(0xD9B78A, Vector3.UnitY, fore, aft, aft with { X = 0 }, fore with { X = 0 })
                    .Face(Sea.Lighter(0.7f), Vector3.UnitY,
                        Wash(fore), Wash(aft), Wash(aft) with { X = 0 }, Wash(fore) with { X = 0 });
            }
        });

        // Share 0 is the deck edge and 1 the waterline. At 1.1 a hull 6.5 high ends at -0.65
        // amidships, under the water.
        static Vector3 Down(Vector3 point, float share) => point * new Vector3(1 - share * 0.22f, 1 - share, 1 - share * 0.1f);

        // Wider than the deck, while the hull narrows to 0.78 of it at the waterline, so a pale
        // rim shows.
        static Vector3 Wash(Vector3 point) => new(point.X * 1.08f, 0.1f, point.Z);
    }

    private static void Deckhouse(MeshBuilder boat, Vector3 foot, Vector3 size) => boat.At(foot, house =>
    {
        house.Block(default, size, Colour.White)
            .Box(new(0, size.Y + 0.1f, 0), new(size.X + 0.6f, 0.25f, size.Z + 0.6f), Hues.Teal);
        foreach (var x in Along(size.X - 0.4f, (int)(size.X / 1.5f)))
            house.Pane(new(x, size.Y * 0.45f, -size.Z / 2 - 0.05f), 1.1f, size.Y * 0.36f, 0x9CC8E4, Navy);
        // The quarter turn makes the portholes face -x, towards the road. The count is cut to a
        // whole number: a house 6.5 long gets 4.
        foreach (var z in Along(size.Z, (int)(size.Z / 1.6f)))
            house.At(new(-size.X / 2 - 0.05f, size.Y * 0.6f, z), port => port.Roundel(default, 0.45f, Navy, 6), new(0, 90, 0));
    });

    private static void Funnel(MeshBuilder boat, Vector3 foot, float radius, Colour paint) => boat
        .Upright(foot, radius * 3.2f, radius, paint, 8)
        .Spun(foot, Hues.Iron, 8, new(radius, radius * 3.2f), new(radius, radius * 4), new(0, radius * 4));
}
