namespace Kordane.Engine;

/// <summary>A mono sound. Its samples are made when first asked for, so a silent run never pays for them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Values from -1 to 1. Safe to read from any thread.</summary>
    public float[] Samples => samples.Value;
}
