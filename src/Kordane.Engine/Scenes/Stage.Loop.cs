using System.Collections.Concurrent;

namespace Kordane.Engine;

public sealed partial class Stage
{
    /// <summary>Some rules count frames and assume this length.</summary>
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Absorbs the rounding of summed frame times, so that a wait of whole frames ends on the expected one.</summary>
    internal const double TimeTolerance = 1e-5;

    private const float LongestFrame = FrameSeconds * 1.25f;
    private const float LongestCatchUp = 0.25f;

    private readonly ConcurrentQueue<Action> posted = new();
    private double physicsTime;

    internal long FrameCount { get; private set; }

    internal float TimeScale { get; set; } = 1;

    /// <summary>Game time stands still, and with it everything in the world; widgets may still move.</summary>
    public bool IsStill => TimeScale == 0;

    internal double GameTime { get; private set; }

    internal float GameDelta { get; private set; }

    internal double RealTime { get; private set; }

    internal float RealDelta { get; private set; }

    internal float SmoothedFrameTime { get; private set; } = FrameSeconds;

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays the time since the last picture. A slow frame is played as several short ones.</summary>
    public void Advance(float seconds)
    {
        SmoothedFrameTime = float.Lerp(SmoothedFrameTime, seconds, 0.1f);
        seconds = Math.Min(seconds, LongestCatchUp);
        var frames = (int)MathF.Ceiling(seconds / LongestFrame);
        for (var i = 0; i < frames; i++)
            PlayFrame(seconds / frames);
    }

    private void PlayFrame(float seconds)
    {
        SwitchScene();
        FrameCount++;
        RealDelta = seconds;
        RealTime += seconds;
        GameDelta = seconds * TimeScale;
        GameTime += GameDelta;

        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Janitor.Guarded(action, static (_, call) => call());
        for (; physicsTime + Clock.Step <= GameTime + TimeTolerance; physicsTime += Clock.Step)
            Phases.Run(Phases.PhysicsStep);

        Input.Deliver();
        Phases.Run(Phases.Frame);
        if (GameDelta > 0)
            Scheduler.RunDue();
        Phases.Run(Phases.Animate);
        Phases.Run(Phases.AfterFrame);

        // Bodies move last, against the world as it will be drawn, so nothing is ever seen sunk into a wall.
        if (GameDelta > 0)
            Physics.Simulate(GameDelta);
    }
}
