/*
 * Builds three boxes: the offer to revive, the one for a shortage of keys, and the one about a
 * first bonus. Each method creates its message component first, since the buttons need its
 * handlers, then passes the contents to Dialog.Box and attaches the component to the finished box.
 * Labels and controls are handed back through out arguments, into fields of the component or of
 * the page. The boxes come back hidden.
 */
namespace Kordane.Content;

/// <summary>The boxes that follow a crash.</summary>
internal static class CrashBoxes
{
    /// <summary>
    /// The stroke reaches 43 + 6 = 49 from the middle, which just fits the 100 by 100 picture.
    /// White lets one picture serve as both the sand track and the orange cooldown.
    /// </summary>
    private static readonly Picture Ring = new Picture(100, 100).Stroke(Paths.Circle(50, 50, 43), Colour.White, 12);

    private static readonly Clip Heartbeat = new Clip("Heartbeat", 0.75f)
        .Scale(Clip.Self, Curves.Keys((0, 1f), (0.15f, 1.14f), (0.5f, 1f)));

    /// <summary>
    /// OnBack replaces the back action alone, so a click beside the sheet still calls
    /// PanelOutsideClick.
    /// </summary>
    public static SceneObject Revive(PageMainGame page)
    {
        const float Height = 390;
        var box = new MessageSaveMe();
        box.iconCooldown = new PictureView(Ring) { Tint = Theme.Orange, FillStyle = FillStyle.Ring };
        return Dialog.Box("Revive", 380, Height, box.PanelOutsideClick,
                Dialog.Heading(Height, Theme.Red, out box.textSaveMe),
                Ui.Image(Ring, 140, 140, Theme.Sand).At(0, 78).Holding(
                    new SceneObject("Ring").Sized(140, 140).With(box.iconCooldown),
                    Ui.Icon(Icons.Heart, 80).With(new ClipPlayer { FirstClip = Heartbeat })),
                Ui.Counter(Icons.Key, 92, out box.totalTextKey).At(128, 126),
                Ui.Key(160, 84, Theme.Green, box.ButtonSaveMeClick).At(-86, -52)
                    .Holding(Ui.Icon(Icons.Key, 60).At(-34, 3), Ui.Title(36, 70).At(32, 3).As(out box.textKey)),
                Ui.Key(160, 84, Theme.Purple, box.ButtonReviveVideo).At(86, -52).Holding(Ui.Icon(Icons.Video, 66).At(0, 3)),
                VideoButtons.ShareVideo(page, 240, out box.textButUpVideo).At(0, -144).As(out box.butShareVideo))
            .OnBack(KeepOffer)
            .With(box);
    }

    /// <summary>The back key is the first one reached for at a crash, so it must not throw the run away.</summary>
    private static void KeepOffer() { }

    /// <summary>Its buttons lie clear of the revive box's key, so that a double click on that does not end the run.</summary>
    public static SceneObject ShortOfKeys(PageMainGame page)
    {
        // The revive box's key spans y from -94 to -10, and these buttons start at -107, which
        // leaves 13 between them. Keep that gap when moving either. With no outside action the
        // shade merely blocks clicks, so OnBack has to supply the back action.
        var box = new MessageBuyKeys();
        return Dialog.Box("ShortOfKeys", 380, 390, outside: null,
                Dialog.Heading(390, Theme.Orange, out page.textNeedKeys),
                Ui.Image(Artwork.Sunburst, 220, 220, Theme.Gold).At(0, 52),
                Ui.Icon(Icons.Key, 130).At(0, 52),
                Ui.Counter(Icons.Key, 120, out page.textTotalKeySave).At(0, -60),
                Ui.TextButton(160, 62, Theme.Red, box.ButtonCancel, out page.textCancelKeys).At(-86, -138),
                Ui.TextButton(160, 62, Theme.Green, box.ButtonApply, out page.textApplyKeys).At(86, -138))
            .OnBack(box.ButtonCancel)
            .With(box);
    }

    public static SceneObject FirstBonus(PageMainGame page)
    {
        // The sunburst reaches up to y 205 and the heading down to 174, so the sunburst is listed
        // first to lie behind it.
        var box = new MessageBonusFirst();
        return Dialog.Box("FirstBonus", 390, 420, outside: null,
                Ui.Image(Artwork.Sunburst, 230, 230, Theme.Gold).At(0, 90),
                Dialog.Heading(420, Theme.Purple, out page.textTitleBonusFirst),
                Ui.Icon(Icons.CoinPile, 124).At(-62, 90),
                Ui.Icon(Icons.Hoverboard, 124).At(62, 90),
                Ui.Text(22, 340, 116).At(0, -44).As(out page.textContentBonusFirst),
                Ui.TextButton(220, 66, Theme.Green, box.ButtonCloseBox, out page.textButtonBonusFirst).At(0, -150))
            .OnBack(box.ButtonCloseBox)
            .With(box);
    }
}
