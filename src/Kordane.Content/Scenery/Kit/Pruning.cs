namespace Kordane.Content;

/// <summary>Takes the triangles that a runner cannot see out of a finished chunk.</summary>
internal static class Pruning
{
    /// <summary>Faces beside the road that look away from it, and undersides that lie below any camera.</summary>
    public static bool IsHiddenFromRoad(Vector3 point, Vector3 facing) =>
        (Math.Abs(point.X) > Town.WallMiddle && facing.X * Math.Sign(point.X) > 0.85f) || (point.Y < 5 && facing.Y < -0.85f);

    public static bool IsHiddenFromRunner(Vector3 point, Vector3 facing) => facing.Z > 0.75f || IsHiddenFromRoad(point, facing);

    public static Mesh Without(this Mesh mesh, Func<Vector3, Vector3, bool> isHidden)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        var numbers = new int?[mesh.Vertices.Length];
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            Vector3 a = Point(triangle[0]), b = Point(triangle[1]), c = Point(triangle[2]);
            if (isHidden(a, Vector3.Normalize(Vector3.Cross(b - a, c - a))))
                continue;

            foreach (var corner in triangle)
                indices.Add(numbers[corner] ??= Keep(corner));
        }

        return new([.. vertices], [.. indices]);

        Vector3 Point(int corner) => mesh.Vertices[corner].Position;

        int Keep(int corner)
        {
            vertices.Add(mesh.Vertices[corner]);
            return vertices.Count - 1;
        }
    }
}
