/*
 * Looks for loose coins around its object at short intervals and gives each one found a
 * MoveToMagnet, which does the flying and counting. The type decides which coins qualify, whether
 * they fly to this object or to the hero, and when the search is suspended for a stronger effect.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>The magnet pulls every coin in reach. Sneakers and boards only gather those that the hero has jumped over.</summary>
public sealed class MagnetController : Component
{
    private const float SearchSeconds = 0.1f;
    private const float SameLane = 0.5f;

    public TypeMagnet typeMagnet;
    public float radiusMagnet = 10;
    public float speedMove = 0.1f;
    public float radiusEnd = 0.1f;

    private readonly List<Collider> inReach = [];
    private float oldTime;

    private bool GivesWay => typeMagnet switch
    {
        TypeMagnet.sneaker => useMagnet,
        TypeMagnet.hoverboard => useMagnet || usePower,
        _ => false,
    };

    protected override void OnPhysicsStep()
    {
        // While it gives way, oldTime is left alone, so the search resumes without a further wait.
        if (Clock.Now - oldTime < SearchSeconds || GivesWay)
            return;

        oldTime = Clock.Now;
        foreach (var collider in Stage.Physics.Within(Owner.Position, radiusMagnet, inReach))
        {
            // A coin already in flight has a MoveToMagnet and is not loose, so it never gets a
            // second one.
            if (collider.Owner.Find<ItemInformation>() is not { IsLooseCoin: true })
                continue;

            if (typeMagnet == TypeMagnet.magnet)
                SetupCoins(collider.Owner, Owner);
            else if (mainCharacter.Position - collider.Owner.Position is { X: > -SameLane and < SameLane, Y: > 0, Z: > 0 })
                SetupCoins(collider.Owner, mainCharacter);
        }
    }

    private void SetupCoins(SceneObject coinSet, SceneObject objectFollow) =>
        coinSet.Add(new MoveToMagnet(objectFollow, speedMove, radiusEnd));
}
