namespace Kordane.Content;

/// <summary>The scenes that come before the loading scene. They look like its first frame, so that nothing flashes.</summary>
internal static class StartupScenes
{
    public static SceneObject First(string nextScene) => Ui.Group(SceneCatalogue.Startup,
        LoadingScene.Still().With(new SplashManager()), PublisherServices.Layout(nextScene), StartupBar());

    /// <summary>A sample scene opened directly needs the services first: it starts them, and they lead back to it.</summary>
    public static SceneObject Sample(string name, Func<SceneObject> layout)
    {
        if (PluginManager.Instance is not { } facade)
            return PublisherServices.Layout(nextScene: name, isSample: true);

        facade.NextScene = SceneCatalogue.Loading;
        return layout();
    }

    public static SceneObject InBetween() => LoadingScene.Still().With(new MenuAdHandler_Norvix());

    /// <summary>A hairline along the bottom edge, clear of the loading bar.</summary>
    private static SceneObject StartupBar() => Ui.Screen("StartupBar", PublisherServices.PopupOrder,
            Ui.Image(Theme.Solid, Overlay.ScreenSize.X, 4, Theme.Gold).At(0, -398).As(out PictureView bar))
        .With(new ImageFillControllernew { fillImage = bar });
}
