namespace Kordane.Game;

// The moments at which the game offers or shows an advert.
public sealed partial class PluginManager
{
    public const string NoNetworkToast = "Network Not Available", NoAdvertToast = "No Ads please try later...";

    /// <summary>What the next video that the native side finishes will grant.</summary>
    public RewardType_Norvix RewardPlacement = RewardType_Norvix.Revive;

    public void ShowLevelFailedInterstitialAd() => AD_Wrapper.instance?.ShowInterstitial();

    public void ShowLevelCompletedInterstitialAd() => AD_Wrapper.instance?.ShowInterstitial();

    /// <summary>Leaving a paused run costs no advert.</summary>
    public void ShowPauseToHomeInterstitalAd() { }

    public IEnumerable<Wait> ShowLevelFailedInterstitialAd(int level) => ShowAfter(Configuration?.AdsDelay.LevelFailedDelay);

    public IEnumerable<Wait> ShowLevelCompletedInterstitialAd(int level) => ShowAfter(Configuration?.AdsDelay.LevelCompletedDelay);

    /// <summary>Doubles the coins on the results page, for an advert watched to its end.</summary>
    public void ShowDoubleRewardAd() => AD_Wrapper.instance?.ShowRewarded(BridgeManager_Norvix.DoubleCoins);

    /// <summary>Uses up the requested source. Showing it is the native side's business.</summary>
    public void ShowInterstialAd()
    {
        if (isInternetAvailable && LoadedAd != ADS.LOADING)
            LoadedAd = ADS.NONE;
    }

    public void ShowRewardedVideoAd(RewardType_Norvix placement)
    {
        if (!isInternetAvailable)
        {
            ShowToast(NoNetworkToast);
        }
        else if (LoadedRewardedAd is ADS.NONE or ADS.LOADING or ADS.NEWREQUEST)
        {
            ShowToast(NoAdvertToast);
            BridgeManager_Norvix.Instance?.OnNoRewardedVideoAdsFound();
        }
        else
        {
            RewardPlacement = placement;
            if (RewardedVideoAdIndex < Configuration?.RewardVideoAds.Count)
                LoadedRewardedAd = ADS.NONE;
        }
    }

    private IEnumerable<Wait> ShowAfter(float? delay)
    {
        if (!isInternetAvailable || delay is not { } seconds)
            yield break;

        yield return Wait.Seconds(seconds);
        ShowInterstialAd();
    }
}
