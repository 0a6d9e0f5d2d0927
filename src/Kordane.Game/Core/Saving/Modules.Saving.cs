/*
 * Writes single pieces of the static state back to the store. The methods take their value from
 * the shared fields, not from an argument, so a field has to be changed before its method is
 * called. The private Save pair turns numbers into text and hands over to SaveLoadData.SaveData,
 * which writes the value with its scrambled copy and has the store save. The form of each text
 * must stay one that the loaders can parse.
 */
namespace Kordane.Game;

public static partial class Modules
{
    public static void SaveScore() => Save("SaveScore", totalScore.Rounded());

    public static void SaveCoin() => Save("SaveCoin", totalCoin);

    public static void SaveKey() => Save("SaveKey", totalKey);

    public static void SaveSkis() => Save("SaveSkis", totalSkis);

    public static void SaveHeadStart() => Save("SaveHeadStart", totalHeadStart);

    public static void SaveScoreBooster() => Save("SaveScoreBooster", totalScoreBooster);

    public static void SavePaidChests() => Save("SavePaidChests", paidChests);

    public static void SaveBodyHero() => Save("SaveBodyHero", codeHeroUse);

    public static void SaveSkisHero() => Save("SaveSkisHero", codeSkisUse);

    public static void SaveLevelRocket() => Save("SaveLevelRocket", levelUpgradeRocket);

    public static void SaveLevelPower() => Save("SaveLevelPower", levelUpgradePower);

    public static void SaveLevelMagnet() => Save("SaveLevelMagnet", levelUpgradeMagnet);

    public static void SaveLevelXPoint() => Save("SaveLevelXPoint", levelUpgradeXPoint);

    public static void SaveLevelCable() => Save("SaveLevelCable", levelUpgradeCable);

    public static void SaveLevelSkis() => Save("SaveLevelSkis", levelUpgradeSkis);

    /// <summary>
    /// LoadUnlocked splits at the same semicolon, so a code must not contain one.
    /// </summary>
    public static void SaveListHeroUnlock() => Save("SaveHeroUnlock", string.Join(';', listHeroUnlock));

    public static void SaveListSkisUnlock() => Save("SaveSkisUnlock", string.Join(';', listSkisUnlock));

    public static void SaveBonusFacebook() => Save("SaveBonusFacebook", bonusFacebook);

    public static void SaveCheckLanguage() => Save("SaveCheckLanguage", autoCheckLang);

    public static void SaveRateGame() => Save("SaveRateGame", clickRate);

    public static void SaveCheckInviteFB() => Save("SaveCheckInviteFB", coinMaxInvite);

    public static void SaveGameGuide() => Save("SaveGameGuide", gameGuide);

    public static void SaveIndexTypeTerrain() => Save("SaveIndexTypeTerrain", indexTypeTerrain);

    public static void SaveIndexRunTerrain() => Save("SaveIndexRunTerrain", indexRunTerrain);

    public static void SavePointRunTerrain() => Save("SavePointRunTerrain", Thousandths(pointRunTerrain));

    public static void SavePointHeroTerrain() => Save("SavePointHeroTerrain", Thousandths(pointHeroTerrain));

    public static void SaveCodeRunTerrain() => Save("SaveCodeRunTerrain", listCodeTerrain);

    public static void SaveDataMissions() => Save("SaveDataMissions", dataMissionsUse);

    public static void SaveDataChallenge() => Save("SaveDataChallenge", dataChallengeUse);

    /// <summary>
    /// Two fields go out in one call, so both must be up to date before it.
    /// </summary>
    public static void SaveDataMissionsOld()
    {
        Save("SaveDataMissionsOld", dataMissionsOld);
        Save("SaveDayMissionsOld", dayMissionsOld);
    }

    public static void SaveDataChallengeOld()
    {
        Save("SaveDataChallengeOld", dataChallengeOld);
        Save("SaveDayChallengeOld", dayChallengeOld);
    }

    public static void SaveNetworkNamePlay() => Save("NetworkNamePlay", namePlayOnline);

    public static void SaveNetworkNameRoom() => Save("NetworkNameRoom", nameRoomOnline);

    /// <summary>
    /// The order must stay the one in which LoadOnline takes the parts: bonusFirst, bonusWin,
    /// totalWin.
    /// </summary>
    public static void SaveBonusWinFirst() => Save("SaveBonusWinFirst", Joined(bonusFirst, bonusWin, totalWin));

    public static void SaveSettingValue()
    {
        // Without the group, each Save below would reach the disk by itself. It ends when the
        // method returns, even through an exception.
        using var together = SaveLoadData.Together();
        // The code is stored and not the index, so the player's choice survives a change in the
        // order of the languages.
        Save("SaveSetLanguage", AllLanguages.listLangShort[indexLanguage]);
        Save("SaveSetVolumeBG", volumeBackground);
        Save("SaveSetVolumeAT", volumeAction);
        Save("SaveReducedEffect", reducedEffect);
        Save("SaveSkyEffect", skyEffect);
        Save("SaveSensitivity", valueSensitivity);
        Save("SaveCountryEnemy", countryEnemy);
        Save("SaveCurvedWorld", curvedWorld);
    }

    private static void Save(string key, string value) => SaveLoadData.SaveData(key, value);

    private static void Save(string key, int value) => Save(key, value.ToText());

    /// <summary>
    /// The loader parses whole numbers only, so three decimals are kept by scaling: 1.25 is stored
    /// as 1250, and LoadThousandths divides it again.
    /// </summary>
    private static int Thousandths(float value) => (value * 1000).Rounded();

    /// <summary>Today's date as the saved days hold it.</summary>
    internal static string Today()
    {
        // Read once, so that day, month and year belong to the same moment even around midnight.
        var now = Clock.LocalTime;
        return Joined(now.Day, now.Month, now.Year);
    }

    private static string Joined(params int[] numbers) => string.Join(';', numbers.Select(number => number.ToText()));
}
