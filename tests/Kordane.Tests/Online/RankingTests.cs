namespace Kordane.Tests;

public sealed class RankingTests : IDisposable
{
    private const string Post = "/PostScoreQX.php", Country = "/GetScoreCountryQX.php";
    private const string World = "/GetScoreQX.php", Multiplayer = "/GetDataMultiplayerQX.php";
    private const string Mission = "/GetMissions.php", Challenge = "/GetChallenge.php";

    /// <summary>
    /// The bodies of the 500 and the cut-off reply have the form of a good mission, so accepting
    /// the text despite the failure would show. For down, the test shuts the server as well.
    /// </summary>
    private static readonly Dictionary<string, Reply> Failures = new()
    {
        ["down"] = Reply.Hang,
        ["hangs"] = Reply.Hang,
        ["500"] = Reply.Status(500, "a;b;1;1;1;1"),
        ["cut off"] = Reply.CutOff("a;b;1;1;1;1"),
        ["endless"] = Reply.Huge,
        ["nonsense"] = Reply.Bytes([0, 255, 254, 10, 59, 200]),
    };

    private readonly LoopbackServer server = new LoopbackServer().On(Post, "Done");

    private static PageAchievement Page => PageAchievement.Instance!;

    public void Dispose() => server.Dispose();

    [Fact]
    public void EachRequestHasItsPathAndItsFieldsInOrder()
    {
        using var game = AtMenu(("SaveScore", 1234), ("SaveCountryEnemy", 0), ("CodeCountry", "NZ"));
        // The menu's own two requests must arrive first; the ranking page then adds its post and
        // three lists to make six.
        game.WaitUntil(() => server.Requests.Count == 2);
        (Modules.fbName, Modules.winNow, Modules.loseNow) = ("Zoë & Co", 2, 1);

        game.Click("ButtonRankingClick").WaitUntil(() => server.Requests.Count == 6);

        var id = game.Stage.Platform.Data.DeviceId;
        var expected = new Dictionary<string, string>
        {
            [Post] = $"table=useKordane&idUser={id}&name=Zo%C3%AB+%26+Co&avatar=Null&score=1234&country=NZ&win=2&lose=1&fail=0",
            [Country] = "table=useKordane&limit=30&country=NZ",
            [World] = "table=useKordane&limit=30",
            [Multiplayer] = "table=useKordane&limit=30",
            [Mission] = "table=MissionsWumo",
            [Challenge] = "table=ChallengeWumo",
        };
        // ToDictionary throws on a repeated path, so this also proves that each request is sent
        // once.
        Assert.Equal(expected, server.Requests.ToDictionary(request => request.Path, request => request.Body));
        Assert.All(server.Requests, request => Assert.Equal("POST", request.Method));
        // The wins and losses have been handed over with the post, so they start again from zero
        // and are not sent twice.
        Assert.Equal((0, 0), (Modules.winNow, Modules.loseNow));
    }

