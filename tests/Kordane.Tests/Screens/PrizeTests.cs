/*
 * Checks what mystery boxes and the free boxes with a cooldown give, and how the cooldown behaves
 * when clock, time zone or saved stamp change. The tests steer the game's own time and zone, click
 * through the boxes and compare Totals before and after. A restart in between makes the comparison
 * cover what was saved and not just what is in memory.
 */
namespace Kordane.Tests;

public sealed class PrizeTests
{
    private const string Get = nameof(CooldownBox.ButtonViewAdsClick);

    /// <summary>An hour ahead of universal time, and two in summer, which ends at 01:00 of universal time.</summary>
    private static readonly TimeZoneInfo CentralZone = TimeZoneInfo.CreateCustomTimeZone(
        "Central", TimeSpan.FromHours(1), "Central", "Central", "Central summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// Read anew at each call, so a stored result is a snapshot. The order has to agree with the
    /// Prize enum, whose values are used as indices here, and with the caps in the test of the
    /// mystery boxes.
    /// </summary>
    private static int[] Totals =>
        [Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster];

    [Fact]
    public void EveryBoxGrantsWhatItShowsUpToTheCapsAndThePrizesAreKept()
    {
        // Many boxes are opened so that each of the five prizes turns up, which the test asserts
        // below.
        const int BoxCount = 40;
        // Nine head starts are one short of their cap of 10, so the cap comes into play.
        using var game = TestGame.AtMenu(saved: ("SaveHeadStart", 9)).FinishRun(score: 10, coins: 0, BoxCount);
        var page = game.Stage.Find<PageOpenMysteryBox>()!;
        var (before, won) = (Totals, new int[5]);
        for (var box = 0; box < BoxCount; box++)
        {
            game.ClickTwiceQuickly(nameof(page.TapScene)).Wait(0.7f);
            var title = page.textTitleItem.Text;
            // The prize is recognised by the end of the title and its amount by the start:
            // splitting at a space or an x turns "3 ..." or "3x..." into 3. A title that matches
            // no name gives -1, and the next line then throws.
            var prize = Array.FindIndex(AllLanguages.otherNameItemBonus, name => title.EndsWith(name[0], StringComparison.Ordinal));
            won[prize] += Modules.IntParseFast(title.Split(' ', 'x')[0]);
            game.Back();
        }

        Assert.True(PageAchievement.Instance!.IsRunning);
        Assert.DoesNotContain(0, won);
        Assert.Equal(0, won[(int)Prize.Coins] % 100);

        game.Restart();
        int[] caps = [int.MaxValue, int.MaxValue, 9999, 10, 7];
        // Prizes only add up, so capping the sum equals capping after each box: 9 head starts and
        // 3 won must give 10.
        Assert.Equal(caps.Select((cap, i) => Math.Min(before[i] + won[i], cap)), Totals);
    }

    [Theory]
    [InlineData(nameof(PageMainGame.ButtonKeyMenuClick), Prize.Keys, 1)]
    [InlineData(nameof(PageMainGame.ButtonSkisMenuClick), Prize.Hoverboards, 2)]
    public void AFreeBoxPaysOnceForEachCooldown(string opener, Prize prize, int most)
    {
        using var game = TestGame.AtMenu().Click(opener);
        // The box is still waiting at this point. A claim may change neither the total nor make
        // any sound but that of the button.
        var before = Totals[(int)prize];
        game.Heard.Clear();
        Assert.Contains("Please wait!", game.Click(Get).Texts);
        Assert.Equal((before, Sounds.Button), (Totals[(int)prize], Assert.Single(game.Heard)));

        game.Time.Now += TimeSpan.FromHours(1);
        Assert.Contains("GET", game.Wait(1).Texts);
        // The second of the quick clicks must not pay again, and neither may the claim after the
        // restart below, since the new cooldown has to be saved. Otherwise the gain could exceed
        // what one box gives.
        game.ClickTwiceQuickly(Get);

        game.Restart().Click(opener).Click(Get).Wait(2);
        Assert.InRange(Totals[(int)prize] - before, 1, most);
        Assert.Equal(Totals[(int)prize].ToText(), game.FindButton(Get).Owner.FindAbove<CooldownBox>()!.textNumMenu.Text);
    }

    [Theory]
    [InlineData("summer time ends", false, false)]
    [InlineData("summer time ends", true, false)]
    [InlineData("flying west", false, false)]
    [InlineData("the clock set back an hour", false, true)]
    [InlineData("the clock set back a day", false, true)]
    [InlineData("the clock set back a day", true, true)]
    public void OnlyAClockSetBackByHandForfeitsTheKeys(string change, bool stampOfAnEarlierVersion, bool forfeits)
    {
        using var game = TestGame.AtMenu(saved: ("SaveKey", 8));
        // Half an hour before summer time ends, when 03:00 becomes 02:00 again.
        (game.Time.Zone, game.Time.Now) = (CentralZone, new(2031, 10, 26, 0, 30, 0, TimeSpan.Zero));
        game.Click(nameof(PageMainGame.ButtonKeyMenuClick)).Click(Get).Click(nameof(CooldownBox.ButtonCloseClick));
        // Read after the claim, so the key just received is part of what may be kept or lost.
        var keys = Modules.totalKey;
        // Without the offset the stamp holds a local time whose zone is unknown.
        if (stampOfAnEarlierVersion)
            game.Preferences.Delete("GetKeyOffset");

        switch (change)
        {
            case "summer time ends":
                // Real time goes forward while the wall clock goes back: 00:30 universal time is
                // 02:30 in summer, and 40 minutes later it is 02:10 in winter time. The keys must
                // stay.
                game.Time.Now += TimeSpan.FromMinutes(40);
                break;
            case "flying west":
                // Only the zone changes: the local clock falls from 02:30 to 19:30 of the day
                // before, though no moment was repeated.
                game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");
                break;
            case "the clock set back an hour":
                game.Time.Now -= TimeSpan.FromHours(1);
                break;
            default:
                game.Time.Now -= TimeSpan.FromDays(1);
                break;
        }

        game.Click(nameof(PageMainGame.ButtonKeyMenuClick)).Wait(3);
        var left = forfeits ? 0 : keys;
        // Saved value and label are compared together, so a loss that reaches only one of them
        // fails.
        Assert.Equal((left.ToText(), left.ToText()), (SaveLoadData.LoadData("SaveKey"), PageMainGame.Instance!.textKey.Text));
        Assert.Equal(!forfeits, PageMainGame.Instance.getKeysBox.IsShown);
    }

    [Theory]
    [InlineData("Month", 13)]
    [InlineData("Day", 0)]
    [InlineData("Year", 0)]
    [InlineData("Offset", 120)]
    public void ADamagedStampStartsItsCooldownAgainInsteadOfNeverEnding(string part, int value)
    {
        using var game = new TestGame().PastTutorial();
        game.Preferences.SetInt("SaveTotalUseGame", 5);
        // The damaged part has to be in the preferences before Start, which is why the game is
        // created without starting it.
        game.Preferences.SetInt("GetKey" + part, value);
        // Whole but for its zone: the first moment of the calendar, east of universal time.
        foreach (var first in part == "Offset" ? (string[])["Year", "Month", "Day", "Hour", "Minute", "Second"] : [])
            game.Preferences.SetInt("GetKey" + first, first is "Year" or "Month" or "Day" ? 1 : 0);
        game.Start();
        Assert.Contains("Please wait!", game.Click(nameof(PageMainGame.ButtonKeyMenuClick)).Texts);

        // An hour later the box must be open again, which shows that the bad stamp was replaced by
        // a usable one.
        game.Time.Now += TimeSpan.FromHours(1);
        Assert.Contains("GET", game.Wait(2).Texts);
    }
}
