/*
 * Holds the measurements shared by the barriers and the finished meshes, and hands a mesh out by
 * its look number. Static initialisers build each mesh once, and later calls return the same
 * object from an array. The builder methods make the plain shapes, and Brightened wraps all but
 * the puddle in a faint glow. The ramp and the puddle are built here as well. A look outside an
 * array throws, so callers must keep to the looks that kind of barrier has.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

/// <summary>
/// What stands in the hero's way. Origins are on the ground, in the middle, and fronts face -z.
/// Unless noted, a look is 0 for the market, 1 the harbour, 2 the garden and 3 the bonus road.
/// </summary>
public static partial class BarrierModels
{
    private const float Width = 4.4f;
    private const float Height = 6;
    private const float BusLength = 18;

    /// <summary>
    /// The position in the array is the look, so the order must stay market, harbour, garden, bonus
    /// road.
    /// </summary>
    private static readonly Mesh[] Hurdles = Brightened([RoadBar(), BollardBar(), ShowJump(), CandyBar()]);

    private static readonly Mesh[] Overheads = Brightened(
    [
        Signboard(Blue, White, Red, White, Awning),
        Signboard(Orange, White, Navy, Gold, Beacons),
        Signboard(Purple, Lemon, Magenta, White, Garland),
        Signboard(Magenta, White, Teal, White, Icing),
    ]);

    private static readonly Mesh[] Blocks = Brightened([FruitCrates(), CargoStack(), HedgeWall(), LayerCake()]);

    private static readonly Mesh[] Buses = Brightened(
    [
        DoubleDecker(Red, Cream, Gold),
        DoubleDecker(Teal, Cream, Orange),
        Lorry(Orange, Blue),
        DoubleDecker(Blue, White, Red),
        Tram(Green, Cream),
        DoubleDecker(Purple, Pink.Lighter(0.6f), Gold),
    ]);

    /// <summary>
    /// Three entries only, so look 3 is out of range here, as it is for the ramps.
    /// </summary>
    private static readonly Mesh[] OncomingBuses = Brightened([Express(Gold, Red), Express(Gold, Navy), Express(Orange, Navy)]);

    private static readonly Mesh[] Ramps =
        Brightened([Wedge(Wood, Red, White), Wedge(Blue, Orange, Lemon), Wedge(Teal, Magenta, White)]);

    /// <summary>
    /// One mesh serves all places. It skips Brightened and sets its own glow of 0.3 on the paint,
    /// leaving the can without.
    /// </summary>
    public static Mesh Puddle { get; } = SpilledPaint();

    public static Mesh Hurdle(int look) => Hurdles[look];

    public static Mesh Overhead(int look) => Overheads[look];

    public static Mesh Block(int look) => Blocks[look];

    /// <summary>Six looks, two to a place.</summary>
    public static Mesh Bus(int look) => Buses[look];

    /// <summary>The bonus road has none.</summary>
    public static Mesh OncomingBus(int look) => OncomingBuses[look];

    /// <summary>Rises along z to the height of a roof. The bonus road has none.</summary>
    public static Mesh Ramp(int look) => Ramps[look];

    /// <summary>A little glow keeps barriers louder than the scenery, in shade and at dusk.</summary>
    private static Mesh[] Brightened(Mesh[] looks) =>
        [.. looks.Select(look => new MeshBuilder().Glowing(mesh => mesh.Add(look), 0.3f).Build())];

    /// <summary>
    /// Builds the ramp as a solid wedge, struts painted on its flanks, and a deck tilted to lie on
    /// the slope. The surface is at height (z + 9) / 3, from 0 at z -9 to 6 at z 9, and the strut
    /// sums follow from that.
    /// </summary>
    private static Mesh Wedge(Colour deck, Colour frame, Colour arrows)
    {
        const float End = BusLength / 2;
        // The angle is about 18.4 degrees and the sloping length about 18.97, longer than the 18
        // on the ground. Planks and side rails must use the sloping length or they would stop
        // short of the top.
        var slope = float.RadiansToDegrees(MathF.Atan2(Height, BusLength));
        var run = float.Hypot(Height, BusLength);
        // The wedge is sunk by 0.05 so that the planks lie clear of it. An upright at z -3 reaches
        // from 0.1 to 1.9, just under the surface at 2. Tilting the deck by 90 - slope about its
        // middle makes its own y axis run uphill, and twelve planks of run / 12 cover it end to
        // end.
        return new MeshBuilder()
            .Slab(default, Width - 0.2f, frame.Darker(0.35f), Points(-End, -0.05f, End, -0.05f, End, Height - 0.05f), new(0, -90, 0))
            .OnFlanks(Width - 0.2f, side => side.Spaced(4, -3, 6, z => side
                .Patch(z, (z + End) / 6, 0.35f, (z + End) / 3 - 0.2f, frame, layer: 2)
                .Decal(frame, Points(z, 0, z + 0.5f, 0, z + 3, (z + End) / 3 + 0.8f, z + 2.5f, (z + End) / 3 + 0.6f))))
            .At(new(0, Height / 2, 0), angles: new(90 - slope, 0, 0), build: top => top
                .Spaced(12, -run * 11 / 24, run * 11 / 24, (y, i) =>
                    top.Patch(0, y, Width - 0.6f, run / 12, deck.Darker(i % 2 * 0.1f)))
                .Glowing(_ => top.Spaced(4, -6.8f, 6.8f, y => top.Chevron(y, 3, 1.9f, 1.4f, arrows, layer: 4)), 0.8f)
                .BothSides(side => side.Box(new(Width / 2 - 0.2f, 0, 0.1f), new(0.4f, run, 0.5f), frame, 0.1f)))
            .Build();
    }

    private static Mesh SpilledPaint()
    {
        var paint = Colour.Blend(Magenta, Purple, 0.2f);
        // The outline has 42 points at a radius between 1.38 and 2.02. The first sine repeats
        // every 6 points and gives 7 even lobes; the second, slower one makes them unequal. Over
        // 42 points it turns 18.9 radians, almost exactly three circles, so the outline closes
        // without a step. Another number of points would need new factors.
        Vector2[] splash = [.. Enumerable.Range(0, 42)
            .Select(i => Clockwise(i / 42f) * new Vector2(1.1f, 1)
                * (1.7f + 0.24f * MathF.Sin(i * MathF.Tau / 6) + 0.08f * MathF.Sin(i * 0.45f)))];
        // The pool lies at 0.02 to stay off the road surface, with the shine above it. The can is
        // a rod on its side, turned by 50 degrees, with its mouth at its own -z end, where the
        // last ball is the paint running out.
        return new MeshBuilder()
            .Glowing(amount: 0.3f, build: wet => wet
                .OnTop(0.02f, pool => pool.Cushion(splash, 0.26f, 0.9f, paint, paint.Darker(0.25f)))
                .OnTop(0.15f, shine => shine
                    .PenLine(Pink, 0.18f, Points(-1.2f, -0.1f, -1, -0.7f, -0.4f, -1))
                    .Dot(0.1f, -1.05f, 0.11f, White))
                .Ball(new(0.7f, 0.12f, -0.5f), new Vector3(0.6f, 0.4f, 0.6f), Pink, 6)
                .Ball(new(-0.5f, 0.12f, 0.5f), new Vector3(0.45f, 0.36f, 0.45f), Pink, 6))
            .At(new(1.1f, 0.62f, 1.1f), angles: new(0, 50, 0), build: can => can
                .Rod(new(0, 0, -0.6f), new(0, 0, 0.6f), 0.5f, Steel, 10)
                .Rod(new(0, 0, -0.3f), new(0, 0, 0.35f), 0.53f, Gold, 10)
                .OnFront(-0.6f, mouth => mouth.Dot(0, 0, 0.42f, paint.Darker(0.45f)))
                .Ball(new(0, -0.38f, -0.7f), new Vector3(0.7f, 0.45f, 0.9f), paint, 6))
            .Build();
    }
}
