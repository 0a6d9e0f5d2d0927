/*
 * Starts and ends the hero's roll. MoveDown cancels a jump, pushes him down and halves his
 * collider, and ResetDown restores the height and may turn the end of the roll into a fall.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const float RollPush = 20;

    /// <summary>Rolling, which lasts as long as its clip.</summary>
    public bool isDown;

    public void MoveDown(bool checkMoreMove)
    {
        if (!Accepts(Command.Down, doneBackHero && !isDown && CheckAniAllowDown(), checkMoreMove))
            return;

        Tutorial.Did(TutorialStep.SwipeDown);
        PlayAudioClipFree(audioSwipeDown);
        StartDropping(RollPush);
        PlayRollClip();
        SetColliderHeight(0.5f);
        // The jump is marked as finished, so that it does not go on lifting him against the push.
        isDown = doneJumpHero = true;
        mesStartJump = false;
        addMoreMove = Command.None;
        if (handleJumpSkisWall != 0)
            BounceOffBarrier();
    }

    /// <summary>Ends a roll, if there is one.</summary>
    /// <returns>A fall has begun.</returns>
    private bool ResetDown(bool addFore = false, bool checkDown = false)
    {
        if (!isDown)
            return false;

        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        isDown = false;
        SetColliderHeight(1);
        return SetFallingAfterAction(addFore, checkDown);
    }

    private void SetColliderHeight(float share)
    {
        myCollider.LocalScale = myCollider.LocalScale with { Y = originScaleY * share };
        // The centre sinks with the height: height 1 at centre 0.5 becomes height 0.5 at 0.25, so
        // the feet stay at the same level.
        myCollider.LocalPosition = myCollider.LocalPosition with { Y = originPointY * share };
    }
}
