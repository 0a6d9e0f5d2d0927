using System.Collections.Immutable;
using System.Text.Json;

namespace Kordane.Game;

/// <summary>The stand-in server's file: the best score and the wins of each player who has posted. Any thread may use it.</summary>
public sealed class ScoreBook(string path)
{
    private static readonly JsonSerializerOptions Format =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private readonly Lock writing = new();
    private bool isClosed;

    public ImmutableList<PostedScore> Players { get; private set; } = Read(path);

    public void Add(PostedScore posted)
    {
        lock (writing)
        {
            var known = Players.Find(player => player.Player == posted.Player);
            var merged = known is null
                ? posted
                : posted with { Score = Math.Max(known.Score, posted.Score), Wins = known.Wins + posted.Wins };
            if (isClosed || merged == known)
                return;

            Players = known is null ? Players.Add(merged) : Players.Replace(known, merged);
            SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Players));
        }
    }

    /// <summary>Waits for a write that is under way, and allows no more: the data folder is about to be given up.</summary>
    public void Close()
    {
        lock (writing)
            isClosed = true;
    }

    private static ImmutableList<PostedScore> Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            return [.. JsonSerializer.Deserialize<PostedScore?[]>(File.ReadAllBytes(path), Format)?.OfType<PostedScore>() ?? []];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            SafeFile.SetAside(path);
            return [];
        }
    }
}
