namespace Kordane.Game;

/// <summary>
/// Tells the player that progress no longer reaches the disk, once, and again only after a save has worked since. Play goes
/// on meanwhile, and the next save that works writes everything.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private bool isTold;

    protected override void OnFrame()
    {
        if (!Stage.Platform.Preferences.IsFailing)
        {
            isTold = false;
        }
        else if (!isTold && PluginManager.Instance is { } facade)
        {
            facade.ShowToast(AllLanguages.menuSaveFailed.Current());
            isTold = true;
        }
    }
}
