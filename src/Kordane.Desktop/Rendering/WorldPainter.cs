using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>Draws what the camera sees: sky, backdrop, solid things, transparent things and particles.</summary>
internal sealed class WorldPainter(MeshPainter meshes)
{
    private const int SkySides = 24;
    private const int SkyBands = 6;
    private const float SkyRadius = 4000;

    /// <summary>Degrees above the horizon at which the sky has all of the zenith's colour.</summary>
    private const float SkyRise = 32;

    private readonly List<Sighting> backdrops = [], solids = [], transparents = [];

    /// <summary>Draws over a view that has been cleared to the colour of the horizon.</summary>
    public void Draw(Stage stage, in Eye eye, bool hasSky)
    {
        // Near things go first and the sky last, so that what is hidden is never shaded.
        Gather(stage, eye);
        meshes.Begin(eye);
        Draw(solids);
        if (hasSky)
            DrawSky(eye);
        meshes.Begin(eye.BackdropToClip, eye.Position, eye.Atmosphere);
        Draw(backdrops);

        meshes.Begin(eye);
        Rlgl.DisableDepthMask();
        Draw(transparents);

        Quads.Begin(eye.ToClip, testsDepth: true);
        foreach (var emitter in stage.Emitters)
        {
            if (!emitter.Owner.IsInOverlay)
                ParticlePainter.DrawInWorld(emitter, eye);
        }

        Quads.Flush();
        Rlgl.EnableDepthMask();
    }

    private static void SkyCorner(Atmosphere air, int band, int side)
    {
        var share = Math.Min((float)band / SkyBands, 1);
        var (height, spread) = MathF.SinCos(float.DegreesToRadians(band > SkyBands ? 90 : share * SkyRise));
        var (x, z) = MathF.SinCos(side % SkySides * MathF.Tau / SkySides);
        Quads.Tint(Colour.Blend(air.Horizon, air.Zenith, share * (2 - share)));
        Quads.Corner(new Vector3(x * spread, height, z * spread) * SkyRadius);
    }

    private void DrawSky(in Eye eye)
    {
        var air = eye.Atmosphere;
        Quads.Begin(eye.SkyToClip, testsDepth: true);
        Quads.Use(null, air.Horizon);
        for (var band = 0; band <= SkyBands; band++)
        {
            for (var side = 0; side < SkySides; side++)
            {
                SkyCorner(air, band, side);
                SkyCorner(air, band, side + 1);
                SkyCorner(air, band + 1, side + 1);
                SkyCorner(air, band + 1, side);
            }
        }

        Quads.Flush();
        if (air.Clouds is not { } clouds)
            return;

        meshes.Begin(eye.SkyToClip, Vector3.Zero, air);
        meshes.Draw(clouds, Matrix4x4.CreateRotationY(float.DegreesToRadians(air.SkyRotation)), air.CloudTint, isUnlit: true);
    }

    private void Gather(Stage stage, in Eye eye)
    {
        backdrops.Clear();
        solids.Clear();
        transparents.Clear();
        for (var i = 0; i < stage.Meshes.Count; i++)
        {
            var view = stage.Meshes[i];
            if (view.Mesh is not { TriangleCount: > 0 } mesh || view.Owner.IsInOverlay)
                continue;

            if (view.Material.IsBackdrop)
            {
                backdrops.Add(new(view, mesh, 0, i));
                continue;
            }

            var (list, order) = view.Material.IsTransparent ? (transparents, -1) : (solids, 1);
            foreach (var slice in MeshSlices.Of(in mesh))
            {
                if (eye.Sees(slice, view.Owner.World, out var distance))
                    list.Add(new(view, slice, order * distance, i));
            }
        }

        solids.Sort();
        transparents.Sort();
    }

    private void Draw(List<Sighting> sightings)
    {
        foreach (var (view, mesh, _, _) in sightings)
        {
            var material = view.Material;
            if (material.IsTransparent)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
            meshes.Draw(mesh, view.Owner.World, material.Tint, material.IsUnlit);
        }
    }

    /// <param name="Arrival">Settles ties the same way in every frame.</param>
    private readonly record struct Sighting(MeshView View, Mesh Mesh, float Rank, int Arrival) : IComparable<Sighting>
    {
        public int CompareTo(Sighting other) => (Rank, Arrival).CompareTo((other.Rank, other.Arrival));
    }
}
