/*
 * Builds two dialogs from one layout, which differ in name, cooldown component, icon and colour.
 * Box writes the labels, bar and button it creates straight into that component through out
 * parameters, and the component's own methods serve as the click handlers.
 */
namespace Kordane.Content;

/// <summary>The boxes that give a key, or hoverboards, every few minutes.</summary>
internal static class FreeItemBoxes
{
    private const float Width = 380, Height = 430;

    public static SceneObject Keys(Label menuTotal) =>
        Box("FreeKeys", new CooldownKey { secondsCooldown = 300, textNumMenu = menuTotal }, Icons.Key, Theme.Orange);

    public static SceneObject Boards(Label menuTotal) =>
        Box("FreeBoards", new CooldownSkis { secondsCooldown = 180, textNumMenu = menuTotal }, Icons.Hoverboard, Theme.Blue);

    /// <summary>
    /// With(box) runs last, once the arguments have been evaluated, so the title, info, bar, status
    /// and button fields are already set when the component joins the dialog.
    /// </summary>
    private static SceneObject Box(string name, CooldownBox box, Picture icon, Colour colour) =>
        Dialog.Box(name, Width, Height, box.ButtonCloseClick,
            Ui.Patch(332, 150, colour.Lighter(0.35f), corner: 18).At(0, 96).With(new Mask())
                .Holding(PageFrame.Rays(330, Ink.Light(0.8f)), Ui.Icon(icon, 124)),
            Dialog.Heading(Height, colour, out box.textTitle),
            Ui.Text(20, 330, 84).At(0, -28).As(out box.textInfo),
            Ui.Bar(300, 26, Theme.Gold, out box.runProgress).At(0, -90),
            Ui.TextButton(260, 66, Theme.Green, box.ButtonViewAdsClick, out box.textStatus).At(0, -154)
                .WithStatus(Theme.Green).As(out box.buttonGet),
            Dialog.CloseButton(Width, Height, box.ButtonCloseClick)).With(box);
}
