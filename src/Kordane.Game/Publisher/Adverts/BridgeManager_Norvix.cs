namespace Kordane.Game;

/// <summary>Hands the outcome of a rewarded video to the game.</summary>
public sealed class BridgeManager_Norvix : Component
{
    public static BridgeManager_Norvix? Instance;

    public static void Revive()
    {
        if (MessageSaveMe.Instance.Exists())
            MessageSaveMe.Instance.ReviveVideoSuccess();
    }

    public static void DoubleCoins()
    {
        if (PageAchievement.Instance.Exists())
            PageAchievement.Instance.CallReward(true);
    }

    public void MainThreadOnRewardedFinished()
    {
        if (Clock.Scale == 0)
            Clock.Scale = 1;

        var placement = PluginManager.Instance?.RewardPlacement;
        if (placement == RewardType_Norvix.DoubleReward)
            DoubleCoins();
        else if (placement == RewardType_Norvix.Revive)
            Revive();
    }

    /// <summary>No reward is coming, so the revive box counts on.</summary>
    public void OnRewardVideoMiddleClosed()
    {
        MessageSaveMe.Instance?.VideoBtnClicked = false;
        PluginManager.Instance?.RequestRewardedVideoAd();
    }

    public void OnNoRewardedVideoAdsFound() => OnRewardVideoMiddleClosed();

    /// <summary>Nothing in the game depends on a store account.</summary>
    public void OnSignInEvent(bool isSignIn) { }

    protected override void OnCreated() => Instance = this;
}
