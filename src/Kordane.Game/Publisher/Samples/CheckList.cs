namespace Kordane.Game;

/// <summary>Calls each of the facade's advert entry points once, to see that none of them fails.</summary>
public sealed class CheckList : Component
{
    protected override void OnFirstFrame()
    {
        var facade = PluginManager.Instance!;
        facade.RequestInterstitial();
        facade.ShowLevelCompletedInterstitialAd();
        facade.ShowLevelFailedInterstitialAd();
        facade.ShowRewardedVideoAd(RewardType_Norvix.DoubleReward);
        _ = facade.CurrentDateTime;
    }
}
