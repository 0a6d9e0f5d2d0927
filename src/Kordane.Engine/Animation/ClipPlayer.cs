namespace Kordane.Engine;

/// <summary>Plays clips on its object's parts. A clip played once holds its last pose.</summary>
public sealed class ClipPlayer : Component
{
    private const float BlendSeconds = 0.1f;

    private Playback? playback;

    /// <summary>Looped from the moment the player is created, unless something else is playing by then.</summary>
    public Clip? FirstClip { get; init; }

    public float Speed { get; set; } = 1;

    public bool IsPlaying => Playback.IsPlaying;

    private Playback Playback => playback?.Root == Owner ? playback : playback = new(Owner);

    public void Play(Clip clip, bool loop, float speed = 1)
    {
        Speed = speed;
        Playback.Play(clip, loop, BlendSeconds);
    }

    protected override void OnCreated()
    {
        if (FirstClip is not null && !IsPlaying)
            Play(FirstClip, loop: true, Speed);
    }

    protected internal override void OnAnimate() => Playback.Advance(Clock.Delta, Speed);
}
