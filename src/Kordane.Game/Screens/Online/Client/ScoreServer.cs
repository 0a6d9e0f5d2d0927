namespace Kordane.Game;

/// <summary>
/// The conversation with the score server. Each request is a routine. The score and the lists give up after a while and tell a
/// failed call from an empty reply; for the other requests a failed call reads as an empty reply.
/// </summary>
public static class ScoreServer
{
    public const string PostPath = "/PostScoreQX.php";
    public const string WorldPath = "/GetScoreQX.php";
    public const string CountryPath = "/GetScoreCountryQX.php";
    public const string MultiplayerPath = "/GetDataMultiplayerQX.php";
    public const string MissionPath = "/GetMissions.php";
    public const string ChallengePath = "/GetChallenge.php";

    public const string Stored = "Done";
    public const string NoList = "null";

    private static readonly (string, string) Table = ("table", "useKordane"), Limit = ("limit", "30");

    public static string Address =>
        Settings.Current.ScoreServer is "" ? StandInServer.Address : Settings.Current.ScoreServer.TrimEnd('/');

    private static (string, string) Country => ("country", OrNoValue(SaveLoadData.LoadData("CodeCountry")));

    public static IEnumerable<Wait> PostScore(Action<bool> answered) => AskWithin(
        Modules.linkPost,
        [
            Table,
            ("idUser", Platform.Current.Data.DeviceId),
            ("name", Modules.fbName),
            ("avatar", OrNoValue(Modules.fbLinkAvatar)),
            ("score", Modules.totalScore.Rounded().ToText()),
            Country,
            ("win", Modules.winNow.ToText()),
            ("lose", Modules.loseNow.ToText()),
            ("fail", Modules.failNow.ToText()),
        ],
        reply => answered(reply == Stored));

    /// <param name="failed">The server could not be had: the call failed, or was not answered in time.</param>
    public static IEnumerable<Wait> GetCountryList(Action<List<RankingEntry>> arrived, Action? failed = null) =>
        GetList(Modules.linkGetCountry, [Table, Limit, Country], arrived, failed);

    public static IEnumerable<Wait> GetWorldList(Action<List<RankingEntry>> arrived, Action? failed = null) =>
        GetList(Modules.linkGet, [Table, Limit], arrived, failed);

    public static IEnumerable<Wait> GetMultiplayerList(Action<List<RankingEntry>> arrived, Action? failed = null) =>
        GetList(Modules.linkGetDataMultiplayer, [Table, Limit], arrived, failed);

    /// <summary>Posts a form, and looks for the reply at each step until the limit, and at each frame from then on.</summary>
    public static IEnumerable<Wait> Ask(string address, (string, string)[] form, Action<string> answered, float step, float limit) =>
        Ask(address, form, reply => answered(reply ?? ""), step, limit, givesUp: false);

    /// <summary>
    /// Posts a form and hands on the reply, or null for a call that failed. Until the limit it looks for the reply at each step;
    /// then a call that gives up is abandoned, and any other is awaited at each frame. The limit is counted in the routine's
    /// own waits, and so in the game's time rather than the wall clock's.
    /// </summary>
    private static IEnumerable<Wait> Ask(
        string address, (string, string)[] form, Action<string?> answered, float step, float limit, bool givesUp)
    {
        using var call = Platform.Current.Web.Post(address, form);
        float elapsed = 0;
        do
        {
            yield return elapsed < limit || givesUp ? Wait.Seconds(step) : Wait.For(call);
            elapsed += step;
            if (givesUp && elapsed >= limit)
                call.Dispose();
        }
        while (!call.IsDone);

        answered(call.Failed ? null : call.Text);
    }

    /// <summary>The rankings wait for no server longer than the limit, or the page would say "Loading" for good.</summary>
    private static IEnumerable<Wait> AskWithin(string address, (string, string)[] form, Action<string?> answered) =>
        Ask(address, form, answered, Modules.requestTime, Modules.maxTime, givesUp: true);

    private static IEnumerable<Wait> GetList(
        string address, (string, string)[] form, Action<List<RankingEntry>> arrived, Action? failed) =>
        AskWithin(address, form, reply =>
        {
            if (reply is null)
                failed?.Invoke();
            else
                arrived(RankingEntry.ReadList(reply));
        });

    private static string OrNoValue(string text) => text == "" ? Modules.NoValue : text;
}
