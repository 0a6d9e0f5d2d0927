namespace Kordane.Game;

/// <summary>What the back key does while this full-screen control is the topmost one.</summary>
public sealed class BackAction(Action? action) : Component
{
    /// <summary>No sheet or button reaches this point, so a press here would meet whatever covers the screen.</summary>
    private static readonly Vector2 Edge = new(1, Overlay.ScreenSize.Y / 2);

    public Action? Action { get; set; } = action;

    public static void RunTopmost()
    {
        if (Input.ControlAt(Edge) is not { Listens: true } cover || cover.Owner.Find<BackAction>()?.Action is not { } back)
            return;

        Stage.Input.SpendBack();
        back();
    }
}
