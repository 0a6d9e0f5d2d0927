/*
 * Clicks through the sample menu and the sample level by the labels on their buttons, and judges
 * each step by the texts on the screen, the log, the preferences and the device. Opened goes
 * straight to a scene and waits for the adverts to load, so a test can show one at once. No native
 * plugin is attached at the start; tests that need one hand a RecordingPlugin to the bridge and
 * read its calls. Two tests need no scene: one feeds the text reader by hand, the other scales a
 * bare page.
 */
namespace Kordane.Tests;

public sealed class SampleSceneTests
{
    private static AdController_Single Adapter => AdController_Single.instance!;

    [Fact]
    public void TheFakeLoadingPanelShowsARectangleAndThenAnInterstitial()
    {
        using var game = Opened("MenuScene").Click("Fake loading").Wait(4);
        Assert.True(Adapter.IsMrecOnScreen);

        // The comparison below is exact in content and order, so the lines logged while loading
        // have to go first.
        game.Logged.Clear();
        game.Wait(1).Click("CONTINUE");
        Assert.False(Adapter.IsMrecOnScreen);
        // Closing the interstitial requests and loads the next one straight away, which is why the
        // list ends with a load.
        Assert.Equal(
            [
                "Interstitial Call Count: 1", "Interstitial ad opening.", "Interstitial ad recorded an impression.",
                "Interstitial ad received a paid event. (currency: XXX, value: 0)", "MREC ad closed.", "Interstitial ad closed.",
                "Request Interstitial", "Requesting Interstitial ad.", "Interstitial ad loaded.",
            ],
            game.Logged);
        Assert.Contains("Skipped Interstitial", game.Click("Every third").Logged);
    }

    [Fact]
    public void TheOtherFormatsComeAndGo()
    {
        using var game = Opened("MenuScene");
        Assert.True(game.Click("Banner").Click("Banner").Texts.Count(text => text == "ADVERT") == 1 && Adapter.IsBannerOnScreen);
        Assert.DoesNotContain("ADVERT", game.Click("Drop banner").Texts);

        // The first show comes before anything is loaded and must pay nothing; Single fails if
        // both shows grant a reward.
        game.Click("Show hybrid").Click("Load hybrid").Click("Show hybrid").Wait(5).Click("COLLECT");
        Assert.Single(game.Logged, "Rewarded interstitial granted a reward: 1");
        var plugin = new RecordingPlugin();
        NorvixLibHandler_Norvix.Instance!.nativeFunctionalities = plugin;
        game.Click("Check list").Click("CONTINUE");
        Assert.Equal(["showToast"], plugin.Calls);

        Assert.True(Adapter.IsAppOpenAdAvailable);
        // The advert was loaded shortly before, so this jump makes it slightly older than four
        // hours, and it no longer opens.
        game.Time.Now += TimeSpan.FromHours(4);
        Assert.DoesNotContain("ADVERT", game.Click("App open").Texts);

        game.Click("Revive advert").Wait(5).Click("COLLECT").Click("Load promo");
        Assert.Equal(SceneCatalogue.Loading, game.Stage.SceneName);
    }

    [Fact]
    public void TheSampleLevelStandsStillInAPauseAndIsWonAfterFifteenSeconds()
    {
        using var game = Opened("GameScene");
        // The 20 paused seconds would win the level if they counted. Without them, the 1.3 from
        // Opened and these 12 make 13.3, short of fifteen; the next 3 make 16.3.
        Assert.DoesNotContain("COMPLETED", game.Click("Pause").Wait(20).Click("Pause").Wait(12).Texts);
        Assert.Contains("COMPLETED", game.Wait(3).Click("CONTINUE").Texts);

        // Home is clicked during a pause. Clock.Scale is static and outlives the scene, so leaving
        // has to set it back to 1.
        game.Click("playAgain").Click("Pause").Click("Home");
        Assert.Equal(("MenuScene", 1f), (game.Stage.SceneName, Clock.Scale));
        Assert.Equal(SceneCatalogue.Loading, game.Click("Guest login").Stage.SceneName);
    }

