namespace Kordane.Content;

public static class Chaser
{
    public static SceneObject Template() => new SceneObject("Chaser").With(Tuning.Apply(new EnemyController()));
}
