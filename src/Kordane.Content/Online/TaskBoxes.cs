/*
 * Builds the mission and the challenge box on one common frame. Each public method makes only the
 * record in the middle; Frame adds heading, texts and buttons, and fills the fields that both
 * controllers inherit from RecordController. The controllers come from the caller and are not
 * attached here.
 */
namespace Kordane.Content;

/// <summary>The boxes of the mission and the challenge.</summary>
internal static class TaskBoxes
{
    private const float Width = 410, Height = 460;

    public static SceneObject Missions(MissionsController box) => Frame("MissionsBox", box, Theme.Orange, Icons.Missions,
        Tile(out box.iconRequire, out box.numRequire).At(-106, 0),
        Ui.Image(Icons.Play, 46, 46, Theme.Green),
        Tile(out box.iconResult, out box.numResult).At(106, 0));

    public static SceneObject Challenge(ChallengeController box) => Frame("ChallengeBox", box, Theme.Purple, Icons.Challenge,
        Ui.Sheet(330, 84, Theme.Purple, corner: 18).At(0, 32)
            .Holding(Ui.Title(52, 300, colour: Theme.Gold).At(0, 3).As(out box.textValueText)),
        Ui.Icon(Icons.Challenge, 58).At(-72, -47),
        Ui.Image(Icons.Play, 34, 34, Theme.Green).At(0, -47),
        Ui.Icon(Icons.MysteryBox, 58).At(72, -47));

    /// <summary>
    /// The picture starts empty and the number without text; both are handed out for the controller
    /// to fill.
    /// </summary>
    private static SceneObject Tile(out PictureView icon, out Label number) => Ui.Sheet(128, 144, Colour.White, corner: 18).Holding(
        Ui.Icon(null, 88).At(0, 20).As(out icon),
        Ui.Title(30, 112, colour: Theme.Gold).At(0, -43).As(out number));

    /// <summary>
    /// The record and the text for having none share the sand patch, and the controller gets both
    /// so that it can choose between them. The lower button serves for applying and cancelling
    /// alike: it starts white, and the controller is given a green and a red for it. The record's
    /// parts are placed from the middle of the patch, not of the box.
    /// </summary>
    private static SceneObject Frame(string name, RecordController box, Colour colour, Picture emblem, params SceneObject[] record)
    {
        (box.colorApply, box.colorCancel) = (Theme.Green, Theme.Red);
        return Dialog.Box(name, Width, Height, box.ButtonCloseClick,
            Dialog.Heading(Height, colour, out box.textTitle),
            Dialog.CloseButton(Width, Height, box.ButtonCloseClick),
            Ui.Text(23, 350, 40).At(0, 166).As(out box.textInfo),
            Ui.Patch(366, 176, Theme.Sand).At(0, 52).Holding(
                Ui.Group("Record", record).As(out box.parentContent),
                PageFrame.Name(26, 330).At(0, -50).As(out box.textNoContent)
                    .Holding(Ui.Image(emblem, 92, 92, Ink.Light(0.55f)).At(0, 74))),
            Ui.Text(18, 356, 78).At(0, -83).As(out box.textNote),
            Ui.TextButton(230, 66, Colour.White, box.ButtonApplyCancelClick, out box.textApplyCancel)
                .At(0, -168).As(out box.imageButApplyCancel))
            .As(out box.messageBox);
    }
}
