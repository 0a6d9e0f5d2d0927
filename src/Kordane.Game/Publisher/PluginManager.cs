/*
 * Drives the start-up chain, from the connection probe to the first scene after it. When online,
 * the server data lead to the version check, then to the saved record and the promoted picture,
 * and LoadNextScene opens the in-between scene. When offline, or when the data or the native
 * bridge are missing, TakeOfflineRoute loads the saved record and goes straight to NextScene. Each
 * step starts the next by a call or a routine, so a step that does not hand on stops the chain.
 */
namespace Kordane.Game;

/// <summary>The face of the publisher's services. This file holds the chain that leads from the first scene to the game.</summary>
public sealed partial class PluginManager : Component
{
    public const string InBetweenScene = "BaseScene";

    public static PluginManager? Instance;

    public string CommonDataURL = Settings.Current.CommonDataURL;
    public string BaseDataURL = Settings.Current.BaseDataURL;
    public bool isPotraitGame = true;
    public required string NextScene;

    /// <summary>What the probe found at launch.</summary>
    public bool isInternetAvailable;

    private static BaseData? Configuration => ServerDataHandler.Instance?.BaseData;

    public void RequestingServerData() => StartRoutine(ServerDataHandler.Instance!.LoadServerData());

    public void OnServerDataLoaded() => CheckGameUpdatedVersion();

    public void StartupInitializeTasks() => CheckGameUpdatedVersion();

    public void CheckGameUpdatedVersion()
    {
        // The pattern needs both documents, as BaseData.version matches only when BaseData is not
        // null. The bridge is needed to learn the architecture.
        if (ServerDataHandler.Instance is not { CommonData: not null, BaseData.version: var version } || Bridge is null)
        {
            TakeOfflineRoute();
            return;
        }

        // An architecture not listed here gives null and counts as up to date. Versions are
        // compared as texts for equality, not order: "1.2" against an installed "1.1" opens the
        // dialog, and so does "1.0".
        var expected = Bridge.GetArchitecture() switch
        {
            "ARM" => version.armv7,
            "X86" => version.x86,
            _ => null,
        };
        if (expected is null || expected == GameConstants_Norvix.AppVersion)
            ContinueToGame();
        else
            ShowUpdateVersionDailog();
    }

    /// <summary>
    /// The chain rests at this dialog until ContinueToGame is called, as OnUpdateVersionCancel
    /// does.
    /// </summary>
    public void ShowUpdateVersionDailog() =>
        Bridge?.ShowAlertDialog("A new version is available.", "Update", "Later", NativeDialogType.UPDATEPOPUP);

    public void ContinueToGame()
    {
        // Despite its name, this also runs on the online route. The record must be loaded here
        // because IsRatingDue and SaveRated do nothing useful without it.
        GameDataHandler.Instance!.NoInternetLoadGameData();
        StartRoutine(NorvixAdHandler_Norvix.Instance!.Initialize());
    }

    public void LoadNextScene()
    {
        // Install tracking runs beside the scene change, which does not wait for it.
        if (Stage.Platform.Device.IsNetworkReachable)
            OnDataLoaded();
        Stage.Load(InBetweenScene);
    }

    public void OnDataLoaded() => StartRoutine(TrackInstallsHandler.Instance!.Initialize());

    protected override void OnCreated()
    {
        Instance = this;
        // MenuAdHandler_Norvix reads NextScene from this instance in the in-between scene, so it
        // has to outlive the first one.
        Owner.KeepAcrossScenes();
        Log.Info(Stage.Platform.Data.Path);
    }

    protected override void OnFirstFrame() => StartRoutine(InternetHandler.Instance!.CheckInternetConnection(OnProbed));

    private void OnProbed(bool isConnected)
    {
        // Must be set before HitServer starts, which reads it to choose between the publisher's
        // time and the device's.
        isInternetAvailable = isConnected;
        StartRoutine(HitServer());
        if (isConnected)
            RequestingServerData();
        else
            TakeOfflineRoute();
    }

    private void TakeOfflineRoute()
    {
        GameDataHandler.Instance!.NoInternetLoadGameData();
        Stage.Load(NextScene);
    }
}
