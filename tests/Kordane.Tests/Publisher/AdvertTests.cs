/*
 * Plays runs up to the revive box, the score page and the rate popup, then checks what an advert
 * pays when it is watched, closed early, refused or replaced by a native callback. Crash brings a
 * game to the running revive box; Configured opens one whose advert settings are put in by hand.
 * Results are read from Modules, Clock and other static state as well as from the screen, so a
 * game must be running before Facade or an Instance is touched. The last theories skip the screen
 * and ask the facade directly which advert source it turns to.
 */
using System.Formats.Nrbf;

namespace Kordane.Tests;

public sealed class AdvertTests
{
    private const string ReviveByAdvert = nameof(MessageSaveMe.ButtonReviveVideo);

    private static PluginManager Facade => PluginManager.Instance!;

    /// <summary>
    /// Back after 2 seconds closes the advert unpaid and sets the clock going again. The second
    /// advert stays up through a tap and 20 seconds with the clock at 0, and COLLECT is what
    /// revives. No publisher site is set up here; with one, a missing network brings a toast
    /// instead, as in AShutAdvertSaysWhyAndTheReviveBoxCountsOn.
    /// </summary>
    [Fact]
    public void WithNoNetworkAnAdvertRevivesOnlyIfWatchedToItsEnd()
    {
        using var game = new TestGame().PastTutorial();
        game.Device.IsNetworkReachable = false;
        Crash(game.Start()).Click(ReviveByAdvert).Wait(2).Back();
        Assert.Equal((StatusGame.over, false, 1f), (Modules.statusGame, MessageSaveMe.Instance!.VideoBtnClicked, Clock.Scale));

        game.Wait(0.1f).Click(ReviveByAdvert).Tap(new(10, 400)).Wait(20);
        Assert.Equal((StatusGame.over, 0f), (Modules.statusGame, Clock.Scale));
        game.Click("COLLECT");
        Assert.Equal((StatusGame.play, 1, 1f), (Modules.statusGame, Modules.timeSaveMe, Clock.Scale));
    }

    [Fact]
    public void AnAdvertDoublesTheCoinsOnce()
    {
        using var game = TestGame.AtMenu(saved: ("SaveScore", 9999)).FinishRun(score: 10, coins: 50);
        // Read after the run is finished, so that the difference below is the advert's gain alone:
        // 50 more, not 100.
        var banked = Modules.totalCoin;

        // Back still pays here, because the full SecondsToWatch have passed.
        game.Click(nameof(PageAchievement.ButtonDoubleCoinsClick)).Wait(FullScreenCard.SecondsToWatch).Back();
        Assert.Equal(banked + 50, Modules.totalCoin);
        Assert.Contains("Double Reward Added Successfully", game.Texts);
        Assert.True(Modules.containAchievement.IsShown);
    }

    /// <summary>
    /// The text "yes" is no boolean, so no advert is offered though the network is there; in the
    /// second case the switch is on and the network is what fails.
    /// </summary>
    [Theory]
    [InlineData("""{ "RewardedAd": "yes" }""", true, PluginManager.NoAdvertToast)]
    [InlineData("""{ "RewardedAd": true }""", false, PluginManager.NoNetworkToast)]
    public void AShutAdvertSaysWhyAndTheReviveBoxCountsOn(string switches, bool isReachable, string toast)
    {
        using var site = new PublisherSite(switches: switches);
        using var game = Crash(site.Launch().Start());
        // Cut after the launch, so the switches have already been fetched.
        game.Device.IsNetworkReachable = isReachable;
        Assert.Contains(toast, game.Click(ReviveByAdvert).Texts);
        Assert.False(MessageSaveMe.Instance!.VideoBtnClicked);

        game.Wait(10);
        Assert.DoesNotContain(toast, game.Texts);
        Assert.DoesNotContain("Rewarded ad opening.", game.Logged);
        Assert.Equal((false, StatusGame.over), (MessageSaveMe.Instance.IsRunning, Modules.statusGame));
    }

