namespace Kordane.Desktop;

/// <summary>What the camera sees in one frame: where things land, how the world bends, and what is out of sight.</summary>
internal readonly struct Eye
{
    private const float Near = 0.3f;
    private const float NearestScenery = 3;
    private const float Far = 5000;

    // The sky, the backdrop and the world each have a stretch of the depth buffer: cheaper than clearing it between them.
    private const float BackdropDepth = 0.6f, SkyDepth = 0.8f;

    private readonly Vector3 forward;
    private readonly Vector2 slope;

    public Eye(Camera camera, WorldBend? bend)
    {
        var rotation = camera.Owner.Rotation;
        var perspective = Projection.Perspective(camera.FieldOfView, Near, Far);
        Position = camera.Owner.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        slope = new(1 / perspective.M11, 1 / perspective.M22);

        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var distant = toView * Projection.Perspective(camera.FieldOfView, NearestScenery, Far);
        ToClip = (toView * perspective).Between(-1, BackdropDepth);
        BackdropToClip = distant.Between(BackdropDepth, SkyDepth);
        SkyToClip = distant.Between(SkyDepth, 1);
        Atmosphere = camera.Atmosphere;
        Air = new(Atmosphere);
        Bend = bend?.Bend * WorldBend.Strength ?? default;
        Bias = bend?.Bias ?? default;
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>Takes offsets from <see cref="Position"/>.</summary>
    public Matrix4x4 ToClip { get; }

    public Matrix4x4 BackdropToClip { get; }

    public Matrix4x4 SkyToClip { get; }

    public Atmosphere Atmosphere { get; }

    /// <summary>The part of <see cref="Atmosphere"/> that meshes are drawn in.</summary>
    public AirLook Air { get; }

    public Vector2 Bend { get; }

    public Vector2 Bias { get; }

    public float FogDepth => Air.FogDepth;

    /// <summary>How far the bend moves a point that lies so far ahead along z.</summary>
    public Vector3 Shift(float ahead)
    {
        var beyond = Vector2.Max(new Vector2(ahead) - Bias, Vector2.Zero);
        return new(Bend * beyond * beyond, 0);
    }

    /// <summary>The share of its own colour that the fog leaves to a point at this offset.</summary>
    public float Clarity(Vector3 offset) => Math.Clamp((Atmosphere.FogEnd - offset.Length()) / FogDepth, 0, 1);

    /// <summary>Whether any of a mesh may be in view, and how far away its nearest corner is.</summary>
    public bool Sees(Mesh mesh, in Matrix4x4 world, out float distance)
    {
        var (centre, reach) = mesh.BoundsIn(world);
        centre -= Position;
        distance = Vector3.Max(Vector3.Abs(centre) - reach, Vector3.Zero).Length();
        if (distance > Atmosphere.FogEnd)
            return false;

        Vector3 nearShift = Shift(centre.Z - reach.Z), farShift = Shift(centre.Z + reach.Z);
        centre += (nearShift + farShift) / 2;
        reach += Vector3.Abs(farShift - nearShift) / 2;
        return Reaches(forward * slope.X + Right) && Reaches(forward * slope.X - Right)
            && Reaches(forward * slope.Y + Up) && Reaches(forward * slope.Y - Up);

        bool Reaches(Vector3 inward) => Vector3.Dot(centre, inward) + Vector3.Dot(reach, Vector3.Abs(inward)) >= 0;
    }
}
