/*
 * Builds the pause box, the countdown panel and the digit that beats during the count. The pause
 * component is given the page's countdown and a digit template, so page.mesCountTime must be set
 * before Pause is called. The digit's looping clip calls UpdateCountTime at the end of each beat,
 * which drives the count.
 */
namespace Kordane.Content;

/// <summary>The pause, and the countdown that leads out of it.</summary>
internal static class PauseBoxes
{
    /// <summary>
    /// A beat lasts 0.8 seconds and shrinks the digit from 1.3 to 0.5 before the call. The call
    /// goes by method name, so UpdateCountTime has to sit on the same object as the clip.
    /// </summary>
    private static readonly Clip Count = new Clip("Count", 0.8f)
        .Scale(Clip.Self, Curves.Keys((0, 1.3f), (0.25f, 1f), (0.85f, 0.9f), (1, 0.5f)))
        .Calls(nameof(UpdateCountTime.UpdateValueCount), at: 1);

    public static SceneObject Pause(PageMainGame page)
    {
        const float Height = 400;
        var box = new MessagePauseGame { countTimeResume = page.mesCountTime, effectCount = Digit() };
        // Clicks beside the sheet do nothing, while the back key does what the play key does. The
        // record and share buttons together span x from -148 to 148, the width of the keys above.
        return Dialog.Box("Pause", 360, Height, outside: null,
                Dialog.Heading(Height, Theme.Blue, out _).Holding(Ui.Icon(Icons.Pause, 44).At(0, 3)),
                Ui.Key(296, 92, Theme.Green, box.ButtonCloseClick).At(0, 98).Holding(Ui.Icon(Icons.Play, 64).At(0, 3)),
                Choice(Icons.Gear, Theme.Blue, page.ButtonSettingClick, out box.textSetting).At(0, 6),
                Choice(Icons.Home, Theme.Orange, box.ButtonHomeClick, out box.textGoHome).At(0, -72),
                Ui.IconButton(Icons.Record, 44, Theme.Red, page.ButtonRecord).WithStatus(Theme.Red)
                    .At(-126, -150).As(out page.buttonRecord),
                VideoButtons.ShareVideo(page, 242, out box.textButUpVideo).At(27, -150).As(out box.butShareVideo))
            .OnBack(box.ButtonCloseClick)
            .With(box);
    }

    /// <summary>It leaves the road in sight, and keeps presses from the frozen run.</summary>
    public static SceneObject Countdown()
    {
        // The sheet spans y from 158 to 298, so pointShow at 208 falls on it, below the title at
        // 270.
        var box = new MessageTimeCount { pointShow = new(0, 208, 0) };
        return Ui.Group("Countdown",
                Ui.Cover(Theme.Navy.WithAlpha(0.2f)).With(new Blocker()),
                Ui.Sheet(240, 140, Theme.Blue).At(0, 228),
                Ui.Title(28, 216).At(0, 270).As(out box.textStartIn))
            .With(box)
            .Hidden();
    }

    /// <summary>
    /// Real time keeps the beat going while the run is frozen.
    /// </summary>
    private static SceneObject Digit() => Ui.Title(84, 120, colour: Theme.Gold).Named("Digit")
        .With(new UpdateCountTime(), new StateMachine(new State("Counting", Count) { Loops = true }) { UsesRealTime = true });

    private static SceneObject Choice(Picture icon, Colour colour, Action clicked, out Label caption) =>
        Ui.Key(296, 66, colour, clicked).Holding(Ui.Icon(icon, 42).At(-114, 3), Ui.Title(26, 216).At(24, 3).As(out caption));
}
