namespace Kordane.Engine;

/// <summary>Plays the clip of its current state. Each time its object is shown it begins in the first state.</summary>
public sealed class StateMachine(params State[] states) : Component
{
    private Playback? playback;
    private State? awaited;

    /// <summary>Goes on at time scale 0.</summary>
    public bool UsesRealTime { get; init; }

    public State State { get; private set; } = states[0];

    /// <summary>Fired while the machine is not running, a trigger takes effect when it runs again.</summary>
    public void Fire(string trigger) => Enter(Array.Find(states, state => state.Trigger == trigger), trigger);

    public void Play(string stateName) => Enter(Array.Find(states, state => state.Name == stateName), stateName);

    protected override void OnEnabled() => Enter(awaited ?? states[0], Owner.Name);

    protected internal override void OnAnimate()
    {
        var played = State;
        playback!.Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta, speed: 1);
        if (IsRunning && !playback.IsPlaying && ReferenceEquals(played, State) && State.Next is { } next)
            Play(next);
    }

    private void Enter(State? state, string askedFor)
    {
        State = state ?? throw new InvalidOperationException($"{Owner.Name} has no state for {askedFor}.");
        awaited = IsRunning ? null : state;
        if (!IsRunning)
            return;

        if (playback?.Root != Owner)
            playback = new(Owner);
        playback.Play(state.Clip, state.Loops, state.BlendSeconds);
    }
}
