namespace Kordane.Content;

internal static class MainGameScene
{
    public static SceneObject Layout() => new(SceneCatalogue.MainGame);
}
