namespace Kordane.Game;

public static partial class Modules
{
    /// <summary>The layout of the saved data. Another one means that the saved resume point no longer fits the road.</summary>
    public static int versionCode = 2;

    private const int DeviceKeyLength = 5;

    private static Preferences Store => Platform.Current.Preferences;

    /// <summary>Reads decimal digits. It knows no sign and checks nothing.</summary>
    public static int IntParseFast(string value) => value.Aggregate(0, (number, digit) => unchecked(number * 10 + (digit - '0')));

    public static void LoadDataSave()
    {
        SaveLoadData.khoaBiMat = Platform.Current.Data.DeviceId[..DeviceKeyLength];
        LoadPossessions();
        LoadSettings();
        LoadResumePoint();
        gameGuide = Load("SaveGameGuide", "YES");
        LoadDay();
        LoadOnline();
    }

    private static void LoadPossessions()
    {
        totalScore = Load("SaveScore", totalScore.Rounded());
        totalCoin = Load("SaveCoin", 0);
        totalKey = Load("SaveKey", 0);
        totalSkis = Load("SaveSkis", 5);
        totalHeadStart = Load("SaveHeadStart", 3);
        totalScoreBooster = Load("SaveScoreBooster", 0);

        // One is sold at a time, and opened before the shop can sell another.
        paidChests = Math.Clamp(Load("SavePaidChests", 0), 0, 1);
        codeHeroUse = Load("SaveBodyHero", FirstCode);
        codeSkisUse = Load("SaveSkisHero", FirstCode);
        levelUpgradeRocket = Load("SaveLevelRocket", 0);
        levelUpgradePower = Load("SaveLevelPower", 0);
        levelUpgradeMagnet = Load("SaveLevelMagnet", 0);
        levelUpgradeXPoint = Load("SaveLevelXPoint", 0);
        levelUpgradeCable = Load("SaveLevelCable", 0);
        levelUpgradeSkis = Load("SaveLevelSkis", 0);
        listHeroUnlock = [.. Load("SaveHeroUnlock", FirstCode).Split(';')];
        listSkisUnlock = [.. Load("SaveSkisUnlock", FirstCode).Split(';')];
        bonusFacebook = Load("SaveBonusFacebook", "No");
    }

    private static void LoadSettings()
    {
        autoCheckLang = Load("SaveCheckLanguage", 1);
        var language = Math.Max(0, Array.IndexOf(AllLanguages.listLangShort, Load("SaveSetLanguage", "EN")));
        if (AllLanguages.listSupport[language])
            indexLanguage = language;
        if (fbName == NoValue)
            fbName = AllLanguages.topNoName[indexLanguage];

        volumeBackground = Load("SaveSetVolumeBG", 1);
        volumeAction = Load("SaveSetVolumeAT", 1);
        reducedEffect = Load("SaveReducedEffect", 0);
        valueSensitivity = Load("SaveSensitivity", 60);
        countryEnemy = Load("SaveCountryEnemy", 1);
        curvedWorld = Load("SaveCurvedWorld", 1);
        clickRate = Load("SaveRateGame", 0);
        coinMaxInvite = Load("SaveCheckInviteFB", DailyInviteCoins);
    }

    private static void LoadResumePoint()
    {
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
        var now = Clock.LocalTime;
        var today = Joined(now.Day, now.Month, now.Year);
        newMissions = newChallenge = Load("SaveOldDay", "1;1;2000") != today;
        if (newMissions)
        {
            Save("SaveOldDay", today);
            coinMaxInvite = DailyInviteCoins;
            SaveCheckInviteFB();
        }

        dataMissionsUse = Load("SaveDataMissions", "");
        dataChallengeUse = Load("SaveDataChallenge", "");
        dataMissionsOld = Load("SaveDataMissionsOld", "");
        dataChallengeOld = Load("SaveDataChallengeOld", "");
    }

    private static void LoadOnline()
    {
        namePlayOnline = Load("NetworkNamePlay", "Play" + Chance.Range(0, 1000).ToText());
        nameRoomOnline = Load("NetworkNameRoom", "Room" + Chance.Range(0, 1000).ToText());
        var wins = Load("SaveBonusWinFirst", "0;0;0").Split(';').Select(IntParseFast).ToList();
        (bonusFirst, bonusWin, totalWin) = (wins[0], wins.ElementAtOrDefault(1), wins.ElementAtOrDefault(2));
    }

    private static string Load(string key, string fallback) =>
        SaveLoadData.LoadData(key) is not "" and var value ? value : fallback;

    private static int Load(string key, int fallback) => IntParseFast(Load(key, fallback.ToText()));

    private static float LoadThousandths(string key)
    {
        var text = Load(key, "0");
        return (text[0] == '-' ? -IntParseFast(text.Replace("-", "")) : IntParseFast(text)) / 1000f;
    }
}
