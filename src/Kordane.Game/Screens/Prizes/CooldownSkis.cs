namespace Kordane.Game;

public sealed class CooldownSkis : Component
{
    public void ShowMessageBox() { }
}
