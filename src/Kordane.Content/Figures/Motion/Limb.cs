namespace Kordane.Content;

/// <summary>How an arm or a leg is held, in degrees. The same numbers serve either side.</summary>
/// <param name="Swing">Forwards from hanging straight down.</param>
/// <param name="Spread">Outwards from the body.</param>
/// <param name="Bend">At the elbow or the knee.</param>
/// <param name="Twist">Turns the bent half about the upper half, outwards for an arm.</param>
/// <param name="Point">Points the toes.</param>
internal readonly record struct Limb(float Swing, float Spread, float Bend, float Twist = 0, float Point = 0)
{
    /// <summary>A leg whose foot stays flat and under the hip.</summary>
    public static Limb Squat(float depth, float spread) => new(depth, spread, depth * 2, Point: -depth);

    public static Limb Between(Limb a, Limb b, float share) => new(
        float.Lerp(a.Swing, b.Swing, share),
        float.Lerp(a.Spread, b.Spread, share),
        float.Lerp(a.Bend, b.Bend, share),
        float.Lerp(a.Twist, b.Twist, share),
        float.Lerp(a.Point, b.Point, share));
}
