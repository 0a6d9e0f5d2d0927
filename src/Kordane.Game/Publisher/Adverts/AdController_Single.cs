/*
 * Sets up the advert service and builds the requests that all formats share. InitializeAds must
 * come before the first request, because it fills unitIds, from which CreateAdRequest takes the
 * unit ID; AD_Wrapper makes its first requests from the completed callback. CreateAdRequest ties
 * the service's events to the log, to the public events and to the follow-up steps of the format.
 */
namespace Kordane.Game;

/// <summary>
/// The only component that talks to the advert service. It holds one advert of each format and logs what becomes of it.
/// Whatever makes or removes an advert waits for the next frame; a loaded one is shown at once.
/// </summary>
public sealed partial class AdController_Single(IAdService service) : Component
{
    public static AdController_Single? instance;

    /// <summary>
    /// The opening and closing events are raised for every format, with nothing to tell which; the
    /// loaded and failed events come only from the banner and the medium rectangle.
    /// </summary>
    public Action? OnAdLoadedEvent, OnAdFailedToLoadEvent, OnAdOpeningEvent, OnAdClosedEvent;

    /// <summary>
    /// These IDs can be changed until InitializeAds copies them; a later change has no effect
    /// unless it runs again.
    /// </summary>
    public string bannerAd_ID_Android = Settings.Current.BannerUnitId;
    public string mrecAd_ID_Android = Settings.Current.MrecUnitId;
    public string interstitialAd_ID_Android = Settings.Current.InterstitialUnitId;
    public string _rewarded_VideoAd_ID_Android = Settings.Current.RewardedUnitId;
    public string _rewarded_interstitialAd_ID_Android = Settings.Current.RewardedInterstitialUnitId;
    public string appOpenAd_ID_Android = Settings.Current.AppOpenUnitId;

    private readonly Dictionary<AdFormat, string> unitIds = [];

    public void InitializeAds(Action completed)
    {
        unitIds[AdFormat.Banner] = bannerAd_ID_Android;
        unitIds[AdFormat.Mrec] = mrecAd_ID_Android;
        unitIds[AdFormat.Interstitial] = interstitialAd_ID_Android;
        unitIds[AdFormat.Rewarded] = _rewarded_VideoAd_ID_Android;
        unitIds[AdFormat.RewardedInterstitial] = _rewarded_interstitialAd_ID_Android;
        unitIds[AdFormat.AppOpen] = appOpenAd_ID_Android;
        Stage.Post(() => service.Initialize(completed));
    }

    public void OpenAdInspector()
    {
        Log.Info("Opening Ad inspector.");
        service.OpenInspector(error =>
            Log.Info(error is null ? "Ad inspector opened successfully." : $"Ad inspector failed to open with error: {error}"));
    }

    protected override void OnCreated()
    {
        // The newcomer replaces the older component here, whereas in AD_Wrapper the newcomer
        // removes itself.
        if (instance.Exists())
            instance.Remove();
        instance = this;
    }

    private AdRequest CreateAdRequest(AdFormat format, Action? closed = null, Action? failedToShow = null)
    {
        var lines = AdLog.Of(format);
        Log.Info(lines.Requesting);
        // A format that is not in unitIds gets an empty ID, not an exception.
        return new(format, unitIds.GetValueOrDefault(format, ""))
        {
            Opened = () =>
            {
                Log.Info(lines.Opened);
                OnAdOpeningEvent?.Invoke();
            },
            Closed = () =>
            {
                Log.Info(lines.Closed);
                OnAdClosedEvent?.Invoke();
                // Runs after the public event, so listeners hear of the close before a follow-up
                // such as the next load is requested.
                closed?.Invoke();
            },
            FailedToShow = error =>
            {
                Log.Info(lines.FailedToShow(error));
                failedToShow?.Invoke();
            },
            Seen = () => Log.Info(lines.Impression),
            Clicked = () => Log.Info(lines.Click),
            Paid = (currency, value) => Log.Info(lines.Paid(currency, value)),
        };
    }
}
