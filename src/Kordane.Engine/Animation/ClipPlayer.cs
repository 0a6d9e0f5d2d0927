namespace Kordane.Engine;

/// <summary>Plays clips on its object's parts. A clip played once holds its last pose.</summary>
public sealed class ClipPlayer : Component
{
    private Playback? playback;

    /// <summary>Looped from the moment the player is created, unless something else is playing by then.</summary>
    public Clip? FirstClip { get; init; }

    public float BlendSeconds { get; init; } = 0.1f;

    public float Speed { get; set; } = 1;

    public Clip? Clip { get; private set; }

    public bool IsPlaying => Playback.IsPlaying;

    private Playback Playback => playback?.Root == Owner ? playback : playback = new(Owner);

    public void Play(Clip clip, bool loop, float speed = 1)
    {
        (Clip, Speed) = (clip, speed);
        Playback.Play(clip, loop, BlendSeconds);
    }

    protected override void OnCreated()
    {
        if (FirstClip is not null && !IsPlaying)
            Play(FirstClip, loop: true, Speed);
    }

    protected internal override void OnAnimate() => Playback.Advance(Clock.Delta, Speed);
}
