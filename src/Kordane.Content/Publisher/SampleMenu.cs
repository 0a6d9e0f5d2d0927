/*
 * Lays out a developer page with a grid of trial buttons, a language picker and the observers that
 * fill in the title and flag. Layout makes the menu handler, asks Trials for captions, colours and
 * actions, and turns each entry into a button by its index. Page and Captioned also serve
 * SampleGame. The publisher's services must already be running, since Trials reads their static
 * instances while the page is being built.
 */
namespace Kordane.Content;

/// <summary>A page for developers, with a button for each of the publisher's entry points.</summary>
internal static class SampleMenu
{
    /// <summary>
    /// The grid formula subtracts 1 to centre three columns, so a different number here needs a new
    /// offset and spacing as well.
    /// </summary>
    private const int Columns = 3;
    private const float RowHeight = 36;

    /// <summary>The column titles of the text resource, which are in the order of the flags.</summary>
    private static readonly string[] Languages = [.. GameLanguage.All.Select(language => language.EnglishName)];

    public static SceneObject Layout()
    {
        var menu = new Dummy_MenuPageHandler();
        var page = Page(Dummy_MenuPageHandler.SceneName,
            Ui.Title(34, 440).At(0, 308).As(out Label title),
            Ui.Image(null, 54, 36).At(-192, 250).As(out PictureView flag),
            Translated.Button("Play", 140, 48, Theme.Green, menu.Play).At(152, 250));
        // The index gives the place: entry 4 falls in the middle column of the second row, at x 0
        // and y 152, and the last, entry 34, at y -308. The language picker is held after the
        // buttons so that its open list lies over them.
        return page
            .Holding(Trials(menu, page).Select((trial, index) => Ui.TextButton(146, 42, trial.Colour, trial.Run, out var caption)
                .At((index % Columns - 1) * 152, 198 - index / Columns * 46)
                .Captioned(caption, trial.Caption)))
            .Holding(LanguagePicker().At(-42, 250))
            .With(
                menu,
                new UITextObserver3D { key = "SampleMenu", textHolder = title },
                new ImageObserver { targetImg = flag, sourceSprites = Flags.All },
                new CallNotifications { dayOfWeek = [.. Enumerable.Range(1, 7).Select(Weekday)] });
    }

    /// <summary>The backdrop that both samples share.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> contents) =>
        Ui.Screen(name, 0, [Ui.Cover(Theme.Slate), .. contents])
            .Sized(Overlay.ScreenSize.X, Overlay.ScreenSize.Y)
            .With(new ScreenAdJustment(Overlay.ScreenSize));

    /// <summary>
    /// Sets the text as it stands, without a translation key, and returns the button so that it can
    /// end a layout chain. The label comes from the out parameter of the same chain, which is
    /// assigned before this call is reached.
    /// </summary>
    public static SceneObject Captioned(this SceneObject button, Label caption, string text)
    {
        caption.Text = text;
        return button;
    }

