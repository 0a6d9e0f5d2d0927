using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

public static partial class PickupModels
{
    /// <summary>Stands on its origin.</summary>
    public static Mesh Trampoline { get; } = Shiny(mesh => mesh
        .Gores(12, [Blue, Gold], Points(1.95f, 0.42f, 2, 0.65f, 1.85f, 0.8f, 1.6f, 0.8f, 1.48f, 0.62f))
        .Around(6, leg => leg.Rod(new(0, 0, 1.85f), new(0, 0.5f, 1.7f), 0.13f, Steel, 5))
        .OnTop(0.62f, bed => bed
            .Dot(0, 0, 1.6f, Navy, sides: 12)
            .Glowing(_ => bed.Spaced(2, -0.42f, 0.5f, y => bed.Chevron(y, 1.7f, 0.7f, 0.5f, Aqua, layer: 2)))));

    /// <summary>Stands on its origin.</summary>
    public static Mesh BonusPad { get; } = Shiny(mesh => mesh
        .Lathe(Purple, 14, smooth: false, Points(1.8f, 0, 1.7f, 0.16f, 0, 0.16f))
        .Spaced(2, 0.24f, 0.44f, y => mesh.Ring(new(0, y, 0), 1.3f, 0.18f, Steel, 10))
        .Lathe(White, 14, smooth: false, Points(0, 0.52f, 1.9f, 0.52f, 2, 0.66f, 1.92f, 0.8f))
        .Glowing(amount: 0.7f, build: top => top
            .Spaced(6, 1.92f, 0.32f, (radius, i) =>
                top.Lathe(Rainbow[i], 14, smooth: false, new(radius, 0.8f + i * 0.04f), new(radius - 0.32f, 0.84f + i * 0.04f)))
            .At(new(0, 2.1f, 0.4f), star => star.Cushion(StarOutline(1.1f), 0.55f, 0.25f, Lemon, Gold))));

    /// <summary>The origin is on the floor of the basket.</summary>
    public static Mesh Balloon { get; } = new MeshBuilder()
        .Glowing(amount: Sheen, build: cloth => cloth
            .Gores(12, [Blue], Points(0, 7, 1.1f, 6.5f, 1.6f, 7.3f))
            .Gores(12, [Red, Cream], Points(1.6f, 7.3f, 3, 8.9f, 3.8f, 10.3f))
            .Gores(12, [Gold, Blue], Points(3.8f, 10.3f, 4.05f, 11.3f))
            .Gores(12, [Red, Cream], Points(4.05f, 11.3f, 3.85f, 12.6f, 3.1f, 13.8f, 1.7f, 14.7f))
            .Gores(12, [Gold], Points(1.7f, 14.7f, 0, 15)))
        .Glowing(flame => flame.Lathe(Gold, 5, smooth: true, Points(0, 5.6f, 0.35f, 6, 0, 6.9f)))
        .Rod(new(0, 5.35f, 0), new(0, 5.75f, 0), 0.4f, Slate, 6)
        .Box(new(0, -0.05f, 0), new(2.8f, 0.12f, 2.8f), Chocolate)
        .Around(4, side => side
            .Box(new(0, 0.7f, -1.35f), new(2.85f, 1.45f, 0.16f), Wood)
            .Box(new(0, 1.48f, -1.36f), new(3.05f, 0.26f, 0.32f), Red)
            .OnFront(-1.43f, wicker => wicker.Spaced(3, 0.25f, 1.05f, (y, row) =>
                wicker.Spaced(3, -0.9f, 0.9f, x => wicker.Patch(x + (row % 2 - 0.5f) * 0.4f, y, 0.5f, 0.22f, Wood.Darker(0.25f)))))
            .Rod(new(1.35f, 1.5f, 1.35f), new(0.8f, 6.7f, 0.8f), 0.06f, Cream, 3)
            .Rod(new(0, 5.5f, 0), new(0.9f, 5.8f, 0.9f), 0.05f, Slate, 3))
        .Build();
}
