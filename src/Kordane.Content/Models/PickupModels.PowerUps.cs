/*
 * Builds the meshes of the power-ups from boxes, lathes, cushions and decals, mostly in short
 * chains handed to Shiny, which adds the tilt, scale and glow. Shapes are drawn upright and
 * centred, so their numbers can be read without the tilt. OnFaces draws its decals on front and
 * back, and its argument is the full depth between the two, which has to match the body beneath.
 * Magnet and FlyingMat work out their curves in code, step by step.
 */
using static Kordane.Content.ToyColours;
using static Kordane.Content.ToyDecals;

namespace Kordane.Content;

public static partial class PickupModels
{
    /// <summary>
    /// The shoe points along x, so its sides are the front and back faces. The wings are slabs at z
    /// = -0.58 and 0.58, just outside the sole, which is 1.15 deep.
    /// </summary>
    public static Mesh Sneaker { get; } = Shiny(tilt: new(0, 0, 12), build: mesh => mesh
        .Box(new(0, -0.72f, 0), new(2.5f, 0.4f, 1.15f), White, 0.15f)
        .Box(new(-0.05f, -0.25f, 0), new(2.2f, 0.75f, 1), Green, 0.25f)
        .Box(new(-0.58f, 0.25f, 0), new(1.15f, 1.3f, 1), Green, 0.22f)
        .Ball(new(0.78f, -0.42f, 0), new Vector3(0.95f, 0.95f, 1.12f), White)
        .Ring(new(-0.58f, 0.88f, 0), 0.4f, 0.24f, White, 8)
        .OnTop(0.9f, opening => opening.Dot(-0.58f, 0, 0.36f, Navy))
        .At(new(0.1f, 0.2f, 0), angles: new(0, 0, -50), build: tongue => tongue
            .Box(new(0, -0.1f, 0), new(1.3f, 0.4f, 0.75f), Green.Darker(0.2f))
            .Spaced(3, -0.4f, 0.2f, x => tongue.Box(new(x, 0.1f, 0), new(0.13f, 0.14f, 0.85f), White)))
        .OnFaces(1.15f, side => side.Patch(0, -0.72f, 2.1f, 0.1f, Red))
        .Spaced(2, -0.58f, 0.58f, z => mesh.Slab(new(-0.35f, -0.05f, z), 0.12f, Gold,
            Points(0.15f, -0.15f, 0.1f, 0.3f, -0.4f, 0.55f, -1.15f, 0.95f, -1, 0.4f, -0.7f, 0.25f, -0.92f, 0.2f, -0.7f, -0.05f,
                -0.45f, -0.08f, -0.58f, -0.2f, -0.2f, -0.32f))));

    /// <summary>
    /// Sweeps a cross-section down a straight leg and round a quarter circle; BothSides mirrors the
    /// result, and the halves meet at the bottom.
    /// </summary>
    public static Mesh Magnet { get; } = Shiny(tilt: new(0, 0, -25), build: mesh => mesh.BothSides(arm =>
    {
        // Entry 0 supplies the height of the leg's top. The other five are directions in steps of
        // a sixteenth of a turn, from the right (0.25) to straight down (0.5).
        Vector2[] bend = [new(1, 0.7f), .. Enumerable.Range(0, 5).Select(i => Clockwise(0.25f + i / 16f))];
        var section = Plaque(0.76f, 0, 0.68f, 0.7f, 0.13f);
        // Starts at 1 because each pass joins a step to the one before it.
        for (var i = 1; i < bend.Length; i++)
        {
            // The remainder joins the last corner to the first, which closes the tube.
            for (var corner = 0; corner < section.Length; corner++)
            {
                Vector2 a = section[corner], b = section[(corner + 1) % section.Length];
                // The first vector runs from the middle of the section to the middle of this edge,
                // and so points outwards.
                arm.Face(Red, Swept(i, (a + b) / 2) - Swept(i, new(0.76f, 0)),
                    Swept(i - 1, a), Swept(i - 1, b), Swept(i, b), Swept(i, a));
            }
        }

        // The tip spans y = 0.57 to 1.19 and is a little wider than the leg, so it hides the open
        // end at 0.7.
        arm.Box(new(0.76f, 0.88f, 0), new(0.74f, 0.62f, 0.76f), Steel.Lighter(0.5f), 0.12f);

        // The section is in (x, z), with x as the distance from the centre of the bend. Its
        // middle, 0.76, goes from (0.76, 0.7) at step 0 to (0.76, 0) at step 1 and (0, -0.76) at
        // step 5.
        Vector3 Swept(int step, Vector2 point) => step == 0 ? new(point.X, bend[0].Y, point.Y) : new(bend[step] * point.X, point.Y);
    }));

