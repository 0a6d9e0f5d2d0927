/*
 * Keeps a local copy of the promoted game's picture and then continues the start-up chain.
 * Initialize runs as a routine started by ContinueToGame; it downloads only if IsDue agrees and
 * the network is reachable. OnAdDownLoadCompleted stores a picture that can be decoded, and two
 * preferences remember its day and package for the next IsDue. Success, failure and skipping all
 * end in HandOn, which calls LoadNextScene.
 */
using System.Globalization;

namespace Kordane.Game;

/// <summary>Fetches the promoted game's picture, once a day or when the game changes, and hands the start-up chain on.</summary>
public sealed class NorvixAdHandler_Norvix : Component
{
    private const int LargestPictureBytes = 4 * 1024 * 1024;

    public static NorvixAdHandler_Norvix? Instance;

    public bool isIntialized;

    private static Preferences Preferences => Stage.Platform.Preferences;

    public IEnumerable<Wait> Initialize()
    {
        if (ServerDataHandler.Instance?.CommonData?.MenuAd.NorvixAd is not { } promoted
            || !IsDue(promoted)
            || !Stage.Platform.Device.IsNetworkReachable)
        {
            // Skipping the download must still hand on, or the game would stay in its first scene.
            HandOn();
            yield break;
        }

        var download = DownLoadAd(promoted);
        // Finished gives up after ten seconds, so a slow server delays the start but cannot block
        // it.
        yield return download.Finished();
        MainThread.Call(() => OnAdDownLoadCompleted(download, promoted));
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// A date that is missing or unreadable counts as due. The stored date is a midnight: a picture
    /// fetched on Monday evening is zero days old for the rest of Monday and one full day old, so
    /// due, from Tuesday's first minute.
    /// </summary>
    private static bool IsDue(CommonData.Norvix promoted) =>
        Preferences.GetText(GameConstants_Norvix.PreviousAdPkg) != promoted.PackageName
        || !DateTime.TryParse(Preferences.GetText(GameConstants_Norvix.MENUAD_DOWNLOADED), CultureInfo.CurrentCulture, out var last)
        || Clock.LocalTime.Date - last >= TimeSpan.FromDays(1);

    private static WebCall DownLoadAd(CommonData.Norvix promoted) => Stage.Platform.Web.Get(
        PluginManager.Instance!.isPotraitGame ? promoted.Portrait_Link : promoted.Landscape_Link, LargestPictureBytes);

    private void OnAdDownLoadCompleted(WebCall download, CommonData.Norvix promoted)
    {
        // Decoding comes before writing, so a reply that is no picture cannot replace the one
        // already stored.
        var isPicture = !download.Failed && Stage.Platform.Device.Decode(download.Bytes) is not null;
        if (isPicture && SafeFile.Write(GameConstants_Norvix.PromotionPicturePath, download.Bytes))
        {
            // Noted only after the file is written; a failed download or write leaves the old
            // notes, and the next start tries again.
            Preferences.SetText(GameConstants_Norvix.MENUAD_DOWNLOADED, Clock.LocalTime.Date.ToString(CultureInfo.CurrentCulture));
            Preferences.SetText(GameConstants_Norvix.PreviousAdPkg, promoted.PackageName);
        }

        HandOn();
    }

    private void HandOn()
    {
        isIntialized = true;
        PluginManager.Instance!.LoadNextScene();
    }
}
