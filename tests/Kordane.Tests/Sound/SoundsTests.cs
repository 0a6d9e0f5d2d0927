/*
 * Measures the samples of each clip in Sounds.All, so that a change to a sound cannot bring in
 * clicks or upset the balance of loudness. Clips listed in Tunes are held to rules for quiet
 * loops, the others to rules for short, louder effects.
 */
namespace Kordane.Tests;

public class SoundsTests
{
    private static readonly SoundClip[] Tunes = [Sounds.MenuTune, Sounds.RunTune, Sounds.BonusTune];

    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_is_clean_and_sits_in_the_mix(string name)
    {
        // Single also fails the test when two clips share a name.
        SoundClip clip = Sounds.All.Single(sound => sound.Name == name);
        float[] samples = clip.Samples;

        Assert.Equal(clip.Seconds, (float)samples.Length / SoundClip.SampleRate, tolerance: 0.0001f);
        // An average far from zero would mean a constant offset in the wave.
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        if (Tunes.Contains(clip))
            AssertLoopsInTheBackground(samples);
        else
            AssertStandsOutWithoutClicks(samples);
    }

    private static void AssertLoopsInTheBackground(float[] tune)
    {
        Assert.InRange(Peak(tune), 0.1f, 0.3f);
        // Rounding the length up gives at most 16 stretches: 1600 samples make 15 of 101 and one
        // of 85.
        Assert.All(tune.Chunk(tune.Length / 16 + 1), stretch => Assert.InRange(Decibels(stretch), -31, -23));

        // A click would be a step across the join that is steeper than the music just before it.
        float steepest = Enumerable.Range(1, 100).Max(back => MathF.Abs(tune[^back] - tune[^(back + 1)]));
        Assert.InRange(MathF.Abs(tune[0] - tune[^1]), 0, steepest * 1.5f);
    }

    private static void AssertStandsOutWithoutClicks(float[] effect)
    {
        // Together with the loudest sample of any tune, this still fits in full scale.
        Assert.InRange(Peak(effect), 0.1f, 0.7f);
        // Only the loudest twentieth of a second counts, so a long fade does not lower the result.
        Assert.InRange(effect.Chunk(SoundClip.SampleRate / 20).Max(Decibels), -19, -12);
        Assert.InRange(Peak([.. effect[..3], .. effect[^20..]]), 0, 0.002f);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// The mean square is already a power, hence 10 and not 20: a steady 0.1 gives -20.
    /// </summary>
    private static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
