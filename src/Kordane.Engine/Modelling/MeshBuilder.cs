namespace Kordane.Engine;

/// <summary>Puts a mesh together from simple solids. Every call returns the builder.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>The world bends between vertices, so long faces are cut at every multiple of this along z.</summary>
    private const float SliceLength = 7.5f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private float glow;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds a group of solids around another origin.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build, Vector3 angles = default, Vector3? scale = null) => Placed(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(angles.ToRotation())
            * Matrix4x4.CreateTranslation(position),
        build);

    /// <summary>Builds a group twice: as written, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> build) => At(default, build).At(default, build, scale: new(-1, 1, 1));

    /// <summary>Builds a group that shines in its own colours.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> build, float amount = 1)
    {
        var before = glow;
        glow = amount;
        build(this);
        glow = before;
        return this;
    }

    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        vertices.AddRange(mesh.Vertices.Select(Place));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>A flat convex face, seen only from the side that <paramref name="outward"/> points to.</summary>
    public MeshBuilder Face(Colour colour, Vector3 outward, params Vector3[] corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        normal = Vector3.Normalize(Vector3.Dot(normal, outward) < 0 ? -normal : normal);
        return Face([.. corners.Select(corner => new Vertex(corner, normal, colour, 0))]);
    }

    /// <summary>A convex face whose corners each have their own normal and colour.</summary>
    public MeshBuilder Face(params Vertex[] corners)
    {
        List<Vertex> rest = [.. corners.Select(Place)];
        float near = rest.Min(corner => corner.Position.Z), far = rest.Max(corner => corner.Position.Z);
        if (far - near > SliceLength * 1.01f)
        {
            for (var z = (MathF.Floor(near / SliceLength) + 1) * SliceLength; z < far; z += SliceLength)
            {
                Fan(Cut(rest, z, keepSide: -1));
                rest = Cut(rest, z, keepSide: 1);
            }
        }

        Fan(rest);
        return this;
    }

    private static List<Vertex> Cut(List<Vertex> corners, float z, int keepSide)
    {
        List<Vertex> kept = [];
        for (var i = 0; i < corners.Count; i++)
        {
            Vertex a = corners[i], b = corners[(i + 1) % corners.Count];
            float depthA = (a.Position.Z - z) * keepSide, depthB = (b.Position.Z - z) * keepSide;
            if (depthA >= 0)
                kept.Add(a);
            if (depthA * depthB >= 0)
                continue;

            var share = depthA / (depthA - depthB);
            kept.Add(new(Vector3.Lerp(a.Position, b.Position, share), Vector3.Lerp(a.Normal, b.Normal, share),
                Colour.Blend(a.Colour, b.Colour, share), a.Glow));
        }

        return kept;
    }

    private MeshBuilder Placed(Matrix4x4 local, Action<MeshBuilder> build)
    {
        var before = (placement, normalPlacement);
        placement = local * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        build(this);
        (placement, normalPlacement) = before;
        return this;
    }

    private Vertex Place(Vertex vertex) => new(Vector3.Transform(vertex.Position, placement),
        Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement)), vertex.Colour, Math.Max(vertex.Glow, glow));

    private void Fan(List<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        for (var i = 2; i < corners.Count; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>The normals decide which way a triangle faces, so mirrored groups come out right.</summary>
    private void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }
}
