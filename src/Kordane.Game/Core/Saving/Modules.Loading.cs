/*
 * Rebuilds the static game state from the store at launch. LoadDataSave first binds the scramble
 * key to the device, then runs the group loaders, which fill fields shared with the rest of
 * Modules. Nearly all reads go through the small Load helpers, which ask SaveLoadData for a text
 * that agrees with its scrambled copy, put a fallback in place of an empty one, and parse and
 * clamp numbers. Two loaders also write: LoadResumePoint drops a resume point of another layout,
 * and LoadDay starts a new day.
 */
namespace Kordane.Game;

public static partial class Modules
{
    /// <summary>The layout of the saved data. Another one means that the saved resume point no longer fits the road.</summary>
    public static int versionCode = 2;

    /// <summary>
    /// Copies are scrambled with a key of this length. Another length gives another key, under
    /// which stored values would no longer match their copies and would read as missing.
    /// </summary>
    private const int DeviceKeyLength = 5;

    private static Preferences Store => Platform.Current.Preferences;

    /// <summary>Reads decimal digits. It knows no sign and checks nothing, but holds a number too large at the most.</summary>
    public static int IntParseFast(string value)
    {
        // A long leaves room for one more digit before the clamp: "2147483648" passes the int
        // range at its last digit and is held at 2147483647. An empty text gives 0, and a minus
        // sign counts as -3, so "-5" would give -25.
        long number = 0;
        foreach (var digit in value)
            number = Math.Clamp(number * 10 + (digit - '0'), int.MinValue, int.MaxValue);
        return (int)number;
    }

    public static void LoadDataSave()
    {
        // Must come before the loads below, because copies are unscrambled with this key and a
        // wrong one turns stored values into fallbacks. A device id shorter than the key length
        // throws here.
        SaveLoadData.khoaBiMat = Platform.Current.Data.DeviceId[..DeviceKeyLength];
        LoadPossessions();
        LoadSettings();
        LoadResumePoint();
        gameGuide = Load("SaveGameGuide", "YES") == "NO" ? "NO" : "YES";
        LoadDay();
        LoadOnline();
    }

    // Whatever a hand or another build left in the store, each value is held to what the game can use.
    private static void LoadPossessions()
    {
        totalScore = Load("SaveScore", totalScore.Rounded(), 0, int.MaxValue);
        totalCoin = Load("SaveCoin", 0, 0, int.MaxValue);
        totalKey = Load("SaveKey", 0, 0, int.MaxValue);
        totalSkis = Load("SaveSkis", 5, 0, maxHoverboard);
        totalHeadStart = Load("SaveHeadStart", 3, 0, maxHeadstart);
        totalScoreBooster = Load("SaveScoreBooster", 0, 0, maxScorebooster);

        // One is sold at a time, and opened before the shop can sell another.
        paidChests = Load("SavePaidChests", 0, 0, 1);

        levelUpgradeRocket = LoadLevel("SaveLevelRocket");
        levelUpgradePower = LoadLevel("SaveLevelPower");
        levelUpgradeMagnet = LoadLevel("SaveLevelMagnet");
        levelUpgradeXPoint = LoadLevel("SaveLevelXPoint");
        levelUpgradeCable = LoadLevel("SaveLevelCable");
        levelUpgradeSkis = LoadLevel("SaveLevelSkis");
        listHeroUnlock = LoadUnlocked("SaveHeroUnlock");
        listSkisUnlock = LoadUnlocked("SaveSkisUnlock");
        // Needs the list of unlocked heroes read above, since the stored code is checked against
        // it.
        codeHeroUse = LoadChoice("SaveBodyHero", listHeroUnlock);
        codeSkisUse = LoadChoice("SaveSkisHero", listSkisUnlock);
        bonusFacebook = Load("SaveBonusFacebook", "No");
    }

    private static void LoadSettings()
    {
        autoCheckLang = LoadSwitch("SaveCheckLanguage", 1);
        // IndexOf gives -1 for an unknown code, which Max turns into 0, the first language. A
        // language that is not supported leaves indexLanguage as it was.
        var language = Math.Max(0, Array.IndexOf(AllLanguages.listLangShort, Load("SaveSetLanguage", "EN")));
        if (AllLanguages.listSupport[language])
            indexLanguage = language;
        // Comes after the language is settled, because the default name is taken in that language.
        if (fbName == NoValue)
            fbName = AllLanguages.topNoName[indexLanguage];

        // The two volumes are switches as well: a louder one would only distort.
        volumeBackground = LoadSwitch("SaveSetVolumeBG", 1);
        volumeAction = LoadSwitch("SaveSetVolumeAT", 1);
        reducedEffect = Load("SaveReducedEffect", 0, 0, LowestEffects);
        valueSensitivity = Load("SaveSensitivity", 60, 0, FullSensitivity);
        countryEnemy = LoadSwitch("SaveCountryEnemy", 1);
        curvedWorld = LoadSwitch("SaveCurvedWorld", 1);
        clickRate = LoadSwitch("SaveRateGame", 0);
        coinMaxInvite = Load("SaveCheckInviteFB", DailyInviteCoins, 0, DailyInviteCoins);
    }

