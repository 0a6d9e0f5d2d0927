namespace Kordane.Bench;

internal static class Piloting
{
    /// <summary>Plays one frame. A crash is undone at once, so that everything measured is a run.</summary>
    public static void RunFrame(this TestGame game, Autopilot pilot)
    {
        if (Modules.statusGame == StatusGame.over)
            Modules.RebornPlayer();
        _ = pilot.Decide() is { } swipe ? game.Swipe(swipe) : game.Frames(1);
    }
}
