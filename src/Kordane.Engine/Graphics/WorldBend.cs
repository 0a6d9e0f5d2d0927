namespace Kordane.Engine;

/// <summary>
/// Curves the world away while it runs. A point d ahead of the camera along z is drawn
/// bend * max(0, d - bias)² * <see cref="Strength"/> to the right or upwards.
/// </summary>
public sealed class WorldBend : Component
{
    public const float Strength = 0.001f;

    public Vector2 Bend { get; set; }

    public Vector2 Bias { get; set; }

    protected override void OnEnabled() => Stage.Bend = this;

    protected override void OnDisabled()
    {
        if (Stage.Bend == this)
            Stage.Bend = null;
    }
}