    [Fact]
    public void TheDiagnosticsAnswerKeysAndLogMethods()
    {
        using var game = Opened("MenuScene").Click("Log methods");
        Assert.Contains("System.String Substring (System.Int32, System.Int32)", game.Logged);

        var coin = game.Open("GameScene").Stage.Find<Move>()!.Owner;
        Array.ForEach("dDxa".ToCharArray(), game.Stage.Input.Type);
        game.Wait(1);
        Assert.Equal(-60, coin.LocalPosition.X);
    }

    [Fact]
    public void TheLanguageStartsAsTheSystemsAndKeepsThePlayersChoice()
    {
        using var game = new TestGame();
        // Set before the scene opens, because with no stored choice the system's language decides.
        // After the relaunch the stored German wins over it.
        game.Device.SystemLanguage = "French";
        Assert.Contains("JOUER", game.Open("MenuScene").Frames(2).Texts);

        Assert.Contains("SPIELEN", game.Click(game.Stage.Find<Dropdown>()!).Click("German").Texts);
        Assert.Contains("BEISPIELSPIEL", game.Relaunch().Open("GameScene").Frames(2).Texts);

        // An index far beyond the list falls back to English.
        LanguageHandler.Instance!.SetLanguageIndex(99);
        Assert.Contains("SAMPLE GAME", game.Texts);
    }

    [Fact]
    public void TheTextReaderSkipsShortLinesAndKeepsAKeysFirstTexts()
    {
        using var game = new TestGame();
        var reader = new Localization.TextReader();
        // The header gives two languages, their names trimmed and in capitals. "short" has one
        // text where two are needed, so the line is dropped and its key reads as empty. Texts are
        // kept raw, hence "2\r", and the second "a" line does not replace 1 and 2.
        reader.CountLanguagesAndSetTexts(["Key\t one\tTwo\r", "short\tx", "a\t1\t2\r", "a\t3\t4", ""]);

        Assert.Equal(
            [("ONE", "1", ""), ("TWO", "2\r", "")],
            reader.allLanguages.Select(language => (language.name, language.ValueOfKey("a"), language.ValueOfKey("short"))));
    }

    [Fact]
    public void RemindersAreScheduledOnlyThroughAPluginAndCancelledOnReturn()
    {
        using var game = Opened("MenuScene");
        game.Stage.SetAppPaused(true);
        Assert.False(game.Preferences.Has(GameConstants_Norvix.NOTIFICATION_IDS));

        var plugin = new RecordingPlugin();
        NorvixLibHandler_Norvix.Instance!.nativeFunctionalities = plugin;
        game.Stage.SetAppPaused(true);
        Assert.Equal("1001#1002#1003#", game.Preferences.GetText(GameConstants_Norvix.NOTIFICATION_IDS));
        game.Stage.SetAppPaused(false);
        // Each id ends in #, so a split leaves an empty piece at the end; three calls show that it
        // is not cancelled as a fourth.
        Assert.Equal(3, plugin.Calls.Count(call => call == "cancelNotification"));
        Assert.Equal("", game.Preferences.GetText(GameConstants_Norvix.NOTIFICATION_IDS));
    }

    /// <summary>
    /// The screen is 1080 wide. At 2160 it is exactly twice as high as wide and counts as tall, so
    /// the width decides: 1080 / 480 = 2.25. One pixel less and the height decides: 2159 / 800,
    /// about 2.7.
    /// </summary>
    [Theory]
    [InlineData(2160, 1080 / 480f)]
    [InlineData(2159, 2159 / 800f)]
    public void APageMatchesTheWidthOnlyOfATallScreen(float height, float scale)
    {
        var page = new SceneObject("Page").Sized(480, 800).With(new ScreenAdJustment(new(1080, height)));
        using var game = new TestGame().Show(page);
        Assert.Equal(scale, page.LocalScale.X, precision: 4);
    }

    /// <summary>Opened directly, and left long enough for the adverts to load.</summary>
    private static TestGame Opened(string scene) => new TestGame().Open(scene).Wait(1.3f);
}
