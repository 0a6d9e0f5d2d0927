/*
 * Builds the small panels of a run: the score to beat, the popups for passing a runner and gaining
 * points, the mission, the letter challenge and the guide. The clips at the top are shared
 * constants that reach their targets by object name, so renaming a part means renaming it in its
 * clip too. Some panels start hidden, while the two popups are built visible.
 */
namespace Kordane.Content;

/// <summary>The panels that tell a runner what to aim for.</summary>
internal static class RunPanels
{
    private static readonly Clip Spin = new Clip("Spin", 1).Turn(Clip.Self, time => new(0, 0, -360 * time));

    /// <summary>
    /// Lifts the text by 26 in 0.3 seconds. It swells from 0.7 to 1.25 at 0.12 s, then settles at
    /// 1.
    /// </summary>
    private static readonly Clip Rise = new Clip("Rise", 0.3f)
        .Move("TextXPoint", time => new(0, 26 * time, 0))
        .Scale("TextXPoint", Curves.Keys((0, 0.7f), (0.4f, 1.25f), (1, 1f)));

    /// <summary>
    /// The popup has settled by 0.3 of the clip (0.24 s) and holds still until 0.8 s, when
    /// CallClose is called. That hold is its reading time, so a longer clip keeps it up longer.
    /// </summary>
    private static readonly Clip PopupIn = new Clip("PopupIn", 0.8f)
        .Scale(Clip.Self, Curves.Keys((0, 0.3f), (0.18f, 1.15f), (0.3f, 1f)))
        .Calls(nameof(RunEffectPanel.CallClose), at: 1);

    private static readonly Clip PopupOut = new Clip("PopupOut", 0.18f).Fade(Clip.Self, time => 1 - time);

    /// <summary>
    /// The arrow slides from x 40 to -40 and is faint (0.2) at both ends, which softens the jump
    /// from the end back to the start.
    /// </summary>
    private static readonly Clip Pointing = new Clip("Pointing", 0.8f)
        .Move("Arrow", time => new(40 - 80 * Curves.Smooth(time), 0, 0))
        .Fade("Arrow", Curves.Keys((0, 0.2f), (0.2f, 1f), (0.8f, 1f), (1, 0.2f)))
        .Scale("IconItemBuy", time => 1 + 0.08f * Curves.Wave(time));

    /// <summary>
    /// The avatar must come before the spinner in the list, because the spinner's AutoDisableMe is
    /// given the picture that As hands out. The points label goes to the caller, who fills it in.
    /// </summary>
    public static SceneObject ScoreToBeat(out Label pointsToGo) => Ui.Patch(104, 116, Theme.Shade).Named("ScoreToBeat")
        .Holding(
            Ui.Patch(58, 58, Theme.Paper, corner: 8).At(0, 22),
            Ui.Icon(null, 52).Named("Avatar").At(0, 22).As(out PictureView avatar),
            Ui.Icon(Icons.Spinner, 36).At(0, 22)
                .With(new AutoDisableMe { imageCheck = avatar }, new ClipPlayer { FirstClip = Spin }),
            PlayerName(14, 98).At(0, -19),
            Ui.Title(21, 94, colour: Theme.Gold).At(0, -41).As(out pointsToGo))
        .Hidden();

    /// <summary>
    /// The green sheet is handed out first, so that the name label further down can be given it as
    /// the background to scale.
    /// </summary>
    public static SceneObject PassedPopup() => Ui.Group("PassedPopup",
            Ui.Sheet(160, 46, Theme.Green).At(0, -42).As(out var background),
            Ui.Sheet(74, 76, corner: 12).At(0, 12),
            Ui.Icon(null, 60).Named("Avatar").At(0, 14),
            PlayerName(21, 136).At(0, -41).With(new AutoScaleUILabel { background = background, widthPerUnit = 9 }))
        .With(new RunEffectPanel(), Dialog.Machine(PopupIn, PopupOut));

    public static SceneObject GainPopup() =>
        Ui.Group("Gain", Ui.Title(32, 120, colour: Theme.Gold).Named("TextXPoint")).With(new ClipPlayer { FirstClip = Rise });

    /// <summary>
    /// The group and the title inside it share the name TextMissions, so a search by name alone can
    /// meet either.
    /// </summary>
    public static SceneObject Mission() => Ui.Patch(124, 40, Theme.Shade, corner: 20).Named("Mission")
        .Holding(
            Ui.Icon(null, 48).Named("IconMissions").At(-42, 0),
            Ui.Group("TextMissions", Ui.Title(22, 72).Named("TextMissions")).At(18, 0))
        .Hidden();

    /// <summary>The strip takes the length of its letters. Found ones are yellow and the others dark, so it is blue.</summary>
    public static SceneObject Challenge() => Ui.Group("Challenge",
            Ui.Sheet(120, 52, Theme.Blue.Lighter(0.1f), corner: 16).Named("Content")
                .With(new ListLayout { IsHorizontal = true, Spacing = 4 })
                .Holding(new SceneObject("Text").Sized(25, 42).With(new Label { FontSize = 27 })))
        .Hidden();

    /// <summary>
    /// The arrow sits in a group of its own: the group holds the place at y -140 while Pointing
    /// moves the arrow within it.
    /// </summary>
    public static SceneObject Guide() => Ui.Group("Guide",
            Ui.Patch(420, 96, Theme.Shade, corner: 24),
            Ui.Title(30, 396).Sized(396, 88).Named("TextGuide"),
            Ui.Group("ArrowGuide", Ui.Icon(Icons.Arrow, 120).Named("Arrow")).At(0, -140),
            Ui.Icon(Icons.FlyingMat, 110).Named("IconItemBuy").At(0, -115))
        .With(new ClipPlayer { FirstClip = Pointing })
        .Hidden();

    /// <summary>Names come from the score server, so tags in them are not read.</summary>
    private static SceneObject PlayerName(float fontSize, float width)
    {
        var name = Ui.Title(fontSize, width).Named("TextHighScore");
        name.Get<Label>().ReadsMarkup = false;
        return name;
    }
}
