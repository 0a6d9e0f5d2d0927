/*
 * Builds the buses, the tram, the lorry and the oncoming express. Coachwork or RunningGear lays
 * down the solid body first, and the callers then paint roof, flanks and front over it with
 * helpers such as Pane and Radiator. The vehicles face -z, so the front is at Nose and smaller z
 * on the flanks is nearer the driver. Paint has to stand at or outside the surface it covers,
 * which is why the widths passed to OnFlanks differ from those of the boxes.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

public static partial class BarrierModels
{
    /// <summary>
    /// Comes to -8.9, a little short of the full half length of 9, and the body length of 17.8 is
    /// derived from it, so that body and painted front stay together.
    /// </summary>
    private const float Nose = -BusLength / 2 + 0.1f;
    private const float BodyWidth = Width - 0.1f;
    private const float BodyLength = -2 * Nose;

    /// <summary>Paint stands off the long sides, or it would sink into them where the road curves.</summary>
    private const float PaintWidth = BodyWidth + 0.06f;

    /// <summary>
    /// Both rows of windows have a step of 2.84, so the five lower ones stand right under the last
    /// five upper ones. The place left free at the front, around z -7.5, takes the two glass leaves
    /// of the door.
    /// </summary>
    private static Mesh DoubleDecker(Colour body, Colour upper, Colour trim) => new MeshBuilder()
        .Coachwork(body, upper, waist: 3.9f, bumper: Steel)
        .OnTop(Height, roof => roof.RoofPanel(body, upper))
        .OnFlanks(PaintWidth, side => side
            .Patch(1, 1.95f, 15, 0.24f, trim)
            .Spaced(6, -7.1f, 7.1f, z => side.Pane(z, 4.85f, 2.35f, 1.2f))
            .Spaced(5, -4.26f, 7.1f, z => side.Pane(z, 2.9f, 2.35f, 1.2f))
            .Spaced(2, -7.9f, -7.1f, z => side.Patch(z, 2.3f, 0.7f, 2.4f, Glass, layer: 2)))
        .OnFront(Nose, face => face
            .BothSides(half => half.Patch(0.9f, 4.9f, 1.6f, 1.15f, Glass, cut: 0.15f))
            .Patch(0, 3.82f, 2.2f, 0.34f, trim, cut: 0.08f)
            .Pane(0, 2.8f, 3.5f, 1.4f, cut: 0.22f)
            .Radiator(Cream))
        .Build();

    /// <summary>
    /// The side windows are lit patches in place of Pane, so they glow amber and carry no streak of
    /// shine. The lamp at the front is two dots, with the cream one on layer 3 to lie inside the
    /// gold.
    /// </summary>
    private static Mesh Tram(Colour body, Colour upper) => new MeshBuilder()
        .Coachwork(body, upper, waist: 2.8f, bumper: Red)
        .OnTop(Height, roof => roof.RoofPanel(body.Darker(0.15f), Gold))
        .OnFlanks(PaintWidth, side => side
            .Patch(0, 2.1f, 17, 0.2f, Gold)
            .Patch(0, 5.4f, 17, 0.3f, body)
            .Spaced(8, -7.4f, 7.4f, z => side.Glowing(lit => lit.Patch(z, 4, 1.6f, 1.9f, Amber.Lighter(0.3f), cut: 0.25f), 0.6f)))
        .OnFront(Nose, face => face
            .Patch(0, 5.35f, 2.2f, 0.45f, Red, cut: 0.1f)
            .Spaced(3, -1.22f, 1.22f, x => face.Pane(x, 4, 1.08f, 1.9f, cut: 0.2f))
            .Chevron(1.95f, 3.6f, -0.7f, 0.25f, Gold)
            .Dot(0, 1.9f, 0.58f, Gold, layer: 2)
            .Dot(0, 1.9f, 0.42f, Cream, layer: 3))
        .Build();

    /// <summary>
    /// The cab runs from z -8.9 to -4.7 and the load from -4.5 to 9, with both tops at 6. The load
    /// is wider than the cab, so its ribs and star are painted in a second OnFlanks at Width +
    /// 0.06: at PaintWidth, 4.36, they would be buried in a load 4.4 wide. Roof and flank ribs use
    /// the same z values and so meet at the edge.
    /// </summary>
    private static Mesh Lorry(Colour cab, Colour load) => new MeshBuilder()
        .RunningGear(Steel, -6.6f, 3.8f, 6.4f)
        .Box(new(0, 3.35f, Nose + 2.1f), new(BodyWidth, 5.3f, 4.2f), cab, 0.35f)
        .Box(new(0, 3.95f, 2.25f), new(Width, 4.1f, 13.5f), load, 0.12f)
        .OnTop(Height, roof => roof
            .Patch(0, -6.8f, 2.6f, 2.4f, White, cut: 0.4f)
            .Spaced(10, -3.6f, 8.1f, z => roof.Patch(0, z, 3.7f, 0.5f, load.Darker(0.2f), layer: 2)))
        .OnFlanks(PaintWidth, side => side.Pane(-7.1f, 4.2f, 2.2f, 1.6f).Patch(-6.8f, 2.8f, 3.5f, 0.4f, White))
        .OnFlanks(Width + 0.06f, side => side
            .Spaced(10, -3.6f, 8.1f, z => side.Patch(z, 3.95f, 0.5f, 3.4f, load.Darker(0.22f)))
            .Dot(2.25f, 3.95f, 1.3f, White, layer: 2)
            .StarDecal(2.25f, 3.95f, 1.05f, cab, layer: 3))
        .OnFront(Nose, face => face
            .Spaced(3, -0.9f, 0.9f, x => face.Patch(x, 5.42f, 0.5f, 0.24f, Lemon))
            .Pane(0, 4.25f, 3.5f, 1.7f, cut: 0.22f)
            .Patch(0, 2.8f, 3.6f, 0.4f, White)
            .Radiator(Cream))
        .Build();

    /// <summary>A bus with a scowl, blazing lamps and warning stripes.</summary>
    private static Mesh Express(Colour body, Colour stripes) => new MeshBuilder()
        .Coachwork(stripes, body, waist: 2.7f, bumper: Navy)
        .OnTop(Height, roof => roof.Spaced(5, -6.6f, 6.6f, z => roof.Chevron(z, 3.5f, -1.4f, 1.2f, stripes, layer: 2)))
        .OnFlanks(PaintWidth, side => side
            .HazardStripes(2.15f, 17, 0.6f, 12, body)
            .Spaced(6, -7.1f, 7.1f, z => side.Pane(z, 4.3f, 2.35f, 1.7f)))
        .OnFront(Nose, face => face
            .HazardStripes(5.35f, 3.6f, 0.5f, 5, stripes)
            .Patch(0, 3.98f, 3.6f, 1.9f, Navy, cut: 0.25f)
            .Patch(0, 1.75f, 1.4f, 0.95f, Navy.Darker(0.5f), cut: 0.15f)
            .Glowing(_ => face
                .Spaced(4, -0.48f, 0.48f, x => face.Patch(x, 1.75f, 0.22f, 0.7f, White, layer: 2))
                .BothSides(half => half
                    .Decal(White, Points(0.25f, 3.9f, 0.4f, 3.35f, 1.25f, 3.3f, 1.55f, 3.7f, 1.55f, 4.6f), layer: 2)
                    .Dot(0.8f, 3.75f, 0.27f, Red, layer: 3, sides: 8)
                    .Dot(1.45f, 1.85f, 0.72f, Gold, layer: 2)
                    .Ball(new(1.45f, 1.85f, 0), new Vector3(1.1f, 1.1f, 0.5f), White, 6)
                    .Ball(new(1.75f, 5.95f, 0.4f), 0.34f, Red, 5))))
        .Build();

    /// <summary>
    /// The lower box spans 0.6 to waist + 0.3 and the upper one waist - 0.3 to Height; a waist of
    /// 3.9 gives 0.6 to 4.2 and 3.6 to 6. The overlap hides the rounded edges at the seam. The
    /// upper box is 0.02 smaller, so that the two do not share a surface there and flicker; the
    /// lower colour wins.
    /// </summary>
    private static MeshBuilder Coachwork(this MeshBuilder mesh, Colour lower, Colour upper, float waist, Colour bumper) => mesh
        .RunningGear(bumper, -5.2f, 5.6f)
        .Box(new(0, (waist + 0.9f) / 2, 0), new(BodyWidth, waist - 0.3f, BodyLength), lower, 0.3f)
        .Box(new(0, (waist + Height - 0.3f) / 2, 0), new(BodyWidth - 0.02f, Height - waist + 0.3f, BodyLength - 0.02f), upper, 0.3f);

    /// <summary>
    /// Adds one pair of wheels for each z in axles, then the chassis, the bumper and the mirrors,
    /// which do not depend on the axles.
    /// </summary>
    private static MeshBuilder RunningGear(this MeshBuilder mesh, Colour bumper, params float[] axles)
    {
        const float WheelRadius = 0.9f;
        foreach (var z in axles)
        {
            // A single rod across the whole vehicle makes both wheels. Its centre is one radius
            // up, so it touches the ground, and the hubs are painted at Width + 0.14, exactly
            // where the rod ends.
            mesh.Rod(new(-Width / 2 - 0.07f, WheelRadius, z), new(Width / 2 + 0.07f, WheelRadius, z), WheelRadius, Navy, 10)
                .OnFlanks(Width + 0.14f, wheel => wheel.Dot(z, WheelRadius, 0.45f, Steel, sides: 8));
        }

        // The dark chassis is narrower than the body and fills the space between the wheels. The
        // bumper reaches z -9.1, 0.2 ahead of the nose.
        return mesh
            .Box(new(0, 1.05f, 0), new(3.6f, 1.7f, 17), Navy.Darker(0.3f))
            .Box(new(0, 0.8f, Nose + 0.2f), new(Width, 0.6f, 0.8f), bumper, 0.16f)
            .BothSides(side => side.Box(new(2.25f, 3.2f, Nose + 0.3f), new(0.3f, 0.7f, 0.2f), Navy));
    }

    /// <summary>
    /// The hatches are on layer 4, clear of the panel on layer 2.
    /// </summary>
    private static MeshBuilder RoofPanel(this MeshBuilder roof, Colour panel, Colour hatches) => roof
        .Patch(0, 0, 3.2f, 16.6f, panel, layer: 2, cut: 0.4f)
        .Spaced(4, -6, 6, z => roof.Patch(0, z, 1.7f, 1.9f, hatches, layer: 4, cut: 0.25f));

    private static MeshBuilder Pane(this MeshBuilder wall, float x, float y, float width, float height, float cut = 0)
    {
        // The streak of shine is one step wide and leans right by 1.4 steps. For a pane 1 wide
        // centred on 0, it runs from -0.28 to -0.10 at the bottom and from about -0.03 to 0.15 at
        // the top, so it stays inside the glass.
        float left = x - width * 0.28f, step = width * 0.18f, reach = height / 2;
        return wall.Patch(x, y, width, height, Glass, cut: cut).Decal(Colour.Blend(Glass, Aqua, 0.5f),
            Points(left, y - reach, left + step, y - reach, left + step * 2.4f, y + reach, left + step * 1.4f, y + reach), layer: 2);
    }

    /// <summary>
    /// The lamps lie on layer 2 within larger slate dots, which are left showing as rims.
    /// </summary>
    private static MeshBuilder Radiator(this MeshBuilder face, Colour lamps) => face
        .Patch(0, 1.55f, 1.5f, 0.7f, Navy, cut: 0.15f)
        .Spaced(2, 1.43f, 1.67f, y => face.Patch(0, y, 1.2f, 0.09f, Steel, layer: 2))
        .BothSides(half => half.Dot(1.38f, 1.56f, 0.43f, Slate, sides: 8).Dot(1.38f, 1.56f, 0.33f, lamps, layer: 2, sides: 8));
}
