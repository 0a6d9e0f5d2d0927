namespace Kordane.Tests;

public sealed class PrizeTests
{
    private const string Get = nameof(CooldownBox.ButtonViewAdsClick);

    private static int[] Totals =>
        [Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster];

    [Fact]
    public void EveryBoxGrantsWhatItShowsUpToTheCapsAndThePrizesAreKept()
    {
        const int BoxCount = 40;
        using var game = TestGame.AtMenu(saved: ("SaveHeadStart", 9)).FinishRun(score: 10, coins: 0, BoxCount);
        var page = game.Stage.Find<PageOpenMysteryBox>()!;
        var (before, won) = (Totals, new int[5]);
        for (var box = 0; box < BoxCount; box++)
        {
            game.ClickTwiceQuickly(nameof(page.TapScene)).Wait(0.7f);
            var title = page.textTitleItem.Text;
            var prize = Array.FindIndex(AllLanguages.otherNameItemBonus, name => title.EndsWith(name[0], StringComparison.Ordinal));
            won[prize] += Modules.IntParseFast(title.Split(' ', 'x')[0]);
            game.Back();
        }

        Assert.True(PageAchievement.Instance!.IsRunning);
        Assert.DoesNotContain(0, won);
        Assert.Equal(0, won[(int)Prize.Coins] % 100);

        game.Restart();
        int[] caps = [int.MaxValue, int.MaxValue, 9999, 10, 7];
        Assert.Equal(caps.Select((cap, i) => Math.Min(before[i] + won[i], cap)), Totals);
    }

    [Theory]
    [InlineData(nameof(PageMainGame.ButtonKeyMenuClick), Prize.Keys, 1)]
    [InlineData(nameof(PageMainGame.ButtonSkisMenuClick), Prize.Hoverboards, 2)]
    public void AFreeBoxPaysOnceForEachCooldown(string opener, Prize prize, int most)
    {
        using var game = TestGame.AtMenu().Click(opener);
        var before = Totals[(int)prize];
        game.Heard.Clear();
        Assert.Contains("Please wait!", game.Click(Get).Texts);
        Assert.Equal((before, Sounds.Button), (Totals[(int)prize], Assert.Single(game.Heard)));

        game.Time.Now += TimeSpan.FromHours(1);
        Assert.Contains("GET", game.Wait(1).Texts);
        game.ClickTwiceQuickly(Get);

        game.Restart().Click(opener).Click(Get).Wait(2);
        Assert.InRange(Totals[(int)prize] - before, 1, most);
        Assert.Equal(Totals[(int)prize].ToText(), game.FindButton(Get).Owner.FindAbove<CooldownBox>()!.textNumMenu.Text);
    }

    [Fact]
    public void TurningTheClockBackForfeitsTheKeys()
    {
        using var game = TestGame.AtMenu(saved: ("SaveKey", 8));
        game.Time.Now -= TimeSpan.FromHours(1);
        game.Click(nameof(PageMainGame.ButtonKeyMenuClick));
        Assert.Equal(("0", "0"), (SaveLoadData.LoadData("SaveKey"), PageMainGame.Instance!.textKey.Text));
        Assert.False(PageMainGame.Instance.getKeysBox.IsShown);
    }
}
