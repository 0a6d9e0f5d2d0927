using System.Runtime.CompilerServices;

namespace Kordane.Desktop;

/// <summary>Cuts big meshes across z, so that the stretches of a street that are out of sight cost nothing.</summary>
internal static class MeshSlices
{
    private const int FewestTriangles = 1000;
    private const float SliceLength = 15;
    private const int Unused = -1;

    private static readonly ConditionalWeakTable<Mesh, Mesh[]> Known = [];

    public static ReadOnlySpan<Mesh> Of(ref readonly Mesh mesh) =>
        mesh.TriangleCount < FewestTriangles || mesh.Max.Z - mesh.Min.Z < 2 * SliceLength
            ? new ReadOnlySpan<Mesh>(in mesh)
            : Known.GetValue(mesh, Cut);

    private static Mesh[] Cut(Mesh mesh)
    {
        var slices = new List<int>?[(int)((mesh.Max.Z - mesh.Min.Z) / SliceLength) + 1];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            (slices[(int)((mesh.Vertices[triangle[0]].Position.Z - mesh.Min.Z) / SliceLength)] ??= []).AddRange(triangle);
        }

        var places = new int[mesh.Vertices.Length];
        return [.. slices.OfType<List<int>>().Select(indices => Extract(mesh, indices, places))];
    }

    /// <param name="places">Room to note where each of the mesh's vertices goes in the slice.</param>
    private static Mesh Extract(Mesh mesh, List<int> indices, int[] places)
    {
        List<int> used = [];
        Array.Fill(places, Unused);
        foreach (var index in indices)
        {
            if (places[index] != Unused)
                continue;

            places[index] = used.Count;
            used.Add(index);
        }

        return new([.. used.Select(index => mesh.Vertices[index])], [.. indices.Select(index => places[index])]);
    }
}
