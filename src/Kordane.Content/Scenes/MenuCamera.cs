namespace Kordane.Content;

/// <summary>What the camera does in the menu, and on its way into a run.</summary>
internal static class MenuCamera
{
    private static readonly Clip IntoRun = new Clip("CameraMenuPlay", 0.8f)
        .Calls("StartMainGame", at: 0.9f)
        .Calls(nameof(ChaserSupply.SendChaser), at: 0.9f);

    public static StateMachine Machine() => new(
        new State("CameraMenuIdle") { Trigger = "TriReset" },
        new State("CameraMenuPlay", IntoRun) { Trigger = "TriPlay", Next = CameraController.RunState },
        new State(CameraController.RunState));
}
