/*
 * Loads and shows the four formats that cover the screen, each with one field for its current
 * advert. Every request goes through Load, which posts the work to the stage and stores the advert
 * only when the service delivers one. Interstitial and rewarded adverts ask for their successor
 * when they close, a rewarded interstitial does so right after it is shown, and an app-open advert
 * loads only on request. CanShow, and for app-open adverts the expiry time too, decides whether a
 * held advert counts as available.
 */
namespace Kordane.Game;

public sealed partial class AdController_Single
{
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? interstitialAd, rewardedAd, rewardedInterstitialAd, appOpenAd;
    private DateTime appOpenExpireTime;
    private bool isRewardPending;

    /// <summary>
    /// An advert that loaded at 09:00 counts as available until just before 13:00, by the local
    /// clock.
    /// </summary>
    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true } && Clock.LocalTime < appOpenExpireTime;

    public bool IsRewardedAdAvailable => rewardedAd is { CanShow: true };

    public bool IsRewardedInterstitialAdAvailable => rewardedInterstitialAd is { CanShow: true };

    public void Request_Interstitials()
    {
        if (interstitialAd is { CanShow: true })
            return;

        Log.Info("Request Interstitial");
        RequestAndLoadInterstitialAd();
    }

    /// <summary>
    /// The previous interstitial is destroyed just before the new load starts, and closing the new
    /// one leads back to Request_Interstitials.
    /// </summary>
    public void RequestAndLoadInterstitialAd() => Load(
        CreateAdRequest(AdFormat.Interstitial, closed: Request_Interstitials),
        hold: advert => interstitialAd = advert,
        first: () => interstitialAd?.Destroy());

    /// <summary>
    /// With nothing ready this call only starts a load; that advert waits for a later call.
    /// </summary>
    public void ShowInterstitial()
    {
        if (interstitialAd is { CanShow: true })
        {
            interstitialAd.Show();
            return;
        }

        Log.Info("Load Interstitial");
        Request_Interstitials();
    }

    public void Request_RewardedAds()
    {
        if (IsRewardedAdAvailable)
            return;

        Log.Info("Request_rewardedAd");
        RequestAndLoadRewardedAd();
    }

    public void RequestAndLoadRewardedAd() => Load(
        CreateAdRequest(AdFormat.Rewarded, closed: OnRewardedClosed, failedToShow: ReportNoRewardedAd),
        hold: advert => rewardedAd = advert);

    public void ShowRewarded(Action onReward)
    {
        if (rewardedAd is null)
        {
            Log.Error("Rewarded ad is not ready yet.");
            Request_RewardedAds();
            // Reported at once although a load was just requested, because that advert will not
            // play for this call and a revive box would go on waiting.
            ReportNoRewardedAd();
            return;
        }

        // Set before the show and cleared by the reward callback, so OnRewardedClosed can take a
        // flag that is still set to mean that no reward has come.
        isRewardPending = true;
        rewardedAd.Show(_ =>
        {
            isRewardPending = false;
            onReward();
        });
    }

    public void RequestAndLoadRewardedInterstitialAd() =>
        Load(CreateAdRequest(AdFormat.RewardedInterstitial), hold: advert => rewardedInterstitialAd = advert);

    public void ShowRewardedInterstitial(Action onReward)
    {
        if (rewardedInterstitialAd is null)
        {
            Log.Info("Rewarded interstitial ad is not ready yet.");
            return;
        }

        rewardedInterstitialAd.Show(amount =>
        {
            Log.Info($"Rewarded interstitial granted a reward: {amount}");
            onReward();
        });
        RequestAndLoadRewardedInterstitialAd();
    }

    /// <summary>
    /// The old advert is cleared before the load, so none is available while it runs or after it
    /// fails. The expiry time counts from the moment of loading, not from the request.
    /// </summary>
    public void RequestAndLoadAppOpen(Action? closed = null) => Load(
        CreateAdRequest(AdFormat.AppOpen, closed),
        hold: advert => (appOpenAd, appOpenExpireTime) = (advert, Clock.LocalTime + APPOPEN_TIMEOUT),
        first: DestroyAppOpenAd);

    public void ShowAppOpen()
    {
        if (IsAppOpenAdAvailable)
            appOpenAd!.Show();
    }

    public void DestroyAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
    }

    /// <summary>Tells the player that there is nothing to watch, and lets a revive box that waits for the advert count on.</summary>
    private static void ReportNoRewardedAd()
    {
        PluginManager.Instance?.ShowToast(PluginManager.NoAdvertToast);
        BridgeManager_Norvix.Instance?.OnNoRewardedVideoAdsFound();
    }

    private void OnRewardedClosed()
    {
        // The next advert is requested whether or not a reward was earned; only a close without
        // one is passed on to PluginManager.
        Request_RewardedAds();
        if (isRewardPending)
            PluginManager.Instance?.OnRewardVideoMiddleClosed();
        isRewardPending = false;
    }

    /// <summary>A load that fails is not retried: the next show asks again.</summary>
    private void Load(AdRequest request, Action<IFullScreenAd> hold, Action? first = null) => Stage.Post(() =>
    {
        var lines = AdLog.Of(request.Format);
        // Runs inside the posted work, directly before the load, so the old advert stays in place
        // until then.
        first?.Invoke();
        service.Load(request, (advert, error) =>
        {
            // Returning before hold leaves the format's field as it was.
            if (error is not null || advert is null)
            {
                Log.Info(lines.FailedToLoad(error));
                return;
            }

            Log.Info(lines.Loaded);
            hold(advert);
        });
    });
}
