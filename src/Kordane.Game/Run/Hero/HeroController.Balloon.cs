/*
 * The hero's balloon ride, from the pickup to the landing. FlyBalloon sets mesFlyBalloon, which
 * lets RunFlyBalloon lift him to balloonHeight, change the road there and hover; SetFallBalloon
 * clears it and starts the fall, and LandBalloon leaves the balloon on the ground.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const float BalloonCameraLift = 3;
    private const float BalloonLingerSeconds = 3;

    public float balloonHeight = 100;
    public float speedBalloonFly = 1;

    /// <summary>Seconds of hovering at the top.</summary>
    public float timeFlying;

    private SceneObject? myHotAirBalloon;
    private float runTimeFlying;
    private bool mesFlyBalloon;

    /// <summary>The ride has reached its top.</summary>
    private bool isFlying;

    private static ChangeHeightFog HeightFog => _heroCamera.Owner.Get<ChangeHeightFog>();

    private void BoardBalloon(SceneObject pickup)
    {
        Position = pickup.Position;
        // The field holds a single balloon, so an earlier one is destroyed before its reference is
        // replaced.
        DestroyBalloon();
        myHotAirBalloon = LeaveCopy(pickup, Owner);
    }

    private void StartBalloon()
    {
        RemoveEffectItemFly();
        ResetStatus();
        statusGame = StatusGame.flyScene;
        SetAniAddBalloon();
        FollowCamera.UpdateDeltaPoint(new(0, BalloonCameraLift, 0));
        SkyItems.ResetAllItems();
    }

    private void FlyBalloon()
    {
        // Falling is not checked during the climb and the hover; SetFallBalloon turns the check on
        // again.
        checkFalling = false;
        FollowCamera.ResetTimeFollow();
        TakeOverBody(kinematic: true);
        mesFlyBalloon = HeightFog.Enabled = true;
        runTimeFlying = 0;
    }

    private void RunFlyBalloon()
    {
        if (!mesFlyBalloon)
            return;

        MoveTowards(Position.X, balloonHeight, numSpeedAct * speedBalloonFly);
        // Below the top the camera tilts up and the method ends here, so the hover time is not
        // touched until the climb is done.
        if (Position.Y < balloonHeight)
        {
            FollowCamera.LookUp(CameraLiftDegrees * Clock.Delta);
            return;
        }

        // isFlying is still false in the first frame at the top only, so the road is changed once
        // a ride.
        if (!isFlying)
            Road.SetNewScene(TerrainController.AnotherScene);
        isFlying = true;
        if (!Hangs(ref runTimeFlying, timeFlying))
            SetFallBalloon();
    }

    private void SetFallBalloon()
    {
        RemoveSpeedSlow();
        checkFalling = true;
        isFlying = mesFlyBalloon = false;
        SetRigibodyNormal();
        FollowCamera.ResetDeltaPoint();
    }

    private void LandBalloon(SceneObject ground)
    {
        HandleOnTerrain();
        CallAniNew(aniMoveDown, TypeAniRun.balloonDown);
        // The balloon was left on the hero when he boarded. It now belongs to the ground he landed
        // on, in the same pose, and no longer follows him.
        myHotAirBalloon?.SetParent(ground, keepWorldPose: true);
        After(BalloonLingerSeconds, DestroyBalloon);
        HeightFog.ResetValue();
        HeightFog.Enabled = false;
    }

    private void DestroyBalloon() => myHotAirBalloon?.Destroy();
}
