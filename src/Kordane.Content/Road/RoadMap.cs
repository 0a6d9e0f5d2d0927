namespace Kordane.Content;

internal static class RoadMap
{
    public static readonly int[] NormalScenes = [0];
    public static readonly int[] BonusScenes = [1];

    public static SceneObject Pool() => new SceneObject("Chunks").With(new CreatePoolTerrains());
}
