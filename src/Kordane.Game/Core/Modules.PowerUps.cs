/*
 * Keeps which power-ups are active, how long they last and how far they are upgraded.
 * GetTimeItemUse combines a base range with an upgrade level, and SecondsToTimePerFrame turns
 * whole seconds into clock steps. The last two methods pass a changed setting on: one to the buy
 * buttons, the other to the swipe distances of the main page.
 */
namespace Kordane.Game;

public static partial class Modules
{
    // Hoverboard, sneakers, magnet, jetpack, trampoline, doubler, hoverbike and bonus road.
    public static bool useSkis, usePower, useMagnet, useRocket, useJumper, useXPoint, useCable, useBonus;

    // Shortest and longest seconds without upgrades.
    public static Vector2 timeUseSkis = new(10, 12);
    public static Vector2 timeUsePower = new(5, 10);
    public static Vector2 timeUseMagnet = new(5, 10);
    public static Vector2 timeUseRocket = new(5, 10);
    public static Vector2 timeUseXPoint = new(5, 10);
    public static Vector2 timeUseCable = new(5, 10);

    public static int levelUpgradePower, levelUpgradeMagnet, levelUpgradeRocket;
    public static int levelUpgradeXPoint, levelUpgradeCable, levelUpgradeSkis;
    public static int maxLevelItem = 10;
    public static float timeAddPerLevel = 3;
    public static bool allowUseHoverbike = true;

    /// <summary>On the jetpack or the hoverbike, which hold the hero up until their time ends.</summary>
    public static bool IsCruising => useRocket || useCable;

    public static bool IsInFlight => IsCruising || useJumper;

    public static Vector2 GetTimeItemUse(TypeItems codeItem)
    {
        // Any code without a case of its own gets the hoverboard's range and level.
        var (range, level) = codeItem switch
        {
            TypeItems.sneaker => (timeUsePower, levelUpgradePower),
            TypeItems.magnet => (timeUseMagnet, levelUpgradeMagnet),
            TypeItems.jetpack => (timeUseRocket, levelUpgradeRocket),
            TypeItems.xpoint => (timeUseXPoint, levelUpgradeXPoint),
            TypeItems.hoverbike => (timeUseCable, levelUpgradeCable),
            _ => (timeUseSkis, levelUpgradeSkis),
        };
        // Both ends move by the same amount: a magnet at level 2 goes from 5–10 to 11–16 seconds.
        return range + new Vector2(timeAddPerLevel * level);
    }

    /// <summary>
    /// Rounds up, so a part of a step counts as a whole one. Dividing as decimal keeps a tiny
    /// binary error from adding a step to an exact quotient.
    /// </summary>
    public static int SecondsToTimePerFrame(int seconds) => (int)Math.Ceiling(seconds / (decimal)Clock.Step);

    public static void SetAllowHoverbike(bool valueSet)
    {
        // The buttons are refreshed only when the flag really changes.
        if (valueSet == allowUseHoverbike)
            return;

        allowUseHoverbike = valueSet;
        foreach (var button in containButtonBuy.Children)
            button.Get<ButtonItemBuy>().ShowLock();
    }

    public static void UpdateValueSensitivity()
    {
        var page = PageMainGame.Instance!;
        // 50 leaves the distances as they are; 60 gives -2 and 100 gives -10, so a higher
        // sensitivity needs a shorter swipe.
        var offset = ((50 - valueSensitivity) / 10f * 2).Rounded();
        // Starts from the origin distances, so repeated calls do not add up.
        page.minSwipeDistY = page.originSwipeDistY + offset;
        page.minSwipeDistX = page.originSwipeDistX + offset;
    }
}