    /// <summary>
    /// Each lathe starts or ends on a point of its neighbour, such as (0.47, 0.65), so the colours
    /// change without a gap. Move such a point in both.
    /// </summary>
    public static Mesh Jetpack { get; } = Shiny(tilt: new(0, 0, -12), build: mesh => mesh
        .Box(new(0, 0.15f, 0), new(0.8f, 1, 0.6f), Steel, 0.1f)
        .OnFaces(0.6f, face => face.Dot(0, 0.2f, 0.18f, Gold))
        .BothSides(side => side.At(new(0.65f, 0, 0), rocket => rocket
            .Lathe(Red, 8, smooth: true, Points(0.47f, 0.65f, 0.33f, 1.05f, 0, 1.35f))
            .Lathe(Blue, 8, smooth: true, Points(0.47f, -0.1f, 0.47f, 0.65f))
            .Lathe(White, 8, smooth: true, Points(0.47f, -0.35f, 0.47f, -0.1f))
            .Lathe(Slate, 8, smooth: false, Points(0, -0.7f, 0.38f, -0.7f, 0.26f, -0.45f, 0.47f, -0.35f))
            .Slab(default, 0.12f, Red, Points(0.42f, 0.25f, 0.78f, -0.2f, 0.78f, -0.6f, 0.42f, -0.3f))
            .Glowing(flame => flame
                .Lathe(Gold, 6, smooth: true, Points(0.33f, -0.95f, 0.24f, -0.7f))
                .Lathe(Orange, 6, smooth: true, Points(0, -1.5f, 0.33f, -0.95f))))));

    /// <summary>
    /// StarBadge puts the glyphs on both faces, so the sign reads from either side.
    /// </summary>
    public static Mesh Multiplier { get; } = Shiny(mesh => mesh
        .StarBadge(Gold, Amber, face => face.Glyph('x', -0.38f, -0.02f, 0.68f, White).Glyph('2', 0.33f, 0, 0.75f, White)));

    /// <summary>A rising star: its trail tells it from the multiplier.</summary>
    public static Mesh ScoreBooster { get; } = Shiny(scale: 0.8f, build: mesh => mesh.At(new(0, 0.45f, 0), star => star
        .StarBadge(Blue.Lighter(0.15f), Blue, face => face.Glowing(arrow => arrow
            .Decal(White, Points(0, 0.72f, -0.55f, 0.02f, 0.55f, 0.02f))
            .Patch(0, -0.25f, 0.46f, 0.56f, White)))
        .Glowing(trail => trail.Spaced(3, -0.55f, 0.55f, (x, i) =>
            trail.Rod(new(x, -0.8f, 0), new(x, -2.1f - i % 2 * 0.45f, 0), 0.24f, i == 1 ? White : Aqua, 4, 0)))));

    /// <summary>
    /// Chevrons are placed along y, so they are drawn in a frame turned by -90 degrees, where y
    /// runs along the board: y = -0.75 lands at x = -0.75.
    /// </summary>
    public static Mesh Hoverboard { get; } = Shiny(tilt: new(0, 0, 40), build: mesh => mesh
        .Cushion(Plaque(0, 0, 2.9f, 1.15f, 0.35f), 0.3f, 0.88f, Red, White)
        .OnFaces(0.3f, deck => deck
            .StarDecal(0.7f, 0, 0.36f, White)
            .At(default, angles: new(0, 0, -90), build: turned =>
                turned.Spaced(2, -0.75f, -0.25f, y => turned.Chevron(y, 0.9f, 0.28f, 0.26f, Gold)))));

