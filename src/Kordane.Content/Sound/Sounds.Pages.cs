/*
 * Builds short effects by layering phrases, noise and drums into one buffer. Effect hands each
 * lambda silence of the clip's length; the layers add to it in place, and whatever runs past the
 * end is dropped. Effect then filters, fades and levels the sum, so a layer's level only sets its
 * balance, and the decibel constant sets the loudness.
 */
using static Kordane.Content.Instruments;
using static Kordane.Content.Synth;

namespace Kordane.Content;

public static partial class Sounds
{
    public static readonly SoundClip Button = Effect(nameof(Button), 0.09f, Gentle, sound => sound
        .Mix(Timbre.Soft.Play(0.09f, Sweep(480, 880, 0.03f)).Pluck(decay: 0.025f)));

    /// <summary>
    /// Six words share 0.42 seconds, 0.07 each, so C6 starts at 0.21 and is held to 0.42. SteelPan
    /// rings 0.25 longer, to 0.67, just inside the clip.
    /// </summary>
    public static readonly SoundClip TapPlay = Effect(nameof(TapPlay), 0.7f, Clear, sound => sound
        .Phrase(SteelPan, "G4 C5 G5 C6 - -", seconds: 0.42f)
        .Mix(Whoosh(500, 4000, 0.35f), 0.8f));

    public static readonly SoundClip ShowMessage = Effect(nameof(ShowMessage), 0.3f, Gentle, sound => sound
        .Phrase(Marimba, "G5 C6", seconds: 0.14f)
        .Mix(Whoosh(900, 2200, 0.12f), 0.5f));

    /// <summary>The lid rattles, then lifts.</summary>
    public static readonly SoundClip OpenBox = Effect(nameof(OpenBox), 0.8f, Clear, sound => sound
        .Phrase(Marimba, "C4 G4 C4 G4", seconds: 0.2f, level: 0.7f)
        .Mix(Timbre.Soft.Slide(300, 1050, 0.2f).Fade(attack: 0.05f, release: 0.06f), 0.5f, at: 0.16f)
        .Phrase(Chime, "C6 G6", seconds: 0.14f, at: 0.34f));

    /// <summary>A party popper, and its confetti.</summary>
    public static readonly SoundClip Burst = Effect(nameof(Burst), 0.9f, Clear, sound => sound
        .Mix(Thud(420, 0.18f))
        .Mix(Drums.Cymbal(), 0.25f)
        .Phrase(Chime, "C7 G6 A6 E6 G6 C6", seconds: 0.42f, level: 0.35f, at: 0.06f));

    /// <summary>
    /// The brass lines need the same number of words to stay together. Each of the twelve lasts
    /// 1.35 / 12 = 0.1125 seconds, so the final chord falls at 6 × 0.1125 = 0.675, where the cymbal
    /// is placed; if one moves, the other must follow.
    /// </summary>
    public static readonly SoundClip Fanfare = Effect(nameof(Fanfare), 1.5f, Loud, sound => sound
        .Phrase(Brass, "C5 . C5 D5 - F5 G5 - - - - -", seconds: 1.35f)
        .Phrase(Brass, "G4 . G4 Bb4 - C5 E5 - - - - -", seconds: 1.35f, level: 0.6f)
        .Phrase(Brass, "C3 . C3 Bb2 - F3 C3 - - - - -", seconds: 1.35f, level: 0.6f)
        .Mix(Drums.Snare())
        .Mix(Drums.Cymbal(), 0.7f, at: 0.675f));

    public static readonly SoundClip HeroCheer = Effect(nameof(HeroCheer), 0.65f, Clear, sound => sound
        .Phrase(Flute, "A5 F5 A5 C6 - -", seconds: 0.5f)
        .Phrase(Marimba, "F4 . C5 A5 - -", seconds: 0.5f, level: 0.7f));

    /// <summary>Caught out: a startled yelp, and the guard's whistle.</summary>
    public static readonly SoundClip Surprise = Effect(nameof(Surprise), 0.7f, Clear, sound => sound
        .Mix(Timbre.Square.Slide(330, 990, 0.14f).LowPass(2500).Fade(attack: 0.01f, release: 0.04f))
        .Mix(Whistle(0.1f), 0.6f, at: 0.18f)
        .Mix(Whistle(0.34f), 0.6f, at: 0.33f));

    /// <summary>
    /// Pitch and loudness swing on the same 38 hertz sine from time zero, so the whistle is loudest
    /// when highest: 1.4 times the level at 2184 hertz, 0.6 times at 2016.
    /// </summary>
    private static float[] Whistle(float seconds) =>
        Timbre.Sine.Play(seconds, time => 2100 * Wobble(time, hertz: 38, depth: 0.04f))
            .Mix(Noise(seconds).BandPass(2100, resonance: 4), 0.2f)
            .Flutter(hertz: 38, depth: 0.4f)
            .Fade(attack: 0.012f, release: 0.04f);
}
