/*
 * Assembles the publisher's object tree: the popups first, then the switches, the adverts and the
 * service components that refer to them. Layout hands the popups' components to the services that
 * need them, so those parts share the same instances. Adverts does the same for the house adverts,
 * the adapter over them and the facade, whose status line reports what the adapter's events tell
 * it.
 */
namespace Kordane.Content;

/// <summary>The publisher's services and all that they put on the screen. They last as long as the program.</summary>
internal static class PublisherServices
{
    /// <summary>
    /// The orders rank the layers. AdCards.View uses AdvertOrder - 1, so small adverts get 99,
    /// between the popups at 50 and the full-screen adverts at 100; keep PopupOrder below that.
    /// </summary>
    public const int PopupOrder = 50, AdvertOrder = 100, ToastOrder = 200;

    private static readonly string[] Reminders = ["The road is waiting!", "Can you beat your best score?", "A free key is ready."];

    /// <param name="isSample">Switches every advert format on, and shows the status line.</param>
    public static SceneObject Layout(string nextScene, bool isSample = false)
    {
        var consentForm = Popups.Consent(out var consent);
        var ratePopup = Popups.Rate();
        var toastPanel = Popups.Toast(out var toast);
        // Rewarded adverts are on in either mode; the other formats start on only for the sample.
        var switches = new RemoteConfigHandler(new SwitchDocument(Settings.Current.RemoteSwitchesURL))
        {
            RewardedAd = true,
            BannerAd = isSample,
            MRECAd = isSample,
            InterstitialAd = isSample,
            RewardedInterstitialAd = isSample,
            AppOpenAd = isSample,
        };

        return Ui.Group("Publisher",
                new SceneObject("Switches").With(switches),
                Adverts(isSample),
                Ui.Screen("Popups", PopupOrder, ratePopup, consentForm),
                Ui.Screen("Toasts", ToastOrder, toastPanel).With(toast))
            .With(
                new PluginManager { NextScene = nextScene },
                new InternetHandler(),
                new ServerDataHandler(),
                new GameDataHandler(),
                new NorvixAdHandler_Norvix(),
                new TrackInstallsHandler(),
                new NorvixLibHandler_Norvix { toast = toast },
                new SaveFailureNotice(),
                new MainThread(),
                new BridgeManager_Norvix(),
                consent,
                new GDPRAndATT(consent),
                new ExtraPopups { _ratepopup = ratePopup },
                new LocalNotificationHandler_Norvix { notificationTexts = Reminders },
                new LoginHandler(),
                new AnalyticsHandler_Norvix(new LogAnalytics()),
                new Localization.TextReader(),
                new LanguageHandler());
    }

    private static SceneObject Adverts(bool isTestMode)
    {
        // House needs the inspector and the inspector's close action needs house. The lambda
        // breaks the circle by reading the variable when it runs, after the assignment below.
        HouseAdverts house = null!;
        var inspector = Popups.Inspector(() => house.CloseInspector(), out var report);
        house = new()
        {
            layOutFullScreen = AdCards.FullScreen,
            layOutView = AdCards.View,
            inspector = inspector,
            inspectorText = report,
        };

        var loadingPanel = Popups.FakeLoading();
        var statusLine = Ui.Title(15, 440, colour: Theme.Gold).At(0, 370);
        var facade = new AD_Wrapper
        {
            showAppOpen = true,
            isTestMode = isTestMode,
            statusText = statusLine.Get<Label>(),
            FakeLoading = loadingPanel,
        };
        // Set after construction, because the panel is built before the facade it reports to and
        // the facade itself needs the panel.
        loadingPanel.Get<FakeLoading>().Action = () => facade.ShowStatus("Loading finished");
        var adapter = new AdController_Single(house)
        {
            OnAdLoadedEvent = () => facade.ShowStatus("Advert loaded"),
            OnAdFailedToLoadEvent = () => facade.ShowStatus("Advert failed to load"),
            OnAdOpeningEvent = () => facade.ShowStatus("Advert opened"),
            OnAdClosedEvent = () => facade.ShowStatus("Advert closed"),
        };
        // Attaches the three components to the screen rather than to the loading panel or the
        // inspector, which start hidden.
        return Ui.Screen("Adverts", PopupOrder, statusLine, loadingPanel, inspector).With(house, adapter, facade);
    }
}
