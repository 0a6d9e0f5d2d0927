using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>Draws a stage into the open window.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>
    /// Beyond this, smoothing on the processor costs more than a frame can spare, and pixels are fine enough to do without.
    /// </summary>
    private const int MostSmoothedPixels = 1_000_000;

    /// <summary>Below this, a frame's triangles are handed over all at once: there is time, and it costs the least.</summary>
    private const int FewestPixelsHandedOverInParts = 1_000_000;

    private static readonly Colour Surround = 0x14182B;

    private readonly MeshPainter meshes = new();
    private readonly WorldPainter world;
    private readonly OverlayPainter overlays;
    private readonly PictureTarget? unsmoothed;
    private readonly EdgeSmoother? smoother;

    /// <summary>While the world stands still, it is drawn once and shown from here, with the widgets drawn over it.</summary>
    private PictureTarget? stillWorld;

    /// <summary>The solid things that stand still, with their depths, while the camera does too.</summary>
    private PictureTarget? stillSolids;

    private int stillWorldPrint;
    private int? lastStillFrame;

    /// <param name="smoothsAfterwards">The window has no multisampling, so edges are smoothed in the finished world.</param>
    public Renderer(bool smoothsAfterwards)
    {
        world = new(meshes);
        overlays = new(meshes);
        if (smoothsAfterwards)
            (unsmoothed, smoother) = (new(), new());
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Draws the stage, unless the world stands still and the picture would be the one drawn last.</summary>
    /// <returns>Whether anything was drawn.</returns>
    public bool Draw(Stage stage, int windowWidth, int windowHeight, bool always = false)
    {
        var worldPrint = stage.IsStill ? Fingerprint.OfWorld(stage) : 0;
        int? frame = stage.IsStill ? HashCode.Combine(windowWidth, windowHeight, worldPrint, Fingerprint.OfOverlays(stage)) : null;
        if (frame is not null && frame == lastStillFrame && !always)
            return false;

        lastStillFrame = frame;
        var view = Viewport.Within(windowWidth, windowHeight);
        var camera = stage.MainCamera;
        var hasSky = stage.Overlays is not [{ Order: < 0 }, ..];
        meshes.BeginFrame(handsOver: view.Width * view.Height >= FewestPixelsHandedOverInParts);

        // Pages behind the world may move on their own, so only a world with nothing behind it is kept.
        if (stage.IsStill && hasSky && camera is not null)
        {
            stillWorld ??= new();
            stillWorld.Fit(windowWidth, windowHeight);
            if (stillWorld.IsEmpty || stillWorldPrint != worldPrint)
            {
                DrawWorld(stage, view, camera, windowWidth, windowHeight, hasSky);
                stillWorld.CopyFrom(null);
                stillWorldPrint = worldPrint;
            }
            else
            {
                stillWorld.Show();
            }
        }
        else
        {
            stillWorld?.Dispose();
            stillWorld = null;
            DrawWorld(stage, view, camera, windowWidth, windowHeight, hasSky);
        }

        // Widgets come painted with smooth edges of their own, and smoothing them again only blurs their text.
        Rlgl.Viewport(view.Left, view.Bottom, view.Width, view.Height);
        FrameBuffer.ClipTo(view);
        overlays.Draw(stage, view, behindWorld: false);
        overlays.EndFrame();
        Rlgl.DisableScissorTest();
        return true;
    }

    public void Dispose()
    {
        stillWorld?.Dispose();
        stillSolids?.Dispose();
        unsmoothed?.Dispose();
        smoother?.Dispose();
        overlays.Dispose();
        meshes.Dispose();
    }

    private void DrawWorld(Stage stage, Viewport view, Camera? camera, int windowWidth, int windowHeight, bool hasSky)
    {
        var smoothing = unsmoothed is not null && view.Width * view.Height <= MostSmoothedPixels ? unsmoothed : null;
        if (smoothing is null)
            unsmoothed?.Dispose();
        else
            smoothing.Fit(windowWidth, windowHeight);

        // Only a world drawn into a picture of its own, with nothing behind it, can start from a copy of another.
        var keeps = smoothing is not null && hasSky;
        var eye = camera is null ? default : new Eye(camera, stage.Bend);
        if (camera is not null)
            world.Gather(stage, eye, keeps ? view : null);

        var horizon = camera?.Atmosphere.Horizon ?? Surround;
        if (keeps && world.HasStillSolids && smoothing is { } picture)
        {
            stillSolids ??= new();
            stillSolids.Fit(windowWidth, windowHeight);
            if (stillSolids.IsEmpty || !world.KeepsStillSolids)
            {
                stillSolids.Begin();
                Clear(view, windowWidth, windowHeight, horizon);
                world.DrawStillSolids(eye);
            }

            picture.ReplaceWith(stillSolids);
            Rlgl.Viewport(view.Left, view.Bottom, view.Width, view.Height);
            FrameBuffer.ClipTo(view);
        }
        else
        {
            if (!keeps)
            {
                stillSolids?.Dispose();
                stillSolids = null;
            }

            smoothing?.Begin();
            Clear(view, windowWidth, windowHeight, horizon);
            overlays.Draw(stage, view, behindWorld: true);
        }

        if (camera is not null)
            world.Draw(stage, eye, hasSky);
        if (smoothing is not null)
        {
            // The window's depth is left as it was: the widgets drawn next clear it before their first mesh needs it.
            PictureTarget.End();
            smoother!.Show(smoothing);
        }
    }

    /// <summary>Clears the view to the colour of the horizon, and the rest of the window around it.</summary>
    private static void Clear(Viewport view, int windowWidth, int windowHeight, Colour horizon)
    {
        Rlgl.Viewport(view.Left, view.Bottom, view.Width, view.Height);
        Rlgl.DisableScissorTest();
        if (view.Width < windowWidth || view.Height < windowHeight)
            FrameBuffer.Clear(Surround);
        FrameBuffer.ClipTo(view);
        FrameBuffer.Clear(horizon);
    }
}
