/*
 * Moves its owner along three legs, chosen by the time added up in OnFrame. OnFirstFrame has to
 * record the start before the first hop moves the owner. Each leg begins where the last one ended,
 * so the path has no jumps.
 */
namespace Kordane.Content;

/// <summary>The way of the jumping rat: onto the plate, off the stage, and up the road to where the rival runs.</summary>
internal sealed class Thief(Vector3 plate) : Component
{
    public const float SnatchSeconds = 0.5f;

    private const float LandingSeconds = 0.95f, ArrivalSeconds = 2;

    private static readonly Vector3 Landing = new(1.4f, 0, 4.5f);

    private Vector3 start;
    private float startScale, time;

    protected override void OnFirstFrame() => (start, startScale) = (Owner.LocalPosition, Owner.LocalScale.X);

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time < SnatchSeconds)
        {
            Hop(start, plate, time / SnatchSeconds, height: 1.3f);
        }
        else if (time < LandingSeconds)
        {
            Hop(plate, Landing, (time - SnatchSeconds) / (LandingSeconds - SnatchSeconds), height: 1.6f);
        }
        else
        {
            // Capped at 1, so the rat stays at RunnerPlace once it is there. At 1.475 seconds
            // share is 0.5.
            var share = Math.Min((time - LandingSeconds) / (ArrivalSeconds - LandingSeconds), 1);
            Hop(Landing, Rat.RunnerPlace, share, height: 0);
            Owner.Scaled(float.Lerp(startScale, Rat.RunnerScale, share));
        }
    }

    /// <summary>
    /// The added height is 0 at both ends and greatest halfway: 4 * 1.3 * 0.5 * 0.5 = 1.3. The turn
    /// faces the way of travel, 0 being towards +z.
    /// </summary>
    private void Hop(Vector3 from, Vector3 to, float share, float height) => Owner
        .At(Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * height * share * (1 - share)))
        .Turned(0, float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)), 0);
}
