/*
 * Plays through what can interrupt or end a run: crashes, the revive box, pauses, lost focus,
 * leaving for the menu and quitting. The tests drive a TestGame by clicks and waits, then read the
 * outcome from the page and from the static fields of Modules. Because that state is static, one
 * game must be disposed before the next starts. AssertBanksOnce holds the rule shared by several
 * tests: a run's coins reach the total exactly once.
 */
namespace Kordane.Tests;

public class InterruptionTests
{
    private static PageMainGame Page => PageMainGame.Instance!;

    private static MessageSaveMe Revive => MessageSaveMe.Instance!;

    [Fact]
    public void EachReviveCostsDoubleAndADoubleClickPaysOnce()
    {
        // Six keys pay for revives at 1 and 2, leaving 5 and then 3. The third would cost 4, so
        // the game asks for keys and takes none.
        using var game = Crashed(TestGame.AtMenu(saved: ("SaveKey", 6)).StartRun());

        DoubleClick(game, "ButtonSaveMeClick");
        Assert.Equal((5, StatusGame.play), (Modules.totalKey, Modules.statusGame));

        DoubleClick(Crashed(game), "ButtonSaveMeClick");
        Assert.Equal(3, Modules.totalKey);

        DoubleClick(Crashed(game), "ButtonSaveMeClick").Wait(4);
        Assert.Contains("NEED KEYS: 4", game.Texts);

        AssertBanksOnce(game, () => game.Click("ButtonApply"));
        Assert.Equal(3, Modules.totalKey);
    }

    [Fact]
    public void TheRunEndsWhenTheRingHasRunOutWhichWaitsForAnAdvert()
    {
        using var game = Crashed(TestGame.AtMenu().StartRun());

        Revive.VideoBtnClicked = true;
        // With the advert flag set, five seconds use up nothing more of the ring; the small
        // missing part was spent before the flag was set.
        Assert.InRange(game.Wait(5).Stage.Find<MessageSaveMe>()!.iconCooldown.Fill, 0.85f, 0.95f);

        Revive.VideoBtnClicked = false;
        Assert.True(game.Wait(2.5f).Hero.Owner.IsShown);
        // The ring had 2.5 s left and more, but not 2.9 s, so the run ends within this wait.
        AssertBanksOnce(game, () => game.Wait(0.4f));
    }

    [Fact]
    public void BackOnTheReviveBoxLeavesTheChoiceToTheRingAndTheButtons()
    {
        using var game = Crashed(TestGame.AtMenu(saved: ("SaveKey", 1)).StartRun()).Back().Wait(0.5f);
        Assert.True(Revive.IsRunning);

        game.Click("ButtonSaveMeClick");
        Assert.Equal((0, StatusGame.play), (Modules.totalKey, Modules.statusGame));
    }

