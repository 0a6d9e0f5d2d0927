namespace Kordane.Engine;

/// <summary>An upright capsule: every point within <paramref name="Radius"/> of a vertical spine.</summary>
internal readonly record struct Capsule(Vector3 Centre, float Radius, float HalfSpine)
{
    public static Capsule Filling(Volume bounds)
    {
        var radius = Math.Min(bounds.Half.X, bounds.Half.Y);
        return new(bounds.Centre, radius, bounds.Half.Y - radius);
    }

    public Vector3 Half => new(Radius, Radius + HalfSpine, Radius);

    public Capsule Shifted(Vector3 by) => this with { Centre = Centre + by };

    /// <summary>How the capsule stands to a volume.</summary>
    /// <returns>
    /// The gap (negative when they overlap), the way out, and the capsule's nearest point as an offset from its centre.
    /// </returns>
    public (float Gap, Vector3 Normal, Vector3 Offset) Against(Volume volume)
    {
        float low = Centre.Y - HalfSpine, high = Centre.Y + HalfSpine;
        var shared = (Math.Max(low, volume.Min.Y) + Math.Min(high, volume.Max.Y)) / 2;
        var spine = Centre with { Y = volume.IsRamp ? low : Math.Clamp(shared, low, high) };
        var away = spine - volume.Nearest(spine);
        var distance = away.Length();
        var normal = distance > 1e-5f ? away / distance : WayOut(volume);
        return (distance - Radius, normal, spine - Centre - normal * Radius);
    }

    /// <summary>With the spine inside a volume, the nearest side or the top is the way out.</summary>
    private Vector3 WayOut(Volume volume)
    {
        var offset = Centre - volume.Centre;
        var depth = volume.Half + Half - Vector3.Abs(offset);
        var up = volume.Max.Y - (Centre.Y - Half.Y);
        if (volume.IsRamp || up <= Math.Min(depth.X, depth.Z))
            return Vector3.UnitY;
        return depth.X < depth.Z ? new(MathF.CopySign(1, offset.X), 0, 0) : new(0, 0, MathF.CopySign(1, offset.Z));
    }
}
