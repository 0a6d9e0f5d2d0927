/*
 * Adds to angles kept since the first frame and writes all three back, overwriting turns made by
 * other code.
 */
namespace Kordane.Game;

/// <summary>Turns its object about the upright axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = Owner.Angles;

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Clock.Delta;
        Owner.Angles = angle;
    }
}
