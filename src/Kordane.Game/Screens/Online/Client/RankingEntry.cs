namespace Kordane.Game;

/// <summary>One line of a ranking list, as the server wrote it.</summary>
/// <param name="Rank">The number of the line, from 1.</param>
public sealed record RankingEntry(int Rank, string Name, string Avatar, string Score)
{
    // Far more than a sound server sends, and little enough to build and draw in one frame.
    public const int MostLines = 100;

    private const int LongestText = 32;

    /// <summary>The entries up to the first malformed line. A reply that is no list has none.</summary>
    public static List<RankingEntry> ReadList(string reply) => [.. reply.Split('\n', MostLines + 1).Take(MostLines)
        .Select((line, index) => (Rank: index + 1, Fields: line.Split(';', 4)))
        .Where(line => line.Fields is not [""])
        .TakeWhile(line => line.Fields.Length >= 3)
        .Select(line => new RankingEntry(line.Rank, Shortened(line.Fields[0]), line.Fields[1], Shortened(line.Fields[2])))];

    private static string Shortened(string text) => string.Concat(text.EnumerateRunes().Take(LongestText));
}
