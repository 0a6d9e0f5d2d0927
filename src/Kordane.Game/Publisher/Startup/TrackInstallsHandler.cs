/*
 * Initialize is a coroutine that asks the counter to add an install, waits for the answer and has
 * Note store a preference on success, which makes later launches skip the request. It sets
 * isInitialized even after a failed call, so the flag says that this step is over, not that the
 * install was counted.
 */
namespace Kordane.Game;

/// <summary>Reports the installation at each launch, until the publisher's counter has accepted it.</summary>
public sealed class TrackInstallsHandler : Component
{
    public static TrackInstallsHandler? Instance;

    public bool isInitialized;
    public string TrackServer = Settings.Current.TrackServer is "" ? Settings.Current.PublisherHost : Settings.Current.TrackServer;

    public IEnumerable<Wait> Initialize()
    {
        if (Stage.Platform.Preferences.Has(GameConstants_Norvix.INSTALLCOUNT_INCREASE))
        {
            yield return Wait.Frame;
        }
        else
        {
            var package = Uri.EscapeDataString(Settings.Current.PackageName);
            var call = Stage.Platform.Web.Get($"{TrackServer.TrimEnd('/')}/gamedownload/installcount.php?gamesid={package}");
            yield return call.Finished();
            Note(call);
        }

        isInitialized = true;
    }

    protected override void OnCreated() => Instance = this;

    private static void Note(WebCall call)
    {
        if (call.Failed)
        {
            Log.Info("Download count couldn't be increased");
            return;
        }

        Log.Info("Download count increased Successfully");
        // Stored on success only: after a failure the key stays absent, and the next launch asks
        // again.
        Stage.Platform.Preferences.SetText(GameConstants_Norvix.INSTALLCOUNT_INCREASE, "Increased");
        Stage.Platform.Preferences.Save();
    }
}
