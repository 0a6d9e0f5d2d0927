/*
 * Plays tones from tables that the constructor fills by adding one harmonic at a time and keeping
 * each partial sum. Play reads the richest table whose harmonics stay within HighestHertz at the
 * current pitch. Hold and Slide only tell it the pitch at each moment.
 */
namespace Kordane.Content;

/// <summary>A waveform given by its harmonics. Those too high to sample are left out, so no note aliases.</summary>
internal sealed class Timbre
{
    private const int CycleLength = 1024;
    private const int RichHarmonics = 24;
    private const float HighestHertz = 16000;

    public static readonly Timbre Sine = new([1]);
    public static readonly Timbre Soft = new([1, 0.35f, 0.16f, 0.06f, 0.03f]);
    public static readonly Timbre Saw = Rich(harmonic => 1f / harmonic);
    public static readonly Timbre Square = Rich(harmonic => harmonic % 2 / (float)harmonic);

    /// <summary>Entry n holds one cycle of the first n harmonics, and its first sample again at the end.</summary>
    private readonly List<float[]> cycles = [new float[CycleLength + 1]];

    private Timbre(IEnumerable<float> levels)
    {
        foreach (float level in levels)
        {
            // Count is the number of the harmonic being added, 1 at first, because the silent
            // entry 0 is already there.
            float turn = MathF.Tau * cycles.Count / CycleLength;
            cycles.Add([.. cycles[^1].Select((lower, i) => lower + level * MathF.Sin(turn * i))]);
        }
    }

    public float[] Hold(float hertz, float seconds) => Play(seconds, _ => hertz);

    public float[] Slide(float from, float to, float seconds) => Play(seconds, Synth.Sweep(from, to, seconds));

    public float[] Play(float seconds, Func<float, float> hertzAt)
    {
        float[] samples = Synth.Silence(seconds);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float hertz = hertzAt(Synth.TimeOf(i));
            // For a rich timbre, 1000 Hz picks entry 16, 440 Hz the last one, and anything above
            // 16000 Hz the silent entry 0.
            float[] cycle = cycles[Math.Min(cycles.Count - 1, (int)(HighestHertz / hertz))];
            double position = phase * CycleLength;
            int index = (int)position;
            samples[i] = float.Lerp(cycle[index], cycle[index + 1], (float)(position - index));
            // Adding up steps, rather than multiplying time by pitch, keeps the wave unbroken
            // while hertz changes.
            phase += hertz / SoundClip.SampleRate;
            // Keeps phase below 1, so that index + 1 is at most 1024, the repeated sample.
            phase -= (int)phase;
        }

        return samples;
    }

    private static Timbre Rich(Func<int, float> levelOf) => new(Enumerable.Range(1, RichHarmonics).Select(levelOf));
}
