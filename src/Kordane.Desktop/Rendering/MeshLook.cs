namespace Kordane.Desktop;

/// <summary>
/// All that a mesh is drawn from. What tells whether a mesh has changed compares these, so it cannot miss what is shown.
/// </summary>
internal readonly record struct MeshLook(Mesh Mesh, Matrix4x4 World, Colour Tint, bool IsUnlit)
{
    /// <param name="mesh">The view's mesh, or a slice of it.</param>
    public static MeshLook Of(MeshView view, Mesh mesh) =>
        new(mesh, view.Owner.World, view.Material.Tint, view.Material.IsUnlit);
}
