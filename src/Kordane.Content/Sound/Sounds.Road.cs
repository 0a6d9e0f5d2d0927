/*
 * Builds the effects of movement, knocks and horns. Whoosh and Thud supply the air and the blows,
 * while Shard and Hooter have the shape of Instrument, so that Phrase can play them from notation.
 * Where a swipe has a tone, it slides the same way as the noise, which is how up and down are told
 * apart.
 */
using static Kordane.Content.Instruments;
using static Kordane.Content.Synth;

namespace Kordane.Content;

public static partial class Sounds
{
    public static readonly SoundClip SwipeMove = Effect(nameof(SwipeMove), 0.17f, Gentle, sound => sound
        .Mix(Whoosh(800, 2600, 0.17f)));

    public static readonly SoundClip SwipeUp = Effect(nameof(SwipeUp), 0.24f, Gentle, sound => sound
        .Mix(Timbre.Soft.Slide(260, 820, 0.2f).Fade(attack: 0.008f, release: 0.14f))
        .Mix(Whoosh(700, 3200, 0.24f), 0.7f));

    public static readonly SoundClip SwipeDown = Effect(nameof(SwipeDown), 0.32f, Gentle, sound => sound
        .Mix(Timbre.Soft.Slide(520, 140, 0.24f).Fade(attack: 0.008f, release: 0.16f), 0.5f)
        .Mix(Whoosh(1800, 350, 0.32f).Flutter(hertz: 22, depth: 0.5f)));

    /// <summary>
    /// The second thud is lower and starts before the first has ended. It lasts until 0.31 seconds,
    /// so a shorter clip would cut it.
    /// </summary>
    public static readonly SoundClip Stumble = Effect(nameof(Stumble), 0.32f, Clear, sound => sound
        .Mix(Thud(300, 0.18f))
        .Mix(Thud(220, 0.2f), 0.7f, at: 0.11f));

    /// <summary>A thump, a dropped saucepan, and a dizzy slide to the ground.</summary>
    public static readonly SoundClip Crash = Effect(nameof(Crash), 1, Loud, sound => sound
        .Mix(Thud(200, 0.45f))
        .Mix(Struck(310, 0.6f, (1, 1, 0.12f), (1.59f, 0.8f, 0.1f), (2.65f, 0.7f, 0.08f), (4.15f, 0.5f, 0.06f)), 0.3f)
        .Mix(Timbre.Soft.Play(0.75f, time => (760 - 700 * time) * Wobble(time, hertz: 9, depth: 0.06f))
            .Fade(attack: 0.05f, release: 0.3f), 0.35f, at: 0.22f));

    /// <summary>The board snaps and its motor runs down.</summary>
    public static readonly SoundClip BoardCrash = Effect(nameof(BoardCrash), 0.65f, Loud, sound => sound
        .Mix(Thud(340, 0.3f))
        .Mix(Noise(0.3f).BandPass(2400, resonance: 1).Flutter(hertz: 45, depth: 0.8f).Pluck(decay: 0.09f), 0.5f)
        .Mix(Timbre.Saw.Slide(900, 70, 0.6f).LowPass(2200).Fade(attack: 0.03f, release: 0.35f), 0.4f, at: 0.04f));

    /// <summary>
    /// Ten words over 0.3 seconds start 0.03 apart, but a shard lasts 0.03 + 0.15 = 0.18, so
    /// neighbours overlap. The second phrase comes in over their decay at less than half the level.
    /// </summary>
    public static readonly SoundClip BrokenGlass = Effect(nameof(BrokenGlass), 0.6f, Gentle, sound => sound
        .Mix(Noise(0.25f).BandPass(4500, resonance: 1).Pluck(decay: 0.05f), 0.8f)
        .Phrase(Shard, "F#7 C7 A7 D#7 . B7 F7 . . G#7", seconds: 0.3f, level: 0.4f)
        .Phrase(Shard, "D7 . A#7 . E7", seconds: 0.22f, level: 0.18f, at: 0.28f));

    /// <summary>
    /// Hooter adds no ring to the held time, so the rest is a real gap: with words of about 0.074
    /// seconds, it hoots for 0.15, stops for 0.07 and hoots for 0.3.
    /// </summary>
    public static readonly SoundClip Horn = Effect(nameof(Horn), 0.55f, Clear, sound => sound
        .Phrase(Hooter, "G4 - . G4 - - -", seconds: 0.52f));

    public static readonly SoundClip HornLow = Effect(nameof(HornLow), 0.8f, Clear, sound => sound
        .Phrase(Hooter, "G3", seconds: 0.78f));

    /// <summary>
    /// The upper partials are not whole multiples of the pitch, so they ring as glass does and not
    /// as a tuned note.
    /// </summary>
    private static float[] Shard(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.15f, (1, 1, 0.04f), (1.47f, 0.6f, 0.03f), (2.32f, 0.4f, 0.02f));

    /// <summary>Two reeds a major third apart.</summary>
    private static float[] Hooter(float hertz, float seconds) =>
        Timbre.Saw.Play(seconds, Sweep(hertz * 0.93f, hertz, 0.04f))
            .Mix(Timbre.Saw.Hold(hertz * 1.26f, seconds), 0.8f)
            .BandPass(hertz * 2.5f, resonance: 0.9f)
            .Fade(attack: 0.015f, release: 0.04f);
}
