namespace Kordane.Game;

/// <summary>The road outlives scenes, so it has to be shown and hidden along with the main page.</summary>
public sealed class CheckActiveMain : Component
{
    protected override void OnEnabled() => Modules.poolTerrains?.Show();

    protected override void OnDisabled() => Modules.poolTerrains?.Hide();
}
