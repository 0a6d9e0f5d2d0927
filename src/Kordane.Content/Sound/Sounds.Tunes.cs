/*
 * Writes the looping tunes as text. Calypso, Parade and Jig each start a Passage from a list of
 * chords and lay down its backing; the verses, choruses and bridge add melodies on top, and
 * Passage.Loop joins them end to end. Backing and Beat repeat their figures and stop at the
 * passage's last bar, but Melody is taken as written: it needs one bar for each chord, as extra
 * bars would sound over whatever follows.
 */
using static Kordane.Content.Drums;
using static Kordane.Content.Instruments;

namespace Kordane.Content;

public static partial class Sounds
{
    /// <summary>An easy calypso in F, on steel pans.</summary>
    public static readonly SoundClip MenuTune = Passage.Loop(nameof(MenuTune), tempo: 112, Background, MenuVerse(), MenuChorus());

    /// <summary>A carnival parade in C, led by the brass.</summary>
    public static readonly SoundClip RunTune =
        Passage.Loop(nameof(RunTune), tempo: 140, Background, RunVerse(), RunChorus(), RunBridge(), RunChorus());

    /// <summary>A skipping air in G, for flute and chimes among the clouds.</summary>
    public static readonly SoundClip BonusTune =
        Passage.Loop(nameof(BonusTune), tempo: 126, Background, BonusVerse(), BonusChorus());

    /// <summary>
    /// A line break counts only as a space, so the "|" that ends the first line is needed: without
    /// it, bars four and five would become one bar of sixteen words, played at double speed.
    /// </summary>
    private static Passage MenuVerse() => Calypso("F Bb C F Dm Gm C F")
        .Melody(SteelPan, 0.42f, """
            A4 - C5 F5 - C5 A5 - | G5  F5 -  D5 - - .  .  | G4 - C5 E5 - C5 G5 - | F5 E5 F5 C5 - - . . |
            A4 - D5 F5 - D5 A5 - | Bb5 -  A5 G5 - - D5 F5 | E5 - G5 C5 - D5 E5 - | F5 -  -  -  . . . .
            """);

    /// <summary>
    /// The flute has two words to a bar, so each lasts half a bar, four times as long as a word of
    /// the pans.
    /// </summary>
    private static Passage MenuChorus() => Calypso("Bb C Am Dm Gm C F C")
        .Melody(SteelPan, 0.42f, """
            . D5  F5 Bb5 - A5 Bb5 - | C6 - -  G5 - -   E5 G5 | A5 - E5 C5 - E5 A5 G5 | F5 - - D5 - -  .  . |
            . Bb4 D5 G5  - F5 G5  - | E5 - G5 C6 - Bb5 G5 -  | A5 - F5 C5 - F5 A5 -  | G5 - - E5 - D5 C5 .
            """)
        .Melody(Flute, 0.12f, "F4 Bb4 | G4 C5 | C5 A4 | A4 F4 | G4 Bb4 | C5 G4 | A4 C5 | G4 E4")
        .Beat(Conga, 0.3f, ". . x . . . X x");

    /// <summary>
    /// Each root is the first one at or above the lowest note: from F3, Bb gives Bb3 and C gives
    /// C4. The guitar's "358" leaves the lower root to the bass.
    /// </summary>
    private static Passage Calypso(string chords) => new Passage(chords)
        .Backing(Guitar, 0.17f, lowest: "F3", ". 358 . 358 . 358 358 .")
        .Backing(Bass, 0.5f, lowest: "E2", "1 - - 3 - . 5 -")
        .Beat(Kick, 0.6f, "X . x .")
        .Beat(WoodBlock, 0.25f, "X . . X . . X . | . . X . X . . .")
        .Beat(Shaker, 0.32f, "x X x X x X x X");

    private static Passage RunVerse() => Parade("C C F G C Am F G")
        .Melody(Brass, 0.36f, """
            G4 C5 . C5 E5 - D5 C5 | G5 - . E5 - - .  .  | A4 C5 .  C5 F5 -  E5 F5 | G5 - . D5 -  -  .  . |
            G4 C5 . C5 E5 - D5 C5 | A5 - . E5 - . C5 E5 | F5 -  A5 F5 -  E5 C5 -  | D5 - - .  G4 B4 D5 G5
            """);

