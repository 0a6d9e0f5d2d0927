/*
 * Walks through the online boxes of the menu and the end of a race against an opponent. The first
 * two tests press through the boxes and type names; the last puts the run into an online race by
 * setting Modules, then ends it through the banner and reads the result box and the save.
 */
namespace Kordane.Tests;

public class LobbyTests
{
    private static PageMainGame Page => PageMainGame.Instance!;

    [Fact]
    public void EachBoxIsReachedFromTheMenuAndClosed()
    {
        using var game = TestGame.AtMenu();
        game.Click("ButtonOnlineClick").Click("Cancel");
        Assert.True(Page.CheckNoMessageShow());

        game.Click("ButtonOnlineClick").Click("ButtonNetworkBox").Click("ButtonRanking").Wait(1.5f);
        Assert.Contains("No name", game.Texts);
        game.Click("Close");
        Assert.True(Page.CheckNoMessageShow());

        game.Click("ButtonOnlineClick").Click("ButtonNetworkBox").Click("ButtonCreateRoom");
        Assert.Contains("COMPETITOR", game.Texts);
        // With no opponent in the room there is nobody to race or to kick, so both buttons are
        // shown but cannot be pressed.
        Assert.False(game.FindButton("ButtonStart").IsInteractive || game.FindButton("ButtonKick").IsInteractive);
        game.Back().Wait(0.3f);
        Assert.True(Page.CheckNoMessageShow());
    }

    [Fact]
    public void ABlankNameIsRefusedAndATypedOneSurvivesARestart()
    {
        using var game = TestGame.AtMenu(saved: [("NetworkNamePlay", "P"), ("NetworkNameRoom", "R")]);
        var box = Page.networkBox.Get<MessageNetwork>();
        game.Click("ButtonOnlineClick").Click("ButtonNetworkBox");

        // The backspace removes the one saved letter and leaves the name blank.
        Type(box.inputNamePlay, "\b");
        Type(box.inputNameRoom, "oom 7!");
        game.Click("ButtonCreateRoom");
        Assert.Equal(Colour.Red, box.inputNamePlay.Placeholder.Colour);
        // A refusal saves neither field: the room name was typed correctly, yet the save still
        // holds R.
        Assert.Equal("R", SaveLoadData.LoadData("NetworkNameRoom"));
        game.Wait(1);
        Assert.NotEqual(Colour.Red, box.inputNamePlay.Placeholder.Colour);

        Type(box.inputNamePlay, "Zoë <b>");
        game.Click("ButtonCreateRoom").Restart();
        // Characters other than plain letters and digits are dropped here: the ë, the blanks, the
        // brackets and the exclamation mark. Room7 is the saved R with the typed rest behind it.
        Assert.Equal(("Zob", "Room7"), (Modules.namePlayOnline, Modules.nameRoomOnline));

        // The click gives the field the focus that the keys go to, and the frame lets it take them
        // in.
        void Type(TextInput input, string keys)
        {
            game.Click(input);
            foreach (var key in keys)
                game.Stage.Input.Type(key);
            game.Frames(1);
        }
    }

    /// <summary>
    /// In the saved text the last number counts wins and the middle one the milestones paid. Going
    /// from 12 to 13 wins with none paid pays two at once, 1000 for 3 wins and 5000 for 10, and
    /// names the higher. A loss changes nothing, nor does a win at 100.
    /// </summary>
    [Theory]
    [InlineData(true, "1;0;2", "1;1;3", 1000, "WIN 3 TIMES")]
    [InlineData(true, "1;1;3", "1;1;4", 0, null)]
    [InlineData(true, "1;0;12", "1;2;13", 6000, "WIN 10 TIMES")]
    [InlineData(true, "1;2;29", "1;3;30", 10000, "WIN 30 TIMES")]
    [InlineData(true, "1;0;100", "1;0;100", 0, null)]
    [InlineData(false, "1;0;2", "1;0;2", 0, null)]
    public void ARaceEndsInItsResultAndPaysEachMilestoneOnce(bool won, string before, string after, int coins, string? title)
    {
        using var game = new TestGame().WithRoad().PastTutorial().WithSaved(("SaveBonusWinFirst", before)).Start().StartRun();
        var banner = Modules.panelViewEnemy.Get<RunEffectViewEnemy>();
        (Modules.startViewOnline, Modules.coinPlayer, Modules.scorePlayer) = (true, 40, 5000);
        game.WaitUntil(() => banner.IsRunning);

        banner.StartView(won);
        // A race has one result: the second call, with the opposite outcome, must be ignored.
        banner.StartView(!won);
        game.WaitUntil(() => Modules.resultOnlineBox.IsShown);

        Assert.Contains(won ? "YOU WIN" : "YOU LOSE", game.Texts);
        Assert.Equal(title, game.Texts.SingleOrDefault(text => text.StartsWith("WIN ", StringComparison.Ordinal)));
        Assert.Equal(won ? (1, 0) : (0, 1), (Modules.winNow, Modules.loseNow));
        Assert.False(Modules.startViewOnline);

        game.Click("OKAY");
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(Modules.parentResultOnline.IsShown);
        // The 40 coins picked up in the run are paid on top of the milestones, even after a loss.
        Assert.Equal((after, (coins + 40).ToText()), (SaveLoadData.LoadData("SaveBonusWinFirst"), SaveLoadData.LoadData("SaveCoin")));
        Assert.True(Modules.totalScore >= 5000);
    }
}
