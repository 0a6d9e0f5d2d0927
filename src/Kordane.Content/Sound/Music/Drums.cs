/*
 * Renders drum hits as fresh sample arrays with fixed pitch and length, for Passage.Beat and the
 * effects to mix in.
 */
using static Kordane.Content.Synth;

namespace Kordane.Content;

internal static class Drums
{
    public static float[] Kick() =>
        Timbre.Sine.Play(0.22f, Sweep(190, 52, 0.06f)).Pluck(decay: 0.07f).Mix(Noise(0.02f).LowPass(3000).Pluck(0.005f), 0.4f);

    /// <summary>
    /// The noise must be the receiver: Mix keeps the receiver's length, so the other way round
    /// these 0.2 seconds would be cut to 0.1.
    /// </summary>
    public static float[] Snare() =>
        Noise(0.2f).BandPass(3000, resonance: 0.7f).Pluck(decay: 0.05f)
            .Mix(Timbre.Sine.Slide(240, 170, 0.1f).Pluck(decay: 0.03f), 0.5f);

    public static float[] Conga() => Timbre.Soft.Play(0.18f, Sweep(330, 262, 0.02f)).Pluck(decay: 0.045f);

    public static float[] WoodBlock() => Struck(1050, 0.08f, (1, 1, 0.015f), (2.4f, 0.4f, 0.008f));

    public static float[] Shaker() => Noise(0.07f).BandPass(7000, resonance: 1.2f).Pluck(decay: 0.025f).Fade(attack: 0.008f);

    public static float[] Cymbal() => Noise(1.1f).HighPass(4500).LowPass(11000).Pluck(decay: 0.3f);
}
