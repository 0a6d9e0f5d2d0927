namespace Kordane.Game;

/// <summary>Counts the launch and loads every saved value.</summary>
public sealed class LoadDataGame : Component
{
    private const int MostLaunchesCounted = 1000;

    public required SceneObject listResources;

    protected override void OnCreated()
    {
        var store = Stage.Platform.Preferences;
        Clock.Scale = 1;

        // What the load mends or starts is written once, so that a launch cut short leaves the store as it found it.
        using var together = store.Together();
        Modules.totalUseGame = store.GetInt("SaveTotalUseGame");
        if (Modules.totalUseGame == 0)
        {
            Modules.SaveNewDateTime("GetSkis");
            Modules.SaveNewDateTime("GetKey");
        }

        Modules.totalUseGame = Math.Clamp(Modules.totalUseGame, 0, MostLaunchesCounted - 1) + 1;
        store.SetInt("SaveTotalUseGame", Modules.totalUseGame);
        store.Save();
        Modules.LoadDataSave();
        Modules.listResources = listResources;
    }
}
