namespace Kordane.Game;

/// <summary>Loops a tune while its page is shown, since the main page's music is hidden with it.</summary>
public sealed class PageMusic(SoundClip tune) : Component
{
    protected override void OnEnabled() => Modules.PlayAudioClipLoop(tune, Owner);
}
