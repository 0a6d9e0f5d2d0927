namespace Kordane.Game;

public sealed class CooldownKey : Component
{
    public void ShowMessageBox() { }
}