    /// <summary>
    /// In the last step the spaced value is an angle: 0 draws the spiral on the top end, and 180
    /// about x puts it on the bottom one.
    /// </summary>
    public static Mesh HeadStart { get; } = Shiny(tilt: new(0, 0, -55), build: mesh => mesh
        .Rod(new(0, -1.2f, 0), new(0, 1.2f, 0), 0.55f, Red, 10)
        .Spaced(2, -1.05f, 0.85f, y => mesh.Rod(new(0, y, 0), new(0, y + 0.2f, 0), 0.58f, Gold, 10))
        .Rod(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.6f, Purple, 10)
        .Box(new(0.55f, 0, 0.45f), new(1.1f, 2.4f, 0.1f), Red)
        .Spaced(7, -1.08f, 1.08f, y => mesh.Box(new(1.22f, y, 0.45f), new(0.34f, 0.16f, 0.12f), Gold))
        .Spaced(2, 0, 180, flip => mesh.At(default, angles: new(flip, 0, 0), build: end => end.OnTop(1.2f, spiral => spiral
            .Dot(0, 0, 0.42f, Gold).Dot(0.04f, 0, 0.3f, Red, layer: 2).Dot(0, 0, 0.15f, Gold, layer: 3)))));

    /// <summary>
    /// Approximates a waving carpet with flat strips, each tilted to join two points of the wave.
    /// </summary>
    public static Mesh FlyingMat { get; } = Shiny(tilt: new(-50, 0, 12), build: mesh =>
    {
        const int Strips = 8;
        const float Step = 2.4f / Strips;
        // The strips are centred half a step in from the ends, from -1.05 to 1.05.
        mesh.Spaced(Strips, -1.2f + Step / 2, 1.2f - Step / 2, (x, i) =>
        {
            // For the strip from x = 0 to 0.3 the height goes from 0 to about 0.149, giving a
            // length of 0.335 and a slope of 26.4 degrees. The extra 0.02 overlaps the strips so
            // that no cracks open at the bends.
            float left = Wave(x - Step / 2), right = Wave(x + Step / 2), length = float.Hypot(Step, right - left) + 0.02f;
            // Neighbouring strips work out the same half-width at their common edge, so the
            // diamond runs on unbroken.
            float near = Diamond(x - Step / 2), far = Diamond(x + Step / 2);
            var slope = float.RadiansToDegrees(MathF.Atan2(right - left, Step));
            // The flip about x repeats the pile underneath. It leaves x alone, so near and far
            // stay at their own ends.
            mesh.At(new(x, (left + right) / 2, 0), angles: new(0, 0, slope), build: strip => strip
                .Box(default, new(length, 0.1f, 1.9f), Gold)
                .Spaced(2, 0, 180, flip => strip.At(default, angles: new(flip, 0, 0), build: side => side.OnTop(0.04f, pile => pile
                    .Patch(0, 0, length + 0.04f, 1.55f, Red)
                    .Decal(Purple, Points(-length / 2, -near, length / 2, -far, length / 2, far, -length / 2, near), layer: 2)))));
        });
        // The second end is turned by half a turn, so its local x of 1.32 is really -1.32; its
        // height must therefore come from Wave(-1.2), not Wave(1.2).
        mesh.Around(2, (end, i) => end.Spaced(5, -0.8f, 0.8f, z =>
            end.Box(new(1.32f, Wave(1.2f - i * 2.4f), z), new(0.34f, 0.1f, 0.17f), Lemon)));

        // The height stays within 0.2 of zero, and opposite x give opposite heights.
        static float Wave(float x) => 0.2f * MathF.Sin(x * 2.8f);

        // Half the width of the diamond: 0.63 at the centre, falling to 0 at 0.9 from it and held
        // there.
        static float Diamond(float x) => Math.Max(0, 0.9f - Math.Abs(x)) * 0.7f;
    });

    /// <summary>
    /// The depth of the cushion and that of the faces are both 0.6; change them together, or the
    /// emblem leaves the surface.
    /// </summary>
    private static MeshBuilder StarBadge(this MeshBuilder mesh, Colour face, Colour rim, Action<MeshBuilder> emblem) =>
        mesh.Cushion(StarOutline(1.5f, 0.6f), 0.6f, 0.78f, face, rim).OnFaces(0.6f, emblem);
}
