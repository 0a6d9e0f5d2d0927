/*
 * Moves its object along a triangle wave above its starting height.
 */
namespace Kordane.Game;

/// <summary>Bobs up and down without end.</summary>
public sealed class DevilPingPong : Component
{
    private const float Height = 2, Seconds = 2;

    private float bottom, time;

    protected override void OnFirstFrame() => bottom = Owner.Position.Y;

    protected override void OnFrame()
    {
        time = (time + Clock.Delta / Seconds) % 2;
        // time runs from 0 to 2 and peaks at 1: 0.5 and 1.5 both give a rise of 1, and a full
        // cycle takes four seconds.
        Owner.Position = Owner.Position with { Y = bottom + Height * (1 - Math.Abs(1 - time)) };
    }
}
