/*
 * Works out how the hero has touched something and starts the answer. SideOf turns the contact
 * point into a side, ApplyBarrierRules may override it by the barrier's own settings, and
 * OnContactBegan then lets him land, crash, slow down, bounce or ride a wall. The object under his
 * feet is kept in checkEnterExitCol, and OnContactEnded uses it to notice that he has left his
 * ground. In a flight the side is still worked out, but no answer follows.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const int LeftWall = 1, RightWall = 2;

    // In the collider's own space, where the feet are at y -0.5 and the flanks at x -0.5 and 0.5.
    private const float Feet = -0.4f, FeetWhileRolling = -0.1f, Flank = 0.05f;

    /// <summary>The feet may meet a barrier this far below its top and still land on it.</summary>
    private const float StepHeight = 1.5f;

    /// <summary>
    /// Lanes lie moveLeftRight apart, 5 by default, so an object centred in the next lane is beyond
    /// this distance.
    /// </summary>
    private const float SameLane = 1.5f;

    /// <summary>The wall that the hero is riding on his board, or 0.</summary>
    private int handleJumpSkisWall;

    protected override void OnContactBegan(Contact contact)
    {
        if (statusGame is not (StatusGame.play or StatusGame.flyScene))
        {
            checkEnterExitCol = contact.Other;
            return;
        }

        doneJumpHero = true;
        if (IsPlaying && handleJumpSkisWall == 0)
            mesAniRunNow = TypeAniRun.none;

        var barrier = contact.Other.Find<BarrierInformation>();
        var typeCollider = ApplyBarrierRules(SideOf(contact, barrier), barrier);
        if (typeCollider == TypeCollider.bottom)
            checkEnterExitCol = contact.Other;
        if (IsInFlight)
            return;

        switch (typeCollider)
        {
            // While he merely runs, checkFalling is false and a foot contact starts nothing here.
            case TypeCollider.bottom when checkFalling:
                Land(contact.Other);
                break;
            case TypeCollider.front:
                HitHeadOn(barrier);
                break;
            case TypeCollider.slower:
                ColliderObjectSlowSpeed();
                break;
            case TypeCollider.left or TypeCollider.right:
                HitFromSide(barrier, onLeft: typeCollider == TypeCollider.left);
                break;
        }
    }

    private static TypeCollider ApplyBarrierRules(TypeCollider side, BarrierInformation? barrier)
    {
        if (barrier is null)
            return side;
        // Comes first, so such a barrier slows him whichever side he touched.
        if (barrier.typeBarrier == TypeBarrier.slowSpeed)
            return TypeCollider.slower;
        if (barrier.typeBarrier == TypeBarrier.alwaysFall)
            side = TypeCollider.front;
        if (side is TypeCollider.left or TypeCollider.right)
            return side;
        // A wall flag turns a front or bottom contact into a side hit, even the front that
        // alwaysFall forces. If both flags are set, isWallLeft wins.
        return barrier.isWallLeft ? TypeCollider.left : barrier.isWallRight ? TypeCollider.right : side;
    }

    private TypeCollider SideOf(Contact contact, BarrierInformation? barrier)
    {
        var point = myCollider.ToLocal(contact.Point);
        var other = contact.Other.Get<Collider>().Volume;
        var isInLane = Math.Abs(other.Centre.X - oldPointBefore.X) <= SameLane;
        var canBeRunOnto = barrier is { typeBarrier: TypeBarrier.neverFall };
        // With the top at y 4 the limit is 2.5: a contact at y 2 is too low to land, one at y 3 is
        // not.
        var isTooHighToStepOn = barrier is not null && !canBeRunOnto && contact.Point.Y < other.Max.Y - StepHeight;

        // A local y of -0.2 counts as the feet during a roll, but not otherwise.
        if (point.Y < (isDown ? FeetWhileRolling : Feet))
            return isTooHighToStepOn ? TypeCollider.front : TypeCollider.bottom;
        // An off-centre contact is still head-on if the object stands in the lane of
        // oldPointBefore, which during a swerve is the lane he is leaving.
        if (Math.Abs(point.X) > Flank)
            return isInLane ? TypeCollider.front : point.X < 0 ? TypeCollider.left : TypeCollider.right;
        // What remains is a central contact above the feet. An object whose centre lies behind him
        // counts as ground, not as an obstacle.
        return other.Centre.Z < Position.Z || (canBeRunOnto && isInLane) ? TypeCollider.bottom : TypeCollider.front;
    }

    private void Land(SceneObject ground)
    {
        if (IsPlaying)
        {
            HandleOnTerrain();
            if (!isDown)
                SetReturnRunBasic(autoReturn: false);
            // Comes last, because HandleOnTerrain would cancel a jump that was replayed before it.
            AutoControlLast();
        }
        else if (mesAniRunNow == TypeAniRun.balloonDriver)
        {
            LandBalloon(ground);
        }
    }

    private void HitHeadOn(BarrierInformation? barrier)
    {
        if (useSkis)
        {
            RebornSkis();
        }
        else if (barrier is not null)
        {
            _heroCamera.Owner.Find<SoundSource>()?.Stop();
            PlayAudioClipFree(audioColliderDie);
            ColliderWithBarrier(barrier.typeFalling);
        }
    }

    private void HitFromSide(BarrierInformation? barrier, bool onLeft)
    {
        if (!doneBackHero)
        {
            // One swerve may meet a ramp and its bus at the same instant, and that is only one hit.
            if (Clock.Now > bounceBeganAt)
                CrashWhileBouncing();
        }
        else if (handleJumpSkisWall == 0 && useSkis && barrier is { supportSkis: true })
        {
            RideWall(onLeft);
        }
        else if (handleJumpSkisWall == 0)
        {
            // If the stumble gets him caught, ColliderWithBarrier may have begun the bounce
            // already. BounceOffBarrier then only looks for the barriers again.
            ColliderObjectSlowSpeed();
            BounceOffBarrier();
        }
    }

    private void RideWall(bool onLeft)
    {
        // Supplies the rise along the wall. At its top SetFallJumpHero sees the wall number and
        // bounces him back to his lane.
        JumpHero();
        handleJumpSkisWall = onLeft ? LeftWall : RightWall;
        PlayWallClip(onLeft);
        if (skisNow.Exists())
            skisNow.Get<PlaySparksSkis>().PlayParticle(onLeft);
        // Holds him at the wall: the old swerve no longer moves him, yet a new one can be
        // accepted.
        doneMoveLeftRight = stopMoveLeftRight = true;
    }
}
