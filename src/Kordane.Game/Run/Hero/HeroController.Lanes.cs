/*
 * Moves the hero sideways between three lanes, whose x is the lane number times moveLeftRight.
 * MoveAside checks whether the command may run, MoveHero sets the target, RunMoveHero shifts him a
 * step per call, and SetDoneMoveLeftRight fixes the new lane and lets him drop. A command that
 * comes too early is kept in addMoreMove, and AutoControlLast replays it after a swerve or a
 * landing. numberLaneOld changes on arrival and not at the start, so a bounce still knows the way
 * back.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const int Left = -1, Right = 1;

    public float moveLeftRight = 5;
    public float speedMoveLeftRight = 1;

    /// <summary>The current lane: -1, 0 or 1.</summary>
    public int numberLaneOld;

    /// <summary>
    /// The lane aimed at. A swerve out of an edge lane makes it -2 or 2, until the bounce sets it
    /// back.
    /// </summary>
    public int numberLaneNew;

    /// <summary>The point in his lane that the hero bounces back to.</summary>
    public Vector3 oldPointBefore;

    private float speedMove = 1;
    private int sightCheckMove = Right;
    private bool mesStartMove, stopMoveLeftRight;
    private bool doneMoveLeftRight = true;

    /// <summary>The last command that came while another action was running.</summary>
    private Command addMoreMove;

    private enum Command
    {
        None,
        Left,
        Right,
        Up,
        Down,
    }

    /// <param name="checkMoreMove">Keep the command for later if it cannot run now.</param>
    public void MoveLeft(bool checkMoreMove) => MoveAside(Left, checkMoreMove);

    public void MoveRight(bool checkMoreMove) => MoveAside(Right, checkMoreMove);

    private void MoveAside(int side, bool checkMoreMove)
    {
        if (!Accepts(side == Left ? Command.Left : Command.Right, doneBackHero && doneMoveLeftRight, checkMoreMove))
            return;

        // Only where there are walls to bounce off may the hero swerve out of an edge lane.
        if (numberLaneOld * side > 0 && (InTutorial || useBonus || IsInFlight))
            return;

        Tutorial.Did(side == Left ? TutorialStep.SwipeLeft : TutorialStep.SwipeRight);
        PlayAudioClipFree(audioSwipeMove);
        MoveHero(moveLeft: side == Left);
        // During a rise or a fall, the clip for that goes on.
        if ((doneJumpHero || IsInFlight) && !checkFalling)
            PlaySideClip(side);
    }

    private bool Accepts(Command command, bool canRunNow, bool keepForLater)
    {
        // A later command replaces the one kept before. When the game is not playing, nothing is
        // kept.
        if (IsPlaying && !canRunNow && keepForLater)
            addMoreMove = command;
        return IsPlaying && canRunNow;
    }

    private void MoveHero(bool moveLeft)
    {
        var side = moveLeft ? Left : Right;
        if (handleJumpSkisWall != 0)
        {
            // Gives up the swerve that met the wall. Steering into that wall again does nothing;
            // steering away counts from the lane he left.
            numberLaneNew = numberLaneOld;
            if (handleJumpSkisWall == (moveLeft ? LeftWall : RightWall))
                return;
        }

        ResetDown();
        speedMove = numSpeedAct * speedMoveLeftRight;
        FollowCamera.ResetTimeFollow();
        RememberLanePoint();
        mesStartMove = true;
        doneMoveLeftRight = stopMoveLeftRight = false;
        numberLaneNew = numberLaneOld + side;
        sightCheckMove = side;
        addMoreMove = Command.None;
    }

    private void RunMoveHero()
    {
        if (IsCarried)
            mesStartMove = false;
        if (stopMoveLeftRight || !mesStartMove)
            return;

        var x = numberLaneNew * moveLeftRight;
        MoveTowards(x, Position.Y, speedMove);
        // For lane 1 the target is 5: at x 4 the product is 1, and at 5 or beyond it is 0 or less,
        // so an overshoot ends the swerve too.
        if ((x - Position.X) * sightCheckMove <= 0)
            SetDoneMoveLeftRight();
    }

    private void SetDoneMoveLeftRight()
    {
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        mesStartMove = false;
        doneMoveLeftRight = true;
        PlaceInLane(numberLaneNew);
        // Does nothing while doneJumpHero is false, so a swerve in the air does not cut the rise
        // short.
        SetFallingAfterAction(addFore: true, checkDown: true);
        // Needs doneMoveLeftRight and the new numberLaneOld, both set above.
        AutoControlLast();
    }

    /// <summary>Replays the command that was kept, unless it would lead off the road.</summary>
    private void AutoControlLast()
    {
        // The replay passes checkMoreMove, so a command that is still blocked is kept once more.
        switch (addMoreMove)
        {
            case Command.Left when numberLaneOld != Left:
                MoveLeft(checkMoreMove: true);
                break;
            case Command.Right when numberLaneOld != Right:
                MoveRight(checkMoreMove: true);
                break;
            case Command.Up:
                MoveUp(checkMoreMove: true);
                break;
            case Command.Down:
                MoveDown(checkMoreMove: true);
                break;
        }
    }

    /// <summary>
    /// The value is rounded first: 1.4 becomes 1 and means the centre lane, 1.6 becomes 2 and means
    /// the right one.
    /// </summary>
    private void SetLaneFollowItem(float pointItems) =>
        PlaceInLane(pointItems.Rounded() switch { < -1 => Left, > 1 => Right, _ => 0 });

    private void PlaceInLane(int lane)
    {
        // Must come before RememberLanePoint, which works out x from numberLaneOld.
        numberLaneOld = numberLaneNew = lane;
        RememberLanePoint();
        Position = oldPointBefore;
    }

    private void RememberLanePoint() => oldPointBefore = new(numberLaneOld * moveLeftRight, Position.Y, 0);
}
