namespace Kordane.Content;

/// <summary>The scenes of the game, by name.</summary>
public static class SceneCatalogue
{
    public const string Loading = "LoadData";
    public const string MainGame = "MainGame";

    /// <summary>The scene that the program starts in.</summary>
    public const string First = Loading;

    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [Loading] = () => LoadingScene.Layout(RoadMap.Pool()),
        [MainGame] = MainGameScene.Layout,
    };
}
