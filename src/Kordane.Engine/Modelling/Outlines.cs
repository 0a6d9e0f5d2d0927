/*
 * Turns a flat outline into triangles: Anticlockwise settles the winding, then Triangles clips
 * ears from its own copy. That order matters, because the ear test takes only a left turn for a
 * convex corner.
 */
namespace Kordane.Engine;

/// <summary>Geometry of closed outlines in a plane.</summary>
internal static class Outlines
{
    public static List<Vector2> Anticlockwise(Vector2[] outline)
    {
        // Sums to twice the signed area: the square (0,0), (1,0), (1,1), (0,1) gives 0 + 1 + 1 + 0
        // = 2 and keeps its order.
        var area = outline.Select((corner, i) => Cross(corner, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? [.. outline] : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Covers an anticlockwise outline by cutting off one corner after another.</summary>
    public static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(List<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            // With no ear left this yields index 0, so each pass still removes a corner and the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Around(ear);
            yield return (new(a, 0), new(b, 0), new(c, 0));
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Cross(b - a, c - b) > 0 && !left.Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
