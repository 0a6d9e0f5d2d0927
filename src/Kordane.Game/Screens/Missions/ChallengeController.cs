namespace Kordane.Game;

public sealed class ChallengeController : Component
{
    public void StartShowMessage(bool updateLanguages) { }
    public void UpdateLanguage() { }
}
