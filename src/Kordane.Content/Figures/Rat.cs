namespace Kordane.Content;

public static class Rat
{
    public static SceneObject Runner() => new("Rat");
}
