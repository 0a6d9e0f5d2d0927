/*
 * Builds effects out of phrases, sweeps and filtered noise, mixed into the buffer that Effect
 * supplies. Start times are in seconds and several are matched by hand to a note or a sweep in
 * another layer, so changing a phrase's length or word count can pull its notes away from their
 * partners. A ring that outlasts the clip is cut, and Effect's closing fade covers the cut.
 */
using static Kordane.Content.Instruments;
using static Kordane.Content.Synth;

namespace Kordane.Content;

public static partial class Sounds
{
    /// <summary>Played at pitch 0.5 to 0.75, so it is made an octave too high and twice too fast.</summary>
    public static readonly SoundClip Coin = Effect("EatCoin", 0.13f, Gentle, sound => sound
        .Mix(Struck(Notation.Hertz("C7"), 0.04f, (1, 1, 0.02f), (3, 0.2f, 0.01f)), 0.7f)
        .Mix(Struck(Notation.Hertz("G7"), 0.11f, (1, 1, 0.032f), (2, 0.25f, 0.02f), (2.76f, 0.15f, 0.01f)), at: 0.02f));

    public static readonly SoundClip Item = Effect(nameof(Item), 0.5f, Clear, sound => sound
        .Phrase(Chime, "G5 C6 D6 G6", seconds: 0.2f)
        .Mix(Timbre.Soft.Slide(392, 784, 0.12f).Pluck(decay: 0.08f), 0.7f));

    public static readonly SoundClip BonusBox = Effect(nameof(BonusBox), 0.7f, Clear, sound => sound
        .Mix(Drums.Conga())
        .Phrase(SteelPan, "D5 A5 G5 D6 -", seconds: 0.4f));

    /// <summary>
    /// C6 is the fourth of six words, so it falls at 3 / 6 × 0.5 = 0.25 seconds, where the chimes
    /// enter.
    /// </summary>
    public static readonly SoundClip BonusText = Effect(nameof(BonusText), 0.9f, Clear, sound => sound
        .Phrase(Brass, "G5 A5 . C6 - -", seconds: 0.5f, level: 0.6f)
        .Phrase(Brass, "E5 F5 . G5 - -", seconds: 0.5f, level: 0.4f)
        .Phrase(Chime, "C6 E6 G6 C7", seconds: 0.28f, level: 0.5f, at: 0.25f));

    /// <summary>
    /// Pitch and cutoff both arrive at 0.3 seconds and then stay. The chime, an octave above the
    /// 523 hertz reached, comes in just before.
    /// </summary>
    public static readonly SoundClip BoardOn = Effect(nameof(BoardOn), 0.6f, Clear, sound => sound
        .Mix(Timbre.Saw.Play(0.55f, Sweep(110, 523, 0.3f)).LowPass(Sweep(400, 3500, 0.3f))
            .Flutter(hertz: 24, depth: 0.35f).Fade(attack: 0.03f, release: 0.3f))
        .Phrase(Chime, "C6", seconds: 0.1f, level: 0.6f, at: 0.27f));

    public static readonly SoundClip Jetpack = Effect(nameof(Jetpack), 1.4f, Loud, sound => sound
        .Mix(Thud(180, 0.25f), 0.6f)
        .Mix(Noise(1.4f).LowPass(Sweep(500, 2800, 0.9f)).Flutter(hertz: 31, depth: 0.3f).Fade(attack: 0.08f, release: 0.9f), 2)
        .Mix(Timbre.Saw.Slide(70, 330, 1.3f).LowPass(1200).Fade(attack: 0.1f, release: 0.7f), 0.35f));

    /// <summary>A flying mat: a harp's run on a flapping breeze.</summary>
    public static readonly SoundClip Hoverbike = Effect(nameof(Hoverbike), 1.3f, Clear, sound => sound
        .Mix(Whoosh(350, 1800, 1.3f).Flutter(hertz: 11, depth: 0.6f), 0.8f)
        .Phrase(Guitar, "C4 D4 E4 G4 A4 C5 D5 E5", seconds: 0.48f)
        .Phrase(Chime, "G5 A5 C6 D6 G6 - -", seconds: 0.42f, level: 0.5f, at: 0.48f));

    /// <summary>
    /// The wobble shrinks with time, from 0.25 to 0.1 at 0.6 seconds. Past one second its depth
    /// would turn negative and grow again, so the formula suits only clips shorter than that.
    /// </summary>
    public static readonly SoundClip Trampoline = Effect(nameof(Trampoline), 0.6f, Clear, sound => sound
        .Mix(Timbre.Square.Play(0.6f, time => (140 + 480 * time) * Wobble(time, hertz: 17, depth: 0.25f * (1 - time)))
            .LowPass(Sweep(700, 2400, 0.25f)).Pluck(decay: 0.25f)));

    /// <summary>
    /// Each string note is the only word of its phrase, so it is held for the full second and rings
    /// 0.15 longer beneath the run.
    /// </summary>
    public static readonly SoundClip Revive = Effect(nameof(Revive), 1.3f, Loud, sound => sound
        .Phrase(Strings, "C4", seconds: 1, level: 0.35f)
        .Phrase(Strings, "G4", seconds: 1, level: 0.3f)
        .Phrase(Chime, "C5 G5 E5 C6 G5 E6 C6 G6 C7 - -", seconds: 0.8f)
        .Mix(Whoosh(600, 5000, 0.8f), 0.4f));
}
