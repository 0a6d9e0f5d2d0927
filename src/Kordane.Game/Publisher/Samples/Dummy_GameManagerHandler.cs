/*
 * Each stage of a timed level shows at most one page of UI, picked by name. The first frame runs
 * playAgain, which hides the pages and starts the timer through StartGame; OnFrame then counts
 * until GameCompleted stops it. Starting, winning and losing also call the publisher's facade, and
 * those calls are skipped while PluginManager.Instance is null.
 */
using System.Globalization;

namespace Kordane.Game;

/// <summary>The sample game: a level that is won by waiting, to try the level placements on.</summary>
public sealed class Dummy_GameManagerHandler : Component
{
    public const string SceneName = "GameScene";
    public const string CompletedPage = "GameCompleted_UI", FailedPage = "GameFailed_UI", PausePage = "pausePage_UI";

    private const float LevelSeconds = 15;

    public required Label text;
    public required List<SceneObject> UI;
    public bool isTimeStart;

    private float timeValue;

    public void StartGame()
    {
        StartTimer();
        PluginManager.Instance?.LoadedAd = ADS.NEWREQUEST;
        PluginManager.Instance?.RequestInterstitial();
    }

    public void StartTimer() => (timeValue, isTimeStart) = (0, true);

    public void StopTimer() => isTimeStart = false;

    public void GameCompleted()
    {
        StopTimer();
        ShowPopup(CompletedPage);
        PluginManager.Instance?.ShowLevelCompletedInterstitialAd();
    }

    public void GameFailed()
    {
        StopTimer();
        ShowPopup(FailedPage);
        PluginManager.Instance?.ShowLevelFailedInterstitialAd();
    }

    /// <summary>Shows that page alone. The empty name hides them all.</summary>
    public void ShowPopup(string pageName) => UI.ForEach(page => page.SetActive(page.Name == pageName));

    public void Pause()
    {
        // The pause state is kept in Clock.Scale alone, so this is a toggle: at scale 1 it sets 0
        // and shows the pause page, at 0 it sets 1 and hides it.
        var wasPaused = Clock.Scale == 0;
        Clock.Scale = wasPaused ? 1 : 0;
        ShowPopup(wasPaused ? "" : PausePage);
    }

    public void Home()
    {
        // Home may be called from a paused level, which has left the scale at 0.
        Clock.Scale = 1;
        Stage.Load(Dummy_MenuPageHandler.SceneName);
    }

    public void playAgain()
    {
        ShowPopup("");
        StartGame();
        Clock.Scale = 1;
    }

    protected override void OnFirstFrame() => playAgain();

    protected override void OnFrame()
    {
        if (!isTimeStart)
            return;

        timeValue += Clock.Delta;
        text.Text = timeValue.ToString("0.0", CultureInfo.InvariantCulture);
        // GameCompleted clears isTimeStart, so one start of the timer wins once. The text is
        // already written, so the last time shown is the one that passed the limit.
        if (timeValue > LevelSeconds)
            GameCompleted();
    }
}
