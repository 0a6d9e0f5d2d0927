using Raylib_cs;

namespace Kordane.Desktop;

internal static class FrameBuffer
{
    public static void Clear(Colour colour)
    {
        var bytes = colour.ToSkia();
        Rlgl.ClearColor(bytes.Red, bytes.Green, bytes.Blue, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public static void ClipTo(Viewport area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.Left, area.Bottom, area.Width, area.Height);
    }
}
