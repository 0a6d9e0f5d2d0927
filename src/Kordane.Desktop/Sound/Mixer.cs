namespace Kordane.Desktop;

/// <summary>Sums the playing sources. The game's thread tells it what plays, and the device's asks for samples.</summary>
public sealed class Mixer
{
    private const int VoiceCount = 32;
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a tenth of a second.</summary>
    private const float Recovery = 10f / SoundClip.SampleRate;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Dictionary<SoundClip, Task<float[]>> renderings = [];
    private readonly Lock gate = new();
    private Task<float[]> lastRendering = Task.FromResult<float[]>([]);
    private float limiterGain = 1;
    private bool isPaused;

    /// <summary>Has a clip's samples made on another thread. A voice stays silent until they are ready.</summary>
    public Task<float[]> Prepare(SoundClip clip) =>
        renderings.TryGetValue(clip, out var rendering) ? rendering : renderings[clip] = Render(clip);

    public void Follow(List<SoundSource> sources, bool paused)
    {
        lock (gate)
        {
            isPaused = paused;
            foreach (var voice in voices)
            {
                if (voice.IsCurrent)
                    voice.Follow();
                else
                    voice.Release();
            }

            foreach (var source in sources)
            {
                if (source is { IsPlaying: true, Clip: { } clip } && !IsVoiced(source))
                    Array.Find(voices, static voice => voice.IsFree)?.Begin(source, Prepare(clip));
            }
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!voice.IsFree && !isPaused)
                    voice.AddTo(output);
            }
        }

        foreach (ref var sample in output)
        {
            limiterGain = Math.Min(float.Lerp(limiterGain, 1, Recovery), Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }

    // One at a time: a tune needs several times its own size while it is being made.
    private Task<float[]> Render(SoundClip clip) => lastRendering = lastRendering.ContinueWith(_ => clip.Samples);

    private bool IsVoiced(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return true;
        }

        return false;
    }
}
