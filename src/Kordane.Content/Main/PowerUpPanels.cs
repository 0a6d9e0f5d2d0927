namespace Kordane.Content;

/// <summary>The templates that stack at the foot of the screen: the timers of power-ups, and the booster buttons.</summary>
internal static class PowerUpPanels
{
    /// <summary>Small enough for a stack of timers to stay clear of the hero.</summary>
    private const float TimerScale = 0.78f;

    /// <summary>The columns stand off the screen, so a timer is drawn this far from its own origin.</summary>
    private const float TimerReach = (Modules.RightColumn - Modules.LeftColumn) / 2 - 160 / TimerScale;

    private static readonly Clip TimerIn = new Clip("TimerIn", 0.25f)
        .Stretch(Clip.Self, Curves.Keys((0, new Vector3(0.4f, 1, 1)), (0.7f, new(1.04f, 1, 1)), (1, Vector3.One)));

    private static readonly Clip TimerOut = new Clip("TimerOut", 0.25f)
        .Stretch(Clip.Self, Curves.Keys((0, Vector3.One), (1, new(0.4f, 1, 1))))
        .Fade(Clip.Self, time => 1 - time);

    private static readonly Clip ButtonIn = new Clip("BoosterIn", 0.3f)
        .Fade(Clip.Self, time => time)
        .Scale("Icon", Curves.Keys((0, 0.2f), (0.7f, 1.2f), (1, 1f)));

    private static readonly Clip ButtonOut = new Clip("BoosterOut", 0.25f)
        .Fade(Clip.Self, time => 1 - time)
        .Calls(nameof(ButtonItemBuy.AddForeDown), at: 1)
        .Calls(nameof(DeactiveMessageBox.DeactiveBox), at: 1);

    /// <summary>Holds the two columns of timers, centred on the screen.</summary>
    public static SceneObject TimerColumns() =>
        Ui.Group("Timers").At(-(Modules.LeftColumn + Modules.RightColumn) / 2 * TimerScale, -370).Scaled(TimerScale);

    /// <param name="inwards">The way from the timer's column to the screen: 1 or -1.</param>
    public static SceneObject Timer(int inwards)
    {
        var x = inwards * TimerReach;
        return Ui.Group("Timer",
                Ui.Patch(156, 28, Theme.Navy).At(x + 12, 0),
                Ui.Patch(126, 18, Theme.Gold, corner: 9).Named("RunTime").At(x + 22, 0),
                Ui.Sheet(52, 52, corner: 26).At(x - 64, 0),
                Ui.Icon(null, 42).At(x - 64, 2),
                Ui.Title(17, 48).Named("Number").At(x - 46, -17))
            .With(new Settling(Modules.RowHeight), Dialog.Machine(TimerIn, TimerOut));
    }

    public static SceneObject BoosterButton()
    {
        var booster = new ButtonItemBuy();
        return Ui.Key(104, 104, Theme.Purple, booster.ClickButton)
            .Holding(
                Ui.Icon(null, 80).At(0, 4),
                Ui.Patch(104, 104, Theme.Shade, corner: 16).Named("IconLock").Holding(Ui.Icon(Icons.Lock, 54)),
                Ui.Patch(40, 40, Theme.Red, corner: 20).At(44, 40),
                Ui.Title(25, 36).Named("Number").At(44, 40))
            .With(booster, new Settling(PageMainGame.BoosterSpacing), new DeactiveMessageBox())
            .With(Dialog.Machine(ButtonIn, ButtonOut));
    }
}
