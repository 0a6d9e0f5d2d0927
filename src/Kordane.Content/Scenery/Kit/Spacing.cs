namespace Kordane.Content;

internal static class Spacing
{
    /// <summary>The middles of equal parts of a span that is centred on 0.</summary>
    public static IEnumerable<float> Along(float span, int count) =>
        Enumerable.Range(0, count).Select(i => span * ((i + 0.5f) / count - 0.5f));

    /// <summary>Points spread round a circle that lies flat.</summary>
    public static IEnumerable<Vector3> Around(float radius, int count) =>
        Enumerable.Range(0, count).Select(i => Bearing(360 * (i + 0.5f) / count) * radius);

    /// <summary>The level direction at an angle from +x towards +z.</summary>
    public static Vector3 Bearing(float degrees) => new(float.CosPi(degrees / 180), 0, float.SinPi(degrees / 180));

    /// <summary>The upright direction at an angle from +x towards +y.</summary>
    public static Vector3 Spoke(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0);

    /// <summary>The ends of equal lengths of a line that hangs between two points.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int lengths) => [.. Enumerable.Range(0, lengths + 1)
        .Select(i => (float)i / lengths)
        .Select(share => Vector3.Lerp(from, to, share) - Vector3.UnitY * (sag * 4 * share * (1 - share)))];
}
