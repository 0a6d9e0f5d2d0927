/*
 * Builds one house out of simple solids, with thin panes laid in front of the walls for doors and
 * windows. Build sets up the frame, and then calls Front, Flank and one roof method, each of which
 * works in a local frame of its own that plot.At provides. Colours, balcony, flowers, sign and
 * roof come from the plot's random source. Those draws happen in a fixed order, so a draw that is
 * added, dropped or moved changes what the later ones yield, in this house and in whatever the
 * plot builds after it.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>
/// A house whose roof, windows and front are drawn by lot. It is built with its front at z 0 looking to -z,
/// and then turned to the road, which brings its +x side round to the runner.
/// </summary>
internal sealed partial class Townhouse(Plot plot, Colour plaster, Colour tiles)
{
    private const float Depth = 11;
    private const float GroundFloor = 5.2f;
    private const float Storey = 4;

    /// <summary>
    /// These two are drawn while the house is constructed, before Build and before an object
    /// initialiser sets the properties below.
    /// </summary>
    private readonly Colour paint = plot.Pick(Hues.Teal, Hues.Denim, Hues.Coral, Hues.Pine);
    private readonly bool hasArchedWindows = plot.OneIn(3);

    public required float Width { get; init; }

    public required int UpperFloors { get; init; }

    public bool IsShop { get; init; }

    public bool IsLit { get; init; }

    private float Height => GroundFloor + UpperFloors * Storey;

    private Colour Glass => IsLit ? 0xFFD27E : 0x5C86B4;

    private float Shine => IsLit ? 1 : 0;

    /// <param name="front">How far the front stands from the middle of the road.</param>
    public void Build(float front) => plot.At(new(front, 0, 0), turn: 90, build: () =>
    {
        plot.Solid.Block(new(0, 0, Depth / 2), new(Width, Height, Depth), plaster)
            .Box(new(0, GroundFloor, Depth / 2), new(Width + 0.4f, 0.35f, Depth + 0.4f), Hues.Cream)
            .Box(new(0, Height, Depth / 2), new(Width + 0.9f, 0.6f, Depth + 0.9f), Hues.Cream);
        Front();
        // The flank is the +x side. The opposite side gets no windows, as it ends up turned away
        // from the runner.
        plot.At(new(Width / 2, 0, Depth / 2), Flank, turn: -90);
        // The extra 0.3 is half the thickness of the cornice, so the roof starts on top of it and
        // not inside it.
        plot.At(new(0, Height + 0.3f, Depth / 2), plot.Pick(Gable, BellGable, Mansard, Hipped, RoofGarden));
    });

    private void Front()
    {
        // The draw runs from 0 to UpperFloors inclusive, and the last value matches no floor. A
        // house with two upper floors therefore has no balcony one time in three.
        var balconyFloor = plot.Dice.Next(UpperFloors + 1);
        for (var floor = 0; floor < UpperFloors; floor++)
        {
            var y = GroundFloor + floor * Storey;
            var hasBalcony = floor == balconyFloor;
            // For a Width of 12 the middles are -3.67, 0 and 3.67. Square windows are 3.2 wide
            // with their painted backing, so neighbours would overlap in a house narrower than
            // 10.6.
            foreach (var x in Along(Width - 1, 3))
                Window(new(x, y + 0.9f, 0), hasFlowers: !hasBalcony && plot.OneIn(3));
            if (hasBalcony)
                Balcony(new(0, y + 0.3f, 0), Width * 0.62f);
        }

        foreach (var (i, x) in Along(Width - 1, 3).Index())
        {
            plot.Solid.ArchedPane(new(x, 0, -0.05f), 3, 4.3f, Hues.Cream);
            // The middle opening is the painted door and the outer two are glazed. All three take
            // the same Shine.
            plot.Solid.Glowing(door => door.ArchedPane(new(x, 0, -0.1f), 2.3f, 3.95f, i == 1 ? paint : Glass), Shine);
        }

        if (IsShop)
            Shopfront();
    }

    private void Flank()
    {
        // Floor -1 is the ground floor: its sills come out at 5.2 - 4 + 0.9 = 2.1.
        for (var floor = -1; floor < UpperFloors; floor++)
        {
            foreach (var x in Along(Depth - 1, 2))
                Window(new(x, GroundFloor + floor * Storey + 0.9f, 0), hasFlowers: false);
        }
    }

    private void Window(Vector3 sill, bool hasFlowers) => plot.At(sill, () =>
    {
        if (hasArchedWindows)
        {
            plot.Solid.ArchedPane(new(0, -0.2f, -0.05f), 2.2f, 2.9f, Hues.Cream)
                .Glowing(glass => glass.ArchedPane(new(0, 0.05f, -0.1f), 1.6f, 2.35f, Glass), Shine);
        }
        else
        {
            // Each layer lies 0.05 nearer the viewer than the one behind it, since panes in one
            // plane would flicker. The backing shows for 0.65 on either side of the cream frame.
            plot.Solid.Pane(new(0, 0, -0.05f), 3.2f, 2.3f, paint).Pane(new(0, -0.2f, -0.1f), 1.9f, 2.7f, Hues.Cream)
                .Glowing(glass => glass.Pane(new(0, 0.05f, -0.15f), 1.45f, 2.2f, Glass.Lighter(0.4f), Glass), Shine);
        }

        plot.Solid.Pane(new(0, 0, -0.2f), 0.18f, 2.4f, Hues.Cream).Pane(new(0, 1.3f, -0.2f), 1.6f, 0.18f, Hues.Cream);
        if (!hasFlowers)
            return;

        var flowers = plot.Pick(Hues.Rose, Hues.Coral, Hues.Honey);
        plot.Trim.Box(new(0, -0.3f, -0.45f), new(2.1f, 0.55f, 0.8f), Hues.Timber)
            .Bead(new(0.6f, 0.2f, -0.5f), 0.9f, flowers).Bead(new(-0.4f, 0.2f, -0.5f), 1.1f, Hues.Leaf);
    });

    private void Balcony(Vector3 floor, float width)
    {
        const float Reach = 1.7f;
        plot.Solid.At(floor, balcony =>
        {
            balcony.Box(new(0, 0, -Reach / 2), new(width, 0.35f, Reach), Hues.Cream);
            Railing(balcony, new(-width / 2, 0, -Reach), new(width / 2, 0, -Reach), bars: 7);
            balcony.BothSides(end => Railing(end, new(width / 2, 0, -Reach), new(width / 2, 0, 0), bars: 3));
        });
        // This goes to Trim and not through the balcony's builder, so the floor position has to be
        // added by hand.
        plot.Trim.Bloom(floor + new Vector3(width / 2 - 0.5f, 1.1f, 0.3f - Reach), 1.5f, plot.Pick(Hues.Rose, Hues.Honey));
    }

    private void Railing(MeshBuilder builder, Vector3 from, Vector3 to, int bars)
    {
        // The thickness points along the railing, which needs two different ends: equal ones
        // cannot be normalised.
        Vector3 up = new(0, 1.4f, 0), thickness = Vector3.Normalize(to - from) * 0.2f;
        builder.Strut(from + up, to + up, 0.15f, paint);
        // Hanging with no sag gives bars + 1 points on a straight line. The last is dropped
        // because a bar starts at its foot and would stick out past the end. At the balcony's
        // corner the end railing's first bar fills that place.
        foreach (var foot in Hanging(from, to, 0, bars)[..^1])
            builder.Cloth(paint, foot, foot + thickness, foot + thickness + up, foot + up);
    }

    private void Shopfront()
    {
        var cloth = plot.Pick(Hues.Festive).Lighter(0.08f);
        plot.Solid.Awning(new(0, GroundFloor - 0.1f, 0), Width - 2.5f, 2.8f, cloth);
        if (plot.OneIn(2))
            return;

        // Turned by -90, the sign faces the runner and its own x runs along the house's z. The
        // iron arm thus ends at -1.7 + 1.7 = 0, on the wall.
        plot.Trim.At(new(Width / 2 - 0.6f, GroundFloor + 2.4f, -1.7f), angles: new(0, -90, 0), build: sign => sign
            .Strut(new(-1.3f, 1.3f, 0), new(1.7f, 1.3f, 0), 0.1f, Hues.Iron)
            .Rod(new(0, 0, -0.1f), new(0, 0, 0.1f), 1.25f, Hues.Cream)
            .Roundel(new(0, 0, -0.15f), 0.95f, cloth)
            .At(new(0, 0, -0.2f), plot.Pick<Action<MeshBuilder>>(Cup, Fish, IceCream)));
    }

    private static void Cup(MeshBuilder sign) =>
        sign.ArchedPane(new(-0.1f, -0.45f, 0), 0.8f, 0.95f, Hues.Cream).Roundel(new(0.42f, -0.05f, 0), 0.24f, Hues.Cream, 6);

    private static void Fish(MeshBuilder sign) => sign.Roundel(new(-0.2f, 0, 0), 0.45f, Hues.Cream, 6)
        .Face(Hues.Cream, -Vector3.UnitZ, new(0.1f, 0, 0), new(0.65f, 0.4f, 0), new(0.65f, -0.4f, 0));

    private static void IceCream(MeshBuilder sign) => sign.Roundel(new(0, 0.32f, 0), 0.4f, Hues.Cream, 8)
        .Face(Hues.Bark, -Vector3.UnitZ, new(-0.35f, -0.08f, 0), new(0.35f, -0.08f, 0), new(0, -0.8f, 0));
}
