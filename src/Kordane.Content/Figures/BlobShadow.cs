/*
 * Builds the shadow as a flat, see-through disc of coloured vertices, with no texture. One mesh
 * and one material are made when the class is first used, and each template shares them.
 */
namespace Kordane.Content;

/// <summary>The soft dark patch under a figure.</summary>
internal static class BlobShadow
{
    private const int Sides = 14;

    private static readonly Colour Shade = 0x140F29;
    private static readonly Material Soft = new() { IsTransparent = true, IsUnlit = true };
    /// <summary>
    /// Must stay below Shade, which Fading reads: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Mesh Blob = Fading((0, 0.42f), (0.65f, 0.36f), (1.25f, 0));

    public static SceneObject Template() => new SceneObject("Shadow").With(new MeshView(Blob, Soft));

    private static Mesh Fading(params (float Radius, float Opacity)[] steps)
    {
        // One row per step, from the centre out. The first has radius 0, so its 14 points
        // coincide.
        var rings = new Vertex[steps.Length, Sides];
        for (var i = 0; i < steps.Length; i++)
        {
            var outline = Sculpting.Oval(steps[i].Radius * 2, steps[i].Radius * 2, Sides);
            var shade = Shade.WithAlpha(steps[i].Opacity);
            for (var side = 0; side < Sides; side++)
                rings[i, side] = new(new(outline[side].X, 0, outline[side].Y), Vector3.UnitY, shade, 0);
        }

        return new MeshBuilder().Skin(rings).Build();
    }
}
