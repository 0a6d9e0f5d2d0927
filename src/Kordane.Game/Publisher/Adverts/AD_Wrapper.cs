namespace Kordane.Game;

/// <summary>Where the game asks for an advert. Each format passes a gate: the network, and its remote switch.</summary>
public sealed class AD_Wrapper : Component
{
    private const int LowEndPeriod = 3;

    public static AD_Wrapper? instance;

    /// <summary>Load an app-open advert as soon as the service has started.</summary>
    public bool showAppOpen;

    public int interstitialCallCount;
    public bool isTestMode;
    public required Label statusText;
    public required SceneObject FakeLoading;

    private static AdController_Single Adapter => AdController_Single.instance!;

    /// <summary>The switches, unless the network is out of reach. With no publisher, adverts need no network.</summary>
    private static RemoteConfigHandler? Gate =>
        !Settings.Current.HasPublisherAddress || Stage.Platform.Device.IsNetworkReachable ? RemoteConfigHandler.Instance : null;

    public void InitializeADS() => Adapter.InitializeAds(OnAdsInitialized);

    public void ShowInterstitial()
    {
        if (Gate is not { InterstitialAd: true })
            return;

        interstitialCallCount++;
        Log.Info($"Interstitial Call Count: {interstitialCallCount}");
        Adapter.ShowInterstitial();
    }

    public void Interstitial_LowEnd()
    {
        if (interstitialCallCount % LowEndPeriod == 0)
            Adapter.ShowInterstitial();
        else
            Log.Info("Skipped Interstitial");
    }

    public void ShowBanner(AdPosition position, AdSize size)
    {
        if (Gate is { BannerAd: true })
            Adapter.RequestAndShowBannerAd(position, size);
    }

    public void HideBanner() => Adapter.DestroyBannerAd();

    public void ShowAppOpen()
    {
        if (Gate is { AppOpenAd: true })
            Adapter.ShowAppOpen();
    }

    /// <summary>The player asked for this one, so a shut gate says why nothing plays.</summary>
    /// <param name="onReward">Runs once the advert has been watched to its end and closed.</param>
    public void ShowRewarded(Action onReward)
    {
        if (Gate is { RewardedAd: true })
        {
            Adapter.ShowRewarded(onReward);
        }
        else
        {
            PluginManager.Instance?.ShowToast(Gate is null ? PluginManager.NoNetworkToast : PluginManager.NoAdvertToast);
            BridgeManager_Norvix.Instance?.OnNoRewardedVideoAdsFound(); // No advert is coming: a revive box must not wait for one.
        }
    }

    public void ShowRewardedInterstitial(Action onReward)
    {
        if (Gate is { RewardedInterstitialAd: true })
            Adapter.ShowRewardedInterstitial(onReward);
    }

    public void ShowMREC(AdPosition position)
    {
        if (Gate is { MRECAd: true })
            Adapter.RequestAndShowMRECAd(position);
    }

    public void HideMREC() => Adapter.HideMREC();

    public void DestryMREC() => Adapter.DestroyMRECAd();

    public void ShowStatus(string text)
    {
        if (isTestMode)
            statusText.Text = text;
    }

    public void ShowFakeLoading(bool InterShow)
    {
        FakeLoading.Show();
        FakeLoading.Get<FakeLoading>().ShowInterOnDisable = InterShow;
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
            Remove();
        else
            instance = this;
    }

    private void OnAdsInitialized()
    {
        if (showAppOpen)
            Adapter.RequestAndLoadAppOpen();
        Adapter.Request_Interstitials();
        Adapter.Request_RewardedAds();
    }
}
