namespace Kordane.Game;

/// <summary>
/// The game's side of a native plugin. None is attached, so what the game asks of it comes to nothing,
/// except a toast, which the game then shows itself.
/// </summary>
public sealed class NorvixLibHandler_Norvix : Component
{
    public static NorvixLibHandler_Norvix? Instance;

    public INativePlugin? nativeFunctionalities;

    /// <summary>Shows the toasts while no plugin is attached to show them.</summary>
    public Toast? toast;

    private NativeDialogType nativeDialogType = NativeDialogType.NONE;

    private static PluginManager? Facade => PluginManager.Instance;

    public void ShowToast(string msg)
    {
        if (nativeFunctionalities is null)
            toast?.Show(msg);
        else
            nativeFunctionalities.Call("showToast", msg);
    }

    public string GetArchitecture() => nativeFunctionalities?.Call("getArchitecture") as string ?? "NONE";

    public bool IsGameAlreadyInstalled(string packageName) => nativeFunctionalities?.Call("isInstalled", packageName) is true;

    public void ShowLoading() => nativeFunctionalities?.Call("showLoading");

    public void DismissLoading() => nativeFunctionalities?.Call("dismissLoading");

    public void NativeSharing(NativeShare nativeShare) => nativeFunctionalities?.Call("share", nativeShare);

    public void LoadWebView() => nativeFunctionalities?.Call("loadWebView");

    public void ShowWebView() => nativeFunctionalities?.Call("showWebView");

    public void HideWebView() => nativeFunctionalities?.Call("hideWebView");

    public void HideIcon(int HideDelayTime, int UnHideDelaytime) =>
        nativeFunctionalities?.Call("hideIcon", HideDelayTime, UnHideDelaytime);

    public void UnHideIcon() => nativeFunctionalities?.Call("unHideIcon");

    public void SetLocalNotification(int id, long timeInMilliSeconds, string message) =>
        nativeFunctionalities?.Call("setNotification", id, timeInMilliSeconds, message);

    public void CancelNotification(int id) => nativeFunctionalities?.Call("cancelNotification", id);

    public void CreateNotificationChannel(string channel_name, string channel_description, string channel_id) =>
        nativeFunctionalities?.Call("createChannel", channel_name, channel_description, channel_id);

    public void ShowAlertDialog(string msg, string YesNameButton, string NoNameButton, NativeDialogType nativeDialogType)
    {
        if (nativeFunctionalities is null)
            return;

        this.nativeDialogType = nativeDialogType;
        nativeFunctionalities.Call("showAlert", msg, YesNameButton, NoNameButton);
    }

    public void AlertCallback(string eventName)
    {
        switch (nativeDialogType, eventName)
        {
            case (NativeDialogType.EXITPAGE, "yes"):
                Stage.Quit();
                break;
            case (NativeDialogType.SHAREPOPUP, "yes"):
                Facade?.NativeShare(NativeShare.COMMON);
                break;
            case (NativeDialogType.RATEPOPUP, "yes") when Facade is not null:
                Facade.RateUS();
                GameDataHandler.Instance?.SaveRated();
                break;
            case (NativeDialogType.UPDATEPOPUP, "yes"):
                Facade?.RateUS();
                break;
            case (NativeDialogType.UPDATEPOPUP, "no"):
                LeaveUpdateAlert();
                break;
        }
    }

    /// <param name="action">A command, or else the package of a game that the player picked.</param>
    public void WebViewCallback(string action)
    {
        switch (action)
        {
            case "close":
                GameDataHandler.Instance?.CheckInItSave();
                Stage.Quit();
                break;
            case "rateit":
                Facade?.RateUS();
                break;
            case not "no":
                Stage.Platform.Open(GameConstants_Norvix.StorePageOf(action));
                break;
        }
    }

    /// <summary>The app to share with is not installed, and the game has nothing to offer in its place.</summary>
    public void OnShareAppNotFound(string pkg) { }

    protected override void OnCreated() => Instance = this;

    protected override void OnAppQuit() => GameDataHandler.Instance?.CheckInItSave();

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && nativeDialogType == NativeDialogType.UPDATEPOPUP)
            LeaveUpdateAlert();
    }

    private void LeaveUpdateAlert()
    {
        nativeDialogType = NativeDialogType.NONE;
        Facade?.ContinueToGame();
    }
}
