namespace Kordane.Game;

/// <summary>The conversation with the score server. Each request is a routine, and a failed one reads as an empty reply.</summary>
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

    public static IEnumerable<Wait> PostScore(Action<bool> answered) => Ask(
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

    public static IEnumerable<Wait> GetCountryList(Action<List<RankingEntry>> arrived) =>
        GetList(Modules.linkGetCountry, [Table, Limit, Country], arrived);

    public static IEnumerable<Wait> GetWorldList(Action<List<RankingEntry>> arrived) =>
        GetList(Modules.linkGet, [Table, Limit], arrived);

    public static IEnumerable<Wait> GetMultiplayerList(Action<List<RankingEntry>> arrived) =>
        GetList(Modules.linkGetDataMultiplayer, [Table, Limit], arrived);

    /// <summary>Posts a form, and looks for the reply at each step until the limit, and at each frame from then on.</summary>
    public static IEnumerable<Wait> Ask(string address, (string, string)[] form, Action<string> answered, float step, float limit)
    {
        using var call = Platform.Current.Web.Post(address, form);
        float elapsed = 0;
        do
        {
            yield return elapsed < limit ? Wait.Seconds(step) : Wait.For(call);
            elapsed += step;
        }
        while (!call.IsDone);

        answered(call.Text);
    }

    private static IEnumerable<Wait> Ask(string address, (string, string)[] form, Action<string> answered) =>
        Ask(address, form, answered, Modules.requestTime, Modules.maxTime);

    private static IEnumerable<Wait> GetList(string address, (string, string)[] form, Action<List<RankingEntry>> arrived) =>
        Ask(address, form, reply => arrived(RankingEntry.ReadList(reply)));

    private static string OrNoValue(string text) => text == "" ? Modules.NoValue : text;
}
