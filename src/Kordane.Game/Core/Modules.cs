namespace Kordane.Game;

/// <summary>
/// The state that the run and the screens share, and the rules that act on it. Whoever changes a saved value
/// calls its save operation at once.
/// </summary>
public static partial class Modules
{
    // What the player owns.
    public static int totalKey = 10;
    public static int totalCoin;
    public static float totalScore = 100;
    public static int totalSkis = 5;
    public static int totalScoreBooster;
    public static int totalHeadStart;
    public static int maxHoverboard = 9999;
    public static int maxHeadstart = 10;
    public static int maxScorebooster = 7;
    public static string codeHeroUse = FirstCode;
    public static string codeSkisUse = FirstCode;
    public static List<string> listHeroUnlock = [FirstCode];
    public static List<string> listSkisUnlock = [FirstCode];
    public static string codeHeroReward = "002";

    /// <summary>Chests bought in the shop whose prize is still owed.</summary>
    public static int paidChests;
    public static string codeSkisReward = "002";

    // Settings and counters.
    public static int indexLanguage;
    public static int volumeBackground = 1;
    public static int volumeAction = 1;
    public static int reducedEffect;
    public static int skyEffect;
    public static int valueSensitivity = 60;
    public static int countryEnemy = 1;
    public static int curvedWorld = 1;
    public static int clickRate;
    public static int totalUseGame;
    public static int autoCheckLang = 1;

    /// <summary>The effects levels run from 0, all of them, to this.</summary>
    public const int LowestEffects = 2;

    public const int FullSensitivity = 100;

    /// <summary>The screen size in which touch distances are given.</summary>
    public static Vector2 KTCScenes = new(480, 800);

    // The tutorial.
    public static string gameGuide = "YES";
    public static int stepGuide;

    /// <summary>The hero and the hoverboard that every player has.</summary>
    public const string FirstCode = "001";

    public static bool InTutorial => gameGuide == "YES";

    public static bool HasLowEffects => reducedEffect == LowestEffects;
}
