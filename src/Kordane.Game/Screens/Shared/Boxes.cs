namespace Kordane.Game;

/// <summary>Boxes and panels open and close through two triggers of their state machine.</summary>
public static class Boxes
{
    public const string OpenTrigger = "TriOpen";
    public const string CloseTrigger = "TriClose";

    public static void OpenBox(this SceneObject box)
    {
        box.Show();
        box.Get<StateMachine>().Fire(OpenTrigger);
    }

    public static void CloseBox(this SceneObject box) => box.Get<StateMachine>().Fire(CloseTrigger);

    /// <summary>Hides a box that stood between a crash and the end of the run, and ends the run.</summary>
    public static void EndRun(this SceneObject box)
    {
        box.Hide();
        Modules.HandleGameOver();
    }

    /// <summary>Ends the run at the press of a button, which an advert may follow.</summary>
    public static void GiveUp(this SceneObject box)
    {
        box.EndRun();
        Modules.PlayButtonSound();
        PluginManager.Instance?.ShowLevelFailedInterstitialAd();
    }
}
