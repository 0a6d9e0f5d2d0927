/*
 * Checks that a purchase or payout is saved as a whole, and that a chest paid for but not opened
 * is still there after a restart. The first test splits each case into steps that lead up to it
 * and the one act to be measured, and counts the writes during that act. The second follows one
 * chest over two restarts.
 */
namespace Kordane.Tests;

public sealed class PurchaseTests
{
    private static PageConstructHero Selection => PageConstructHero.Instance!;

    /// <summary>A game killed between two writes would keep the first: coins paid and nothing got.</summary>
    [Theory]
    [InlineData("a hoverboard")]
    [InlineData("an upgrade")]
    [InlineData("a chest")]
    [InlineData("a hero")]
    [InlineData("a free key")]
    [InlineData("the end of a run")]
    public void WhatBelongsTogetherReachesTheDiskInOneWrite(string purchase)
    {
        using var game = PageJourneys.WithCoins(99999);
        // Lets the cooldown of the free key run out; the other cases do not depend on it.
        game.Time.Now += TimeSpan.FromHours(1);
        (Action Before, Action Act) steps = purchase switch
        {
            "a hoverboard" => (() => game.OpenShop(), () => game.Click("Buy Hoverboard")),
            "an upgrade" => (() => game.OpenShop().Click("UPGRADES"), () => game.Click("Upgrade Magnet")),
            "a chest" => (() => game.OpenShop(), () => game.Click("Buy ChestBox")),
            "a hero" => (() => game.OpenSelection().Click(Selection.panelBuyHero.content.Children[2].Get<Button>()),
                () => game.Click(nameof(PageConstructHero.ButtonCoinHeroClick))),
            "a free key" => (() => game.Click(nameof(PageMainGame.ButtonKeyMenuClick)),
                () => game.Click(nameof(CooldownBox.ButtonViewAdsClick))),
            _ => (() => game.StartRun(), () => EndRun(game)),
        };

        // Runs outside the count, so that writes made on the way to the button are not charged to
        // the purchase.
        steps.Before();
        Assert.Equal(1, WritesDuring(game, steps.Act));
    }

    /// <summary>Each write that the disk refuses is logged, and the values wait for the next one.</summary>
    private static int WritesDuring(TestGame game, Action act)
    {
        // A directory occupies the name of the file that is written first, so each attempt to save
        // fails and leaves one line in the log. Counting those lines counts the writes. The
        // directory must go again afterwards, or later saves would fail too.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Stage.Platform.Data.Path, "preferences.json.new"));
        var before = game.Logged.Count;
        act();
        obstacle.Delete();
        return game.Logged.Skip(before).Count(line => line.StartsWith("Could not save", StringComparison.Ordinal));
    }

    [Fact]
    public void AChestThatAQuitKeptShutOpensAtTheNextVisitToTheShopAndOnlyThen()
    {
        // The chest uses up all 500 coins, as the zero after the restart confirms, so the coins
        // cannot pay for a second one.
        using var game = PageJourneys.WithCoins(500).OpenShop().Click("Buy ChestBox");
        Assert.True(Modules.containOpenBox.IsShown);

        game.Restart();
        var owned = Owned();
        Assert.Equal(0, Modules.totalCoin);
        game.OpenShop().Wait(1);
        Assert.True(Modules.containOpenBox.IsShown);
        Assert.Contains("Tap to open!", game.Texts);

        game.Click(nameof(PageOpenMysteryBox.TapScene)).Wait(1).Restart();
        // Pairs each total with its value before the opening: exactly one may have grown, since a
        // chest holds one kind of prize.
        Assert.Single(Owned().Zip(owned), pair => pair.First > pair.Second);
        game.OpenShop().Wait(1);
        // With the chest used up, the same visit now stays on the shop page.
        Assert.True(PageShopItems.Instance!.IsRunning);

        static int[] Owned() =>
            [Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster];
    }

    /// <summary>
    /// Gives the run a score and coins, so that its end has several values to save together, then
    /// moves the hero off the road and waits until the game page has closed.
    /// </summary>
    private static void EndRun(TestGame game)
    {
        (Modules.scorePlayer, Modules.coinPlayer) = (500, 20);
        game.Hero.Owner.At(0, -100);
        game.WaitUntil(() => !Modules.containMainGame.IsShown);
    }
}
