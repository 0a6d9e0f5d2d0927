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

    private readonly List<Sighting> backdrops = [], solids = [], transparents = [], stillSolids = [], keptSolids = [];
    private readonly Stillness stillness = new();

    /// <summary>Whether the last <see cref="Gather"/> set the solid things that stand still apart from the rest.</summary>
    public bool HasStillSolids => stillSolids.Count > 0;

    /// <summary>Whether the solid things that stand still are the ones drawn by the last <see cref="DrawStillSolids"/>.</summary>
    public bool KeepsStillSolids
    {
        get
        {
            if (stillSolids.Count != keptSolids.Count)
                return false;

            for (var i = 0; i < stillSolids.Count; i++)
            {
                if (stillSolids[i].View != keptSolids[i].View || stillSolids[i].Mesh != keptSolids[i].Mesh)
                    return false;
            }

            return true;
        }
    }

    /// <summary>Works out what is in sight and in which order it is drawn.</summary>
    /// <param name="stillView">
    /// Where there is a kept picture for them: solid things that have stood still for a while, while the camera has too,
    /// are then set apart.
    /// </param>
    public void Gather(Stage stage, in Eye eye, Viewport? stillView)
    {
        backdrops.Clear();
        solids.Clear();
        transparents.Clear();
        stillSolids.Clear();
        var isEyeStill = stillView is { } view && stillness.BeginFrame(new(eye, view));
        for (var i = 0; i < stage.Meshes.Count; i++)
        {
            var thing = stage.Meshes[i];
            if (thing.Mesh is not { TriangleCount: > 0 } mesh || thing.Owner.IsInOverlay)
                continue;

            var material = thing.Material;
            if (material.IsBackdrop)
            {
                backdrops.Add(new(thing, mesh, 0, i, 0));
                continue;
            }

            // Solids are followed whenever a picture could be kept, so that they have settled by the time the camera has.
            var isStill = !material.IsTransparent && stillView is not null && stillness.HasSettled(thing) && isEyeStill;
            var (list, order) = material.IsTransparent ? (transparents, -1) : (isStill ? stillSolids : solids, 1);
            var slices = MeshSlices.Of(in mesh);
            for (var part = 0; part < slices.Length; part++)
            {
                if (eye.Sees(slices[part], thing.Owner.World, out var distance))
                    list.Add(new(thing, slices[part], order * distance, i, part));
            }
        }

        solids.Sort();
        stillSolids.Sort();
        transparents.Sort();
    }

    /// <summary>Draws the solid things that stand still over a view cleared to the colour of the horizon.</summary>
    public void DrawStillSolids(in Eye eye)
    {
        meshes.Begin(eye);
        Draw(stillSolids);
        keptSolids.Clear();
        keptSolids.AddRange(stillSolids);
    }

    /// <summary>
    /// Draws what was gathered, but for the solid things set apart as still, over a view that has been cleared to the colour
    /// of the horizon or holds those things already.
    /// </summary>
    public void Draw(Stage stage, in Eye eye, bool hasSky)
    {
        // Near things go first and the sky last, so that what is hidden is never shaded.
        meshes.Begin(eye);
        Draw(solids);
        if (hasSky)
            DrawSky(eye);
        meshes.Begin(eye.BackdropToClip, eye.Position, eye.Air);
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

        meshes.Begin(eye.SkyToClip, Vector3.Zero, eye.Air);
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(air.SkyRotation));
        meshes.Draw(new(clouds, turn, air.CloudTint, IsUnlit: true));
    }

    private void Draw(List<Sighting> sightings)
    {
        foreach (var (view, mesh, _, _, _) in sightings)
        {
            if (view.Material.IsTransparent)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
            meshes.Draw(MeshLook.Of(view, mesh));
        }
    }

    /// <param name="Arrival">With <paramref name="Part"/>, settles ties the same way in every frame.</param>
    private readonly record struct Sighting(MeshView View, Mesh Mesh, float Rank, int Arrival, int Part)
        : IComparable<Sighting>
    {
        public int CompareTo(Sighting other) => (Rank, Arrival, Part).CompareTo((other.Rank, other.Arrival, other.Part));
    }
}
