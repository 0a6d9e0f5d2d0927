namespace Kordane.Engine;

/// <summary>x is right, y up and z away. Angles are degrees, applied z, then x, then y; a positive x angle looks down.</summary>
public static class Geometry
{
    public static Quaternion ToRotation(this Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle lies between -180 and 180.</summary>
    public static Vector3 ToAngles(this Quaternion q) => Vector3.RadiansToDegrees(new(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));

    public static float MovedTowards(this float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float step)
    {
        var gap = Vector3.Distance(from, to);
        return gap <= step ? to : from + (to - from) * (step / gap);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static Vector3 EasedTowards(this Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = from - to;
        var pull = (velocity + gap * stiffness) * seconds;
        velocity = (velocity - pull * stiffness) * decay;
        return to + (gap + pull) * decay;
    }
}
