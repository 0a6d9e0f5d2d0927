/*
 * Every frame a ray looks rayValue units ahead, and a hit on one of the two tags makes Dodge jump
 * to the other of two fixed places. Dodge plays a side clip and goes back to the running clip
 * after one second. The body's velocity is then raised a little, up to a limit.
 */
namespace Kordane.Game;

/// <summary>The rat that runs ahead of the hero and hops out of the way of solid things.</summary>
public sealed class AI_Movement : Component
{
    public const string BusTag = "Bus";
    public const string ClosedTag = "ObstacleClosed";

    private const float Ceiling = 50;
    private const float Urge = 1.05f;
    private const float TopSpeed = 10;

    public ClipPlayer? aiAnim;
    public Clip? runAnim, leftAnim, rightAnim;
    public float rayValue = 10;
    public Vector3 aiCenterVector = new(0, 0.3f, 40), aiRightVector = new(5, 0.3f, 40);

    private string runningPath = "center";

    protected override void OnFrame()
    {
        if (Stage.Physics.Ray(Owner.Position, Owner.Forward, rayValue) is { Other.Tag: BusTag or ClosedTag })
            Dodge();
        if (Owner.Position.Y is < 0 or > Ceiling)
            Owner.Position = Owner.Position with { Y = 0 };

        var rb = Owner.Get<Body>();
        // Moving from zero by at most TopSpeed caps the length and keeps the direction: 8 becomes
        // 8.4, while 9.8 would be 10.29 and becomes 10. A body at rest stays at rest.
        rb.Velocity = Vector3.Zero.MovedTowards(rb.Velocity * Urge, TopSpeed);
    }

    private void Dodge()
    {
        (runningPath, Owner.Position, var clip) = runningPath == "center"
            ? ("right", aiRightVector, rightAnim)
            : ("center", aiCenterVector, leftAnim);
        CallAnimation(clip, loopAnim: false);
        After(1, RunAnimation);
    }

    private void RunAnimation() => CallAnimation(runAnim, loopAnim: true);

    private void CallAnimation(Clip? clip, bool loopAnim)
    {
        if (aiAnim is null || clip is null)
            return;

        Log.Info("Rat Anim : " + clip.Name);
        aiAnim.Play(clip, loopAnim);
    }
}
