using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>Flat four-cornered shapes, gathered by the library into few draws.</summary>
internal static class Quads
{
    public static void Begin(in Matrix4x4 toClip, bool testsDepth = false)
    {
        Rlgl.SetMatrixProjection(Projection.ForLibrary(toClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }

    /// <summary>Sets the look of the corners that follow, four to a shape.</summary>
    public static void Use(GpuTexture? texture, Colour tint)
    {
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Tint(tint);
    }

    public static void Tint(Colour tint)
    {
        var colour = Vector4.Clamp(tint.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.Color4f(colour.X * colour.W, colour.Y * colour.W, colour.Z * colour.W, colour.W);
    }

    public static void Corner(Vector3 point) => Rlgl.Vertex3f(point.X, point.Y, point.Z);

    public static void Corner(Vector2 point, Vector2 inTexture)
    {
        Rlgl.TexCoord2f(inTexture.X, inTexture.Y);
        Rlgl.Vertex3f(point.X, point.Y, 0);
    }

    /// <summary>Draws what has been gathered. It must come before anything else is drawn or any state is changed.</summary>
    public static void Flush() => Rlgl.DrawRenderBatchActive();
}
