namespace Kordane.Game;

// What the facade passes on to the native side, and the answers that come back from it by name.
public sealed partial class PluginManager
{
    private static NorvixLibHandler_Norvix? Bridge => NorvixLibHandler_Norvix.Instance;

    public void ShowToast(string msg) => Bridge?.ShowToast(msg);

    public void NativeShare(NativeShare nativeShare) => Bridge?.NativeSharing(nativeShare);

    public void ShowLoading() => Bridge?.ShowLoading();

    public void DismissLoading() => Bridge?.DismissLoading();

    public void MoreGames() => Stage.Platform.Open(Settings.Current.DeveloperPage);

    public void OnUpdateVersionCancel() => ContinueToGame();

    public void OnAdmobInitialized() => LoadNextScene();

    public void OnNorvixAdLoaded() => LoadNextScene();

    /// <summary>May be called on any thread.</summary>
    public void OnRewardedVideoFinished()
    {
        if (BridgeManager_Norvix.Instance is { } manager)
            MainThread.Call(manager.MainThreadOnRewardedFinished);
    }

    public void OnRewardVideoMiddleClosed() => BridgeManager_Norvix.Instance?.OnRewardVideoMiddleClosed();

    // The game has no store account, so it takes these and does nothing with them.
    public void OnNoAdsFound() { }

    public void GoogleSignIn() { }

    public void OnSignIn(string isSignIn) { }

    public void OnSignOut(string isSignIn) { }

    public void ShowAcheivments() { }

    public void ShowLeaderboard() { }

    public void UnlockAchievment(string id) { }

    public void PushScoreToLeaderboard(string id, long score) { }
}