    [Fact]
    public void RowsFollowTheLinesOfTheReplyAndStayUntilAnotherListComes()
    {
        server.On("/tall.png", Reply.Bytes(DesktopDeviceTests.RedPng(64, 200))).On("/text.png", "no picture")
            .On(Country, $"<color=green>Ann</color>;{server.Address}/tall.png;900;more\n\nBo;file:///etc/passwd;80\n"
                + $"Cy;{server.Address}/text.png;7\nbroken\nDee;Null;6\n")
            .On(World, string.Concat(Enumerable.Repeat("Wu;Null;5\n", 100_000)));
        using var game = AtMenu();

        game.Click("ButtonRankingClick").WaitUntil(() => !Page.panelLoadingC.IsActive && !Page.panelLoadingB.IsActive);
        game.WaitUntil(() => game.Stage.Platform.Web.Pending == 0).Wait(0.2f);

        var rows = Rows(Page.parentListCountry);
        Assert.Equal(["1 <color=green>Ann</color> 900", "3 Bo 80", "4 Cy 7"], rows.Select(Read));
        // A name comes from other players, so its tags are shown as text and not obeyed.
        Assert.False(rows[0].Child("Name").Get<Label>().ReadsMarkup);
        // The tint goes by rank and not by position: 1 and 3 are white, 4 is tinted, although it
        // is the third row.
        Assert.Equal([Colour.White, Colour.White, Modules.colorListLine], rows.Select(row => row.Get<PictureView>().Tint));
        var avatars = rows.Select(row => row.Child("Avatar").Get<PictureView>().Picture!).ToList();
        // The picture is 64 by 200 and loses what goes beyond 128.
        Assert.Equal((64, 128), (avatars[0].Width, avatars[0].Height));
        Assert.Equal([Icons.Avatar, Icons.Avatar], avatars[1..]);
        Assert.Equal(100, Rows(Page.parentListWorld).Count);
        Assert.True(Page.panelLoadingD.IsActive);

        // The country reply null brings no list, so the old rows stay and its loading sign
        // remains, while the world list is replaced.
        server.On(Country, "null").On(World, "Xi;Null;9");
        game.Click("ButtonGoHomeClick").Click("ButtonRankingClick");
        game.WaitUntil(() => Page.panelLoadingC.IsActive && Rows(Page.parentListWorld).Count == 1);
        Assert.Equal(rows, Rows(Page.parentListCountry));
    }

    [Fact]
    public void RivalsArePassedFromTheLowestUp()
    {
        // Bo's score has blanks and a plus sign and still counts as 220. Dee's 99 is left out
        // where Cy's 100 is kept, and Fay, behind the unreadable score, is not listed.
        server.On("/bo.png", Reply.Bytes(DesktopDeviceTests.RedPng(8, 8)))
            .On(Country, $"Ann;Null;330\nBo;{server.Address}/bo.png; +220 \nCy;Null;100\nDee;Null;99\nEd;Null;lots\nFay;Null;500");
        using var game = new TestGame(new() { ScoreServer = server.Address }).WithRoad().PastTutorial().Start();

        // The second reset ends the chain of the first, so no rival is listed twice.
        PageMainGame.Instance!.ResetGame();
        game.WaitUntil(() => Modules.fbHighScore.Count > 0).Wait(3);
        Assert.Equal(["Ann", "Bo", "Cy"], Modules.fbNameEnemy);

        var panel = Modules.panelHighScoreNow;
        var name = panel.Child("TextHighScore").Get<Label>();
        // Cy's 100 comes first, as the lowest, so the test waits for Bo. The panel shows names in
        // capitals, and the picture 8 wide is the fetched one.
        game.StartRun().WaitUntil(() => name.Text == "BO" && panel.Child("Avatar").Get<PictureView>().Picture!.Width == 8);
        Assert.Equal(220, Modules.totalScoreNow);
        Assert.False(name.ReadsMarkup);
        game.WaitUntil(() => name.Text == "ANN").WaitUntil(() => !panel.IsActive);
        // A rival passed is taken off the list, so it is empty once Ann is behind.
        Assert.Empty(Modules.fbHighScore);
    }

    [Fact]
    public void APostThatWasNotStoredFetchesNoListAndKeepsTheCounters()
    {
        // The line break alone makes this a different answer from Done, and so a post that failed.
        server.On(Post, "Done\n");
        using var game = AtMenu();
        Modules.winNow = 2;

        game.Click("ButtonRankingClick").WaitUntil(() => game.Stage.Platform.Web.Pending == 0).Wait(3);

        Assert.DoesNotContain(server.Requests, request => request.Path is Country or World or Multiplayer);
        // The wins were not stored, so they must be kept for the next post.
        Assert.Equal(2, Modules.winNow);
    }

