namespace Kordane.Game;

public sealed class IntroAnimation : Component
{
    public static IntroAnimation? Instance;
    public void IntroStarting() { }
    public void StartIntroAnimation() { }
}
