/*
 * Checks two displays of a run, the booster buttons and the panel with the score to beat, by
 * stepping a simulated game to just before and just after each change.
 */
namespace Kordane.Tests;

public class RunDisplayTests
{
    [Fact]
    public void ASpentBoosterButtonGivesItsPlaceToTheOther()
    {
        using var game = TestGame.AtMenu(saved: [("SaveHeadStart", 1), ("SaveScoreBooster", 2)]).StartRun();
        var (headStart, booster) = (Modules.containButtonBuy.Children[0], Modules.containButtonBuy.Children[1]);
        game.WaitUntil(() => Modules.allowUseHoverbike).Wait(0.3f);
        Assert.Equal(120, booster.LocalPosition.Y);

        game.Click(headStart.Get<Button>()).Wait(0.5f).Click(booster.Get<Button>());

        Assert.False(headStart.IsShown);
        Assert.Equal((0, "1"), (booster.LocalPosition.Y, booster.Child("Number").Get<Label>().Text));
    }

    [Theory]
    [InlineData(true, 2, "ADA", 7000)]
    [InlineData(false, 6, "HIGH SCORE", 9000)]
    public void TheTargetIsTheNextRivalOrElseTheOwnBest(bool hasRival, int seconds, string name, float target)
    {
        using var game = TestGame.AtMenu(saved: ("SaveScore", 9000)).Wait(1);
        // Replies still on their way could refill the rival lists after they are emptied below, so
        // the test waits them out first.
        game.WaitUntil(() => game.Stage.Platform.Web.Pending == 0).StartRun().Wait(0.5f);
        (Modules.fbHighScore, Modules.fbNameEnemy, Modules.fbAvatarEnemy) = ([], [], []);

        // With 2 seconds, the panel is still hidden 1.5 seconds into the run and must show by 2.2.
        game.Wait(seconds - 1);
        Assert.False(Modules.panelHighScoreNow.IsShown);
        // The last entry is the next rival, so Ada's 7000 is the target before Bo's 8000.
        if (hasRival)
            (Modules.fbHighScore, Modules.fbNameEnemy, Modules.fbAvatarEnemy) = ([8000, 7000], ["Bo", "Ada"], ["Null", "Null"]);

        Assert.Contains(name, game.Wait(0.7f).Texts);
        Assert.Equal(target, Modules.totalScoreNow);
    }
}
