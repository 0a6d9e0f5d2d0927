namespace Kordane.Game;

public sealed class MissionsController : Component
{
    public void StartShowMessage(bool updateLanguages) { }
    public void UpdateLanguage() { }
}