    private static (string Caption, Colour Colour, Action Run)[] Trials(Dummy_MenuPageHandler menu, SceneObject page)
    {
        // Read straight away, so both must exist before the page is laid out.
        // PluginManager.Instance below is also read while the array is built, because a method
        // group binds its object at once; the instances inside lambdas are looked up only on a
        // click.
        var (adverts, adapter) = (AD_Wrapper.instance!, AdController_Single.instance!);
        var login = page.Add(new LoginSceneCalls());

        // The in-between scene is gone before anything in it could be clicked. Its handler is hidden here, or it would lead on.
        var promotion = new MenuAdHandler_Norvix();
        page.Holding(new SceneObject("Promotion").With(promotion).Hidden());
        // The order here is the order in the grid, so an inserted entry moves all later ones
        // along. Some trials call the facade and others go directly to the adapter: "Hide banner"
        // uses adapter.HideBanner, while "Drop banner" uses adverts.HideBanner.
        return
        [
            ("Banner", Theme.Blue, () => adverts.ShowBanner(AdPosition.Bottom, AdSize.Banner)),
            ("Hide banner", Theme.Blue, adapter.HideBanner),
            ("Drop banner", Theme.Blue, adverts.HideBanner),
            ("Rectangle", Theme.Blue, () => adverts.ShowMREC(AdPosition.Bottom)),
            ("Hide rectangle", Theme.Blue, adverts.HideMREC),
            ("Drop rectangle", Theme.Blue, adverts.DestryMREC),
            ("Interstitial", Theme.Purple, adverts.ShowInterstitial),
            ("Every third", Theme.Purple, adverts.Interstitial_LowEnd),
            ("Fake loading", Theme.Purple, () => adverts.ShowFakeLoading(InterShow: true)),
            ("Rewarded", Theme.Purple, menu.OnRewardedVideoClick),
            ("Load hybrid", Theme.Purple, adapter.RequestAndLoadRewardedInterstitialAd),
            ("Show hybrid", Theme.Purple, () => adverts.ShowRewardedInterstitial(() => adverts.ShowStatus("Rewarded"))),
            ("App open", Theme.Purple, adverts.ShowAppOpen),
            ("Drop app open", Theme.Purple, adapter.DestroyAppOpenAd),
            ("Inspector", Theme.Purple, adapter.OpenAdInspector),
            ("Check list", Theme.Purple, () => new SceneObject("CheckList").With(new CheckList()).SetParent(page)),
            ("Load promo", Theme.Blue, promotion.LoadMenuAd),
            ("Promo page", Theme.Blue, promotion.OnAdClick),
            ("Disable promo", Theme.Blue, promotion.DisableMenuAd),
            ("Close promo", Theme.Blue, promotion.Close),
            ("Next source", Theme.Blue, promotion.RequestInterstitial),
            ("Level advert", Theme.Blue, promotion.ShowInterstitial),
            ("Revive advert", Theme.Blue, promotion.ShowRewardedVideo),
            ("Star popup", Theme.Orange, () => ExtraPopups.Instance!._ratepopup.OpenBox()),
            ("Rate dialog", Theme.Orange, () => menu.RatePopup(levelNumber: 1)),
            ("Share dialog", Theme.Orange, () => menu.SharePopup(levelNumber: 1)),
            ("Share", Theme.Orange, menu.Share),
            ("More games", Theme.Orange, menu.MoreGames),
            ("Track event", Theme.Orange, () => AnalyticsHandler_Norvix.Instance!.TrackEvent("SampleMenu", levelNo: 1)),
            ("Guest login", Theme.Green, login.Guest),
            ("Social login 1", Theme.Green, login.Facebook),
            ("Social login 2", Theme.Green, login.Twitter),
            ("Sign out", Theme.Red, menu.FacebookShare),
            ("Log examples", Theme.Orange, PluginManager.Instance!.CreateDefaultServerJSON),
            ("Log methods", Theme.Orange, () => page.Add(new TextChangeToNameOfObj())),
        ];
    }

    private static SceneObject LanguagePicker()
    {
        const float Width = 226;
        // Five languages give 5 * 36 + 20 = 200. The extra 20 is the margin, 8 above the rows and
        // 12 below them.
        var height = Languages.Length * RowHeight + 20;
        // Half the height is taken off so that the top edge stays at -26, just under the field's
        // lower edge at -24, however many languages there are. The blocker belongs to the list, so
        // it is hidden along with it.
        var list = Ui.Sheet(Width, height, corner: 14).At(0, -26 - height / 2).With(new Blocker()).Hidden();
        var field = Ui.Sheet(Width, 48, corner: 14).Holding(
            Ui.Text(19, Width - 54, 36).At(-14, 2).As(out Label caption),
            Ui.Image(Icons.ChevronDown, 26, 26, Theme.Gold).At(Width / 2 - 24, 2));
        var dropdown = field.Add(new Dropdown(caption, list, Languages));
        var handler = field.Add(new SelectLanguageHandler { dropDownListMultiLanguage = dropdown });
        // Linked last, because the handler needs the dropdown and the dropdown needs the handler's
        // method.
        dropdown.Changed = handler.SelectLanguage;
        // Row numbers double as indexes into Languages, so rows and names must keep the same
        // order. In a list 200 high, row 0 is centred at 100 - 8 - 18 = 74 and row 4 at -70.
        list.Holding(Languages.Select((language, row) => Ui.Text(19, Width - 20, RowHeight, language)
            .At(0, height / 2 - 8 - (row + 0.5f) * RowHeight)
            .With(new Button(() => dropdown.Choose(row)))));
        return Ui.Group("Language", field, list);
    }

    /// <summary>Reminders come in the evening, and never on a Sunday.</summary>
    private static CallNotifications.DayOfWeek Weekday(int number)
    {
        // Numbers 1 to 6 are Monday to Saturday, and 7 wraps to 0, which is Sunday in DayOfWeek.
        // The week thus starts on Monday and ends with the one day that gets no reminder.
        var day = (DayOfWeek)(number % 7);
        return new(day.ToString(), alowRemind: day != DayOfWeek.Sunday, time: "18:00:00");
    }
}
