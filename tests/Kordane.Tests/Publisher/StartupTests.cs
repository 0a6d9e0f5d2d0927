/*
 * Follows a launch from the first scene, through the requests to the publisher's server, to the
 * loading scene, and checks that no answer, bad answer or missing answer can hold it up.
 * PublisherSite stands for the server: it gives a set reply for each path and counts the hits.
 * ThroughChain stops as soon as the loading scene is reached. Relaunch begins a new launch on the
 * same stored preferences and files, which is how the tests see what is remembered between
 * launches.
 */
using System.Formats.Nrbf;

namespace Kordane.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Looked up at each use, since a relaunch puts a new manager in place of the last.
    /// </summary>
    private static PluginManager Facade => PluginManager.Instance!;

    public static TheoryData<string> Requests =>
    [
        PublisherSite.Probe, PublisherSite.Time, PublisherSite.Common, PublisherSite.Base,
        PublisherSite.Switches, PublisherSite.Picture, PublisherSite.Counter,
    ];

    [Fact]
    public void WithNoAddressesTheLoadingSceneFollowsAtOnceAndNothingIsAsked()
    {
        // Open alone is enough: with no requests to wait for, the loading scene is already there
        // when it returns.
        using var game = new TestGame().Open(SceneCatalogue.First);

        Assert.Equal(SceneCatalogue.Loading, game.Stage.SceneName);
        Assert.Equal(0, game.Stage.Platform.Web.Pending);
        Assert.DoesNotContain("PRIVACY", game.Wait(2.1f).Texts);
        Assert.Contains("SHOW OPEN", game.Logged);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Hits add up over six launches. A second launch on the same day fetches nothing; a new day, a
    /// stored mark that does not match and a new promotion each add one. A reply that is no picture
    /// is not marked as fetched, so the next launch asks again: 4, then 5.
    /// </summary>
    [Fact]
    public void TheInstallIsCountedOnceAndThePictureFetchedOnceADayOrForANewGame()
    {
        using var site = new PublisherSite();
        using var game = site.Launch();
        Assert.Equal(1, FetchesAfterLaunch());
        Assert.Equal(new DateTime(2040, 2, 1, 9, 30, 0), Facade.CurrentDateTime, TimeSpan.FromSeconds(10));
        Assert.Equal(1, FetchesAfterLaunch());

        game.Time.Now += TimeSpan.FromDays(1);
        Assert.Equal(2, FetchesAfterLaunch());
        game.Preferences.SetText(GameConstants_Norvix.MENUAD_DOWNLOADED, "some day");
        Assert.Equal(3, FetchesAfterLaunch());

        site.Promote("drums&referrer=x");
        site.Server.On(PublisherSite.Picture, "no picture");
        Assert.Equal(4, FetchesAfterLaunch());
        Assert.Equal(5, FetchesAfterLaunch());
        Assert.Equal(1, site.Hits(PublisherSite.Counter));

        game.Open(PluginManager.InBetweenScene);
        MenuAdHandler_Norvix.Instance!.OnAdClick();
        // The & and = in the id are escaped, so they stay part of the id and add no parameter to
        // the link.
        Assert.Equal("market://details?id=drums%26referrer%3Dx", game.Device.Opened.Single().OriginalString);
        // The two unreadable replies have not replaced the last good picture on disk.
        Assert.NotNull(game.Device.Decode(File.ReadAllBytes(GameConstants_Norvix.PromotionPicturePath)));

        int FetchesAfterLaunch()
        {
            // Reaching the loading scene does not show that the install count is finished, so that
            // is waited for as well.
            ThroughChain(game.Relaunch()).WaitUntil(() => TrackInstallsHandler.Instance!.isInitialized);
            return site.Hits(PublisherSite.Picture);
        }
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void TheMenuIsReachedWhenARequestFailsHangsOrAnswersNonsense(string path)
    {
        // One nonsense text serves all the paths: as JSON it is cut off, and as a time it names 31
        // February.
        foreach (var reply in (Reply[])[Reply.Status(500), Reply.Hang, """{ "MenuAd": null, "version": 31-2-2040#"""])
        {
            using var site = new PublisherSite();
            site.Server.On(path, reply);
            using var game = site.Launch().Start();

            // Exactly one hit: a failed request is not repeated during the launch.
            Assert.Equal(1, site.Hits(path));
            Assert.NotNull(GameDataHandler.Instance!.GameData);
            if (path == PublisherSite.Time)
                Assert.Equal(game.Wait(10).Time.Now.DateTime, Facade.CurrentDateTime, TimeSpan.FromSeconds(0.5));
        }
    }

    /// <summary>
    /// Ten seconds after 23:59:59 on the last day would pass DateTime.MaxValue, where plain
    /// addition throws; the clock has to stop at the limit.
    /// </summary>
    [Fact]
    public void AServerClockAtTheEndOfTheCalendarStaysThereInsteadOfFailing()
    {
        using var site = new PublisherSite();
        site.Server.On(PublisherSite.Time, "31-12-9999#23:59:59");
        using var game = site.Launch().Start().Wait(10);

        Assert.InRange(Facade.CurrentDateTime, new DateTime(9999, 12, 31, 23, 59, 59), DateTime.MaxValue);
    }

    [Fact]
    public void ALineBreakInADocumentStaysInsideItsLogLine()
    {
        // In a raw string \n is two characters, which the JSON reader turns into a real line
        // break. The missing brace makes the document unreadable, and the log line about it quotes
        // the key. The break has to become a space there, or the rest would look like an entry of
        // its own.
        using var site = new PublisherSite("""{ "RatePopUp": {}, "Key\nInfo: Interstitial ad loaded.": 1""");
        using var game = site.Launch().Start();

        var line = Assert.Single(game.Logged, line => line.StartsWith("A publisher's document is unreadable", StringComparison.Ordinal));
        Assert.Contains("Key Info: Interstitial ad loaded.", line);
        Assert.DoesNotContain(game.Logged, logged => logged.Any(char.IsControl));
    }

    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("2.0.0", true)]
    public void AnOldVersionWaitsAtTheUpdateAlert(string expected, bool alerts)
    {
        using var site = new PublisherSite($$"""{ "version": { "x86": "{{expected}}" } }""");
        using var game = site.Launch().Open(SceneCatalogue.First);
        var (bridge, plugin) = (NorvixLibHandler_Norvix.Instance!, new RecordingPlugin());
        // Attached before the version is checked: its answer to getArchitecture, "X86", picks the
        // x86 entry of the document.
        bridge.nativeFunctionalities = plugin;

        game.WaitUntil(() => ServerDataHandler.Instance!.isInitilized);
        Assert.Equal(alerts, plugin.Calls.Contains("showAlert"));
        // "yes" opens the store page but leaves the launch waiting; "no" lets it go on. With no
        // alert up, "yes" opens nothing.
        bridge.AlertCallback("yes");
        Assert.Equal(alerts ? 1 : 0, game.Device.Opened.Count);
        bridge.AlertCallback("no");
        game.WaitUntil(() => game.Stage.SceneName == SceneCatalogue.Loading);
    }

    [Fact]
    public void AdvertsWaitForTheConsentFormWhichIsShownOnce()
    {
        using var site = new PublisherSite();
        // Built from the settings without site.Launch, so no consent is stored and the form
        // appears.
        using var game = ThroughChain(new TestGame(site.Settings)).Wait(4);
        Assert.DoesNotContain("Initializing Advertiser...", game.Logged);

        // Declining silences analytics, yet rewarded adverts still load.
        game.Click("DECLINE").Wait(1);
        AnalyticsHandler_Norvix.Instance!.TrackEvent("Shop");
        Assert.DoesNotContain("Analytics event: Shop", game.Logged);
        Assert.True(AdController_Single.instance!.IsRewardedAdAvailable);

        Assert.DoesNotContain("PRIVACY", ThroughChain(game.Relaunch()).Wait(1.2f).Texts);
        Assert.True(AdController_Single.instance!.IsRewardedAdAvailable);
    }

    [Fact]
    public void TheRecordOutlivesTheGameAndADamagedOneIsSetAside()
    {
        using var game = new TestGame().Open(SceneCatalogue.First);
        var path = GameConstants_Norvix.LocalGameDataPath;
        GameDataHandler.Instance!.GameData!.isRated = true;
        // Closing the web view asks the game to quit, and the record must be on disk by then.
        NorvixLibHandler_Norvix.Instance!.WebViewCallback("close");
        var whole = File.ReadAllBytes(path);
        Assert.True(game.Stage.WantsToQuit);
        Assert.True(NrbfDecoder.DecodeClassRecord(new MemoryStream(whole)).GetBoolean("isRated"));

        game.Relaunch().Open(SceneCatalogue.First);
        Assert.True(GameDataHandler.Instance!.GameData!.isRated);

        game.Relaunch();
        // Written between the relaunch and the opening, because the record is read when the first
        // scene opens. Cutting four bytes makes it unreadable: the game starts with a fresh record
        // and keeps the damaged bytes unchanged beside it.
        File.WriteAllBytes(path, whole[..^4]);
        game.Open(SceneCatalogue.First);
        Assert.False(GameDataHandler.Instance!.GameData!.isRated);
        Assert.Equal(whole[..^4], File.ReadAllBytes($"{path}.damaged"));
    }

    private static TestGame ThroughChain(TestGame game) =>
        game.Open(SceneCatalogue.First).WaitUntil(() => game.Stage.SceneName == SceneCatalogue.Loading);
}
