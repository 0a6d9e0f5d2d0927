/*
 * Drives a TestGame through the menus, shops and run screens, saving a picture at each stop
 * through Snap. Take plays one offline game per language and hands it to three helpers in turn,
 * while TakeOnline uses a separate game against a loopback score server. The chains depend on
 * screen state: a click must find its page open, and a helper must return to the menu before the
 * next one starts.
 */
namespace Kordane.Gallery;

/// <summary>Every page and box of the game itself.</summary>
internal static class PageTour
{
    public static void Take(string language)
    {
        // With both addresses set, so that the boxes that lead to them are there to draw.
        var settings = new Settings { StorePage = "https://example.org/kordane", PrivacyPage = "https://example.org/privacy" };
        using var game = new TestGame(settings).WithRoad([.. Enumerable.Repeat(new Chunk("Wall").Block(Lane.Centre, z: 10), 8)])
            .WithSaved(("SaveGameGuide", "NO"), ("SaveSetLanguage", language), ("SaveCoin", 12_400), ("SaveKey", 1))
            .Start().Wait(2).Snap("menu");
        // RunBoxes goes last because it ends with the short-of-keys box still open, whereas the
        // other two finish back at the menu.
        MenuBoxes(game);
        Shops(game);
        RunBoxes(game);
    }

    public static void TakeOnline()
    {
        string[] names = ["Noor", "Tiago", "Mei", "Sasha", "Ingrid", "Kofi", "Linh", "Ravi"];
        // Whole-number division gives falling scores: Noor 48000, Tiago 24000, Mei 16000, down to
        // 6000 for Ravi, one line each.
        var list = string.Concat(names.Select((name, place) => $"{name};Null;{48_000 / (place + 1)}\n"));
        using var server = new LoopbackServer().On("/PostScoreQX.php", "Done")
            .On("/GetScoreCountryQX.php", list).On("/GetScoreQX.php", list).On("/GetDataMultiplayerQX.php", list);
        // Declared after the server, so the game is disposed first and the server outlives it.
        using var game = TestGame.AtMenu(new() { ScoreServer = server.Address }, saved: ("SaveBonusWinFirst", "1;0;2"));

        game.Click("ButtonRankingClick").WaitUntil(() => game.Texts.Contains(names[0])).Wait(0.5f).Snap("ranking").GoHome();
        game.Click("ButtonOnlineClick").Snap("find-opponent").Click("ButtonNetworkBox").Snap("network");
        game.Peek("ButtonCreateRoom", "room").StartRun();

        var banner = Modules.panelViewEnemy.Get<RunEffectViewEnemy>();
        Modules.startViewOnline = true;
        game.WaitUntil(() => banner.IsRunning).Wait(1).Snap("versus");
        banner.StartView(true);
        game.Wait(1).Snap("versus-won").WaitUntil(() => Modules.resultOnlineBox.IsShown).Wait(0.5f).Snap("versus-result");
    }

    private static void MenuBoxes(TestGame game)
    {
        // Peek closes the language box, so the Back after it closes settings; the last Back has no
        // box left to close and brings up the quit question.
        game.Click("ButtonSettingClick").Snap("settings").Peek("ButtonLanguageClick", "languages").Back().Wait(0.4f)
            .Peek("ButtonKeyMenuClick", "free-keys").Peek("ButtonSkisMenuClick", "free-boards")
            .Peek("ButtonMissionsClick", "mission").Peek("ButtonChallengeClick", "challenge")
            .Peek("ButtonShareFacebook", "share").Peek("ShowRateBox", "rate")
            .Back().Wait(0.4f).Snap("quit").Click("NoClick");
    }

    private static void Shops(TestGame game)
    {
        game.OpenShop().Click("ButDown").Wait(0.5f).Snap("shop").Click("ButtonUpgradesClick").Snap("upgrades").GoHome();
        game.OpenSelection().Wait(0.5f).Snap("heroes");
        PageConstructHero.Instance!.ButtonBuySkisClick(playAudio: false);
        game.Wait(0.5f).Snap("boards").GoHome();
    }

    private static void RunBoxes(TestGame game)
    {
        game.StartRun().Wait(2).Back().Wait(0.4f).Snap("pause").Back().Wait(0.5f).Snap("resume");
        Modules.totalMysteryBox = 1;
        game.WaitUntil(() => Modules.bonusFirstBox.IsShown).Wait(0.5f).Snap("first-bonus").Back().Wait(1.5f).Snap("high-score");
        game.Back().Wait(1).Snap("mystery-box").Back().Wait(1.5f).Snap("mystery-prize").Back().Wait(2).Snap("results").GoHome();

        // With no keys left, the revive button leads to the short-of-keys box.
        Modules.totalKey = 0;
        game.StartRun().WaitUntil(() => Modules.mesSaveMeBox.IsShown, seconds: 90).Wait(0.6f).Snap("revive");
        game.Click("ButtonSaveMeClick").Snap("short-of-keys");
    }
}
