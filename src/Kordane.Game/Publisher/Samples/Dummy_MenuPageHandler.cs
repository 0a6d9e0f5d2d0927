namespace Kordane.Game;

/// <summary>The sample menu, whose buttons try the publisher's entry points.</summary>
public sealed class Dummy_MenuPageHandler : Component
{
    public const string SceneName = "MenuScene";

    /// <summary>The popups are always asked for at these levels, whichever level a button names.</summary>
    private const int ShareLevel = 5, RateLevel = 3;

    public void OnRewardedVideoClick() => AD_Wrapper.instance?.ShowRewarded(BridgeManager_Norvix.DoubleCoins);

    public void Play() => Stage.Load(Dummy_GameManagerHandler.SceneName);

    public void MoreGames() => PluginManager.Instance?.MoreGames();

    public void Share() => PluginManager.Instance?.NativeShare(NativeShare.COMMON);

    public void SharePopup(int levelNumber) => PluginManager.Instance?.ShowSharePopUp(ShareLevel);

    public void RatePopup(int levelNumber) => PluginManager.Instance?.ShowRatePopUp(RateLevel);

    public void FacebookShare() => LoginHandler.Instance?.SignOut();

    protected override void OnFirstFrame() => PluginManager.Instance?.RequestRewardedVideoAd();
}
