/*
 * Follows the results page from the end of a run: the record, the mystery boxes before it, the
 * offer to double the coins, and the ranking tabs. FinishRun brings a game to its end with a given
 * score, coins and boxes; the tests then click on and compare labels with the totals in Modules.
 * CallReward is called directly to stand for the outcome of the offer, true for granted.
 */
namespace Kordane.Tests;

public sealed class ResultsPageTests
{
    private static PageAchievement Results => PageAchievement.Instance!;

    [Fact]
    public void ARecordRunLeadsThroughItsBoxesToTheResultsAndBack()
    {
        using var game = TestGame.AtMenu().FinishRun(score: 1234, coins: 50, boxes: 2);
        Assert.Contains("NEW HIGH SCORE", game.Texts);
        Assert.Contains("1234", game.Texts);

        game.Back();
        // Each box must be opened before the results appear; the count of those left falls from 2
        // to 1 to 0.
        for (var boxes = 2; boxes > 0; boxes--)
        {
            Assert.Contains("Tap to open!", game.Texts);
            game.Back().Back().Wait(0.6f).Back().Wait(0.5f);
            Assert.Equal(boxes - 1, Modules.totalMysteryBox);
            game.Back();
        }

        game.Wait(0.5f);
        Assert.True(Results.IsRunning);
        // The third label is the doubled amount on offer, twice the 50 coins of the run.
        Assert.Equal(("1234", "50", "100"),
            (Results.textHighScore.Text, Results.textHighCoin.Text, Results.texthighdoublecoins.Text));

        game.Click("PLAY").WaitUntil(() => Modules.IsPlaying);
        Assert.True(Modules.containMainGame.IsShown);
        Assert.NotEqual(StatusGame.over, Modules.statusGame);
        Assert.Equal(1, PageAchievement._noOfTimesGameplay);
    }

    [Fact]
    public void DoubledCoinsArePaidOnceAndKept()
    {
        using var game = PageJourneys.WithCoins(1000).FinishRun(score: 10, coins: 50);
        // A refused reward leaves the 1000 coins plus the 50 of the run.
        Results.CallReward(false);
        Assert.Equal(1050, Modules.totalCoin);

        Results.CallReward(true);
        // The second call must have no effect: 1050 and another 50 make 1100, where paying twice
        // would give 1150.
        Results.CallReward(true);
        game.Wait(0.5f);
        Assert.Equal(("1100", "100"), (Results.textCoin.Text, Results.textHighCoin.Text));

        game.Restart();
        Assert.Equal(1100, Modules.totalCoin);
    }

    [Fact]
    public void TheOfferEndsWhenThePageIsLeft()
    {
        using var game = PageJourneys.WithCoins(1000).FinishRun(score: 10, coins: 50);
        game.Click(nameof(Results.ButtonShopClick));
        // The offer is tried once from the shop and once after coming back through the ranking.
        // Both come too late, so the balance remains 1050, and the coin label now shows that
        // balance and not the 50 of the run.
        Results.CallReward(true);
        game.Click(nameof(MenuPage.ButtonRankClick));
        Results.CallReward(true);
        Assert.Equal(("100", "1050", 1050), (Results.textHighScore.Text, Results.textHighCoin.Text, Modules.totalCoin));

        game.Back();
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(PageMainGame.Instance!.quitPopup.IsShown);
    }

    [Fact]
    public void EachTabShowsOnlyItsOwnList()
    {
        using var game = TestGame.AtMenu().Click(nameof(PageMainGame.ButtonRankingClick));
        (string Caption, SceneObject List)[] tabs =
        [
            ("MULTIPLAYER", Results.parentListMultiplayer), ("TOP WORLD", Results.parentListWorld),
            ("TOP FRIEND", Results.parentListFriend), ("TOP COUNTRY", Results.parentListCountry),
        ];
        // Reached from the menu, the page has no finished run whose coins could be doubled.
        Assert.False(Results.doubleCoin.IsRunning);
        foreach (var tab in tabs)
        {
            game.Click(tab.Caption);
            // Filters the tabs by what is visible, so a list left open from the tab before fails
            // as surely as one that did not appear.
            Assert.Equal([tab], tabs.Where(other => other.List.IsShown));
        }
    }
}
