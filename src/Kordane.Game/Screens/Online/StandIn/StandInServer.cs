/*
 * Answers score requests from a ScoreBook and DailyRecords, as text that the game's own client can
 * read. SendAsync passes on requests for other hosts, reads the form from the body and lets Answer
 * choose the reply by path; a path with no reply becomes a 404. Store adds to the book that List
 * reads, so a posted score shows in later lists.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Net;
using System.Web;

namespace Kordane.Game;

/// <summary>
/// Plays the score server inside the program when none is set. It answers its own address only, on worker threads,
/// and passes every other request on to the network.
/// </summary>
public sealed class StandInServer(ScoreBook scores, TimeProvider time) : DelegatingHandler(new HttpClientHandler())
{
    /// <summary>A reserved name, which no real host can have.</summary>
    public const string Address = "http://" + Host;

    private const string Host = "scores.invalid";

    private DateOnly Today => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // A request with no address fails this pattern too, and goes on to the inner handler.
        if (request is not { RequestUri.Host: Host })
            return await base.SendAsync(request, cancellationToken);

        var form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        return Answer(request.RequestUri.AbsolutePath, HttpUtility.ParseQueryString(form)) is { } reply
            ? new(HttpStatusCode.OK) { Content = new StringContent(reply) }
            : new(HttpStatusCode.NotFound);
    }

    protected override void Dispose(bool disposing)
    {
        // Close takes the book's lock, so this waits for a write in progress before the handler is
        // torn down.
        scores.Close();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Takes plain digits only. A sign, a space, a decimal point, a missing text or a number too
    /// large for an int gives 0, so "-5" and "12.5" both read as 0.
    /// </summary>
    private static int Number(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Without the characters that separate the fields and the lines of a list.</summary>
    private static string Field(string? text) => (text ?? Modules.NoValue).Replace(';', ' ').ReplaceLineEndings(" ");

    private static string List(IEnumerable<PostedScore> players, Func<PostedScore, int> points, NameValueCollection form)
    {
        // Players with equal points keep the book's order, because the sort is stable. A missing
        // or unreadable limit becomes 0 and takes nobody.
        var lines = players.OrderByDescending(points).Take(Number(form["limit"]))
            .Select(player => $"{player.Name};{player.Avatar};{points(player).ToText()}\n");
        // The word sent for an empty list has fewer than three fields, so RankingEntry.ReadList
        // reads it as no entries.
        return string.Concat(lines) is not "" and var list ? list : ScoreServer.NoList;
    }

    private string? Answer(string path, NameValueCollection form) => path switch
    {
        ScoreServer.PostPath => Store(form),
        ScoreServer.WorldPath => List(scores.Players, player => player.Score, form),
        ScoreServer.CountryPath =>
            List(scores.Players.Where(player => player.Country == form["country"]), player => player.Score, form),
        ScoreServer.MultiplayerPath => List(scores.Players, player => player.Wins, form),
        ScoreServer.MissionPath => DailyRecords.Mission(Today),
        ScoreServer.ChallengePath => DailyRecords.Challenge(Today),
        _ => null,
    };

    private string Store(NameValueCollection form)
    {
        // Text is cleaned before it is stored, so List can join the fields without escaping: the
        // name "A;B" is kept as "A B".
        scores.Add(new PostedScore(
            Field(form["idUser"]), Field(form["name"]), Field(form["avatar"]), Field(form["country"]),
            Number(form["score"]), Number(form["win"])));
        return ScoreServer.Stored;
    }
}
