/*
 * Throws the hero back to the lane he came from when he runs into something at his side.
 * BounceOffBarrier lists the barriers near him and starts the movement, RunBackHero advances it
 * one step per call, and SetDoneBackHero puts him exactly on his lane and lets gravity act again.
 * While doneBackHero is false, no second bounce can start; mesStartBack tells whether the movement
 * itself still runs.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const float BounceCheckRadius = 15;

    public float speedMoveBack = 1;

    /// <summary>The barriers that the hero may bounce into.</summary>
    private readonly List<Collider> listCollCheck = [];

    private float speedBack = 1;
    private float bounceBeganAt;
    private int sightCheckBack = Right;
    private bool mesStartBack;
    private bool doneBackHero = true;

    private void BounceOffBarrier(float speedFactor = 1)
    {
        GetCollWhenBack();
        HandleBackHero(speedFactor);
    }

    private void GetCollWhenBack() =>
        Stage.Physics.Within(Position, BounceCheckRadius, listCollCheck)
            .RemoveAll(static collider => collider.Owner.Layer != Layers.Barrier);

    private void HandleBackHero(float timeMore)
    {
        if (!doneBackHero)
            return;

        BackHero(timeMore);
        // Stops a swerve that is under way: RunMoveHero does nothing while stopMoveLeftRight is
        // set.
        doneMoveLeftRight = stopMoveLeftRight = true;
    }

    private void BackHero(float timeMore)
    {
        TakeOverBody(kinematic: false);
        numberLaneNew = numberLaneOld;
        speedBack = numSpeedAct * speedMoveBack * timeMore;
        // The sign of the way back. From x 3 to a lane at x 0 it is Left, and (0 - 3) * -1 = 3
        // stays positive until he reaches or passes 0.
        sightCheckBack = Position.X > oldPointBefore.X ? Left : Right;
        doneBackHero = mesStartMove = false;
        mesStartBack = true;
        bounceBeganAt = Clock.Now;
    }

    private void RunBackHero()
    {
        if (statusGame == StatusGame.flyScene)
            mesStartBack = false;
        if (!mesStartBack)
            return;

        if (IsInsideListedBarrier())
        {
            // Without a board the bounce ends here.
            mesStartBack = useSkis;
            // Comes after useSkis is read, since this call may give up the board.
            CrashWhileBouncing();
        }

        MoveTowards(oldPointBefore.X, Position.Y, speedBack);
        if ((oldPointBefore.X - Position.X) * sightCheckBack <= 0)
            SetDoneBackHero();
    }

    private bool IsInsideListedBarrier()
    {
        foreach (var barrier in listCollCheck)
        {
            if (barrier.IsRunning && barrier.Volume.BoundsContain(Position))
                return true;
        }

        return false;
    }

    private void CrashWhileBouncing()
    {
        if (useSkis)
            RebornSkis();
        else
            ColliderWithBarrier(TypeFalling.backScene);
    }

    private void SetDoneBackHero()
    {
        RemoveSpeedSlow();
        mesStartBack = false;
        doneBackHero = true;
        handleJumpSkisWall = 0;
        // Carried or flying, he keeps his position and gets no push downwards.
        if (IsCarried || IsInFlight)
            return;

        Position = new(oldPointBefore.X, Position.Y, 0);
        StartDropping();
        if (!IsPlaying || typeAniRun != TypeAniRun.runNormal)
            return;

        if (Chance.Range(0, 2) == 1)
            CallAniNew(aniSideRight, TypeAniRun.seeSideRight);
        else
            CallAniNew(aniSideLeft, TypeAniRun.seeSideLeft);
    }
}
