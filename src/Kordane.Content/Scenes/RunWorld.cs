/*
 * Assembles the camera and the world around the hero, and returns handles to the parts that the
 * main page must reach later. The camera hangs in its own rig beside the world's root, not inside
 * it. Some objects serve two owners: the atmosphere is drawn by the camera and turned by
 * RotateSkyBox, and the skyline's material is both worn by the mesh and held by the fog
 * controller.
 */
namespace Kordane.Content;

/// <summary>The 3D half of the main page: the camera with the road's controllers, the sky, and the effects around the hero.</summary>
internal sealed record RunWorld(
    SceneObject Root, SceneObject CameraRig, SceneObject Camera, SceneObject Bend, SceneObject SpeedLines, SceneObject Revive,
    SceneObject BoardCrash)
{
    /// <param name="passedPopup">The template that is shown when a score is passed.</param>
    /// <param name="popupPlace">Where it is shown.</param>
    public static RunWorld Layout(SceneObject passedPopup, SceneObject popupPlace)
    {
        var atmosphere = new Atmosphere { Clouds = Skies.Clouds };
        // One instance goes to the fog controller and to the skyline's mesh, so that a change made
        // through the one shows on the other.
        var skyline = new Material { IsBackdrop = true, IsTransparent = true, IsUnlit = true };
        var road = Tuning.Apply(new TerrainController
        {
            listIndexScenesNormal = [.. RoadMap.NormalScenes],
            listIndexScenesBonus = [.. RoadMap.BonusScenes],
            effectAvatar = passedPopup,
            containEffectAvatar = popupPlace,
        });
        // The resting place and angles are given both to the object and to CameraController. The
        // clips of MenuCamera are differences from these same Tuning values, so a change there
        // moves the menu's view and the run's together.
        var camera = new SceneObject("MainCamera").At(Tuning.CameraOffset).Turned(Tuning.CameraAngles.X, 0, 0).With(
            new Camera { FieldOfView = 65, Atmosphere = atmosphere },
            new CameraController { originPoint = Tuning.CameraOffset, originAngle = Tuning.CameraAngles, timeFollow = 0.1f },
            new ChangeHeightFog { fogOrigin = Tuning.Fog, fogMinValue = new(20, 44), maxHeight = 64, matBGFakeCity = skyline },
            new RotateSkyBox { myMatSky = atmosphere, speed = 0.7f },
            new ChaserSupply(Chaser.Template()),
            new Daylight(),
            road,
            MenuCamera.Machine());

        // The emitter is turned back by PortraitYaw inside a holder that carries
        // RotateParticleSpeed. The emitter, not the holder, is what the record returns as
        // SpeedLines.
        var speedLines = Effect(Particles.SpeedLines).Turned(0, -RotateParticleSpeed.PortraitYaw, 0);
        camera.Holding(new SceneObject("SpeedLines").At(0, 0, 20).With(new RotateParticleSpeed()).Holding(speedLines));

        // The clips move the camera itself, so the rig around it stays free to be moved
        // separately; the page receives it as parentCam.
        var rig = new SceneObject("CamContent").Holding(camera);
        var root = new SceneObject("World").Holding(
            Curve().As(out var bend),
            new SceneObject("Skyline").With(new MeshView(Skies.Skyline, skyline)),
            Effect(Particles.Revive).At(0, 2, 0).As(out var revive),
            Effect(Particles.BoardCrash).As(out var boardCrash),
            new SceneObject("Walls").Holding(Barriers.SideWalls()),
            Theatre.Layout(),
            Rat.Runner());
        return new(root, rig, camera, bend, speedLines, revive, boardCrash);
    }

    private static SceneObject Effect(ParticleStyle style) => new SceneObject("Effect").With(new ParticleEmitter(style));

    /// <summary>
    /// The starting bend and bias lie within the controller's limits: 0.3 between -0.9 and 0.9,
    /// -0.5 between -0.7 and -0.3, and 20 between 15 and 30. Both speed ranges straddle zero, so
    /// the curve can drift either way. Keep the start inside the limits when changing either.
    /// </summary>
    private static SceneObject Curve() => new SceneObject("CurvedWorld").With(
        new WorldBend { Bend = new(0.3f, -0.5f), Bias = new(20, 20) },
        new CurvedController
        {
            minXBend = -0.9f,
            maxXBend = 0.9f,
            speedXBend = new(-0.005f, 0.005f),
            minYBend = -0.7f,
            maxYBend = -0.3f,
            speedYBend = new(-0.002f, 0.002f),
            minXBias = 15,
            maxXBias = 30,
            minYBias = 15,
            maxYBias = 30,
        });
}
