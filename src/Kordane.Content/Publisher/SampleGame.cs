/*
 * Lays out a trial level around one Dummy_GameManagerHandler, which owns the timer label and the
 * list of stop pages. Layout makes the handler first, binds the buttons and pages to its methods,
 * and then hangs both the pages and the handler on the screen. The look of the screen comes from
 * SampleMenu.Page.
 */
namespace Kordane.Content;

/// <summary>A level for developers that is only a timer, with a page for each way it can stop.</summary>
internal static class SampleGame
{
    public static SceneObject Layout()
    {
        var timer = Ui.Title(96, 400).At(0, 60);
        // UI starts as an empty list because the pages need the handler's methods, so they can
        // only be built once it exists. The same objects are later held by the screen, which keeps
        // the handler's list and the display in step.
        var game = new Dummy_GameManagerHandler { text = timer.Get<Label>(), UI = [] };
        game.UI.AddRange(
            Stop(Dummy_GameManagerHandler.PausePage, "Paused", Theme.Blue, game.Pause, game.Home),
            Stop(Dummy_GameManagerHandler.CompletedPage, "Completed", Theme.Green, game.playAgain, game.Home),
            Stop(Dummy_GameManagerHandler.FailedPage, "Failed", Theme.Red, game.playAgain, game.Home));

        return SampleMenu.Page(Dummy_GameManagerHandler.SceneName,
                Ui.Title(34, 440).At(0, 308).As(out Label title),
                Ui.Image(null, 72, 48).At(0, 230).As(out PictureView flag),
                timer,
                KeyboardTrial().At(0, -310),
                Ui.IconButton(Icons.Pause, 72, Theme.Blue, game.Pause).At(0, -90),
                Ui.TextButton(190, 64, Theme.Green, game.GameCompleted, out var win).At(-105, -200).Captioned(win, "WIN"),
                Ui.TextButton(190, 64, Theme.Red, game.GameFailed, out var lose).At(105, -200).Captioned(lose, "LOSE"))
            .Holding(game.UI)
            .With(
                game,
                new TextObserver { key = "SampleGame", textHolder = title },
                new SpriteeObserver { targetImg = flag, sourceSprites = Flags.All });
    }

    /// <summary>Mirrored, so that D moves the coin to the right.</summary>
    private static SceneObject KeyboardTrial() => Ui.Group("KeyboardTrial",
        Ui.Title(20, 200, "A  ‹  ›  D").At(0, -48),
        Ui.Group("Track", Ui.Icon(Icons.Coin, 48).With(new Move { speed = 240, spacing = 60 })).Scaled(new Vector3(-1, 1, 1)));

    /// <summary>
    /// Only the play action differs between pages: the Paused page calls Pause, the same method as
    /// the pause button, while the other two call playAgain.
    /// </summary>
    private static SceneObject Stop(string name, string titleKey, Colour colour, Action play, Action home)
    {
        const float Height = 190;
        return Dialog.Box(name, 340, Height, outside: null,
            Dialog.Heading(Height, colour, out _).Saying(titleKey),
            Ui.IconButton(Icons.Home, 84, Theme.Orange, home).At(-64, -14),
            Ui.IconButton(Icons.Play, 84, Theme.Green, play).At(64, -14));
    }
}
