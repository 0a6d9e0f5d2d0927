namespace Kordane.Content;

/// <summary>
/// Music as text. Bars are parted by "|", and the words of a bar share its time equally: "." is a rest, "-" holds the
/// word before it, and any other word sounds. Notes are written "C4", "F#5" or "Bb3"; chords "C", "Bb" or "F#m".
/// </summary>
internal static class Notation
{
    private const int Octave = 12;
    private const int ConcertA = 69;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words that sound, timed in bars.</summary>
    public static IEnumerable<(string Word, float Start, float Length)> Read(string text)
    {
        foreach (var (bar, words) in text.Split('|').Select(Words).Index())
        {
            for (int step = 0; step < words.Length; step++)
            {
                if (words[step] is "." or "-")
                    continue;

                int steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
                yield return (words[step], bar + (float)step / words.Length, (float)steps / words.Length);
            }
        }
    }

    public static float Hertz(string note) => Hertz(Pitch(note));

    /// <summary>The root (1), third (3), fifth (5) or octave (8) of a chord rooted at or above the lowest note.</summary>
    public static float ChordTone(string chord, char degree, string lowest)
    {
        int floor = Pitch(lowest);
        int root = floor + (Semitone(chord) - floor % Octave + Octave) % Octave;
        return Hertz(root + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => Octave,
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        });
    }

    private static float Hertz(int pitch) => 440 * MathF.Pow(2, (float)(pitch - ConcertA) / Octave);

    private static int Pitch(string note) => Semitone(note) + Octave * (note[^1] - '0' + 1);

    private static int Semitone(string name)
    {
        int letter = Letters.IndexOf(name[0]);
        if (letter < 0)
            throw new FormatException($"'{name}' is not a note or a chord.");

        return letter + name.Count(sign => sign == '#') - name.Count(sign => sign == 'b');
    }
}
