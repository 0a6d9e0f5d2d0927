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
    /// Starts building, away from the frame, what the loading scene and the game's scene are made of, so that laying
    /// them out takes next to no time. A layout that comes before its part is ready waits for it.
    /// </summary>
    public static void Prepare()
    {
        // A layout that fails only here, where there is no stage yet, would go unnoticed and leave the frame to build it.
        foreach (var layout in new Func<object>[] { RoadMap.Pool, GameResources.Layout, SkyItems.Pool, MainGameScene.Layout })
        {
            Task.Run(layout).ContinueWith(
                built => Log.Fault(built.Exception!.GetBaseException()), TaskContinuationOptions.OnlyOnFaulted);
        }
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
