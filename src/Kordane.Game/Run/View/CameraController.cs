using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>Takes the camera over from the menu's animation, and trails the hero with it.</summary>
public sealed class CameraController : Component
{
    /// <summary>The state of the camera's machine in which following begins.</summary>
    public const string RunState = "CameraMenuRun";

    private const float PollSeconds = 0.1f;

    /// <summary>The smoothing time, in seconds.</summary>
    public float timeFollow = 0.25f;

    /// <summary>The camera's pose in the menu, and its offset from whatever it follows.</summary>
    public Vector3 originPoint, originAngle;

    public SceneObject? objectFollow;

    // Up to a height above the ground, the camera rises less than the hero.
    public float heightBasic = -1, heightUnder = -20.7f, numConver = 2.5f, heightMaxAllow = 15;

    private float originTimeFollow;
    private Vector3 deltaPoint, velocityPoint, velocityRotate;
    private bool allowFollow = true;

    public void CallStart()
    {
        objectFollow = null;
        allowFollow = true;
        velocityPoint = velocityRotate = default;
        ResetPointAngle();
        ResetTimeFollow();
        WaitForRunState();
    }

    public void ResetPointAngle() => (Owner.Position, Owner.Angles) = (originPoint, originAngle);

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public void ResetDeltaPoint() => deltaPoint = originPoint;

    public void UpdateDeltaPoint(Vector3 addMore) => deltaPoint += addMore;

    /// <summary>Holds a fixed shot for a while.</summary>
    public void SetPointAngle(Vector3 newPoint, Vector3 newAngle, float timeStay, float newTimeFollow)
    {
        (timeFollow, allowFollow) = (newTimeFollow, false);
        (Owner.Position, Owner.Angles) = (newPoint, newAngle);
        After(timeStay, StartAllowFollow);
    }

    /// <summary>Raises the view after a climbing hero, but never above level.</summary>
    public void LookUp(float degrees)
    {
        var angles = Owner.Angles;
        Owner.Angles = angles with { X = Math.Max(0, angles.X - degrees) };
    }

    protected override void OnCreated() => originTimeFollow = timeFollow;

    protected override void OnEnabled() => WaitForRunState();

    protected override void OnDisabled() => CancelDelayedCalls();

    protected override void OnFrame()
    {
        if (!objectFollow.Exists() || !allowFollow)
            return;

        var target = objectFollow.Position + deltaPoint - Vector3.UnitY * HeightCompensation(objectFollow);
        Owner.Position = Owner.Position.EasedTowards(target, ref velocityPoint, timeFollow, Clock.Delta);
        Owner.Angles = Owner.Angles.EasedTowards(objectFollow.Angles + originAngle, ref velocityRotate, timeFollow, Clock.Delta);
    }

    private float HeightCompensation(SceneObject followed)
    {
        if (IsInFlight || statusGame == StatusGame.flyScene || allowUseHoverbike
            || followed.Find<HeroController>() is not { hideMeshBonus: false })
        {
            return 0;
        }

        var height = followed.Position.Y;
        var aboveGround = height - (height < heightBasic ? heightUnder : heightBasic);
        return aboveGround < heightMaxAllow ? aboveGround / numConver : 0;
    }

    private void WaitForRunState()
    {
        CancelDelayedCalls();
        After(PollSeconds, CheckDoneAnimation);
    }

    private void CheckDoneAnimation()
    {
        var machine = Owner.Get<StateMachine>();
        if (machine.State.Name != RunState)
        {
            After(PollSeconds, CheckDoneAnimation);
            return;
        }

        objectFollow = mainCharacter;
        machine.Enabled = false;
        ResetDeltaPoint();
    }

    private void StartAllowFollow() => allowFollow = true;
}