    [Theory]
    [InlineData("down"), InlineData("hangs"), InlineData("500"), InlineData("cut off"), InlineData("endless"), InlineData("nonsense")]
    public void AFailingServerLeavesTheGamePlayableAndTheSaveWhole(string failure)
    {
        // The post still succeeds in the cases with a running server, so the lists are really
        // asked for and fail by themselves.
        foreach (var path in new[] { Country, World, Multiplayer, Mission, Challenge })
            server.On(path, Failures[failure]);
        if (failure == "down")
            server.Dispose();
        // The saved challenge is a good one, so it must survive the failed fetch, while no mission
        // appears from nowhere.
        using var game = AtMenu(("SaveScore", 900), ("SaveCoin", 70), ("SaveDataChallenge", "a;b;WORD;0;1,2"));

        AwaitReplies();
        game.Click("ButtonRankingClick");
        AwaitReplies();
        Assert.True(Page.panelLoadingC.IsShown);
        game.Click("ButtonGoHomeClick").StartRun();
        Assert.Empty(Modules.fbHighScore);

        game.Restart();
        Assert.Equal((900, 70), (Modules.totalScore, Modules.totalCoin));
        Assert.Equal(("", "a;b;WORD;0;1,2"), (Modules.dataMissionsUse, Modules.dataChallengeUse));

        // Once for the post, and once for the lists that follow it.
        void AwaitReplies()
        {
            // In the case hangs the requests stay pending, so waiting for none would run into the
            // time limit; there the pause alone has to do.
            for (var round = 0; round < 2; round++)
                game.WaitUntil(() => failure == "hangs" || game.Stage.Platform.Web.Pending == 0, seconds: 60).Wait(1.2f);
        }
    }

    [Theory]
    [InlineData(Post, "hangs"), InlineData(Post, "500"), InlineData(Multiplayer, "hangs"), InlineData(Multiplayer, "500")]
    public void RankingsThatCannotBeHadSaySoWithinTheBoundKeepWhatIsHeldAndAreAskedForAgain(string path, string failure)
    {
        server.On(Country, "Ann;Null;900").On(World, "Wu;Null;5").On(Multiplayer, "null");
        using var game = AtMenu(("SaveCountryEnemy", 0));
        // A first visit with good replies fills two lists, so that the failure that follows has
        // something to keep. The multiplayer list stays without rows.
        game.Click("ButtonRankingClick").WaitUntil(() => Rows(Page.parentListWorld).Count == 1).Click("ButtonGoHomeClick");
        // A failed post stops the lists from being asked for, so it is enough to break the post in
        // that case.
        string[] failing = path == Post ? [Post] : [Country, World, Multiplayer];
        foreach (var address in failing)
            server.On(address, Failures[failure]);
        // Noted before the failing visit, so that its requests and its duration can be told from
        // those of the first.
        var (askedBefore, startedAt) = (server.Requests.Count, game.SecondsPlayed);

        var toast = game.Click("ButtonRankingClick").Stage.Find<Toast>()!;
        game.WaitUntil(() => toast.panel.IsShown, seconds: 20);

        // Counted in the player's time: a wait on the wall clock would still be loading. A refusal is said well before the bound.
        var (earliest, latest) = failure == "hangs" ? (Modules.maxTime, Modules.maxTime + 4) : (0, Modules.maxTime / 2);
        Assert.InRange(game.SecondsPlayed - startedAt, earliest, latest);
        Assert.Equal(PluginManager.NoNetworkToast, toast.message.Text);
        Assert.Equal(["1 Ann 900"], Rows(Page.parentListCountry).Select(Read));
        Assert.Equal(["1 Wu 5"], Rows(Page.parentListWorld).Select(Read));
        Assert.False(Page.panelLoadingC.IsActive || Page.panelLoadingB.IsActive);
        var loading = Page.panelLoadingD.Get<TextLoading>();
        var reason = loading.textReason!.Owner;
        // The list that has no rows says why in place of its loading sign; the two with rows
        // simply keep them.
        Assert.Equal((PluginManager.NoNetworkToast, true, false), (loading.textReason.Text, reason.IsActive, loading.waiting!.IsActive));
        if (path == Post)
            Assert.DoesNotContain(server.Requests.Skip(askedBefore), request => request.Path is Country or World or Multiplayer);

        // The reason must stay, and not give way to the loading sign again after a while.
        game.Wait(3);
        Assert.Equal((true, false), (reason.IsActive, loading.waiting.IsActive));

        server.On(Post, "Done").On(Country, "Ann;Null;900").On(World, "Xi;Null;9").On(Multiplayer, "Mo;Null;3");
        game.Click("ButtonGoHomeClick").Click("ButtonRankingClick");
        // Checked before waiting for a reply: a new visit goes back to loading at once.
        Assert.Equal((false, true), (reason.IsActive, loading.waiting.IsActive));
        game.WaitUntil(() => Rows(Page.parentListWorld).Select(Read).SequenceEqual(["1 Xi 9"]) && !Page.panelLoadingD.IsActive);
        Assert.Equal(["1 Mo 3"], Rows(Page.parentListMultiplayer).Select(Read));
    }

