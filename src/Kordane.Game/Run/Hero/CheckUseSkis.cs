namespace Kordane.Game;

/// <summary>Shows a board on the hero's back while he has one to spare and is not riding.</summary>
public sealed class CheckUseSkis : Component
{
    public required SceneObject boneControllSkis, meshShowSkis;

    protected override void OnPhysicsStep() => meshShowSkis.SetActive(boneControllSkis.Children.IsEmpty && Modules.totalSkis > 0);
}
