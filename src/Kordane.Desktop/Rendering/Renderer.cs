using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>Draws a stage into the open window.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Colour Surround = 0x14182B;

    private readonly MeshPainter meshes = new();
    private readonly WorldPainter world;
    private readonly OverlayPainter overlays;

    public Renderer()
    {
        world = new(meshes);
        overlays = new(meshes);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public void Draw(Stage stage, int windowWidth, int windowHeight)
    {
        var view = Viewport.Within(windowWidth, windowHeight);
        var camera = stage.MainCamera;
        meshes.BeginFrame();
        Rlgl.Viewport(view.Left, view.Bottom, view.Width, view.Height);
        Rlgl.DisableScissorTest();
        if (view.Width < windowWidth || view.Height < windowHeight)
            FrameBuffer.Clear(Surround);
        FrameBuffer.ClipTo(view);
        FrameBuffer.Clear(camera?.Atmosphere.Horizon ?? Surround);

        overlays.Draw(stage, view, behindWorld: true);
        if (camera is not null)
            world.Draw(stage, new(camera, stage.Bend), hasSky: stage.Overlays is not [{ Order: < 0 }, ..]);
        overlays.Draw(stage, view, behindWorld: false);
        overlays.EndFrame();
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        overlays.Dispose();
        meshes.Dispose();
    }
}
