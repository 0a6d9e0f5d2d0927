namespace Kordane.Game;

public static partial class Modules
{
    /// <summary>Stands for a missing name or address, here and on the score server.</summary>
    public const string NoValue = "Null";

    // The player, and the rivals still to be passed: the last entry of the three lists is the next one.
    public static string fbName = NoValue;
    public static string fbLinkAvatar = NoValue;
    public static Picture? fbMyAvatar;
    public static Picture? fbEnemyAvatar;
    public static List<string> fbAvatarEnemy = [];
    public static List<string> fbNameEnemy = [];
    public static List<float> fbHighScore = [];
    public static float totalScoreNow;
    public static string bonusFacebook = "No";
    public static Colour colorListLine = new(0.92156863f, 0.92156863f, 0.92156863f);
    public static int coinBonusInvite = 300;
    public static int coinMaxInvite = DailyInviteCoins;

    // Seconds between looks at a request to the score server, and how long to keep looking that often.
    public static float requestTime = 0.1f;
    public static float maxTime = 10;

    // Versus play.
    public static string namePlayOnline = "";
    public static string nameRoomOnline = "";
    public static List<string> listNamePlayer = [];
    public static bool startViewOnline;
    public static int winNow;
    public static int loseNow;
    public static int failNow;
    public static int bonusWin;
    public static int totalWin;

    private const int DailyInviteCoins = 5000;

    /// <summary>Whose score is the next to beat. The list of rivals also holds the best that the player has posted.</summary>
    public static string TargetName =>
        fbHighScore.Count == 0 || (fbNameEnemy[^1] == fbName && fbHighScore[^1] == totalScore.Rounded())
            ? AllLanguages.playHighScore.Current()
            : fbNameEnemy[^1].ToUpperInvariant();

    public static string linkPost => ScoreServer.Address + ScoreServer.PostPath;

    public static string linkGet => ScoreServer.Address + ScoreServer.WorldPath;

    public static string linkGetCountry => ScoreServer.Address + ScoreServer.CountryPath;

    public static string linkGetDataMultiplayer => ScoreServer.Address + ScoreServer.MultiplayerPath;

    public static string linkGetMissions => ScoreServer.Address + ScoreServer.MissionPath;

    public static string linkGetChallenge => ScoreServer.Address + ScoreServer.ChallengePath;
}
