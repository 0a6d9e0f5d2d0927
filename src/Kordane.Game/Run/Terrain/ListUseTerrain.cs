namespace Kordane.Game;

/// <summary>The pooled chunks of one terrain scene, one for each of its codes.</summary>
public sealed record ListUseTerrain(List<TerrainInformation> listTerrain);
