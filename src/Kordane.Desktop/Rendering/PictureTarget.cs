using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>A picture of the window's size, kept on the graphics side, that can be drawn into and then shown.</summary>
internal sealed class PictureTarget : IDisposable
{
    private const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;
    private const int GlColourBuffer = 0x4000, GlDepthBuffer = 0x0100;

    private RenderTexture2D target;

    public bool IsEmpty { get; private set; } = true;

    /// <summary>Makes it fit the window. A new size leaves it empty.</summary>
    public void Fit(int width, int height)
    {
        if (target.Texture.Width == width && target.Texture.Height == height)
            return;

        Dispose();
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        IsEmpty = true;
    }

    /// <summary>What is drawn from now on lands here.</summary>
    public void Begin()
    {
        Quads.Flush();
        Rlgl.EnableFramebuffer(target.Id);
        IsEmpty = false;
    }

    /// <summary>What is drawn from now on lands in the window again.</summary>
    public static void End()
    {
        Quads.Flush();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Takes a copy of what has been drawn so far, in the window or in another target.</summary>
    public void CopyFrom(PictureTarget? source)
    {
        Quads.Flush();
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlReadFramebuffer, source?.target.Id ?? 0);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, target.Id);
        FrameBuffer.Blit(width, height, GlColourBuffer);
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, source?.target.Id ?? 0);
        IsEmpty = false;
    }

    /// <summary>Makes this a copy of another picture of the same size, depths included, and draws into this from now on.</summary>
    public void ReplaceWith(PictureTarget source)
    {
        Quads.Flush();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlReadFramebuffer, source.target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, target.Id);
        FrameBuffer.Blit(target.Texture.Width, target.Texture.Height, GlColourBuffer | GlDepthBuffer);
        Rlgl.EnableFramebuffer(target.Id);
        IsEmpty = false;
    }

    /// <summary>Covers the whole of what is being drawn into with this picture, through the given shader or none.</summary>
    public void Show(Shader? shader = null)
    {
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        Quads.Flush();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthMask();
        if (shader is { } custom)
            Raylib.BeginShaderMode(custom);

        // The picture replaces what is there; blending it would only cost a read of every pixel.
        Quads.Begin(Matrix4x4.Identity);
        Rlgl.DisableColorBlend();
        Rlgl.SetTexture(target.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Quads.Tint(Colour.White);
        Quads.Corner(new(-1, -1), new(0, 0));
        Quads.Corner(new(1, -1), new(1, 0));
        Quads.Corner(new(1, 1), new(1, 1));
        Quads.Corner(new(-1, 1), new(0, 1));
        Quads.Flush();
        if (shader is not null)
            Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
