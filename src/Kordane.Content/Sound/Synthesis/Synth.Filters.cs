/*
 * Filters samples in place through one shared loop; the low, band and high passes differ only in
 * the output they pick and the resonance they give. A cutoff is a function of seconds from the
 * start of the array. Two states carry over from sample to sample, so the order matters, and each
 * call starts from rest.
 */
namespace Kordane.Content;

internal static partial class Synth
{
    private const float FlatResonance = 0.707f;

    public static float[] LowPass(this float[] samples, float hertz) => samples.LowPass(_ => hertz);

    public static float[] LowPass(this float[] samples, Func<float, float> hertzAt) =>
        Filter(samples, hertzAt, FlatResonance, (low, _, _) => low);

    public static float[] BandPass(this float[] samples, float hertz, float resonance) =>
        samples.BandPass(_ => hertz, resonance);

    /// <summary>
    /// The gain at the centre equals the resonance, so a higher one is both narrower and louder.
    /// </summary>
    public static float[] BandPass(this float[] samples, Func<float, float> hertzAt, float resonance) =>
        Filter(samples, hertzAt, resonance, (_, band, _) => band);

    public static float[] HighPass(this float[] samples, float hertz) =>
        Filter(samples, _ => hertz, FlatResonance, (_, _, high) => high);

    /// <summary>A two-pole state-variable filter, in the form that stays stable while its frequency sweeps.</summary>
    private static float[] Filter(
        float[] samples, Func<float, float> hertzAt, float resonance, Func<float, float, float, float> pick)
    {
        float damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Worked out for each sample, as the cutoff may move. The cutoff must stay below half
            // the sample rate, where the tangent shoots up and then turns negative.
            float gain = MathF.Tan(MathF.PI * hertzAt(TimeOf(i)) / SoundClip.SampleRate);
            // The three outputs depend on each other within one sample, so they are solved
            // together here. From rest, with input 1, gain 1 and damping 1.414, each comes to 1 /
            // 3.414 = 0.293.
            float high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            float band = gain * high + bandState;
            float low = gain * band + lowState;
            bandState = band + gain * high;
            lowState = low + gain * band;
            samples[i] = pick(low, band, high);
        }

        return samples;
    }
}
