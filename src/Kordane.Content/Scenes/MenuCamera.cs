using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>What the camera does in the menu, and on its way into a run. Clips give a change from the run's own view.</summary>
internal static class MenuCamera
{
    private static readonly Vector3 InStalls = new Vector3(0, 3.7f, -8.6f) - Tuning.CameraOffset;
    private static readonly Vector3 AtStage = new Vector3(7, 0, 0) - Tuning.CameraAngles;

    /// <summary>It then holds still, so that a software renderer need draw again only what moves on the stage.</summary>
    private static readonly Clip Seated = new Clip("CameraMenuReset", 0.01f)
        .Move(Clip.Self, _ => InStalls)
        .Turn(Clip.Self, _ => AtStage);

    /// <summary>The run begins just after the title scene has handed over to the real hero.</summary>
    private static readonly Clip IntoRun = new Clip("CameraMenuPlay", 0.8f)
        .Move(Clip.Self, Keys((0, InStalls), (1, Vector3.Zero)))
        .Turn(Clip.Self, Keys((0, AtStage), (1, Vector3.Zero)))
        .Calls(nameof(PageMainGame.StartMainGame), at: 0.97f)
        .Calls(nameof(ChaserSupply.SendChaser), at: 0.97f);

    public static StateMachine Machine() => new(
        new State(Seated.Name, Seated) { Trigger = PageMainGame.ResetTrigger },
        new State(IntoRun.Name, IntoRun)
        {
            Trigger = PageMainGame.PlayTrigger,
            Next = CameraController.RunState,
            BlendSeconds = 0.4f,
        },
        new State(CameraController.RunState));
}
