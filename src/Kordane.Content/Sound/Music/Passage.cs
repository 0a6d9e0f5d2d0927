namespace Kordane.Content;

/// <summary>A stretch of a tune, one chord to a bar, and what each player does in it. See <see cref="Notation"/>.</summary>
internal sealed class Passage(string chords)
{
    private const float EchoLevel = 0.22f;
    private const float SoftHit = 0.5f;

    private readonly string[] chordOfBar = Notation.Words(chords);
    private readonly List<(Stroke Stroke, float Start, float Level)> strokes = [];

    public int Bars => chordOfBar.Length;

    /// <summary>Joins passages into one seamless loop. The tempo is in beats a minute, four to a bar.</summary>
    public static SoundClip Loop(string name, float tempo, float decibels, params Passage[] passages)
    {
        float barSeconds = 4 * 60 / tempo;
        float seconds = passages.Sum(passage => passage.Bars) * barSeconds;
        return new SoundClip(name, seconds, () => Render(passages, barSeconds, seconds).Levelled(decibels));
    }

    /// <summary>Written-out notes, with an echo a beat later.</summary>
    public Passage Melody(Instrument instrument, float level, string notes)
    {
        foreach (var (note, start, length) in Notation.Read(notes))
            strokes.Add((new Stroke(instrument, Notation.Hertz(note), length, Echoes: true), start, level));
        return this;
    }

    /// <summary>A repeating figure in degrees of each bar's chord: "1 . 5 ." walks, "135" strikes three notes at once.</summary>
    public Passage Backing(Instrument instrument, float level, string lowest, string figure)
    {
        foreach (var (degrees, start, length) in Repeat(figure))
        {
            string chord = chordOfBar[(int)start];
            foreach (char degree in degrees)
                strokes.Add((new Stroke(instrument, Notation.ChordTone(chord, degree, lowest), length), start, level));
        }

        return this;
    }

    /// <summary>A repeating rhythm, in which "X" is a full hit and "x" a soft one.</summary>
    public Passage Beat(Func<float[]> drum, float level, string rhythm)
    {
        var stroke = new Stroke((_, _) => drum(), Hertz: 0, Length: 0);
        foreach (var (hit, start, _) in Repeat(rhythm))
            strokes.Add((stroke, start, hit == "X" ? level : level * SoftHit));
        return this;
    }

    private static float[] Render(Passage[] passages, float barSeconds, float seconds)
    {
        float[] loop = Synth.Silence(seconds);
        var rendered = new Dictionary<Stroke, float[]>();
        int firstBar = 0;
        foreach (Passage passage in passages)
        {
            foreach (var (stroke, start, level) in passage.strokes)
            {
                if (!rendered.TryGetValue(stroke, out float[]? samples))
                    rendered[stroke] = samples = stroke.Render(barSeconds);
                loop.MixAround(samples, level, at: (firstBar + start) * barSeconds);
            }

            firstBar += passage.Bars;
        }

        return loop;
    }

    private IEnumerable<(string Word, float Start, float Length)> Repeat(string figure) =>
        Notation.Read(string.Join('|', Enumerable.Repeat(figure, Bars))).TakeWhile(word => word.Start < Bars);

    /// <summary>A tune has few different strokes, so each is rendered once and mixed in wherever it recurs.</summary>
    private sealed record Stroke(Instrument Instrument, float Hertz, float Length, bool Echoes = false)
    {
        public float[] Render(float barSeconds)
        {
            float[] samples = Instrument(Hertz, Length * barSeconds);
            return Echoes ? samples.Echoed(barSeconds / 4, EchoLevel) : samples;
        }
    }
}
