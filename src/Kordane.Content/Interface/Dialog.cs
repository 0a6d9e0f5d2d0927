namespace Kordane.Content;

/// <summary>The frame of a dialog box: a shade, and a sheet that pops in over it, also during a pause.</summary>
public static class Dialog
{
    private const string Shade = "Cover", Panel = "Panel";

    private static readonly Clip Opening = new Clip("BoxOpen", 0.28f)
        .Scale(Panel, Curves.Keys((0, 0.6f), (0.65f, 1.05f), (1, 1f)))
        .Fade(Panel, Curves.Keys((0, 0f), (0.4f, 1f)))
        .Fade(Shade, Curves.Keys((0, 0f), (0.7f, 1f)))
        .Calls(nameof(DeactiveMessageBox.PlayAudioShow), at: 0);

    private static readonly Clip Closing = new Clip("BoxClose", 0.16f)
        .Scale(Panel, Curves.Keys((0, 1f), (1, 0.75f)))
        .Fade(Clip.Self, Curves.Keys((0, 1f), (1, 0f)))
        .Calls(nameof(DeactiveMessageBox.DeactiveBox), at: 1);

    /// <summary>A hidden box. Its contents are placed from the middle of its sheet.</summary>
    /// <param name="outside">What a click beside the sheet does.</param>
    public static SceneObject Box(
        string name, float width, float height, Action? outside, params IEnumerable<SceneObject> contents) =>
        Ui.Group(name,
                Ui.Cover(Theme.Shade)
                    .With(outside is null ? new Blocker() : new Button(outside) { PressedScale = 1 }, new BackAction(outside)),
                Ui.Sheet(width, height).Named(Panel).With(new Blocker()).Holding(contents))
            .With(new DeactiveMessageBox(), Machine(Opening, Closing, usesRealTime: true))
            .Hidden();

    /// <summary>Sets what the back key does to a box. Otherwise it does what a click beside the sheet does.</summary>
    public static SceneObject OnBack(this SceneObject box, Action back)
    {
        box.Child(Shade).Get<BackAction>().Action = back;
        return box;
    }

    /// <summary>A banner across the top edge of a sheet of the given height.</summary>
    public static SceneObject Heading(float sheetHeight, Colour colour, out Label title) =>
        Ui.Image(Theme.Key(new(290, 64), colour), 290, 64).Named("Heading").At(0, sheetHeight / 2 - 4)
            .Holding(Ui.Title(29, 264).At(0, 3).As(out title));

    public static SceneObject CloseButton(float sheetWidth, float sheetHeight, Action clicked) =>
        Ui.IconButton(Icons.Close, 48, Theme.Red, clicked).Named("Close").At(sheetWidth / 2 - 14, sheetHeight / 2 - 12);

    /// <summary>The states of anything that opens and closes.</summary>
    public static StateMachine Machine(Clip opening, Clip closing, bool usesRealTime = false) => new(
        new State("Shown"),
        new State("Opening", opening) { Trigger = Boxes.OpenTrigger },
        new State("Closing", closing) { Trigger = Boxes.CloseTrigger, TakesNoInput = true })
    {
        UsesRealTime = usesRealTime,
    };
}
