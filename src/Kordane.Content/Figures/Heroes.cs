namespace Kordane.Content;

public static class Heroes
{
    public static List<SceneObject> Templates() => [];
}
