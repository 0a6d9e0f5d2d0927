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
}
