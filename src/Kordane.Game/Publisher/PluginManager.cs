namespace Kordane.Game;

public sealed partial class PluginManager : Component
{
    public static PluginManager? Instance;
    public void ShowLevelFailedInterstitialAd() { }
    public void ShowPauseToHomeInterstitalAd() { }
    public void RequestInterstitial(int index) { }
    public void RequestRewardedVideoAd() { }
    public void ShowRatePopupOrInterstitial() { }
    public void ShowDoubleRewardAd() { }
    public void ShowToast(string msg) { }
    public void NativeShare(NativeShare nativeShare) { }
}
