/*
 * Copies a mesh into buffers on the graphics card at construction, and draws it from there with
 * whatever shader is in use. The constructor calls Upload until no indices are left, and each call
 * adds one piece with its own vertex array, vertex buffer and index buffer. Draw and Dispose then
 * only walk the pieces.
 */
using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>A mesh in vertex buffers, cut into pieces where it outgrows the library's 16-bit indices.</summary>
internal sealed unsafe class GpuMesh : IGpuResource
{
    private const int GlFloat = 0x1406;

    private readonly List<(uint Array, uint Vertices, uint Indices, int Count)> pieces = [];

    public GpuMesh(Mesh mesh)
    {
        var indices = mesh.Indices.AsSpan();
        // Upload takes at least one triangle from a span that isn't empty, so this loop ends.
        while (!indices.IsEmpty)
            indices = indices[Upload(mesh.Vertices, indices)..];
    }

    public long Bytes { get; private set; }

    public void Draw()
    {
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.DrawVertexArrayElements(0, piece.Count, null);
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    /// <summary>Uploads as many of the leading triangles as one piece can hold, and returns how many indices that took.</summary>
    private int Upload(Vertex[] vertices, ReadOnlySpan<int> indices)
    {
        int first = int.MaxValue, last = 0, count = 0;
        for (; count < indices.Length; count += 3)
        {
            var (a, b, c) = (indices[count], indices[count + 1], indices[count + 2]);
            var (low, high) = (Math.Min(Math.Min(first, a), Math.Min(b, c)), Math.Max(Math.Max(last, a), Math.Max(b, c)));
            // The test uses the range as it would be with this triangle, before first and last
            // take it in. The first triangle passes untested, or the count could stay at zero.
            if (count > 0 && high - low >= ushort.MaxValue)
                break;

            (first, last) = (low, high);
        }

        var narrow = new ushort[count];
        // Indices count from the piece's lowest vertex: with first at 70,000, index 70,002 becomes
        // 2.
        for (var i = 0; i < count; i++)
            narrow[i] = (ushort)(indices[i] - first);

        int vertexBytes = (last - first + 1) * sizeof(Vertex), indexBytes = count * sizeof(ushort);
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (void* vertexData = &vertices[first], indexData = narrow)
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertexBytes, false);
            // The vertex array and this buffer must both be bound by now, because the array
            // records the attributes against the bound buffer.
            DescribeVertex();
            pieces.Add((array, vertexBuffer, Rlgl.LoadVertexBufferElement(indexData, indexBytes, false), count));
        }

        Bytes += vertexBytes + indexBytes;
        return count;
    }

    private static void DescribeVertex()
    {
        // Fields match the shader's locations 0 to 3, and start at bytes 0, 12, 24 and 40.
        ReadOnlySpan<int> floatsByField = [3, 3, 4, 1];
        for (int field = 0, offset = 0; field < floatsByField.Length; offset += floatsByField[field++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)field, floatsByField[field], GlFloat, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
        }
    }
}