    [Fact]
    public void TheCountdownEndsInTheRatePopupAtItsCountUntilThePlayerHasRated()
    {
        using var site = new PublisherSite(
            baseData: """{ "RatePopUp": { "isEnabled": true, "levelNumbers": [2, 3] } }""",
            switches: """{ "InterstitialAd": true }""");
        using var game = site.Launch().Start();

        // No run has been counted to 2 or 3 yet, so an interstitial comes instead, and CONTINUE
        // closes it.
        Facade.ShowRatePopupOrInterstitial();
        Assert.DoesNotContain("RATE US", game.Click("CONTINUE").Texts);

        Crash(game);
        PageAchievement._noOfTimesGameplay = 2;
        game.Wait(3.5f);
        Assert.Contains("THANK YOU", game.Click("2").Texts);
        game.Click("3").Click("0").Click("RATE");
        // Single also proves that the clicks before RATE opened no page.
        Assert.Equal("https://store.example/kordane", game.Device.Opened.Single().AbsoluteUri);
        // Reads the file while the game still runs, which shows that rating saves the record at
        // once and not at quitting.
        using (var record = File.OpenRead(GameConstants_Norvix.LocalGameDataPath))
            Assert.True(NrbfDecoder.DecodeClassRecord(record).GetBoolean("isRated"));

        Facade.ShowRatePopupOrInterstitial();
        Assert.DoesNotContain("RATE US", game.Texts);
    }

    [Fact]
    public void WithNoStorePageNoOneIsAskedToRate()
    {
        using var site = new PublisherSite(baseData: """{ "RatePopUp": { "isEnabled": true, "levelNumbers": [2] } }""");
        using var game = new TestGame(site.Settings with { StorePage = "" }).PastTutorial();
        // A game built straight from the site's settings would meet the consent form, so the
        // answer is stored before Start.
        game.Preferences.SetInt("GDPRConsent", 1);
        game.Start();

        PageAchievement._noOfTimesGameplay = 2;
        Facade.ShowRatePopupOrInterstitial();
        Assert.False(ExtraPopups.Instance!._ratepopup.IsActive);
    }

    [Fact]
    public void ANativeRewardEndsThePauseAndRevives()
    {
        using var game = Crash(TestGame.AtMenu());
        Clock.Scale = 0;

        // The callback comes from another thread. Join makes sure it has returned before the next
        // frame, in which the game must revive and lift the pause.
        var worker = new Thread(Facade.OnRewardedVideoFinished);
        worker.Start();
        worker.Join();
        game.Frames(1);
        Assert.Equal((StatusGame.play, 1f), (Modules.statusGame, Clock.Scale));
    }

    /// <summary>
    /// Four requests over three sources: NORMAL stays at 0 and ROTATIONAL goes round the whole
    /// list, whatever the backup count. BACKUP_ROTATIONAL turns back after the backup count, so 2
    /// gives 0 1 0 1, but a count of 9 is held to the list's three.
    /// </summary>
    [Theory]
    [InlineData(ADSHOWINGTYPE.NORMAL, 0, "0 0 0 0")]
    [InlineData(ADSHOWINGTYPE.ROTATIONAL, 2, "0 1 2 0")]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 2, "0 1 0 1")]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 9, "0 1 2 0")]
    public void SourcesTakeTurnsByTheShowingType(ADSHOWINGTYPE type, int backups, string expected)
    {
        using var game = Configured(new()
        {
            RewardedAdsShowingType = type,
            BackupRotationalRewardedAdsCount = backups,
            RewardVideoAds = [ADS.FIRST_NETWORK, ADS.NORVIX, ADS.FIRST_NETWORK],
        });

        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 4).Select(_ =>
        {
            Facade.LoadedRewardedAd = ADS.NEWREQUEST;
            Facade.RequestRewardedVideoAd();
            return Facade.RewardedVideoAdIndex;
        })));
    }

    /// <summary>
    /// Index 1 holds NORVIX, which is no network, so the request goes to index 0 and loads if that
    /// is one. Index 5 lies beyond the list of two and ends in NONE without an exception.
    /// </summary>
    [Theory]
    [InlineData(ADS.FIRST_NETWORK, 1, ADS.LOADING)]
    [InlineData(ADS.FIRST_NETWORK, 5, ADS.NONE)]
    [InlineData(ADS.NORVIX, 1, ADS.NONE)]
    public void ASourceThatIsNoNetworkFallsBackToTheFirst(ADS first, int index, ADS state)
    {
        using var game = Configured(new() { InterstitialAds = [first, ADS.NORVIX] });
        Facade.RequestInterstitial(index);
        Assert.Equal(state, Facade.LoadedAd);
    }

    private static TestGame Configured(BaseData data)
    {
        // The scene must be open first, since it brings the ServerDataHandler and the facade that
        // are filled in next.
        var game = new TestGame().Open(SceneCatalogue.First);
        (ServerDataHandler.Instance!.BaseData, Facade.isInternetAvailable) = (data, true);
        return game;
    }

    /// <summary>
    /// Nobody steers, so the hero runs until something stops him; the pattern also covers the time
    /// before the box has an Instance.
    /// </summary>
    private static TestGame Crash(TestGame game) =>
        game.StartRun().WaitUntil(() => MessageSaveMe.Instance is { IsRunning: true }, seconds: 90).Wait(0.3f);
}
