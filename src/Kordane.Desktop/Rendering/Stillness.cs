using System.Runtime.InteropServices;

namespace Kordane.Desktop;

/// <summary>Tells whether the camera, and each solid thing, has looked the same for a while.</summary>
public sealed class Stillness
{
    /// <summary>Half a second: what stops only for a moment is not worth drawing apart.</summary>
    private const int SettlingFrames = 30;

    /// <summary>A thing that has changed once, such as a signal, is likely to again; it waits ten seconds more.</summary>
    private const int RestlessFrames = 600;

    private readonly Dictionary<MeshView, Thing> things = [];
    private (EyeLook Look, int Since) eye;
    private int frame;

    /// <returns>Whether the camera has seen the same way for a while.</returns>
    public bool BeginFrame(Camera camera, WorldBend? bend, Viewport view) => BeginFrame(new EyeLook(new(camera, bend), view));

    /// <inheritdoc cref="BeginFrame(Camera, WorldBend?, Viewport)"/>
    internal bool BeginFrame(in EyeLook look)
    {
        frame++;
        if (!look.Equals(eye.Look))
            eye = (look, frame);
        if (frame % SettlingFrames == 0)
            Forget();
        return frame - eye.Since >= SettlingFrames;
    }

    public bool HasSettled(MeshView view)
    {
        var look = view.Mesh is { } mesh ? MeshLook.Of(view, mesh) : default;
        ref var thing = ref CollectionsMarshal.GetValueRefOrAddDefault(things, view, out var isKnown);
        if (!isKnown)
            thing = new(look, frame);
        else if (!thing.Look.Equals(look))
            thing = new(look, frame + RestlessFrames);
        thing.Seen = frame;
        return frame - thing.Since >= SettlingFrames;
    }

    /// <summary>Lets go of things that have left the stage.</summary>
    private void Forget()
    {
        foreach (var (view, thing) in things)
        {
            if (thing.Seen < frame - 1)
                things.Remove(view);
        }
    }

    private struct Thing(MeshLook look, int since)
    {
        public readonly MeshLook Look = look;
        public readonly int Since = since;
        public int Seen;
    }
}

/// <summary>All that decides how the camera draws a solid thing.</summary>
internal readonly record struct EyeLook(
    Matrix4x4 ToClip, Vector3 Position, Vector2 Bend, Vector2 Bias, Viewport View, AirLook Air)
{
    public EyeLook(in Eye eye, Viewport view)
        : this(eye.ToClip, eye.Position, eye.Bend, eye.Bias, view, eye.Air)
    {
    }
}
