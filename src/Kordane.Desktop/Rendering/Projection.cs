using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>
/// The one place where the game's space (z away, row vectors) meets the drawing library's (z towards, column vectors).
/// </summary>
internal static class Projection
{
    /// <summary>How many groups of meshes among the widgets can each have a stretch of the depth buffer to itself.</summary>
    public const int DepthSlices = 64;

    private const float ScreenDepth = 2000;

    public static Matrix4x4 Perspective(float fieldOfView, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new()
        {
            M11 = zoom * Overlay.ScreenSize.Y / Overlay.ScreenSize.X,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    /// <summary>Squeezes a projection's depths into one stretch of the depth buffer, which runs from -1 to 1.</summary>
    public static Matrix4x4 Between(this Matrix4x4 toClip, float nearest, float farthest) =>
        toClip * Matrix4x4.CreateScale(1, 1, (farthest - nearest) / 2)
        * Matrix4x4.CreateTranslation(0, 0, (farthest + nearest) / 2);

    /// <summary>From screen units. Whatever is drawn in a later slice lies in front of all earlier ones.</summary>
    public static Matrix4x4 Screen(int slice) =>
        Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Overlay.ScreenSize, 1 / ScreenDepth))
            .Between(1 - 2f * (slice + 1) / DepthSlices, 1 - 2f * slice / DepthSlices);

    public static Matrix4x4 ForLibrary(Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);

    /// <summary>With z away, a triangle that faces the viewer runs clockwise, which the library takes for a back.</summary>
    public static void CullBackFaces(bool isMirrored) =>
        Rlgl.SetCullFace((int)(isMirrored ? Winding.Clockwise : Winding.Anticlockwise));

    private enum Winding
    {
        Anticlockwise,
        Clockwise,
    }
}
