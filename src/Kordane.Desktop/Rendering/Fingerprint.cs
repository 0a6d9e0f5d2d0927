namespace Kordane.Desktop;

/// <summary>
/// Numbers that change whenever something that the painters would show changes, so that an unchanged picture
/// need not be drawn again. They take the looks that the painters draw from, and what else the painters read.
/// </summary>
public static class Fingerprint
{
    public static int OfWorld(Stage stage)
    {
        var print = new HashCode();
        if (stage.MainCamera is { } camera)
        {
            var air = camera.Atmosphere;
            print.Add(camera.Owner.World);
            print.Add(camera.FieldOfView);
            print.Add(new AirLook(air));
            print.Add(HashCode.Combine(air.Zenith, air.Clouds, air.CloudTint, air.SkyRotation));
        }

        print.Add(stage.Bend?.Bend);
        print.Add(stage.Bend?.Bias);
        foreach (var view in stage.Meshes)
        {
            if (!view.Owner.IsInOverlay)
                print.Add(Of(view));
        }

        foreach (var emitter in stage.Emitters)
        {
            if (!emitter.Owner.IsInOverlay)
                print.Add(Of(emitter));
        }

        return print.ToHashCode();
    }

    public static int OfOverlays(Stage stage)
    {
        var print = new HashCode();
        foreach (var overlay in stage.Overlays)
            Add(ref print, overlay.Owner);
        return print.ToHashCode();
    }

    private static void Add(ref HashCode print, SceneObject thing)
    {
        print.Add(HashCode.Combine(thing.World, thing.Opacity, thing.Size));
        foreach (var component in thing.Components)
        {
            if (component.IsRunning)
                print.Add(Of(component));
        }

        foreach (var child in thing.Children)
        {
            if (child.IsShown && child.Find<Overlay>() is null)
                Add(ref print, child);
        }
    }

    private static int Of(Component component) => component switch
    {
        PictureView view => HashCode.Combine(view.Picture, view.Fill, view.FillStyle, view.Tint),
        // The look leaves out the label's own fade, which is applied as the texture is drawn.
        Label label => HashCode.Combine(LabelTexture.LookOf(label, pixelsPerUnit: default), label.Colour.A),
        ParticleEmitter emitter => Of(emitter),
        MeshView view => Of(view),
        _ => component.GetType().GetHashCode(),
    };

    private static int Of(MeshView view)
    {
        var material = view.Material;
        var look = view.Mesh is { } mesh ? MeshLook.Of(view, mesh) : default;
        return HashCode.Combine(look, material.IsTransparent, material.IsBackdrop);
    }

    private static int Of(ParticleEmitter emitter)
    {
        var print = new HashCode();
        print.Add(emitter.Owner.World);
        foreach (var particle in emitter.Particles)
            print.Add(particle);
        return print.ToHashCode();
    }
}
