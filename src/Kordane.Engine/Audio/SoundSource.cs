namespace Kordane.Engine;

/// <summary>Plays one clip at a time. Hiding its object silences it; a loop goes on when the object is shown again.</summary>
public sealed class SoundSource : Component
{
    private double endsAt;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Rises with every <see cref="Play"/>, which tells a host to begin the clip again.</summary>
    public int Starts { get; private set; }

    public bool IsPlaying => IsRunning && Stage.RealTime < endsAt;

    public void Play()
    {
        if (Clip is null)
            return;

        Starts++;
        endsAt = Loops ? double.PositiveInfinity : Stage.RealTime + Clip.Seconds / Pitch;
    }

    public void Stop() => endsAt = 0;

    protected override void OnEnabled() => Stage.Sounds.Add(this);

    protected override void OnDisabled()
    {
        Stage.Sounds.Remove(this);
        if (!Loops)
            Stop();
    }
}
