namespace Kordane.Content;

/// <summary>The scenes of the game, by name.</summary>
public static class SceneCatalogue
{
}
