namespace Kordane.Content;

/// <summary>The scenes of the game, by name.</summary>
public static class SceneCatalogue
{
    public const string Startup = "Startup";
    public const string Loading = "LoadData";
    public const string MainGame = "MainGame";

    /// <summary>The scene that the program starts in.</summary>
    public const string First = Startup;

    /// <summary>
    /// Starts laying out, away from the frame and from the stage, the loading scene's and the game's scene's parts, and
    /// throws them away: their models, pictures and clips are kept, so that laying them out again on the stage takes next
    /// to no time. A layout that comes before its part is ready waits for it.
    /// </summary>
    /// <returns>The work, which ends once every part has been laid out or has failed.</returns>
    public static Task Prepare() =>
        Task.WhenAll(new Func<object>[] { RoadMap.Pool, GameResources.Layout, SkyItems.Pool, MainGameScene.Layout }
            .Select(layout => Offstage.Run(() => layout()).ContinueWith(LogFailure, TaskScheduler.Default)));

    /// <summary>A layout that fails only here would go unnoticed and leave the frame to build its parts.</summary>
    private static void LogFailure(Task layout)
    {
        if (layout.Exception is { } failure)
            Log.Fault(failure.GetBaseException());
    }

    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [Startup] = () => StartupScenes.First(nextScene: Loading),
        [PluginManager.InBetweenScene] = StartupScenes.InBetween,
        [Loading] = () => LoadingScene.Layout(RoadMap.Pool()),
        [MainGame] = MainGameScene.Layout,
        [Dummy_MenuPageHandler.SceneName] = () => StartupScenes.Sample(Dummy_MenuPageHandler.SceneName, SampleMenu.Layout),
        [Dummy_GameManagerHandler.SceneName] = () => StartupScenes.Sample(Dummy_GameManagerHandler.SceneName, SampleGame.Layout),
    };
}
