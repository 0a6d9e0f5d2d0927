namespace Kordane.Engine;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public sealed record State(string Name, Clip? Clip = null)
{
    /// <summary>Enters this state from any state, itself included.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows when the clip has ended.</summary>
    public string? Next { get; init; }

    public bool Loops { get; init; }

    /// <summary>How long its clip takes to ease out of the pose that it finds.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>Controls below the machine swallow presses without acting, as those of a closing box should.</summary>
    public bool TakesNoInput { get; init; }
}
