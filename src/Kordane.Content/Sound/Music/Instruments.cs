/*
 * Turns a pitch and a held time into samples, in the shape of the Instrument delegate that Passage
 * and Phrase call. The struck voices add a tail to the held time, and the caller's mix either cuts
 * it at the end of a clip or carries it round a loop. The sustained ones rely on Fade for their
 * edges.
 */
using static Kordane.Content.Synth;

namespace Kordane.Content;

/// <summary>The festival band.</summary>
internal static class Instruments
{
    /// <summary>
    /// The partials at 2 and 2.008 beat against each other, about 3.5 times a second at 440 hertz.
    /// </summary>
    public static float[] SteelPan(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.25f,
            (1, 1, 0.3f), (2, 0.55f, 0.2f), (2.008f, 0.2f, 0.25f), (3, 0.25f, 0.1f), (4.02f, 0.12f, 0.05f));

    public static float[] Marimba(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.15f, (1, 1, 0.14f), (4, 0.35f, 0.035f), (9.2f, 0.08f, 0.01f));

    public static float[] Chime(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.35f, (1, 1, 0.22f), (2, 0.2f, 0.12f), (2.76f, 0.18f, 0.05f), (5.4f, 0.08f, 0.02f));

    public static float[] Flute(float hertz, float seconds) =>
        Timbre.Soft.Play(seconds + 0.03f, Vibrato(hertz)).Fade(attack: 0.025f, release: 0.08f);

    /// <summary>
    /// The square is 0.4 percent sharp, which thickens the tone, and joins before the filter so
    /// that one moving cutoff shapes both.
    /// </summary>
    public static float[] Brass(float hertz, float seconds) =>
        Timbre.Saw.Play(seconds, Vibrato(hertz))
            .Mix(Timbre.Square.Hold(hertz * 1.004f, seconds), 0.35f)
            .LowPass(Sweep(hertz * 1.5f, 3800, 0.04f))
            .Fade(attack: 0.012f, release: 0.05f);

    public static float[] Guitar(float hertz, float seconds) =>
        Timbre.Saw.Hold(hertz, seconds + 0.05f).LowPass(Sweep(4500, 1000, 0.15f)).Pluck(decay: 0.14f);

    /// <summary>
    /// The two copies are 0.6 percent apart and drift in and out of phase. Notes held for less than
    /// 0.25 seconds stay below full level, as the rise and the fall then overlap.
    /// </summary>
    public static float[] Strings(float hertz, float seconds) =>
        Timbre.Soft.Hold(hertz * 0.997f, seconds + 0.15f)
            .Mix(Timbre.Soft.Hold(hertz * 1.003f, seconds + 0.15f), 0.5f)
            .Fade(attack: 0.15f, release: 0.25f);

    /// <summary>Rich enough in harmonics to be heard on a small speaker.</summary>
    public static float[] Bass(float hertz, float seconds) =>
        Timbre.Saw.Hold(hertz, seconds).LowPass(Sweep(1600, 450, 0.12f)).Pluck(decay: 0.5f);

    /// <summary>Sets in gradually, so that short notes stay straight.</summary>
    private static Func<float, float> Vibrato(float hertz) =>
        time => hertz * Wobble(time, hertz: 5.5f, depth: MathF.Min(time * 0.02f, 0.007f));
}
