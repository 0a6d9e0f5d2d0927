/*
 * Plays the shared bonus text sound when the component is enabled.
 */
namespace Kordane.Game;

public sealed class PlayAudioOnEnable : Component
{
    protected override void OnEnabled() => Modules.PlayAudioClipFree(Modules.audioBonusText);
}
