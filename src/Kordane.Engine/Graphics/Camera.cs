namespace Kordane.Engine;

/// <summary>Looks along its object's z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; init; } = 60;

    public Atmosphere Atmosphere { get; init; } = new();

    protected override void OnEnabled() => Stage.Cameras.Add(this);

    protected override void OnDisabled() => Stage.Cameras.Remove(this);
}
