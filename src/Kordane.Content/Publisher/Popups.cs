/*
 * Builds the publisher's dialogs, its toast and its loading cover as object trees, and hands back
 * the component that drives each one where the caller needs it. Consent, Toast and Inspector do so
 * through out parameters, while Rate and FakeLoading attach theirs to the returned object, where
 * Get finds it. Handlers are bound while the tree is being built, so the order of creation inside
 * each method matters.
 */
using System.Globalization;

namespace Kordane.Content;

/// <summary>The publisher's boxes and panels. All start hidden.</summary>
internal static class Popups
{
    private const int StarCount = 5;

    public static SceneObject Consent(out ConsentForm consent)
    {
        const float Height = 430;
        // The component comes first so that the buttons can bind to its methods; it learns of its
        // box only at the return. It is not attached here, so the caller has to add it to an
        // object.
        var form = consent = new ConsentForm();
        // ShownFor decides from the configured page whether the button is active. The question
        // below reads that result and moves up by 20 to make room, so the button must be built
        // before the text.
        var policy = Translated.Button("PrivacyPolicy", 260, 46, Theme.Slate, form.OpenPrivacyPage).At(0, -88)
            .ShownFor(Settings.Current.PrivacyPage);
        return form.form = Dialog.Box("ConsentForm", 420, Height, outside: null,
            Dialog.Heading(Height, Theme.Blue, out _).Saying("Privacy"),
            Ui.Icon(Icons.Shield, 60).At(0, 138),
            Ui.Text(22, 370, 160).At(0, policy.IsActive ? 20 : 0).Saying("ConsentQuestion"),
            policy,
            Translated.Button("Decline", 184, 62, Theme.Blue, form.Decline).At(-98, -160),
            Translated.Button("Accept", 184, 62, Theme.Blue, form.Accept).At(98, -160));
    }

    public static SceneObject Rate()
    {
        const float Width = 410, Height = 320;
        // Declared early because the button handlers capture it before the box exists. They read
        // it only when clicked, by which time it is assigned.
        SceneObject box = null!;
        List<SceneObject> stars = [.. Enumerable.Range(0, StarCount).Select(Star)];
        // Rate and ThankYou share one place and both start hidden, so at most one of them should
        // be visible at a time.
        var rate = Translated.Button("Rate", 230, 64, Theme.Green, () => Popup().RateButtonClicked(box));
        var thanks = Translated.Button("ThankYou", 230, 64, Theme.Blue, () => Popup().ThankYouButtonClicked(box));
        box = Dialog.Box("RatePopup", Width, Height, outside: null,
            Dialog.Heading(Height, Theme.Orange, out _).Saying("RateTitle"),
            Dialog.CloseButton(Width, Height, Close),
            Ui.Text(24, 360, 64).At(0, 80).Saying("RateQuestion"),
            Ui.Group("Stars", stars),
            rate.At(0, -100).Hidden(),
            thanks.At(0, -100).Hidden());
        return box.OnBack(Close).With(new RatePopUp_Norvix { Stars = stars, RateButton = rate, ThankYouButton = thanks });

        RatePopUp_Norvix Popup() => box.Get<RatePopUp_Norvix>();

        void Close() => box.CloseBox();
    }

    /// <summary>A message on a dark pill near the foot of the view. It takes no clicks, so play goes on beneath it.</summary>
    public static SceneObject Toast(out Toast toast)
    {
        // The light rim keeps the pill apart from a dark page behind it.
        var panel = Ui.Patch(448, 62, Theme.Slate, corner: 31).Named("Toast").At(0, -250)
            .Holding(Ui.Patch(442, 56, Theme.Navy, corner: 28).Holding(Ui.Title(19, 412).Sized(412, 50).As(out Label message)))
            .Hidden();
        message.Wraps = true;
        // Messages are shown literally, so markup characters in them appear as plain text.
        message.ReadsMarkup = false;
        toast = new Toast { panel = panel, message = message };
        return panel;
    }

    public static SceneObject FakeLoading() => Ui.Cover(Theme.Navy).Named("FakeLoading")
        .Holding(
            Ui.Title(32, 400).At(0, -200).Saying("Loading"),
            Ui.Patch(366, 38, Theme.Slate, corner: 19).At(0, -260).Holding(Ui.Bar(360, 32, Theme.Green, out var bar)))
        .With(new Blocker(), new FakeLoading { fillSlider = bar, RectBannerPosition = AdPosition.Centre })
        .Hidden();

    public static SceneObject Inspector(Action close, out Label report)
    {
        const float Width = 410, Height = 300;
        var box = Dialog.Box("AdInspector", Width, Height, close,
            Dialog.Heading(Height, Theme.Purple, out var title),
            Dialog.CloseButton(Width, Height, close),
            Ui.Text(20, 360, 220).At(0, -15).As(out report));
        // Set directly instead of through Saying, so this heading does not go through a
        // translation key.
        title.Text = "INSPECTOR";
        return box;
    }

    /// <summary>
    /// Positions 0 to 4 land at x -144, -72, 0, 72 and 144. The integer division centres the row
    /// only for an odd StarCount: with 4 it would run from -144 to 72. The faint star stays as the
    /// backdrop of the bright one it holds.
    /// </summary>
    private static SceneObject Star(int position) => Ui.Image(Icons.Star, 68, 68, Theme.Navy.WithAlpha(0.25f))
        .Named(position.ToString(CultureInfo.InvariantCulture))
        .At((position - StarCount / 2) * 72, 0)
        .Holding(Ui.Icon(Icons.Star, 68))
        .With(new Button(), new OnClickRate());
}
