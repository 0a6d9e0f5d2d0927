namespace Kordane.Desktop;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice
{
    /// <summary>Changes of volume are spread over some 10 ms, so that none of them clicks.</summary>
    private const float GainStep = 100f / SoundClip.SampleRate;

    private Task<float[]>? rendering;
    private double position;
    private float gain, volume, pitch;
    private bool loops;
    private int start;

    /// <summary>Null once the voice has been released, though it may still be fading.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsFree => Source is null && gain == 0;

    /// <summary>Its source has been neither stopped nor started again.</summary>
    public bool IsCurrent => Source is { IsPlaying: true } && Source.Starts == start;

    public void Begin(SoundSource source, Task<float[]> samples)
    {
        (Source, start, rendering, position) = (source, source.Starts, samples, 0);
        Follow();
        gain = volume;
    }

    public void Follow() => (volume, pitch, loops) = (Math.Clamp(Source!.Volume, 0, 1), Math.Max(Source.Pitch, 0), Source.Loops);

    public void Release() => (Source, volume) = (null, 0);

    public void AddTo(Span<float> output)
    {
        var samples = rendering is { IsCompletedSuccessfully: true } ? rendering.Result : [];
        foreach (ref var sum in output)
        {
            gain = gain.MovedTowards(volume, GainStep);
            if (position >= samples.Length)
                continue;

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            sum += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            position += pitch;
            if (loops && position >= samples.Length)
                position -= samples.Length;
        }
    }
}
