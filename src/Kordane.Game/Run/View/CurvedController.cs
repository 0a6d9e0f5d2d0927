namespace Kordane.Game;

/// <summary>Lets the bend of the world drift at random during a run.</summary>
public sealed class CurvedController : Component
{
    public float minXBend, maxXBend, minYBend, maxYBend, minXBias, maxXBias, minYBias, maxYBias;

    // Ranges of the drift in each physics step.
    public Vector2 speedXBend = new(-0.01f, 0.01f), speedYBend = new(-0.01f, 0.01f);
    public Vector2 speedXBias = new(-0.01f, 0.01f), speedYBias = new(-0.01f, 0.01f);

    private float? valueXBend, valueYBend, valueXBias, valueYBias;

    protected override void OnFirstFrame()
    {
        if (Modules.curvedWorld == 0)
            Owner.Hide();
    }

    protected override void OnPhysicsStep()
    {
        if (!Modules.IsPlaying)
            return;

        var world = Owner.Get<WorldBend>();
        world.Bend = new(
            Drift(world.Bend.X, ref valueXBend, speedXBend, minXBend, maxXBend),
            Drift(world.Bend.Y, ref valueYBend, speedYBend, minYBend, maxYBend));
        world.Bias = new(
            Drift(world.Bias.X, ref valueXBias, speedXBias, minXBias, maxXBias),
            Drift(world.Bias.Y, ref valueYBias, speedYBias, minYBias, maxYBias));
    }

    /// <summary>A value keeps its drift until it reaches a bound, and then draws another.</summary>
    private static float Drift(float value, ref float? drift, Vector2 speeds, float min, float max)
    {
        if (drift is not { } step)
        {
            drift = Chance.Within(speeds) * Modules.speedGame;
            return value;
        }

        value += step;
        if (value < min || value > max)
            drift = null;
        return Math.Clamp(value, min, max);
    }
}
