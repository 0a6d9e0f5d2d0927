namespace Kordane.Game;

/// <summary>What the opening and closing clips of a box call.</summary>
public sealed class DeactiveMessageBox : Component
{
    public void DeactiveBox() => Owner.Hide();

    public void PlayAudioShow() => Modules.PlayAudioClipFree(Modules.audioShowMessage);
}
