using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const float FallPush = 7;
    private const float NearGround = 5.5f;
    private const float RoofCheckSeconds = 0.5f;
    private const int MostGroundRays = 6;

    /// <summary>Where the rays that look for ground and roof begin.</summary>
    public SceneObject pointCheckRay = null!;

    /// <summary>The next contact from below is a landing.</summary>
    private bool checkFalling;

    /// <summary>What last counted as the hero's ground.</summary>
    private SceneObject? checkEnterExitCol;

    /// <summary>The height of the lasting ground under the centre lane, where the next run may begin.</summary>
    public float GetGroundNear()
    {
        var height = pointCheckRay.Position.Y;
        for (var i = 0; i < MostGroundRays && Stage.Physics.Ray(new(0, height, 0), -Vector3.UnitY) is { } hit; i++)
        {
            if (hit.Other.Layer == Layers.Terrain && hit.Other.Find<BarrierInformation>() is null or { neverDestroy: true })
                return hit.Point.Y;
            height = hit.Point.Y - 0.1f;
        }

        return 0;
    }

    protected override void OnContactEnded(SceneObject other)
    {
        if (!IsPlaying || other != checkEnterExitCol || mesStartMove || mesStartJump || mesStartBack)
            return;

        StartDropping();
        if (StartsFalling())
            FollowCamera.ResetTimeFollow();
    }

    /// <returns>A fall has begun.</returns>
    private bool SetFallingAfterAction(bool addFore, bool checkDown)
    {
        if (IsCarried || IsInFlight || !doneJumpHero)
            return false;

        SetRigibodyNormal();
        if (addFore)
            AddForceHero(FallPush);
        return checkDown && StartsFalling();
    }

    private bool StartsFalling()
    {
        if (isDown || CheckNearGround(NearGround))
            return false;

        checkFalling = true;
        SetAniFalling();
        return true;
    }

    private void HandleOnTerrain()
    {
        RememberLanePoint();
        mesStartJump = checkFalling = false;
        doneJumpHero = true;
        FollowCamera.ResetTimeFollow();
        statusHero = StatusHero.run;
    }

    private bool CheckNearGround(float heightCheck)
    {
        var origin = pointCheckRay.Position;
        if (Stage.Physics.Ray(origin, -Vector3.UnitY) is not { } hit)
            return true;
        return hit.Other.Find<BonusRoadDown>() is { } tile ? !tile.GetStatusTrap() : origin.Y - hit.Point.Y <= heightCheck;
    }

    private RayHit? FindRoof() => Stage.Physics.Ray(pointCheckRay.Position, Vector3.UnitY);

    private bool HasHeadroom(float height) => FindRoof() is not { } roof || roof.Point.Y > Position.Y + height;

    /// <summary>The hoverbike cannot take off under a roof, nor so close before one that its climb would go through it.</summary>
    private void CheckCeintBlock()
    {
        if (!IsPlaying || InTutorial || useBonus)
            return;

        var roof = FindRoof();
        if (IsBlocking(roof) || IsBlocking(FindRoofOnTheClimb()))
            SetAllowHoverbike(false);
        else if (roof is null)
            SetAllowHoverbike(true);

        static bool IsBlocking(RayHit? hit) => hit is { } found && found.Other.Layer != SceneObject.DefaultLayer;
    }

    /// <summary>
    /// What a hoverbike's climb would run into, if it began before the next roof check, climbed from the ground and
    /// rose at its slowest while the road comes on at the ride's speed. Its real way lies above this line. The line is
    /// looked along only above the height that the hero can reach, since what is lower is no roof.
    /// </summary>
    private RayHit? FindRoofOnTheClimb()
    {
        var roadSpeed = Road.numEditSpeed * speedGame;
        var climbSeconds = jumpCableHeight * MostRiseSlowdown / (numSpeedAct * speedJumpCable);
        var start = pointCheckRay.Position + roadSpeed * RoofCheckSeconds * Vector3.UnitZ;
        var way = new Vector3(0, jumpCableHeight + start.Y - Position.Y, roadSpeed * speedAddUseRocket * climbSeconds);
        var reach = Math.Clamp((HeroHeight + jumpPowerHeight) / way.Y, 0, 1);
        return Stage.Physics.Ray(start + way * reach, Vector3.Normalize(way), way.Length() * (1 - reach));
    }

    private void StartDropping(float push = FallPush)
    {
        SetRigibodyNormal();
        AddForceHero(push);
    }

    private void SetRigibodyNormal() => (body.IsKinematic, body.UsesGravity) = (false, true);

    private void AddForceHero(float value) => body.Velocity = -Vector3.UnitY * (value * speedGame * numSpeedAct);

    /// <summary>Stops the body, for a movement that is scripted.</summary>
    private void TakeOverBody(bool kinematic) => (body.Velocity, body.IsKinematic, body.UsesGravity) = (default, kinematic, false);
}
