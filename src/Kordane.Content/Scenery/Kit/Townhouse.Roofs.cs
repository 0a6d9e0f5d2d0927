/*
 * Builds the five roofs that a Townhouse can draw, and the dormer, attic window and chimney that
 * some of them share. Build picks one roof method and runs it with the origin moved up onto the
 * cornice, so the front wall lies at z -Depth / 2 here. Solid takes what gives a roof its shape,
 * and Trim takes the roof garden's parasol and flowers.
 */
namespace Kordane.Content;

// Each roof is built around the middle of the top of the walls.
internal sealed partial class Townhouse
{
    private const float Rise = 4.4f;

    private void Gable()
    {
        // The strut runs 0.1 past the middle, so that it and its mirror image cross at the ridge
        // and leave no notch.
        plot.Solid.TiledRoof(default, new(Width + 1, Rise, Depth), new(0, Depth), tiles, plaster, courses: 5)
            .BothSides(slope => slope.Strut(new(Width / 2 + 0.6f, 0, -Depth / 2), new(-0.1f, Rise, -Depth / 2), 0.42f,
                Hues.Cream));
        AtticWindow(-Depth / 2);
        Chimney();
    }

    private void BellGable()
    {
        var half = Width / 2;
        // Listed upwards, then mirrored and listed downwards, the edge makes one closed outline.
        // At height 1.9 it is 0.6 of half wide, while the roof behind has narrowed to 1 - 1.9 /
        // 4.4 = 0.57 and stays hidden. A Rise above 4.75 would let the tiles show beside it.
        Vector2[] edge = [new(half, 0), new(half, 1.2f), new(half * 0.6f, 1.9f), new(half * 0.4f, 4.2f), new(half * 0.15f, 5.2f)];
        Vector2[] outline = [.. edge, .. Enumerable.Reverse(edge).Select(point => point with { X = -point.X })];
        plot.Solid.TiledRoof(new(0, 0, 0.4f), new(Width, Rise, Depth - 0.8f), new(0, Depth - 0.8f), tiles, plaster, courses: 5)
            .Slab(new(0, 0, 0.4f - Depth / 2), 0.8f, plaster.Lighter(0.3f), outline);
        AtticWindow(-Depth / 2);
    }

    private void Mansard()
    {
        plot.Solid.TiledRoof(default, new(Width + 0.6f, 3.4f, Depth + 0.6f), new(Width - 3, Depth - 3), tiles, courses: 3)
            .TiledRoof(new(0, 3.42f, 0), new(Width - 2.6f, 1, Depth - 2.6f), new(3, 0), tiles.Lighter(0.15f), courses: 2);
        plot.At(new(0, 0.3f, -Depth / 2), Dormer);
        plot.At(new(Width / 2, 0.3f, 0), Dormer, turn: -90);
    }

    private void Hipped()
    {
        plot.Solid.TiledRoof(default, new(Width + 1.4f, Rise, Depth + 1.4f), new(Width * 0.3f, 0), tiles, courses: 5);
        Chimney();
    }

    private void RoofGarden()
    {
        // The turret stands 2.6 from both walls at the corner, which is the widest radius of its
        // own roof, so that roof ends flush with them.
        Vector3 turret = new(Width / 2 - 2.6f, 0, 2.6f - Depth / 2);
        plot.Solid.Patch(new(0, 0.05f, 0), Width - 0.6f, Depth - 0.6f, tiles.Lighter(0.3f))
            .Upright(turret, 1.8f, 2.2f, plaster.Lighter(0.3f), 8)
            .Spun(turret, paint, 8, new(2.1f, 1.6f), new(2.6f, 1.8f), new(2.2f, 3.2f), new(0.8f, 4.3f), new(0, 5.2f));
        plot.Trim.Upright(new(-2.5f, 0, 0), 2.8f, 0.1f, Hues.Iron).Canopy(new(-2.5f, 2.6f, 0), 2.4f, 1, plot.Pick(Hues.Festive))
            .Bloom(new(2.5f, 0, 3), 2.6f, Hues.Rose);
    }

    private void Dormer() => plot.Solid.Block(new(0, 0, 1.2f), new(2.4f, 2.1f, 2.4f), Hues.Cream)
        .TiledRoof(new(0, 2.1f, 1.2f), new(3, 0.9f, 2.6f), new(0, 2.6f), tiles, Hues.Cream, courses: 1)
        .Glowing(glass => glass.Pane(new(0, 0.4f, -0.05f), 1.4f, 1.4f, Glass), Shine);

    private void AtticWindow(float z) => plot.Solid.Roundel(new(0, 1.8f, z - 0.05f), 1.1f, Hues.Cream, 8)
        .Glowing(glass => glass.Roundel(new(0, 1.8f, z - 0.1f), 0.75f, Glass, 8), Shine);

    /// <summary>
    /// The stack starts at 1, inside the slope, so its foot needs no fitting to the tiles, and its
    /// cap tops out at 4.9, above the Rise.
    /// </summary>
    private void Chimney() => plot.Solid.Block(new(Width / 4, 1, -1), new(1.3f, 3.6f, 1.6f), plaster.Darker(0.1f))
        .Block(new(Width / 4, 4.5f, -1), new(1.7f, 0.4f, 2), Hues.Cream)
        .Patch(new(Width / 4, 4.95f, -1), 0.9f, 1.2f, Hues.Iron);
}
