namespace Kordane.Engine;

/// <summary>Shows a mesh in the world or, below an <see cref="Overlay"/>, among the widgets and without perspective.</summary>
public sealed class MeshView(Mesh? mesh, Material? material = null) : Component
{
    private static readonly Material Plain = new();

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Plain;

    protected override void OnEnabled() => Stage.Meshes.Add(this);

    protected override void OnDisabled() => Stage.Meshes.Remove(this);
}
