namespace Kordane.Game;

public static partial class Modules
{
    // A new day has begun, so the record completed last may be taken again.
    public static bool newMissions, newChallenge;
    public static bool autoGetMissions = true, autoGetChallenge = true;

    // The active record, the one fetched last and the one completed last.
    public static string dataMissionsUse = "", dataMissionsNew = "", dataMissionsOld = "";
    public static string dataChallengeUse = "", dataChallengeNew = "", dataChallengeOld = "";

    // The day on which each was completed last; empty where a save of an earlier version lacks it.
    public static string dayMissionsOld = "", dayChallengeOld = "";

    /// <summary>Whether this is the record completed last, on the day it was completed.</summary>
    /// <remarks>A game left open past midnight completes the next day's record before it has begun that day.</remarks>
    public static bool WasCompletedToday(string record, string old, string dayOld, bool isNewDay) =>
        record == old && (!isNewDay || dayOld == Today());

    public static int indexItemMissions, totalItemMissions, runItemMissions, indexBonusMissions, totalBonusMissions;
    public static List<string> listTextRequire = [], listTextColect = [];
    public static int indexBonusChallenge, totalBonusChallenge;

    public static bool HasMission => dataMissionsUse != "";

    public static bool HasChallenge => dataChallengeUse != "";

    public static void ResetMissions()
    {
        if (!HasMission)
            return;

        var fields = dataMissionsUse.Split(';');
        indexItemMissions = IntParseFast(fields[2]);
        totalItemMissions = IntParseFast(fields[3]);
        indexBonusMissions = IntParseFast(fields[4]);
        totalBonusMissions = IntParseFast(fields[5]);
        runItemMissions = 0;
    }

    public static void ResetChallenge()
    {
        if (!HasChallenge)
            return;

        var fields = dataChallengeUse.Split(';');
        var range = fields[4].Split(',');
        listTextRequire = [.. fields[2].Select(letter => letter.ToString())];
        listTextColect = [];
        indexBonusChallenge = IntParseFast(fields[3]);
        totalBonusChallenge = Chance.Range(IntParseFast(range[0]), IntParseFast(range[1]));
    }
}
