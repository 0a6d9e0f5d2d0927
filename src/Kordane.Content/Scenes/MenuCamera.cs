using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>What the camera does in the menu, and on its way into a run. Clips give a change from the run's own view.</summary>
internal static class MenuCamera
{
    private static readonly Vector3 InStalls = new Vector3(0, 3.7f, -8.6f) - Tuning.CameraOffset;
    private static readonly Vector3 AtStage = new Vector3(7, 0, 0) - Tuning.CameraAngles;

    private static readonly Clip Seated = new Clip("CameraMenuReset", 0.01f)
        .Move(Clip.Self, _ => InStalls)
        .Turn(Clip.Self, _ => AtStage);

    private static readonly Clip Drifting = new Clip("CameraMenuIdle", 11)
        .Move(Clip.Self, time => InStalls + new Vector3(0.55f * Wave(time), 0.1f * Wave(time, 2), 0))
        .Turn(Clip.Self, time => AtStage + new Vector3(0.6f * Wave(time, 2), -3.6f * Wave(time), 0));

    /// <summary>The run begins just after the title scene has handed over to the real hero.</summary>
    private static readonly Clip IntoRun = new Clip("CameraMenuPlay", 0.8f)
        .Move(Clip.Self, Keys((0, InStalls), (1, Vector3.Zero)))
        .Turn(Clip.Self, Keys((0, AtStage), (1, Vector3.Zero)))
        .Calls(nameof(PageMainGame.StartMainGame), at: 0.97f)
        .Calls(nameof(ChaserSupply.SendChaser), at: 0.97f);

    public static StateMachine Machine() => new(
        new State(Seated.Name, Seated) { Trigger = PageMainGame.ResetTrigger, Next = Drifting.Name },
        new State(Drifting.Name, Drifting) { Loops = true },
        new State(IntoRun.Name, IntoRun)
        {
            Trigger = PageMainGame.PlayTrigger,
            Next = CameraController.RunState,
            BlendSeconds = 0.4f,
        },
        new State(CameraController.RunState));
}
