/*
 * Takes a coin off its chunk, moves it towards the target each physics step, and counts it on
 * arrival. Every ending goes through ItemInformation.Withdraw, which calls LetGo to restore the
 * parent and collider and then hides the coin for its next use.
 */
namespace Kordane.Game;

/// <summary>Flies a coin to a magnet, counts it, and hands it back to its chunk.</summary>
/// <param name="speedMove">Units each physics step.</param>
public sealed class MoveToMagnet(SceneObject myMagnet, float speedMove, float radiusEnd) : Component
{
    private SceneObject oldParent = null!;

    public void LetGo()
    {
        Remove();
        Owner.SetParent(oldParent, keepWorldPose: true);
        Owner.Get<Collider>().Enabled = true;
    }

    protected override void OnCreated()
    {
        oldParent = Owner.Parent!;
        // Under the scene the coin no longer travels with its chunk, and its world position is
        // kept so that it does not jump.
        Owner.SetParent(Stage.Scene, keepWorldPose: true);
        Owner.Get<Collider>().Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!myMagnet.Exists() || Modules.statusGame == StatusGame.over)
        {
            // With the target gone or the run over, the coin goes back uncounted.
            DestroyMe();
        }
        else if (Vector3.Distance(Owner.Position, myMagnet.Position) > radiusEnd)
        {
            Owner.Position = Owner.Position.MovedTowards(myMagnet.Position, speedMove);
        }
        else
        {
            Modules.SkyItems.PlayEffectEatCoins(Owner.Position);
            Modules.CountCoin();
            DestroyMe();
        }
    }

    private void DestroyMe() => Owner.Get<ItemInformation>().Withdraw();
}
