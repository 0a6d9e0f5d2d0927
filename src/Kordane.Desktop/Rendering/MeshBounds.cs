namespace Kordane.Desktop;

internal static class MeshBounds
{
    /// <summary>The upright box around a placed mesh: its middle, and half its size.</summary>
    public static (Vector3 Centre, Vector3 Reach) BoundsIn(this Mesh mesh, in Matrix4x4 world)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        var reach = Vector4.Abs(world.X) * half.X + Vector4.Abs(world.Y) * half.Y + Vector4.Abs(world.Z) * half.Z;
        return (Vector3.Transform(mesh.Min + half, world), reach.AsVector3());
    }
}
