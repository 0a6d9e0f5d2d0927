namespace Kordane.Game;

/// <summary>A pickup effect: a sound, and an emitter on each child.</summary>
public sealed class PlayParticle : Component
{
    public SoundClip? audioPlay;

    public bool IsPlay() => Owner.Children[0].Get<ParticleEmitter>().IsPlaying;

    public void Play(bool isCoins)
    {
        Modules.PlayAudioClipFree(audioPlay, isCoins);
        foreach (var child in Owner.Children)
            child.Get<ParticleEmitter>().Play();
    }
}
