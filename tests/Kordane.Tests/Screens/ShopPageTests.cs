/*
 * Drives the shop page through its buttons and checks what the clicks do to coins, owned items,
 * upgrade levels and stored values. A test starts a game with chosen savings, brings it to the
 * shop, clicks by button text or method name, and compares the static totals in Modules and the
 * saved text with sums worked out beforehand. Shop reads a singleton, so a game has to be running
 * before it is used.
 */
namespace Kordane.Tests;

public sealed class ShopPageTests
{
    private static PageShopItems Shop => PageShopItems.Instance!;

    [Fact]
    public void WhatARunEarnsBuysItemsAndUpgradesThatOutlastARestart()
    {
        // Six upgrades at 500 and a second jetpack level at 1000 make 4000, and the items 2050.
        // The game starts with 5850 and the run earns the last 200, so exactly 0 coins are left at
        // the end.
        const int Items = 300 + 750 + 1000, Upgrades = 6 * 500 + 1000;
        using var game = PageJourneys.WithCoins(Items + Upgrades - 200).FinishRun(score: 10, coins: 200);
        var plainFlight = Modules.GetTimeItemUse(TypeItems.jetpack);

        game.Click(nameof(PageAchievement.ButtonShopClick)).Click("Buy Hoverboard").Click("Buy HeadStart").Click("Buy ScoreBooster");
        Assert.Contains("Total: 6", game.Texts);
        game.Click("UPGRADES").Click("Upgrade Jetpack");
        // The jetpack has already been raised once, so this loop raises it again: code 0 is logged
        // twice and its level ends at 2 while the others end at 1.
        foreach (var upgrade in Enum.GetValues<Upgrade>())
            game.Click($"Upgrade {upgrade}").Drag(new(200, 300), new(200, 320), frames: 30);
        Assert.Equal(
            new[] { 0, 0, 1, 2, 3, 4, 5 }.Select(code => $"codeItem:{code}"),
            game.Logged.Where(line => line.StartsWith("codeItem:", StringComparison.Ordinal)));

        game.Restart();
        Assert.Equal((0, 6, 4, 1), (Modules.totalCoin, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        int[] levels =
        [
            Modules.levelUpgradeRocket, Modules.levelUpgradePower, Modules.levelUpgradeMagnet,
            Modules.levelUpgradeXPoint, Modules.levelUpgradeCable, Modules.levelUpgradeSkis,
        ];
        Assert.Equal([2, 1, 1, 1, 1, 1], levels);
        Assert.Equal(plainFlight + new Vector2(6), Modules.GetTimeItemUse(TypeItems.jetpack));
    }

    /// <summary>
    /// In each row the first click must succeed and the second fail. From 599 coins a price of 300
    /// leaves 299, one too few. From 9998 boards the first click reaches 9999, and the 600 coins
    /// left would pay for another, so there it is the limit that refuses.
    /// </summary>
    [Theory]
    [InlineData("Buy Hoverboard", "SaveSkis", 5, 599, 299, "Not enough Coins")]
    [InlineData("Buy Hoverboard", "SaveSkis", 9998, 900, 600, "Maximum number")]
    [InlineData("Buy HeadStart", "SaveHeadStart", 9, 2000, 1250, "Maximum number")]
    [InlineData("Upgrade Magnet", "SaveLevelMagnet", 0, 1499, 999, "Not enough Coins")]
    [InlineData("Upgrade Magnet", "SaveLevelMagnet", 9, 512000, 256000, "Maximum level")]
    public void TheSecondOfTwoQuickClicksIsRefusedAndCostsNothing(
        string button, string key, int owned, int coins, int left, string error)
    {
        using var game = PageJourneys.WithCoins(coins, (key, owned)).OpenShop();
        var isUpgrade = button.StartsWith("Upgrade", StringComparison.Ordinal);
        if (isUpgrade)
            game.Click("UPGRADES");

        game.ClickTwiceQuickly(button);
        Assert.Contains(error, game.Texts);
        Assert.Equal((left, (owned + 1).ToText()), (Modules.totalCoin, SaveLoadData.LoadData(key)));

        game.Wait(1);
        Assert.DoesNotContain(error, game.Texts);
        // Being refused for the level leaves the upgrades panel open, while being refused for
        // coins leaves it hidden.
        Assert.Equal(isUpgrade && error == "Maximum level", Shop.panelUpgrades.IsShown);
        Assert.Contains(left.ToText(), game.GoHome().Texts);
    }

    [Fact]
    public void AChestIsPaidForOnceAndLeadsBackToTheShop()
    {
        using var game = PageJourneys.WithCoins(1200).OpenShop().ClickTwiceQuickly("Buy ChestBox");
        // One price of 500 from 1200 leaves 700; charging both clicks would leave 200.
        Assert.Equal("700", SaveLoadData.LoadData("SaveCoin"));

        game.Wait(1).Click(nameof(PageOpenMysteryBox.TapScene));
        Assert.True(Shop.IsRunning);
        // The label is compared with the current total, not with 700, so the check holds whatever
        // the chest adds.
        Assert.Equal((0, Modules.totalCoin.ToText()), (Modules.totalMysteryBox, Shop.textCoin.Text));
    }

    [Fact]
    public void OpeningARowShutsTheOthersAndALowRowIsPulledIntoView()
    {
        using var game = TestGame.AtMenu().OpenShop();
        var folds = Shop.listSingleItems.Select(row => row.FindBelow<ButtonDownItem>()!).ToList();
        var (first, last) = (folds[0], folds[^1]);

        game.Click(last.Owner.Get<Button>());
        var window = last.myScrollrect;
        Assert.True(window.Covers(Shop.textScoreBoosterNote.ScreenCentre));

        game.Click(first.Owner.Get<Button>());
        // Opening the first row must also have closed the last, whose height falls back to its
        // minimum.
        Assert.Equal([first], folds.Where(fold => fold.statusOpen));
        Assert.Equal((first.maxHeightItem, last.minHeightItem), (Shop.listSingleItems[0].Size.Y, Shop.listSingleItems[^1].Size.Y));
        Assert.True(window.Elasticity > 0);
    }
}
