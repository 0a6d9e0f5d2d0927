/*
 * Lifts the hero by script and lets him go at the top. MoveUp takes the command, JumpHero picks
 * height and speed from the items in use, and RunJumpHero raises him a step per call up to
 * maxHeightJump. There SetFallJumpHero waits out the hang times, starts the fall and, after a
 * flight, removes the item that carried him. mesStartJump keeps the rise and the hang going;
 * checkFalling then marks the next foot contact as a landing. doneJumpHero bars another jump until
 * a contact sets it again.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const float HeroHeight = 3.6f;
    private const float RiseSlowdownPerFrame = 0.01f;
    /// <summary>
    /// Reached after 50 frames, when he rises at two thirds of speedJump. FindRoofOnTheClimb uses
    /// it as the slowest climb, so the two must agree.
    /// </summary>
    private const float MostRiseSlowdown = 1.5f;
    private const float CameraLiftDegrees = 70;

    // The heights of the two jumps are above the take-off; the others are above the road.
    public float jumpNormalHeight = 5, speedJumpNormal = 1;
    public float jumpPowerHeight = 7, speedJumpPower = 1;
    public float jumpRocketHeight = 20, speedJumpRocket = 1;
    public float jumpJumperHeight = 20, speedJumpJumper = 1;
    public float jumpCableHeight = 20, speedJumpCable = 1;
    public float jumpBonusHeight = 10, speedJumpBonus = 1;

    // Seconds at the top: of every jump, and before that with the sneakers or from the trampoline.
    public float timeFallNormal = 0.2f, timeFallPower = 0.3f, timeFallJumper = 2;

    private float countTimeFallNormal, countTimeFallPower, countTimeFallJumper;
    private float speedJump = 1, maxHeightJump = 100, timeBeginJump;

    /// <summary>The camera's smoothing time during the jump; in a flight, for each unit of height.</summary>
    private float timeLerpJump = 100;

    private bool mesStartJump;
    private bool doneJumpHero = true;

    public void MoveUp(bool checkMoreMove)
    {
        if (!Accepts(Command.Up, doneBackHero && doneJumpHero && CheckAniAllowJump(), checkMoreMove))
            return;

        Tutorial.Did(TutorialStep.SwipeUp);
        PlayAudioClipFree(audioSwipeUp);
        JumpHero();
        PlayJumpClip();
        statusHero = StatusHero.jump;
    }

    /// <summary>Starts a rise. It is scripted; gravity takes over only at the top.</summary>
    private void JumpHero()
    {
        ResetDown();
        checkFalling = false;
        // In the middle of a swerve the stored point keeps the height at which the swerve began.
        if (doneMoveLeftRight && doneJumpHero && doneBackHero)
            RememberLanePoint();

        // Counts left over from the last jump would cut this one's hang short.
        countTimeFallNormal = countTimeFallPower = countTimeFallJumper = 0;
        // The first match wins, so a flight outranks the sneakers.
        if (IsEnteringBonusRoad)
        {
            Climb(jumpBonusHeight, speedJumpBonus, cameraLag: 0.02f, sound: null);
            startBonusRoad = false;
            panelBGEffectBonus.OpenBox();
        }
        else if (useJumper)
            Climb(jumpJumperHeight, speedJumpJumper, cameraLag: 0.03f, audioTrapoline);
        else if (useRocket)
            Climb(jumpRocketHeight, speedJumpRocket, cameraLag: 0.02f, audioRocket);
        else if (useCable)
            Climb(jumpCableHeight, speedJumpCable, cameraLag: 0.02f, audioCable);
        else if (usePower && HasHeadroom(jumpPowerHeight + HeroHeight))
            Leap(jumpPowerHeight, speedJumpPower);
        else
            Leap(jumpNormalHeight, speedJumpNormal);

        doneJumpHero = false;
        // Also clears the command that AutoControlLast may be replaying at this moment.
        addMoreMove = Command.None;
        mesStartJump = true;
        timeBeginJump = 1;
        FollowCamera.timeFollow = timeLerpJump * (IsInFlight ? Position.Y : 1);
    }

    /// <summary>
    /// Measured from where he is: from y 3 a normal jump of 5 peaks at y 8.
    /// </summary>
    private void Leap(float height, float speed)
    {
        (maxHeightJump, speedJump, timeLerpJump) = (Position.Y + height, numSpeedAct * speed, 1);
        TakeOverBody(kinematic: false);
    }

    private void Climb(float height, float speed, float cameraLag, SoundClip? sound)
    {
        (maxHeightJump, speedJump, timeLerpJump) = (height, numSpeedAct * speed, cameraLag);
        TakeOverBody(kinematic: true);
        PlayAudioClipFree(sound);
    }

    private void RunJumpHero()
    {
        if (statusGame == StatusGame.flyScene)
            mesStartJump = false;
        if (!mesStartJump)
            return;

        timeBeginJump = Math.Min(timeBeginJump + RiseSlowdownPerFrame, MostRiseSlowdown);
        MoveTowards(Position.X, maxHeightJump, speedJump / timeBeginJump);
        if (Position.Y >= maxHeightJump)
        {
            SetFallJumpHero();
        }
        else if (IsInFlight)
        {
            // Grows as he climbs: a lag of 0.02 gives 0.2 at y 10.
            FollowCamera.timeFollow = timeLerpJump * Position.Y;
            FollowCamera.LookUp(CameraLiftDegrees * Clock.Delta);
        }
    }

    /// <summary>Each frame at the top of a jump, until the fall begins.</summary>
    private void SetFallJumpHero()
    {
        // A wall ride ends without a hang. mesStartJump stays true, so the next frame can take the
        // ordinary way below while he is bouncing back.
        if (handleJumpSkisWall != 0)
        {
            handleJumpSkisWall = 0;
            BounceOffBarrier(speedFactor: 0.5f);
            return;
        }

        RemoveSpeedSlow();
        // The waits follow one another: by default 0.3 + 0.2 seconds with the sneakers and 2 + 0.2
        // from the trampoline.
        if (IsHeldUp() || Hangs(ref countTimeFallNormal, timeFallNormal))
            return;

        mesStartJump = false;
        checkFalling = true;
        RememberLanePoint();
        StartDropping();
        if (!IsInFlight)
            return;

        // Checked in the same order as in JumpHero, so that the item which set the height is the
        // one removed.
        if (useJumper)
            RemoveJumperItem(setAni: true);
        else if (useRocket)
            RemoveRocketItem(setAni: true);
        else
            RemoveCableItem(setAni: true);
        FollowCamera.ResetTimeFollow();
    }

    private bool IsHeldUp()
    {
        // While either panel exists he stays up, and the hang counts do not start.
        if (PanelShowUseItem.Of(TypeItems.jetpack) is not null || PanelShowUseItem.Of(TypeItems.hoverbike) is not null)
            return true;
        if (IsEnteringBonusRoad)
            return WaitsForBonusRoad();
        // Returns here, so sneakers add nothing to the trampoline's wait.
        if (useJumper)
            return Hangs(ref countTimeFallJumper, timeFallJumper);
        return usePower && Hangs(ref countTimeFallPower, timeFallPower);
    }

    /// <summary>
    /// Adds this frame before it compares. With frames of 0.15 seconds and a wait of 0.2 it is true
    /// once (0.15), then false (0.3).
    /// </summary>
    private static bool Hangs(ref float counted, float seconds) => (counted += Clock.Delta) < seconds;
}
