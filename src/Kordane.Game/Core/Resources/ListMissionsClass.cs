namespace Kordane.Game;

/// <summary>One kind of item that a mission can ask for.</summary>
public sealed record ListMissionsClass(Picture icon, SceneObject model);
