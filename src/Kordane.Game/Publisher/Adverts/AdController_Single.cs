namespace Kordane.Game;

/// <summary>
/// The only component that talks to the advert service. It holds one advert of each format and logs what becomes of it.
/// Whatever makes or removes an advert waits for the next frame; a loaded one is shown at once.
/// </summary>
public sealed partial class AdController_Single(IAdService service) : Component
{
    public static AdController_Single? instance;

    public Action? OnAdLoadedEvent, OnAdFailedToLoadEvent, OnAdOpeningEvent, OnAdClosedEvent;

    private readonly Dictionary<AdFormat, string> unitIds = [];

    public void InitializeAds(Action completed)
    {
        var settings = Settings.Current;
        unitIds[AdFormat.Banner] = settings.BannerUnitId;
        unitIds[AdFormat.Mrec] = settings.MrecUnitId;
        unitIds[AdFormat.Interstitial] = settings.InterstitialUnitId;
        unitIds[AdFormat.Rewarded] = settings.RewardedUnitId;
        unitIds[AdFormat.RewardedInterstitial] = settings.RewardedInterstitialUnitId;
        unitIds[AdFormat.AppOpen] = settings.AppOpenUnitId;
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
        if (instance.Exists())
            instance.Remove();
        instance = this;
    }

    private AdRequest CreateAdRequest(AdFormat format, Action? closed = null, Action? failedToShow = null)
    {
        var lines = AdLog.Of(format);
        Log.Info(lines.Requesting);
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
