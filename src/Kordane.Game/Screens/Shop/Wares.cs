/*
 * Reads and changes the static fields of Modules on the shop's behalf. Single-use items go through
 * Stock, whose result Note turns into the text of a row. Upgrades go through Level, which hands
 * out the field itself, so that Raise can change it in place and then save it. Neither Pay nor
 * Raise looks at the balance or the highest level, so a caller settles both beforehand.
 */
namespace Kordane.Game;

/// <summary>Ties what the shop sells to the saved totals and levels.</summary>
internal static class Wares
{
    public static void Pay(int price, Label textCoin)
    {
        Modules.totalCoin -= price;
        Modules.SaveCoin();
        textCoin.Text = Modules.totalCoin.ToText();
    }

    /// <summary>Null for the chest, which is opened rather than kept.</summary>
    public static (Prize Kind, int Owned, int Cap)? Stock(this ShopItem item) => item switch
    {
        ShopItem.Hoverboard => (Prize.Hoverboards, Modules.totalSkis, Modules.maxHoverboard),
        ShopItem.HeadStart => (Prize.HeadStarts, Modules.totalHeadStart, Modules.maxHeadstart),
        ShopItem.ScoreBooster => (Prize.ScoreBoosters, Modules.totalScoreBooster, Modules.maxScorebooster),
        _ => null,
    };

    public static string Note(this ShopItem item) =>
        item.Stock() is { } stock
            ? $"{AllLanguages.shopTotal.Current()} {stock.Owned.ToText()}"
            : AllLanguages.shopUseRight.Current();

    /// <summary>
    /// Returning by reference lets callers read the level as a number or write through it. That
    /// takes a switch statement, since a switch expression cannot yield a reference.
    /// </summary>
    public static ref int Level(this Upgrade upgrade)
    {
        switch (upgrade)
        {
            case Upgrade.Jetpack:
                return ref Modules.levelUpgradeRocket;
            case Upgrade.Sneaker:
                return ref Modules.levelUpgradePower;
            case Upgrade.Magnet:
                return ref Modules.levelUpgradeMagnet;
            case Upgrade.Multiplier:
                return ref Modules.levelUpgradeXPoint;
            case Upgrade.Hoverbike:
                return ref Modules.levelUpgradeCable;
            default:
                return ref Modules.levelUpgradeSkis;
        }
    }

    /// <summary>
    /// Picks the save by the same mapping as Level. A new upgrade needs a case in both, or one
    /// field would be raised and another saved.
    /// </summary>
    public static void Raise(this Upgrade upgrade)
    {
        Action save = upgrade switch
        {
            Upgrade.Jetpack => Modules.SaveLevelRocket,
            Upgrade.Sneaker => Modules.SaveLevelPower,
            Upgrade.Magnet => Modules.SaveLevelMagnet,
            Upgrade.Multiplier => Modules.SaveLevelXPoint,
            Upgrade.Hoverbike => Modules.SaveLevelCable,
            _ => Modules.SaveLevelSkis,
        };
        upgrade.Level()++;
        save();
    }
}
