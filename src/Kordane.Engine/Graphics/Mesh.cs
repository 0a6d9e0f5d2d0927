namespace Kordane.Engine;

/// <summary>Coloured triangles that never change. A triangle a, b, c faces the way of Cross(b - a, c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Vector3 Min { get; } =
        vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position));

    public Vector3 Max { get; } =
        vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position));
}
