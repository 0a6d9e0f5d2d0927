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

    /// <summary>The hoverbike cannot take off under a roof.</summary>
    private void CheckCeintBlock()
    {
        if (!IsPlaying || InTutorial || useBonus)
            return;

        if (FindRoof() is not { } roof)
            SetAllowHoverbike(true);
        else if (roof.Other.Layer != SceneObject.DefaultLayer)
            SetAllowHoverbike(false);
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
