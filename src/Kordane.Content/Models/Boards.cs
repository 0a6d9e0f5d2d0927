namespace Kordane.Content;

public static class Boards
{
    public static List<SceneObject> Templates() => [];
}
