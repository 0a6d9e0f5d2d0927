namespace Kordane.Content;

internal static class SkyItems
{
    public static SceneObject Pool() => new SceneObject("SkyItems").With(new HighItemsController());
}
