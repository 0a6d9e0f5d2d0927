namespace Kordane.Game;

/// <summary>An on/off switch for each advert format. The scene's values hold until remote ones arrive.</summary>
public sealed class RemoteConfigHandler(IRemoteConfig service) : Component
{
    public static RemoteConfigHandler? Instance;

    public bool BannerAd, InterstitialAd, RewardedAd, RewardedInterstitialAd, AppOpenAd, MRECAd;

    /// <summary>Keeps the scene's values whatever the remote ones are.</summary>
    public bool isTestMode;

    public bool CanShowBannerAd() => BannerAd;

    public bool CanShowInterstitialAd() => InterstitialAd;

    public bool CanShowRewardedAd() => RewardedAd;

    public bool CanShowRewardedInterstitialAd() => RewardedInterstitialAd;

    public bool CanShowMRECAd() => MRECAd;

    public bool CanShowAppOpenAd() => AppOpenAd;

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        StartRoutine(service.Fetch(ApplyRemoteConfig));
    }

    private void ApplyRemoteConfig(IReadOnlyDictionary<string, bool> remote)
    {
        if (isTestMode)
            return;

        BannerAd = LoadKeyValue(BannerAd, "BannerAd");
        InterstitialAd = LoadKeyValue(InterstitialAd, "InterstitialAd");
        RewardedAd = LoadKeyValue(RewardedAd, "RewardedAd");
        RewardedInterstitialAd = LoadKeyValue(RewardedInterstitialAd, "RewardedInterstitialAd");
        AppOpenAd = LoadKeyValue(AppOpenAd, "AppOpenAd");
        MRECAd = LoadKeyValue(MRECAd, "MrecAd");

        bool LoadKeyValue(bool current, string key) => remote.GetValueOrDefault(key, current);
    }
}
