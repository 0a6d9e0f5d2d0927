/*
 * Spins its object about the Z axis at a steady rate.
 */
namespace Kordane.Game;

public sealed class RotateQuads : Component
{
    public float speedRotate = 100;

    protected override void OnPhysicsStep() => Owner.Turn(new(0, 0, speedRotate * Clock.Step));
}
