namespace Kordane.Game;

public sealed partial class HighItemsController
{
    // Pools of effects. When all of a pool are busy, nothing is played.
    public List<ParticleEmitter> listParCoins = [];
    public List<PlayParticle> listParEatCoins = [], listParEatItems = [];

    public void PlayEffectEatCoins(Vector3 pointShow) => PlayEaten(listParEatCoins, pointShow, isCoins: true);

    public void PlayEffectEatItems(Vector3 pointShow) => PlayEaten(listParEatItems, pointShow, isCoins: false);

    /// <summary>A sparkle on a pickup that is being revealed.</summary>
    public void PlayEffectCoin(SceneObject parent)
    {
        if (listParCoins.Find(static effect => !effect.IsPlaying) is not { } sparkle)
            return;

        sparkle.Owner.At(Vector3.Zero).SetParent(parent);
        sparkle.Owner.Show();
        sparkle.Play();
    }

    private static void PlayEaten(List<PlayParticle> pool, Vector3 point, bool isCoins)
    {
        if (pool.Find(static effect => !effect.IsPlay()) is not { } free)
            return;

        free.Owner.Position = point;
        free.Play(isCoins);
    }
}
