using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kordane.Desktop;

internal static unsafe partial class FrameBuffer
{
    private const uint GlDrawFramebuffer = 0x8CA9;
    private const uint GlColourBuffer = 0x4000;

    // Nothing uses the stencil, but it shares its pixels with the depth, and a software renderer clears one without the
    // other a pixel at a time, where both together are cleared as one block of memory.
    private const uint GlDepthAndStencil = 0x0100 | 0x0400;

    private static readonly delegate* unmanaged<uint, void> GlClear =
        (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(GraphicsDriver.Library, "glClear");

    public static void Clear(Colour colour)
    {
        var bytes = colour.ToSkia();
        Rlgl.ClearColor(bytes.Red, bytes.Green, bytes.Blue, byte.MaxValue);
        GlClear(GlColourBuffer | GlDepthAndStencil);
    }

    public static void ClearDepth() => GlClear(GlDepthAndStencil);

    public static void ClipTo(Viewport area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.Left, area.Bottom, area.Width, area.Height);
    }

    /// <summary>Lets a software renderer's threads fill in what is drawn so far, while this one draws the rest.</summary>
    public static void HandOver()
    {
        if (OperatingSystem.IsLinux())
            glFlush();
    }

    public static void Save(string path, int width, int height)
    {
        // Read directly, a software renderer gives one sample of each pixel. A copy has all of them blended.
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, copy.Id);
        Blit(width, height, (int)GlColourBuffer);
        Rlgl.EnableFramebuffer(copy.Id);
        var image = Raylib.LoadImageFromScreen();
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    /// <summary>Copies from the framebuffer bound for reading to the one bound for drawing.</summary>
    public static void Blit(int width, int height, int buffers) =>
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, buffers);

    [LibraryImport(X11.GlLibrary)]
    private static partial void glFlush();

    // The package's own binding of this function lacks its parameters.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlBlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);
}
