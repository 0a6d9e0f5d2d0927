namespace Kordane.Tests;

public class MissionBoxTests
{
    /// <summary>
    /// In the mission, 3 is the item and 7 how many are needed; in the challenge, the third field
    /// is the word to collect.
    /// </summary>
    private const string Mission = "a;b;3;7;1;2", Challenge = "a;b;WORD;0;100,200";

    [Fact]
    public void AFetchedRecordIsTakenAtOnceAndCanBeDroppedAndTakenAgain()
    {
        using var server = new LoopbackServer().On("/GetMissions.php", Mission).On("/GetChallenge.php", Challenge);
        using var game = TestGame.AtMenu(new() { ScoreServer = server.Address });
        game.WaitUntil(() => Modules.HasMission && Modules.HasChallenge);
        Assert.Equal(["W", "O", "R", "D"], Modules.listTextRequire);
        Assert.Equal((3, 7), (Modules.indexItemMissions, Modules.totalItemMissions));

        game.Click("ButtonMissionsClick").Click("Cancel");
        Assert.Equal("", SaveLoadData.LoadData("SaveDataMissions"));
        // Dropping the mission empties its save but keeps the record on offer, so the box still
        // shows its amounts and Apply can take it again.
        Assert.Equal(["x7", "x2"], game.Texts.Where(text => text.StartsWith('x')));

        game.Click("Apply").Click("Close").Click("ButtonChallengeClick").Click("Cancel").Back().Wait(0.3f);
        Assert.Equal(Mission, SaveLoadData.LoadData("SaveDataMissions"));

        // From now on a fetched record is only offered.
        server.On("/GetChallenge.php", "a;c;NEXT;1;1,2");
        PageMainGame.Instance!.ResetGame();
        game.Click("ButtonChallengeClick").WaitUntil(() => game.Texts.Contains("NEXT"));
        // The new word is on show in the box but is not taken until Apply is pressed.
        Assert.False(Modules.HasChallenge);
        game.Click("Apply");
        Assert.Equal("a;c;NEXT;1;1,2", SaveLoadData.LoadData("SaveDataChallenge"));
    }

    /// <summary>
    /// Each record breaks a good one in a single field: a number out of range, a lower-case or
    /// empty word, a negative or overflowing number, one amount instead of two, a field missing or
    /// one too many.
    /// </summary>
    [Theory]
    [InlineData("a;b;4;7;1;2", "a;b;word;0;1,2")]
    [InlineData("a;b;3;0;1;2", "a;b;;0;1,2")]
    [InlineData("a;b;3;7;5;2", "a;b;WORD;5;1,2")]
    [InlineData("a;b;3;7;1;-2", "a;b;WORD;0;100")]
    [InlineData("a;b;3;99999999999;1;2", "a;b;WORD;0;1,x")]
    [InlineData("a;b;3;7;1", "a;b;WORD;0;1,2;")]
    public void AMalformedRecordCountsAsNoneWhetherStoredOrFetched(string mission, string challenge)
    {
        using var server = new LoopbackServer().On("/GetMissions.php", mission).On("/GetChallenge.php", challenge);
        // The same bad record is both saved and served, so neither way in may accept it.
        using var game = TestGame.AtMenu(
            new() { ScoreServer = server.Address }, saved: [("SaveDataMissions", mission), ("SaveDataChallenge", challenge)]);

        game.WaitUntil(() => game.Stage.Platform.Web.Pending == 0).Click("ButtonMissionsClick");

        Assert.False(Modules.HasMission || Modules.HasChallenge);
        Assert.Contains("No missions", game.Texts);
        // Apply with nothing on offer must still leave no box open.
        game.Click("Apply");
        Assert.True(PageMainGame.Instance!.CheckNoMessageShow());
    }

    /// <summary>
    /// Days that begin with 14 are the test clock's own day. A completed record comes back if the
    /// last play was on an earlier day, unless it was completed today, as in the last row.
    /// </summary>
    [Theory]
    [InlineData("14;3;2031", "", false)]
    [InlineData("13;3;2031", "", true)]
    [InlineData("13;3;2031", "13;3;2031", true)]
    [InlineData("13;3;2031", "14;3;2031", false)] // completed after midnight in a game left open since the day before
    public void TheRecordCompletedLastComesBackOnlyOnANewDay(string lastPlayed, string completed, bool isTaken)
    {
        using var server = new LoopbackServer().On("/GetMissions.php", Mission).On("/GetChallenge.php", Challenge);
        using var game = TestGame.AtMenu(
            new() { ScoreServer = server.Address },
            saved: [("SaveOldDay", lastPlayed), ("SaveDataMissionsOld", Mission), ("SaveDataChallengeOld", Challenge),
                ("SaveDayMissionsOld", completed), ("SaveDayChallengeOld", completed)]);

        game.WaitUntil(() => game.Stage.Platform.Web.Pending == 0).Wait(0.2f);

        Assert.Equal((isTaken, isTaken), (Modules.HasMission, Modules.HasChallenge));
    }

    [Fact]
    public void AFetchThatAnotherPageCutShortIsMadeAgain()
    {
        // The first request never gets an answer, so leaving the menu is what ends it.
        using var server = new LoopbackServer().On("/GetMissions.php", Reply.Hang);
        using var game = TestGame.AtMenu(new() { ScoreServer = server.Address });

        game.Click("ButtonRankingClick");
        server.On("/GetMissions.php", Mission);

        game.Click("ButtonGoHomeClick").WaitUntil(() => Modules.dataMissionsUse == Mission);
    }

    [Fact]
    public void TheStandInOffersNewShortTasksEveryDay()
    {
        using var game = TestGame.AtMenu();
        HashSet<string> seen = [];
        for (var day = 0; day < 30; day++)
        {
            game.Time.Now += TimeSpan.FromDays(1);
            // Emptying the records and setting both flags lets the next reset take new ones by
            // itself, as on a first start.
            Modules.dataMissionsUse = Modules.dataChallengeUse = "";
            Modules.autoGetMissions = Modules.autoGetChallenge = true;

            PageMainGame.Instance!.ResetGame();
            game.WaitUntil(() => Modules.HasMission && Modules.HasChallenge);

            // Add returns false for a record seen before, so a repeat within the 30 days fails
            // here.
            Assert.True(seen.Add(SaveLoadData.LoadData("SaveDataMissions")) && seen.Add(SaveLoadData.LoadData("SaveDataChallenge")));
            Assert.InRange(Modules.totalItemMissions, 4, 8);
            Assert.InRange(Modules.listTextRequire.Count, 4, 6);
        }
    }
}
