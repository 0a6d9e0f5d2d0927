namespace Kordane.Game;

/// <summary>A one-shot effect that sounds once and then removes itself.</summary>
public sealed class DestroyParticle : Component
{
    public SoundClip? sound;
    public List<SoundClip> listSound = [];

    /// <summary>Seconds to stay after its emitter has finished; below zero it stays for good.</summary>
    public float timeMore;

    protected override void OnFirstFrame()
    {
        if (listSound.Count > 0)
            sound = Chance.Pick(listSound);
        Modules.PlayAudioClipFree(sound, typeCoin: sound?.Name == "EatCoin");
        if (timeMore >= 0)
            Owner.DestroyAfter(timeMore + (Owner.Find<ParticleEmitter>()?.Style is { } style ? style.Seconds + style.Life.Y : 0));
    }
}