    [Fact]
    public void TheNetworkBoxSaysSoWhenItsRankingCannotBeHad()
    {
        // The body is the right answer, so the status alone must make the post count as failed.
        server.On(Post, Reply.Status(500, "Done"));
        using var game = AtMenu(("SaveCountryEnemy", 0));
        var box = PageMainGame.Instance!.networkBox.Get<MessageNetwork>();

        game.Click("ButtonOnlineClick").Click("ButtonNetworkBox").Click("ButtonRanking");
        var loading = box.loadingTextB.Get<TextLoading>();
        game.WaitUntil(() => loading.textReason!.IsRunning, seconds: 3);

        Assert.False(loading.waiting!.IsActive);
        // The box's label, and the toast.
        Assert.Equal(2, game.Texts.Count(text => text == PluginManager.NoNetworkToast));
    }

    [Fact]
    public void ThePlayersOwnBestIsNamedInTheLanguageChosenLast()
    {
        using var game = TestGame.AtMenu(saved: ("SaveScore", 700));
        // The entry for the player's best is already listed before the language changes, so its
        // name has to be looked up when it is shown.
        game.WaitUntil(() => Modules.fbHighScore.Count > 0);
        game.Click("ButtonSettingClick").Click("ButtonLanguageClick").Click("Русский").Click("ButtonCloseMessage");
        Assert.Contains("РЕКОРД", game.StartRun().Wait(1.1f).Texts);
    }

    [Fact]
    public void TheStandInKeepsThePlayersBest()
    {
        using var game = TestGame.AtMenu(saved: ("SaveScore", 700)).WaitUntil(() => Modules.fbHighScore.Count > 0);

        game.Relaunch().WithSaved(("SaveScore", 300)).Start().Click("ButtonRankingClick").Wait(1.5f);

        Assert.Equal(["1 No name 700"], Rows(Page.parentListCountry).Select(Read));
        Assert.Equal(["1 No name 700"], Rows(Page.parentListWorld).Select(Read));
        Assert.Equal(["1 No name 0"], Rows(Page.parentListMultiplayer).Select(Read));
    }

    /// <summary>
    /// The first text breaks off in the middle of the JSON; the second can be parsed but is not a
    /// usable score entry.
    /// </summary>
    [Theory]
    [InlineData("[{\"Player\":"), InlineData("[{\"Player\":\"x\"}]")]
    public void TheStandInSetsADamagedFileAside(string contents)
    {
        using var game = new TestGame().PastTutorial();
        var path = game.Stage.Platform.Data.PathOf("scores.json");
        File.WriteAllText(path, contents);

        game.Restart().WaitUntil(() => Modules.fbHighScore.Count > 0);

        Assert.Equal(contents, File.ReadAllText(path + ".damaged"));
    }

    /// <summary>
    /// A tab that has no Content yet counts as one without rows, so this can be polled while the
    /// page loads.
    /// </summary>
    private static List<SceneObject> Rows(SceneObject tab) => [.. tab.FindDescendant("Content")?.Children ?? []];

    private static string Read(SceneObject row) =>
        string.Join(' ', new[] { "Index", "Name", "Score" }.Select(part => row.Child(part).Get<Label>().Text));

    /// <summary>
    /// The slash at the end must not double the one that begins each path; other tests give the
    /// address without it.
    /// </summary>
    private TestGame AtMenu(params (string, object)[] saved) =>
        TestGame.AtMenu(new() { ScoreServer = server.Address + "/" }, saved: saved);
}
