/*
 * Builds one pool object whose controller is handed ready-made coins, side items and effects. The
 * local functions hang each new object under the pool and return the part that a list needs, so
 * the children are in place before With attaches the controller.
 */
namespace Kordane.Content;

/// <summary>The pools of the sky trail and of the pickup effects.</summary>
internal static class SkyItems
{
    /// <summary>
    /// One pickup is made for each entry, in this order, so a kind listed twice would have two
    /// waiting.
    /// </summary>
    private static readonly TypeItems[] SideItems =
        [TypeItems.magnet, TypeItems.xpoint, TypeItems.sneaker, TypeItems.mysteryBox, TypeItems.jetpack, TypeItems.hoverbike];

    public static SceneObject Pool()
    {
        var pool = new SceneObject("SkyItems");
        return pool.With(new HighItemsController
        {
            moveLeftRight = Tuning.LaneWidth,
            heighItems = Tuning.SkyTrail,
            percentItems = 10,
            listCoins = [.. Enumerable.Range(0, 20).Select(_ => Waiting(TypeItems.coin))],
            listItems = [.. SideItems.Select(Waiting)],
            listParCoins = [.. Enumerable.Range(0, 8).Select(_ => Emitter(Particles.CoinReveal).Copy(pool).Get<ParticleEmitter>())],
            listParEatCoins = [.. Enumerable.Range(0, 10).Select(_ => Eaten(Particles.CoinTaken, Sounds.Coin))],
            listParEatItems = [.. Enumerable.Range(0, 3).Select(_ => Eaten(Particles.ItemTaken, Sounds.Item))],
        });

        SceneObject Waiting(TypeItems kind)
        {
            pool.Holding(Pickups.Of(kind).Hidden().As(out var pickup));
            pickup.Get<ItemInformation>().heightItem = true;
            return pickup;
        }

        // PlayParticle sits on the parent and the emitter on its child. The list needs the
        // component, which Add returns where With would return the object.
        PlayParticle Eaten(ParticleStyle style, SoundClip sound)
        {
            pool.Holding(new SceneObject("Eaten").Holding(Emitter(style)).As(out var effect));
            return effect.Add(new PlayParticle { audioPlay = sound });
        }
    }

    private static SceneObject Emitter(ParticleStyle style) => new SceneObject("Emitter").With(new ParticleEmitter(style));
}