    /// <summary>
    /// The tune plays this twice, and its repeated notes share one rendering, since strokes compare
    /// by value. The cymbal's figure is four bars long, so it strikes in bars one and five.
    /// </summary>
    private static Passage RunChorus() => Parade("F G Em Am F G C C")
        .Melody(Brass, 0.32f, """
            A5 - - A5 - G5 F5 A5 | G5 - - D5 - .  D5 F5 | G5 - -  G5 - E5 G5 B5 | A5 - - E5 - . E5 G5 |
            A5 - - C6 - A5 F5 A5 | B5 - - G5 - D5 G5 B5 | C6 - G5 E5 - G5 C6 -  | C6 - - -  . . .  .
            """)
        .Melody(Brass, 0.17f, """
            C5 - - C5 - - A4 C5 | B4 - - B4 - . G4 - | B4 - -  B4 - - E5 - | C5 - - C5 - . C5 - |
            F5 - - F5 - - C5 -  | D5 - - D5 - - B4 - | E5 - C5 G4 - - E5 - | E5 - - -  . . .  .
            """)
        .Backing(Marimba, 0.14f, lowest: "E4", "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5")
        .Beat(Cymbal, 0.25f, "X | . | . | .");

    private static Passage RunBridge() => Parade("Am Em F C Dm Am Bb G")
        .Melody(SteelPan, 0.45f, """
            E5 . A4 C5 . E5 D5 C5 | B4 . E4 G4 . B4 - . | C5 . F4  A4 . C5 D5  F5 | E5 . C5 G4 . E5 -  . |
            F5 . A4 D5 . F5 E5 D5 | E5 . A4 C5 . E5 - . | F5 . Bb4 D5 . F5 Bb5 -  | G5 . D5 G5 . B5 D6 -
            """)
        .Beat(Conga, 0.35f, ". x . X . x X x");

    /// <summary>
    /// The snare's bars are divided differently, yet all hit at 1/4 and 3/4: words 1 and 3 of 4, 2
    /// and 6 of 8, 4 and 12 of 16, counted from zero. The fourth bar ends in a fill, which closes
    /// the passage only if its bars are a multiple of four.
    /// </summary>
    private static Passage Parade(string chords) => new Passage(chords)
        .Backing(Guitar, 0.17f, lowest: "E3", ". 358 . 358 . 358 . 358")
        .Backing(Bass, 0.5f, lowest: "E2", "1 . 1 8 . 1 5 8")
        .Beat(Kick, 0.7f, "X X X X")
        .Beat(Snare, 0.55f, ". X . X | . . X . . . X x | . X . X | . . . . X . . . . . x . X x x X")
        .Beat(Shaker, 0.32f, "x . X x x . X x x . X x x . X x");

    private static Passage BonusVerse() => Jig("G A C G Em A C D")
        .Melody(Flute, 0.27f, """
            D5 - G5 B5 - G5 D6 - -  B5 - -  | C#6 - A5 E5  - A5 C#6 - - - . . |
            C6 - G5 E5 - G5 C6 - D6 E6 - C6 | D6  - -  B5  - -  G5  - - . . . |
            E5 - G5 B5 - G5 E6 - -  B5 - -  | C#6 - A5 E5  - A5 E6  - - - . . |
            E6 - D6 C6 - B5 C6 - G5 E5 - G5 | A5  - -  F#5 - -  D5  - - . . .
            """);

    private static Passage BonusChorus() => Jig("C D Bm Em Am D G D")
        .Melody(Flute, 0.27f, """
            G5  - - G5  A5 B5  C6 - - G5  - - | A5  - - A5  B5 C6 D6 - - A5  - - |
            B5  - - F#5 -  B5  D6 - - B5  - A5 | G5 - - B5  -  G5 E5 - - .   . . |
            E5  - - A5  -  B5  C6 - B5 A5 - E5 | F#5 - - A5 -  B5 D6 - C6 A5 - F#5 |
            G5  - B5 D6 -  B5  G5 - - B5  - - | A5  - - F#5 -  E5 D5 - - .   . .
            """)
        .Beat(Cymbal, 0.15f, "X | . | . | .");

    /// <summary>
    /// Chimes and bass have twelve words to a bar, three to a beat, so their word 3 meets word 1 of
    /// the kick: 3 / 12 = 1 / 4. The strings' "135" is a single word, so its three notes are held
    /// for the whole bar.
    /// </summary>
    private static Passage Jig(string chords) => new Passage(chords)
        .Backing(Chime, 0.15f, lowest: "D4", "1 3 5 8 5 3 1 3 5 8 5 3")
        .Backing(Strings, 0.07f, lowest: "E3", "135")
        .Backing(Bass, 0.45f, lowest: "E2", "1 - . 5 - 5 8 - . 5 - .")
        .Beat(Kick, 0.6f, "X x X x")
        .Beat(Snare, 0.3f, ". X . X")
        .Beat(Shaker, 0.32f, "X . x X . x X . x X x x");
}
