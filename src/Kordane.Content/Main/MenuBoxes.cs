/*
 * Builds the boxes for sharing, rating and quitting, and hides controls that have no address to
 * open. Share and Rate differ in picture and main action, and leave the common layout to Favour.
 * Quit is laid out by itself and puts its title label in the page.
 */
namespace Kordane.Content;

/// <summary>The small boxes of the menu.</summary>
internal static class MenuBoxes
{
    private const float Width = 390, Height = 400;

    public static SceneObject Share()
    {
        var box = new MessageShareFB();
        return Favour("Share", box, Ui.Icon(Icons.Friends, 130), box.ButtonShareClick, out _);
    }

    public static SceneObject Rate()
    {
        var box = new MessageRate();
        // For i from -2 to 2 the sizes are 60, 72, 76, 72, 60 and the heights -20, -5, 0, -5, -20,
        // which makes an arch with the largest star in the middle.
        var stars = Ui.Group("Stars",
            Enumerable.Range(-2, 5).Select(i => Ui.Icon(Icons.Star, 76 - 4 * i * i).At(64 * i, -5 * i * i)));
        return Favour("Rate", box, stars, box.ButtonRateClick, out _);
    }

    public static SceneObject Quit(PageMainGame page)
    {
        var box = new QuitPopUp();
        return Dialog.Box("Quit", 350, 170, box.NoClick,
                Dialog.Heading(170, Theme.Orange, out page.textQuit),
                Ui.Key(136, 72, Theme.Red, box.NoClick).At(-76, -12).Holding(Ui.Icon(Icons.Close, 46).At(0, 3)),
                Ui.Key(136, 72, Theme.Green, box.YesClick).At(76, -12).Holding(Ui.Icon(Icons.Check, 46).At(0, 3)))
            .With(box);
    }

    /// <summary>Hides a control while the address that it leads to is not set, since it could do nothing.</summary>
    public static SceneObject ShownFor(this SceneObject control, string address)
    {
        // The check is made once, when the control is built.
        control.SetActive(Platform.CanOpen(address));
        return control;
    }

    /// <summary>
    /// The close button, a click beside the sheet and the back key share one handler; granted runs
    /// from the main button alone. The picture's own position is replaced here.
    /// </summary>
    private static SceneObject Favour(string name, NoteBox box, SceneObject picture, Action granted, out SceneObject button) =>
        Dialog.Box(name, Width, Height, box.ButtonCloseClick,
                Dialog.Heading(Height, Theme.Blue, out box.textTitle),
                Dialog.CloseButton(Width, Height, box.ButtonCloseClick),
                picture.At(0, 92),
                Ui.Text(21, 340, 116).At(0, -36).As(out box.textNote),
                Ui.TextButton(260, 66, Theme.Green, granted, out box.textButton).At(0, -140).As(out button))
            .With(box);
}
