namespace Kordane.Content;

/// <summary>Every tune and effect. They are mixed against each other here, so all can be played at the same volume.</summary>
public static partial class Sounds
{
    // The level of a clip's loudest moment, in decibels. The more often an effect is heard, the gentler it is.
    private const float Background = -21;
    private const float Gentle = -17;
    private const float Clear = -15;
    private const float Loud = -13.5f;

    private const float RumbleHertz = 40;

    public static IReadOnlyList<SoundClip> All =>
    [
        MenuTune, RunTune, BonusTune,
        Button, TapPlay, ShowMessage, OpenBox, Burst, Fanfare, HeroCheer, Surprise,
        SwipeMove, SwipeUp, SwipeDown, Stumble, Crash, BoardCrash, BrokenGlass, Horn, HornLow,
        Coin, Item, BonusBox, BonusText, BoardOn, Jetpack, Hoverbike, Trampoline, Revive,
    ];

    private static SoundClip Effect(string name, float seconds, float decibels, Func<float[], float[]> fill) =>
        new(name, seconds, () => fill(Synth.Silence(seconds))
            .HighPass(RumbleHertz).Fade(attack: 0.001f, release: seconds / 8).Levelled(decibels));

    /// <summary>Mixes in one bar of notation, played over the given time.</summary>
    private static float[] Phrase(
        this float[] sound, Instrument instrument, string notes, float seconds, float level = 1, float at = 0)
    {
        foreach (var (note, start, length) in Notation.Read(notes))
            sound.Mix(instrument(Notation.Hertz(note), length * seconds), level, at + start * seconds);
        return sound;
    }

    private static float[] Whoosh(float from, float to, float seconds) =>
        Synth.Noise(seconds).BandPass(Synth.Sweep(from, to, seconds), resonance: 2.5f).LowPass(6000)
            .Fade(attack: seconds * 0.3f, release: seconds * 0.7f);

    private static float[] Thud(float hertz, float seconds) =>
        Timbre.Soft.Slide(hertz, hertz / 3, seconds).Mix(Synth.Noise(seconds).LowPass(Synth.Sweep(2500, 300, seconds)), 1.4f)
            .Pluck(decay: seconds / 4);
}