    [Fact]
    public void ARewardRevivesOnlyWhileTheBoxIsWaiting()
    {
        using var game = Crashed(TestGame.AtMenu().StartRun());

        Revive.ReviveVideoSuccess();
        // The second reward finds the box already answered and must not count as another revive.
        Revive.ReviveVideoSuccess();
        Assert.Equal((1, StatusGame.play), (Modules.timeSaveMe, Modules.statusGame));

        AssertBanksOnce(Crashed(game), () => game.Tap(new(10, 400)).Tap(new(10, 400)));
        // A reward that comes after the run has ended must not bring it back.
        Revive.ReviveVideoSuccess();
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void TheFirstCrashShowsTheBonusInPlaceOfTheReviveBox()
    {
        using var game = TestGame.AtMenu(saved: ("SaveBonusWinFirst", "0;0;0")).StartRun();

        // Nobody steers, so the hero crashes sooner or later. The extra five seconds would let a
        // belated revive box appear.
        game.WaitUntil(() => Page.bonusFirstBox.IsShown, seconds: 60).Wait(5);

        Assert.False(Page.mesSaveMeBox.IsShown);
        AssertBanksOnce(game, () => game.Click("ButtonCloseBox"));
    }

    [Fact]
    public void ThePauseFreezesTheRunUntilTheCountdownHasEnded()
    {
        using var game = TestGame.AtMenu().StartRun().Wait(0.5f).Click("ButtonPauseGameClick");
        var score = Modules.scorePlayer;

        // The second click, the back key and the pause button all come during the countdown, and
        // none may restart it or pause again.
        DoubleClick(game, "ButtonCloseClick").Back().Tap(Page.buttonPause.Get<Button>().ScreenCentre);
        foreach (var count in new[] { "3", "2", "1" })
        {
            // Exactly one digit is expected, as two would mean two countdowns. DoubleClick has
            // already waited 0.3 s, so the samples fall at about 0.3, 1.1 and 1.9 s.
            Assert.Equal(count, Assert.Single(Page.mesCountTime.Children, child => child.Name == "Digit").Get<Label>().Text);
            Assert.Equal(score, Modules.scorePlayer);
            game.Wait(0.8f);
        }

        Assert.True(Page.CheckNoMessageShow());
        Assert.True(Modules.scorePlayer > score);
    }

    [Fact]
    public void LosingFocusPausesARunOrItsCountdownButNothingElse()
    {
        using var game = TestGame.AtMenu();
        Assert.False(IsPausedByLosingFocus());

        game.StartRun();
        Assert.True(IsPausedByLosingFocus());

        game.Click("ButtonCloseClick");
        Assert.True(IsPausedByLosingFocus());
        Assert.Equal(0, Clock.Scale);

        // Here the revive box is waiting, and losing focus must not lay the pause box over it.
        Crashed(game.Click("ButtonCloseClick"));
        Assert.False(IsPausedByLosingFocus());

        bool IsPausedByLosingFocus()
        {
            game.Stage.SetAppPaused(true);
            // Three seconds would outlast the countdown, so one that kept running while focus is
            // lost would be noticed.
            game.Wait(3).Stage.SetAppPaused(false);
            return Page.mesPauseGame.IsShown;
        }
    }

    [Fact]
    public void APauseInTheFrameOfACrashCanStillBeLeftAfterLosingFocus()
    {
        // A rehearsal on the same track counts the frames up to the crash. The real game stops one
        // frame earlier and presses back, so that pause and crash fall in the same frame.
        int framesToCrash;
        using (var rehearsal = TestGame.Running(new Chunk("T").Bus(Lane.Centre, z: 20)))
            framesToCrash =
                (int)MathF.Round(rehearsal.SecondsUntil(() => Modules.statusGame == StatusGame.over) / Stage.FrameSeconds);

        using var game = TestGame.Running(new Chunk("T").Bus(Lane.Centre, z: 20)).Frames(framesToCrash - 1).Back().Wait(0.3f);
        Assert.Equal((StatusGame.over, 0f), (Modules.statusGame, Clock.Scale));

        game.Click("ButtonCloseClick").Stage.SetAppPaused(true);
        game.Stage.SetAppPaused(false);
        Crashed(game.Wait(0.3f).Click("ButtonCloseClick"));
    }

    [Fact]
    public void HomeKeepsCoinsAndScoreAndLeadsStraightToTheMenu()
    {
        using var game = TestGame.AtMenu().StartRun().Back().Wait(0.3f);
        (Modules.coinPlayer, Modules.scorePlayer, Modules.totalMysteryBox) = (70, 5000, 1);

        game.Click("ButtonHomeClick");
        Assert.True(Page.containUIMenu.IsShown);
        // Leaving for the menu banks the coins but clears the mystery box picked up in the run.
        Assert.Equal(("70", 0), (Page.textButShop.Text, Modules.totalMysteryBox));
        Assert.True(game.Wait(1).StartRun().Hero.Owner.IsShown);

        // Restarting makes the totals come from the saved data and not from memory.
        game.Restart();
        Assert.Equal((70, 5000), (Modules.totalCoin, Modules.totalScore));
    }

    [Fact]
    public void LeavingTheGameFromAPauseKeepsWhatHomeKeeps()
    {
        var home = KeptAfterLeaving(game => game.Click(nameof(MessagePauseGame.ButtonHomeClick)));
        Assert.Equal(["1500", "5000"], home[..2]);
        // The range takes in the first four resume entries. The last may be empty, so it is only
        // compared between the ways of leaving.
        Assert.DoesNotContain("", home[2..^1]);

        Assert.Equal(home, KeptAfterLeaving(game => game.Stage.Quit()));
        Assert.Equal(home, KeptAfterLeaving(game =>
            game.Click(nameof(PageMainGame.ButtonSettingClick)).Click(nameof(MessageSetting.ButtonQuitGame))));

        // Plays the same run from the same saved coins, leaves it in the given way and returns
        // what was saved: 1000 + 500 coins, the score and the resume point.
        static string[] KeptAfterLeaving(Action<TestGame> leave)
        {
            using var game = TestGame.AtMenu(saved: ("SaveCoin", 1000)).StartRun().Wait(2).Back().Wait(0.3f);
            (Modules.coinPlayer, Modules.scorePlayer) = (500, 5000);
            leave(game);
            string[] resumePoint =
                ["SaveIndexTypeTerrain", "SaveIndexRunTerrain", "SavePointRunTerrain", "SavePointHeroTerrain", "SaveCodeRunTerrain"];
            return [.. new[] { "SaveCoin", "SaveScore" }.Concat(resumePoint).Select(key => SaveLoadData.LoadData(key))];
        }
    }

    [Theory]
    [InlineData("running")]
    [InlineData("in the revive box")]
    [InlineData("after the run has ended")]
    public void AGameThatEndsInARunKeepsItsCoinsAndScoreOnce(string moment)
    {
        using var game = TestGame.AtMenu(saved: ("SaveCoin", 1000)).StartRun().Wait(1);
        if (moment != "running")
            Crashed(game);
        (Modules.coinPlayer, Modules.scorePlayer) = (500, 5000);
        // Here the run has banked its coins by itself before the game quits, so quitting must not
        // add them again.
        if (moment == "after the run has ended")
            game.WaitUntil(() => !Page.containMainGame.IsShown);

        game.Stage.Quit();
        game.Restart();
        Assert.Equal((1500, 5000f), (Modules.totalCoin, Modules.totalScore));

        // A second restart would reveal coins that are added anew at each start.
        game.Restart();
        Assert.Equal(1500, Modules.totalCoin);
    }

    [Fact]
    public void AGameThatEndsAtTheMenuAfterARunSavesNothingMore()
    {
        using var game = TestGame.AtMenu().StartRun().Wait(2).Back().Wait(0.3f).Click(nameof(MessagePauseGame.ButtonHomeClick));
        var file = game.Stage.Platform.Data.PathOf("preferences.json");
        var saved = File.ReadAllText(file);

        game.Relaunch();
        // Comparing the whole file also catches changes to values that no test names.
        Assert.Equal(saved, File.ReadAllText(file));
    }

    private static TestGame Crashed(TestGame game) => game.Crashed();

    private static TestGame DoubleClick(TestGame game, string button)
    {
        // The place is read once, before the first tap, because the button may be gone by the
        // second.
        var point = game.FindButton(button).ScreenCentre;
        return game.Tap(point).Tap(point).Wait(0.3f);
    }

    /// <summary>
    /// Needs a run whose coins are not banked yet, and overwrites their number with 25. The action
    /// must end the run at once; the four seconds that follow give a second banking time to show in
    /// the total.
    /// </summary>
    private static void AssertBanksOnce(TestGame game, Action endRun)
    {
        Modules.coinPlayer = 25;
        var expected = Modules.totalCoin + 25;

        endRun();
        Assert.False(Page.containMainGame.IsShown);

        game.Wait(4);
        Assert.True(Page.CheckNoMessageShow());
        Assert.Equal(expected, Modules.totalCoin);
    }
}
