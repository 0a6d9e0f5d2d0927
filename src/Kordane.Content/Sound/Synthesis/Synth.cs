namespace Kordane.Content;

/// <summary>Sources of samples, and ways to shape them. Shaping works in place and returns the samples, for chaining.</summary>
internal static partial class Synth
{
    /// <summary>Every sound ends in a fade this long, which is what keeps it from clicking.</summary>
    private const float ShortestFade = 0.008f;

    private const float LoudnessWindow = 0.05f;

    public static int CountOf(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    public static float TimeOf(int sample) => (float)sample / SoundClip.SampleRate;

    public static float[] Silence(float seconds) => new float[CountOf(seconds)];

    /// <summary>White noise, the same every time for a given length.</summary>
    public static float[] Noise(float seconds)
    {
        float[] samples = Silence(seconds);
        var random = new Random(samples.Length);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return samples;
    }

    /// <summary>Something struck: each partial is a multiple of the pitch that dies away at its own rate.</summary>
    public static float[] Struck(float hertz, float seconds, params (float Ratio, float Level, float Decay)[] partials)
    {
        float[] samples = Silence(seconds);
        foreach (var (ratio, level, decay) in partials)
            samples.Mix(Timbre.Sine.Hold(hertz * ratio, MathF.Min(seconds, decay * 6)).Pluck(decay), level);
        return samples;
    }

    /// <summary>A frequency that moves evenly in pitch, and then stays where it arrived.</summary>
    public static Func<float, float> Sweep(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    /// <summary>A factor that swings about 1, for vibrato and tremolo.</summary>
    public static float Wobble(float time, float hertz, float depth) => 1 + depth * MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>A sharp attack, then a fall to about a third in every <paramref name="decay"/> seconds.</summary>
    public static float[] Pluck(this float[] samples, float decay)
    {
        float fall = MathF.Exp(-TimeOf(1) / decay);
        float level = 1;
        for (int i = 0; i < samples.Length; i++, level *= fall)
            samples[i] *= level;
        return samples.Fade(attack: 0.002f, release: TimeOf(samples.Length) / 4);
    }

    public static float[] Fade(this float[] samples, float attack, float release = ShortestFade)
    {
        int rise = CountOf(attack);
        for (int i = 0; i < Math.Min(rise, samples.Length); i++)
            samples[i] *= Ease((float)i / rise);

        int fall = CountOf(MathF.Max(release, ShortestFade));
        for (int i = 0; i < Math.Min(fall, samples.Length); i++)
            samples[^(i + 1)] *= Ease((float)i / fall);
        return samples;
    }

    public static float[] Flutter(this float[] samples, float hertz, float depth)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Wobble(TimeOf(i), hertz, depth);
        return samples;
    }

    /// <summary>Adds another sound, dropping whatever runs past the end.</summary>
    public static float[] Mix(this float[] samples, float[] other, float level = 1, float at = 0)
    {
        int start = CountOf(at);
        int count = Math.Min(other.Length, samples.Length - start);
        for (int i = 0; i < count; i++)
            samples[start + i] += other[i] * level;
        return samples;
    }

    /// <summary>Adds another sound to a loop: whatever runs past the end rings on over the beginning.</summary>
    public static void MixAround(this float[] loop, float[] other, float level, float at)
    {
        loop.Mix(other, level, at);
        int fitted = loop.Length - CountOf(at);
        if (fitted < other.Length)
            loop.Mix(other[fitted..], level);
    }

    /// <summary>A longer copy, followed by two repeats that are each fainter by <paramref name="level"/>.</summary>
    public static float[] Echoed(this float[] samples, float delay, float level) =>
        Silence(TimeOf(samples.Length) + 2 * delay)
            .Mix(samples).Mix(samples, level, delay).Mix(samples, level * level, 2 * delay);

    /// <summary>Scales a sound so that its loudest moment has this RMS level, in decibels below full scale.</summary>
    public static float[] Levelled(this float[] samples, float decibels)
    {
        int window = CountOf(LoudnessWindow);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        float gain = (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private static float Ease(float part) => part * part * (3 - 2 * part);
}
