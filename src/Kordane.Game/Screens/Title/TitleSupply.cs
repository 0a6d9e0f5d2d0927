namespace Kordane.Game;

/// <summary>Not every way back to the menu sets the title scene, so the camera's reset clip asks for it.</summary>
public sealed class TitleSupply : Component
{
    public void ShowTitle()
    {
        if (IntroAnimation.Instance is { IsLeaving: false } title)
            title.IntroStarting();
    }
}