    private static void LoadResumePoint()
    {
        // The version is a plain number without a scrambled copy. On a mismatch the deletions run
        // before the reads below, so the four deleted values come back as 0 or as the empty text.
        if (Store.GetInt("SaveVersionCode") != versionCode)
        {
            Store.SetInt("SaveVersionCode", versionCode);
            string[] outdated = ["SaveIndexTypeTerrain", "SaveIndexRunTerrain", "SavePointRunTerrain", "SaveCodeRunTerrain"];
            foreach (var key in outdated)
                SaveLoadData.DeleteVar(key);
        }

        indexTypeTerrain = Load("SaveIndexTypeTerrain", 0);
        indexRunTerrain = Load("SaveIndexRunTerrain", 0);
        pointRunTerrain = LoadThousandths("SavePointRunTerrain");
        pointHeroTerrain = LoadThousandths("SavePointHeroTerrain");
        listCodeTerrain = Load("SaveCodeRunTerrain", "");
    }

    private static void LoadDay()
    {
        var today = Today();
        // The days are compared as text, so any difference starts a new day.
        newMissions = newChallenge = Load("SaveOldDay", "1;1;2000") != today;
        if (newMissions)
        {
            Save("SaveOldDay", today);
            // Replaces what LoadSettings read of an earlier day's allowance, and stores it so that
            // the next launch today goes on from there.
            coinMaxInvite = DailyInviteCoins;
            SaveCheckInviteFB();
        }

        dataMissionsUse = Load("SaveDataMissions", "");
        dataChallengeUse = Load("SaveDataChallenge", "");
        dataMissionsOld = Load("SaveDataMissionsOld", "");
        dataChallengeOld = Load("SaveDataChallengeOld", "");
        dayMissionsOld = Load("SaveDayMissionsOld", "");
        dayChallengeOld = Load("SaveDayChallengeOld", "");
    }

    private static void LoadOnline()
    {
        namePlayOnline = LoadName("NetworkNamePlay", "Play" + Chance.Range(0, 1000).ToText());
        nameRoomOnline = LoadName("NetworkNameRoom", "Room" + Chance.Range(0, 1000).ToText());
        // The parts are bonusFirst, bonusWin and totalWin, so "1;2;7" gives 1, 2 and 7 before the
        // limits apply. Split yields at least one part, so wins[0] exists; later parts that are
        // missing count as 0.
        var wins = Load("SaveBonusWinFirst", "0;0;0").Split(';').Select(IntParseFast).ToList();
        bonusFirst = Math.Clamp(wins[0], 0, 1);
        totalWin = Math.Clamp(wins.ElementAtOrDefault(2), 0, RunEffectViewEnemy.MostWins);
        bonusWin = Math.Clamp(wins.ElementAtOrDefault(1), 0, RunEffectViewEnemy.WinMilestones);
    }

    /// <summary>
    /// LoadData answers a failed check with the empty text, so a value that was saved empty reads
    /// as the fallback too.
    /// </summary>
    private static string Load(string key, string fallback) =>
        SaveLoadData.LoadData(key) is not "" and var value ? value : fallback;

    private static int Load(string key, int fallback) => IntParseFast(Load(key, fallback.ToText()));

    private static int Load(string key, int fallback, int lowest, int highest) => Math.Clamp(Load(key, fallback), lowest, highest);

    private static int LoadSwitch(string key, int fallback) => Load(key, fallback, 0, 1);

    private static int LoadLevel(string key) => Load(key, 0, 0, maxLevelItem);

    /// <summary>The first hero and the first board belong to every player.</summary>
    private static List<string> LoadUnlocked(string key)
    {
        List<string> codes = [.. Load(key, FirstCode).Split(';')];
        if (!codes.Contains(FirstCode))
            codes.Insert(0, FirstCode);
        return codes;
    }

    /// <summary>Only what has been unlocked can be in use.</summary>
    private static string LoadChoice(string key, List<string> unlocked) =>
        Load(key, FirstCode) is var code && unlocked.Contains(code) ? code : FirstCode;

    /// <summary>As long as the name boxes let a name be typed.</summary>
    private static string LoadName(string key, string fallback) =>
        Load(key, fallback) is var name && name.Length <= TextInput.MaxLength ? name : name[..TextInput.MaxLength];

    /// <summary>
    /// Reverses Thousandths. Load puts "0" in place of an empty text, so text[0] exists, and the
    /// sign is taken off before parsing because IntParseFast knows none: "-1250" is parsed as 1250
    /// and gives -1.25.
    /// </summary>
    private static float LoadThousandths(string key)
    {
        var text = Load(key, "0");
        return (text[0] == '-' ? -IntParseFast(text.Replace("-", "")) : IntParseFast(text)) / 1000f;
    }
}
