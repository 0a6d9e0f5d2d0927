/*
 * Walks each overlay's tree, parents before children, and passes clip and opacity down. Widgets
 * and particles are gathered as quads, while meshes are drawn at once, so the painter switches
 * between two modes and flushes the quads before meshes or a new clip. The mode, the viewport and
 * the count of depth slices last for one call of the public Draw, which resets them.
 */
namespace Kordane.Desktop;

/// <summary>Draws trees of widgets, with the meshes and particles among them, in tree order.</summary>
internal sealed class OverlayPainter(MeshPainter meshes) : IDisposable
{
    /// <summary>Outlines and tall letters reach a little beyond a label's own rectangle.</summary>
    private const float Overhang = 24;

    // The same light on every page, whatever the time of day behind it.
    private static readonly AirLook Studio = new(new Atmosphere { TowardsSun = Vector3.Normalize(new(-0.4f, 0.55f, -0.75f)) });

    private readonly PicturePainter pictures = new();
    private readonly GpuCache<Label, LabelTexture> labels = new(label => new(label), idleFrames: 60 * 10, budgetBytes: 16 << 20);
    private Viewport view;
    private bool isAmongMeshes;
    private int usedSlices;

    /// <summary>Draws the overlays behind the world, or else those in front of it.</summary>
    public void Draw(Stage stage, Viewport viewport, bool behindWorld)
    {
        view = viewport;
        usedSlices = 0;
        isAmongMeshes = false;
        Quads.Begin(Projection.Screen(0));
        foreach (var overlay in stage.Overlays)
        {
            if (overlay.Order < 0 == behindWorld)
                Draw(overlay.Owner, view, opacity: 1);
        }

        Quads.Flush();
        // The world comes next, and the depth left by these meshes would hide parts of it.
        if (behindWorld && usedSlices > 0)
            FrameBuffer.ClearDepth();
    }

    public void EndFrame()
    {
        pictures.EndFrame();
        labels.EndFrame();
    }

    /// <summary>
    /// The mesh painter was handed in and is left to its owner.
    /// </summary>
    public void Dispose()
    {
        pictures.Dispose();
        labels.Dispose();
    }

    private static void ClipTo(Viewport clip)
    {
        // Quads gathered so far belong to the old clip, so they have to be drawn before it
        // changes.
        Quads.Flush();
        FrameBuffer.ClipTo(clip);
    }

    private void Draw(SceneObject thing, Viewport outerClip, float opacity)
    {
        // Fades multiply down the tree: a half-faded child of a half-faded parent shows at 0.25.
        opacity *= thing.Opacity;
        var clip = thing.Find<Mask>() is { IsRunning: true } ? Crop(outerClip, new(thing, view), thing.Size) : outerClip;
        if (opacity <= 0 || clip.Width * clip.Height == 0)
            return;

        if (clip != outerClip)
            ClipTo(clip);
        foreach (var component in thing.Components)
        {
            if (component.IsRunning)
                Draw(component, clip, opacity);
        }

        foreach (var child in thing.Children)
        {
            // A child with an Overlay of its own is not part of this tree; trees start from the
            // owners of the stage's overlays.
            if (child.IsShown && child.Find<Overlay>() is null)
                Draw(child, clip, opacity);
        }

        // Siblings drawn after this one rely on the outer clip being back in place.
        if (clip != outerClip)
            ClipTo(outerClip);
    }

    private void Draw(Component component, Viewport clip, float opacity)
    {
        switch (component)
        {
            case PictureView picture when IsInSight(picture, clip, out var place):
                TurnToQuads();
                pictures.Draw(picture, place, opacity);
                break;
            case Label { Text.Length: > 0 } label when IsInSight(label, clip, out var place):
                TurnToQuads();
                labels[label].Draw(place, opacity);
                break;
            // Emitters skip the test for sight, since their particles aren't bound to the owner's
            // rectangle.
            case ParticleEmitter { Particles.IsEmpty: false } emitter:
                TurnToQuads();
                ParticlePainter.DrawOnScreen(emitter, opacity);
                break;
            case MeshView { Mesh: { TriangleCount: > 0 } mesh } view when IsInSight(mesh, component.Owner, clip):
                TurnToMeshes(clip);
                var look = MeshLook.Of(view, mesh);
                meshes.Draw(look with { Tint = look.Tint.Faded(opacity) });
                break;
        }
    }

    private bool IsInSight(Widget widget, Viewport clip, out Placement place)
    {
        place = new(widget.Owner, view);
        // Twice the overhang, once for each side, so a 100 by 20 widget is tested as 148 by 68.
        return Crop(clip, place, widget.Owner.Size + new Vector2(2 * Overhang)) is { Width: > 0, Height: > 0 };
    }

    private bool IsInSight(Mesh mesh, SceneObject owner, Viewport clip)
    {
        // Only x and y matter here, as the screen projection looks along z.
        var (centre, reach) = mesh.BoundsIn(owner.World);
        return view.Crop(clip, (centre - reach).AsVector2(), (centre + reach).AsVector2()) is { Width: > 0, Height: > 0 };
    }

    private Viewport Crop(Viewport clip, in Placement place, Vector2 size)
    {
        var (min, max) = place.Bounds(size);
        return view.Crop(clip, min, max);
    }

    private void TurnToQuads()
    {
        // Meshes have put their own shader in use, so quads must begin again, but only after a
        // mesh.
        if (isAmongMeshes)
            Quads.Begin(Projection.Screen(0));
        isAmongMeshes = false;
    }

    /// <summary>Meshes in a row hide each other by depth; a widget between them starts a new, nearer group.</summary>
    private void TurnToMeshes(Viewport clip)
    {
        if (!isAmongMeshes)
        {
            Quads.Flush();
            // The first group of a pass clears the depth, so that the world can't hide overlay
            // meshes. Later groups take the next slice, and once all slices are used the depth is
            // cleared and the first one serves again.
            if (usedSlices++ % Projection.DepthSlices == 0)
            {
                // Clearing is limited by the clip, so the clip is widened to the whole view and
                // then put back.
                FrameBuffer.ClipTo(view);
                FrameBuffer.ClearDepth();
                FrameBuffer.ClipTo(clip);
            }
        }

        isAmongMeshes = true;
        meshes.Begin(Projection.Screen((usedSlices - 1) % Projection.DepthSlices), Vector3.Zero, Studio);
    }
}
