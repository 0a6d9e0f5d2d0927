namespace Kordane.Engine;

/// <summary>The space that a box or a ramp takes up at one moment.</summary>
public readonly record struct Volume(Vector3 Centre, Vector3 Half, bool IsRamp)
{
    public Vector3 Min => Centre - Half;

    public Vector3 Max => Centre + Half;

    private Vector3 SlopeNormal => Vector3.Normalize(new(0, Half.Z, -Half.Y));

    /// <summary>A point on the surface, such as the feet of someone standing on top, is not inside.</summary>
    public bool BoundsContain(Vector3 point) => Vector3.LessThanAll(Vector3.Abs(point - Centre), Half - new Vector3(0.05f));

    public Vector3 Nearest(Vector3 point)
    {
        var clamped = Vector3.Clamp(point, Min, Max);
        if (!IsRamp || Vector3.Dot(clamped - Centre, SlopeNormal) <= 0)
            return clamped;

        var slope = Half with { X = 0 };
        var along = Math.Clamp(Vector3.Dot(point - Centre, slope) / slope.LengthSquared(), -1, 1);
        return (Centre + slope * along) with { X = clamped.X };
    }

    /// <summary>The distance at which a ray enters. A ray that starts inside does not.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        var offset = origin - Centre;
        for (var axis = 0; axis < 3; axis++)
        {
            Cut(offset[axis] - Half[axis], direction[axis]);
            Cut(-offset[axis] - Half[axis], -direction[axis]);
        }

        if (IsRamp)
            Cut(Vector3.Dot(offset, SlopeNormal), Vector3.Dot(direction, SlopeNormal));
        return enter >= 0 && enter <= leave ? enter : null;

        // Keeps the part of the ray that lies behind one face.
        void Cut(float outside, float leaving)
        {
            if (leaving < 0)
                enter = Math.Max(enter, -outside / leaving);
            else if (leaving > 0)
                leave = Math.Min(leave, -outside / leaving);
            else if (outside > 0)
                leave = float.NegativeInfinity;
        }
    }
}
