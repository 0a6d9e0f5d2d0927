namespace Kordane.Game;

/// <summary>The look of the hoverboard with one code.</summary>
public sealed record SetupMeshHoverboard(string id, Mesh mesh, Material material);
