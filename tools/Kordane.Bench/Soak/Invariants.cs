/*
 * Tests the game's current state rule by rule and throws at the first that fails. Check first
 * holds each stock and upgrade level to its range and its saved text through CheckTotal, then
 * tests counts, unlocks, pages and the hero's position through Require. The last rules apply only
 * while Modules.IsPlaying is true.
 */
namespace Kordane.Bench;

/// <summary>What must hold after any input whatever.</summary>
internal static class Invariants
{
    /// <exception cref="InvalidOperationException">Something does not hold.</exception>
    public static void Check()
    {
        // With int.MaxValue as the cap only the lower bound can fail; a sum that wraps just past
        // it turns negative and is caught there.
        CheckTotal("SaveCoin", Modules.totalCoin, int.MaxValue);
        CheckTotal("SaveKey", Modules.totalKey, int.MaxValue);
        CheckTotal("SaveSkis", Modules.totalSkis, Modules.maxHoverboard);
        CheckTotal("SaveHeadStart", Modules.totalHeadStart, Modules.maxHeadstart);
        CheckTotal("SaveScoreBooster", Modules.totalScoreBooster, Modules.maxScorebooster);
        CheckTotal("SaveLevelRocket", Modules.levelUpgradeRocket, Modules.maxLevelItem);
        CheckTotal("SaveLevelPower", Modules.levelUpgradePower, Modules.maxLevelItem);
        CheckTotal("SaveLevelMagnet", Modules.levelUpgradeMagnet, Modules.maxLevelItem);
        CheckTotal("SaveLevelXPoint", Modules.levelUpgradeXPoint, Modules.maxLevelItem);
        CheckTotal("SaveLevelCable", Modules.levelUpgradeCable, Modules.maxLevelItem);
        CheckTotal("SaveLevelSkis", Modules.levelUpgradeSkis, Modules.maxLevelItem);
        Require(Modules.coinPlayer >= 0 && Modules.scorePlayer >= 0 && Modules.totalMysteryBox >= 0, "A count is negative.");
        Require(Modules.listHeroUnlock.Contains(Modules.codeHeroUse), "The hero in use is locked.");
        Require(Modules.listSkisUnlock.Contains(Modules.codeSkisUse), "The board in use is locked.");
        Require(Sight.Pages.Count(page => page.IsShown) == 1, "There is not exactly one page.");
        // One infinite or NaN coordinate makes the length so too, which lets one test cover them
        // all.
        Require(float.IsFinite(Modules.mainCharacter.Position.Length()), "The hero is nowhere.");
        if (!Modules.IsPlaying)
            return;

        Require(Modules.containMainGame.IsShown && Modules.mainCharacter.IsShown, "The run goes on out of sight.");
        Require(!PageMainGame.Instance!.containUIMenu.IsShown, "The menu lies over the run.");
        // While the clock runs, finding no control at this point fails as well, since null matches
        // neither pattern.
        Require(Clock.Scale == 0 || Input.ControlAt(new(1, Overlay.ScreenSize.Y / 2)) is TouchArea or { Listens: false },
            "The run goes on behind a box.");
    }

    private static void CheckTotal(string key, int total, int cap)
    {
        var saved = SaveLoadData.LoadData(key);
        // The cap itself is allowed, and an empty saved text passes. Otherwise the texts must be
        // identical, not merely equal as numbers.
        if (total < 0 || total > cap || (saved != "" && saved != total.ToText()))
            throw new InvalidOperationException($"{key} is {total.ToText()} of at most {cap.ToText()}, and is saved as {saved}.");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
