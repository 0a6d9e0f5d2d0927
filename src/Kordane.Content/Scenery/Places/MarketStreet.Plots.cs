/*
 * Builds the plots of the market street: houses with or without a shop, stalls, a cafe, a grove, a
 * clock tower and a carousel. House does the work for Shop and also stands behind the stalls and
 * the cafe, set further from the road to leave room for them. Large pieces go to the plot's Solid
 * mesh, while fruit, flowers and the carousel horses go to Trim.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

internal sealed partial class MarketStreet
{
    /// <summary>
    /// Corners in order round the outline, from the rear hoof along the belly to the head at +x and
    /// back. Changing the order would make the edges cross.
    /// </summary>
    private static readonly Vector2[] Horse =
    [
        new(-1.3f, -1.2f), new(-0.5f, -0.3f), new(0.5f, -0.3f), new(1.3f, -1.1f), new(0.9f, 0.7f),
        new(1.7f, 0.7f), new(0.8f, 1.7f), new(0.3f, 0.5f), new(-1.1f, 0.5f),
    ];

    /// <summary>
    /// Repeated entries weight the draw: one and two upper floors fill two places of five each,
    /// three floors one.
    /// </summary>
    private static void Shop(Plot plot) => House(plot, plot.Between(12.6f, 14), plot.Pick(1, 1, 2, 2, 3), isShop: true);

    /// <summary>
    /// The front is the distance from the road. Width leaves 1.5 of the plot free, so neighbouring
    /// houses do not touch, and the properties must be set before Build runs.
    /// </summary>
    private static void House(Plot plot, float front, int upperFloors, bool isShop = false) =>
        new Townhouse(plot, plot.Pick(Plasters), plot.Pick(RoofTiles))
        {
            Width = plot.Length - 1.5f,
            UpperFloors = upperFloors,
            IsShop = isShop,
        }.Build(front);

    private static void Stalls(Plot plot)
    {
        foreach (var z in Along(plot.Length, 2))
            plot.At(new(12.6f, 0, z), () => Stall(plot), turn: 35);
        House(plot, 18, upperFloors: 1);
    }

    private static void Stall(Plot plot)
    {
        var cloth = plot.Pick(Hues.Festive);
        // Two awnings share the ridge at 5.6, the second turned half round to cover the back.
        plot.Solid.Block(default, new(4.2f, 1.6f, 2.4f), Hues.Timber).Pane(new(0, 0.6f, -1.25f), 4.2f, 1, cloth)
            .Awning(new(0, 5.6f, 0), 4.9f, 1.9f, cloth)
            .At(new(0, 5.6f, 0), back => back.Awning(default, 4.9f, 1.9f, cloth), new(0, 180, 0))
            .BothSides(end => end.Upright(new(2, 0, -1.2f), 4.9f, 0.14f, Hues.Cream)
                .Upright(new(2, 0, 1.2f), 4.9f, 0.14f, Hues.Cream));
        foreach (var x in Along(4, 3))
        {
            // Picked once per heap, so its three pieces of fruit match.
            var fruit = plot.Pick(Hues.Coral, Hues.Honey, Hues.Leaf, 0xF29A4A);
            plot.Trim.Bead(new(x - 0.3f, 1.85f, -0.7f), 0.8f, fruit).Bead(new(x + 0.3f, 1.85f, -0.6f), 0.8f, fruit)
                .Bead(new(x, 2.2f, -0.1f), 0.9f, fruit.Lighter(0.15f));
        }
    }

    private static void Cafe(Plot plot)
    {
        var cloth = plot.Pick(Hues.Festive);
        foreach (var z in Along(plot.Length, 2))
        {
            // The seats start 1.45 from the pole, just clear of the table's radius of 1.2.
            Vector3 foot = new(plot.Between(12, 13), 0, z);
            plot.Solid.Upright(foot, 5, 0.11f, Hues.Cream).Canopy(foot + Vector3.UnitY * 4.7f, 2.7f, 1.4f, cloth)
                .Spun(foot, Hues.Cream, 8, new(1.2f, 1.4f), new(1.2f, 1.6f), new(0, 1.6f))
                .Block(foot - Vector3.UnitZ * 1.9f, new(0.9f, 1, 0.9f), Hues.Teal)
                .Block(foot + Vector3.UnitZ * 1.9f, new(0.9f, 1, 0.9f), Hues.Teal);
        }

        House(plot, 16.5f, upperFloors: 2);
    }

    private static void Grove(Plot plot)
    {
        // Trees start at y = 0, below the lawn's top at 0.35, so the trunks come out of the grass.
        plot.Solid.Block(new(18.5f, 0, 0), new(16, 0.35f, plot.Length - 2), 0x93C56C)
            .Tree(new(12.8f, 0, -3), Hues.Leaf, plot.Between(1, 1.15f))
            .Tree(new(18.5f, 0, 2.5f), plot.Pick(Hues.Leaf.Darker(0.08f), 0xA9C653), 1.4f)
            .Cypress(new(24, 0, -4), 13);
        plot.Trim.Bloom(new(11.6f, 0.3f, 3.5f), 2.8f, Hues.Rose);
    }

    private static void ClockTower(Plot plot) => plot.At(new(15, 0, 0), () =>
    {
        plot.Solid.Block(default, new(8, 5, 8), Hues.Stone).Block(default, new(6.8f, 16.5f, 6.8f), Brick.Lighter(0.1f))
            .Box(new(0, 10.2f, 0), new(7.5f, 0.5f, 7.5f), Hues.Cream).Box(new(0, 16.5f, 0), new(7.9f, 0.7f, 7.9f), Hues.Cream)
            .TiledRoof(new(0, 16.8f, 0), new(7.6f, 5.6f, 7.6f), default, Hues.Teal, courses: 5)
            .Bead(new(0, 22.6f, 0), 1.1f, Hues.Honey)
            .Cypress(new(8, 0, -3), 11).Cypress(new(8, 0, 3), 12);
        // Draws the front facing -z, then the one facing the road; the other two stay plain.
        // Depths step out from the shaft at -3.4: rim -3.45, dial -3.5, hands -3.55.
        foreach (var turn in (ReadOnlySpan<float>)[0, 90])
        {
            plot.Solid.At(default, angles: new(0, turn, 0), build: face => face
                .Roundel(new(0, 13.3f, -3.45f), 2.5f, Hues.Iron, 14).Roundel(new(0, 13.3f, -3.5f), 2.1f, Hues.Cream, 14)
                .Pane(new(0, 13.15f, -3.55f), 0.28f, 1.85f, Hues.Iron).Pane(new(0.55f, 13.15f, -3.55f), 1.3f, 0.3f, Hues.Iron)
                .BothSides(half => half.ArchedPane(new(1.3f, 6, -3.45f), 1.4f, 3.2f, Hues.Iron))
                .ArchedPane(new(0, 0, -4.05f), 3.6f, 4.4f, Hues.Cream).ArchedPane(new(0, 0, -4.1f), 2.8f, 4, Hues.Teal));
        }
    });

    private static void Carousel(Plot plot) => plot.At(new(16.5f, 0, 0), () =>
    {
        plot.Solid.Spun(default, Hues.Teal, 12, new(6, 0), new(6, 0.9f)).Spun(default, Hues.Cream, 12, new(6, 0.9f), new(0, 0.9f))
            .Upright(default, 7, 1.3f, Hues.Honey, 8)
            .Canopy(new(0, 7, 0), 6.6f, 3.6f, Hues.Coral, gores: 16)
            .Pennant(new(0, 10.4f, 0), 2.4f, Hues.Honey);
        foreach (var (i, seat) in Around(4.8f, 6).Index())
        {
            var coat = i % 2 == 0 ? Hues.Cream : Hues.Rose;
            plot.Solid.Upright(seat, 7.4f, 0.12f, Hues.Honey);
            // Seats lie 60 degrees apart, so the turn drops by 60 per seat to keep the horses
            // following the circle: 60, 0, -60 and so on. Odd seats ride 0.7 higher.
            plot.Trim.At(seat + Vector3.UnitY * (2.6f + i % 2 * 0.7f), angles: new(0, 60 - 60 * i, 0), build: horse => horse
                .Slab(default, 0.7f, coat, Horse));
        }
    });
}
