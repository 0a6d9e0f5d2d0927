/*
 * Builds the four solid barriers that stand the full Height of 6: crates, cargo boxes, a hedge on
 * a wall and a cake. Each method stacks boxes from the ground up, paints flanks, front and top,
 * and ends with the shared NoEntry sign before Build turns the result into a mesh. On the flanks
 * the first coordinate runs along z, on the front along x, and on top the pair is x and z.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

public static partial class BarrierModels
{
    private const float BlockDepth = 3;

    /// <summary>
    /// Tiers centred at 1, 3 and 5, each 2 high, fill the height exactly. The tier number also
    /// picks the fruit, so the array needs an entry for each tier, and tier % 2 makes the middle
    /// crate lighter.
    /// </summary>
    private static Mesh FruitCrates()
    {
        Colour[] fruit = [Green, Gold, Red];
        var mesh = new MeshBuilder();
        return mesh.Spaced(3, 1, 5, (y, tier) => mesh.At(new(0, y, 0), crate => crate
                .Box(default, new(Width, 2, BlockDepth), Wood.Lighter(tier % 2 * 0.2f), 0.14f)
                .OnFlanks(Width, side => side.Spaced(2, -0.3f, 0.3f, gap => side.Patch(0, gap, 2.3f, 0.14f, Chocolate)))
                .OnFront(-BlockDepth / 2, face => face
                    .Patch(0, 0.2f, 3.7f, 0.95f, Chocolate.Darker(0.3f))
                    .Spaced(4, -1.35f, 1.35f, x => face.Ball(new(x, 0.05f, 0.05f), new Vector3(0.98f, 1.05f, 0.5f), fruit[tier], 6))
                    .Box(new(0, -0.45f, -0.1f), new(4.1f, 0.65f, 0.24f), Cream))))
            .OnTop(Height, lid => lid.Spaced(4, -1.3f, 1.3f, x => lid.Patch(x, 0, 0.08f, 2.7f, Chocolate)))
            .NoEntry(Height / 2)
            .Build();
    }

    private static Mesh CargoStack() => new MeshBuilder()
        .CargoBox(1.5f, Red)
        .CargoBox(4.5f, Teal)
        .OnTop(Height, lid => lid.Spaced(6, -1.6f, 1.6f, x => lid.Patch(x, 0, 0.25f, 2.4f, Teal.Darker(0.2f))))
        .NoEntry(Height / 2)
        .Build();

    /// <summary>
    /// The centre y must be half a box above its base: 1.5 covers 0 to 3 and 4.5 covers 3 to 6. The
    /// gold corners are on layer 2 to lie over the ribs.
    /// </summary>
    private static MeshBuilder CargoBox(this MeshBuilder mesh, float y, Colour colour) => mesh
        .Box(new(0, y, 0), new(Width, Height / 2, BlockDepth), colour, 0.15f)
        .OnFlanks(Width, side => side.Spaced(4, -0.95f, 0.95f, z => side.Patch(z, y, 0.28f, 2.3f, colour.Darker(0.25f))))
        .OnFront(-BlockDepth / 2, face => face
            .Spaced(6, -1.6f, 1.6f, x => face.Patch(x, y, 0.28f, 2.3f, colour.Darker(0.25f)))
            .BothSides(side => side.Spaced(2, y - 1.15f, y + 1.15f, corner =>
                side.Patch(1.85f, corner, 0.42f, 0.42f, Gold, layer: 2))));

    /// <summary>
    /// The wall reaches 2 and the hedge starts at 2.2. The cream ledge, from 1.9 to 2.3 and
    /// slightly wider, hides the join.
    /// </summary>
    private static Mesh HedgeWall()
    {
        Colour brick = 0xE8603C;
        return new MeshBuilder()
            .Box(new(0, 1, 0), new(Width, 2, BlockDepth), brick, 0.1f)
            .Box(new(0, 2.1f, 0), new(Width + 0.1f, 0.4f, BlockDepth + 0.1f), Cream, 0.1f)
            .Box(new(0, 4.1f, 0), new(Width, 3.8f, BlockDepth), Green, 0.35f)
            .OnTop(Height, top => Flowers(top, 1.5f, -0.8f, 0.8f))
            .OnFlanks(Width, side => Flowers(Courses(side, 2.8f), 0.8f, 2.9f, 5.2f))
            .OnFront(-BlockDepth / 2, face => Flowers(Courses(face, 4.2f), 1.5f, 2.9f, 5.2f))
            .NoEntry(3.9f)
            .Build();

        // Draws three brick courses and returns the wall, so that flowers can follow on the same
        // face. Joints are width / 3 apart, and alternate rows shift by width / 12 left or right.
        // At width 4.2 that is 0.35 each way, so neighbouring rows differ by 0.7, half a brick.
        static MeshBuilder Courses(MeshBuilder wall, float width) => wall.Spaced(3, 0.35f, 1.55f, (y, row) => wall
            .Patch(0, y + 0.3f, width, 0.07f, Cream)
            .Spaced(3, -width / 3, width / 3, x => wall.Patch(x + (row % 2 - 0.5f) * width / 6, y, 0.07f, 0.6f, Cream)));

        // Odd rows pull in to 0.7 of the reach, so 1.5 becomes 1.05 and the pairs zigzag.
        static void Flowers(MeshBuilder hedge, float reach, float low, float high) => hedge.Spaced(4, low, high, (y, row) =>
            hedge.Spaced(2, -reach, reach, x => hedge.Blossom(x * (1 - row % 2 * 0.3f), y, row % 2 == 0 ? White : Pink)));
    }

    /// <summary>
    /// The chocolate layers end at 1.4, 3.2 and 5, and the narrower cream core shows in the 0.4
    /// gaps between them. The sine of i * 2.4 scatters the sweets across the top without random
    /// numbers, so the cake is the same each time.
    /// </summary>
    private static Mesh LayerCake()
    {
        var mesh = new MeshBuilder();
        return mesh
            .Box(new(0, 2.8f, 0), new(Width - 0.3f, 5.4f, BlockDepth - 0.3f), Cream)
            .Spaced(3, 0.7f, 4.3f, y => mesh.Box(new(0, y, 0), new(Width - 0.1f, 1.4f, BlockDepth - 0.1f), Chocolate, 0.18f))
            .Box(new(0, 5.45f, 0), new(Width, 1.1f, BlockDepth), Pink, 0.2f)
            .OnFront(-BlockDepth / 2, face => Drips(face, 7, 1.7f))
            .OnFlanks(Width, side => Drips(side, 5, 1))
            .OnTop(Height, top => top
                .Spaced(12, -1.7f, 1.7f, (x, i) => top.Dot(x, MathF.Sin(i * 2.4f), 0.17f, Rainbow[i % 6], sides: 5)))
            .NoEntry(2.6f)
            .Build();

        // Drips start at 5.3, inside the icing, and end by turns at 4.9 and 4.5.
        static void Drips(MeshBuilder side, int count, float reach) =>
            side.Spaced(count, -reach, reach, (x, i) => side.PenLine(Pink, 0.6f, Points(x, 5.3f, x, 4.9f - i % 2 * 0.4f)));
    }

    /// <summary>Every block wears the same sign, whatever it is made of.</summary>
    private static MeshBuilder NoEntry(this MeshBuilder mesh, float y) => mesh.Glowing(amount: 0.6f, build: _ => mesh
        .Rod(new(0, y, -1.76f), new(0, y, -1.4f), 1.15f, White, 14)
        .OnFront(-1.76f, sign => sign.Dot(0, y, 0.98f, Red, sides: 14).Patch(0, y, 1.4f, 0.4f, White, layer: 2)));
}
