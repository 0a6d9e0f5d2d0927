/*
 * Lays out the page for choosing a hero or a board, with one shelf for each. Layout creates the
 * page and its two shelves first, because the panels are built from those shelves and their click
 * methods. Panel fills a shelf with its labels, a thumbnail to use as template and a table of
 * scroll positions. The two panels lie in the same place, each with its own lit tab, and the
 * boards panel starts hidden.
 */
namespace Kordane.Content;

/// <summary>The chosen hero on a podium beside its description, over a strip of live thumbnails.</summary>
internal static class SelectionPage
{
    private const float TabX = 116, TabY = 306;
    private const float StripWidth = 456, StripY = -222, Spacing = 6;

    private static readonly Vector2 ThumbnailSize = new(96, 136);
    /// <summary>
    /// Passes Sounds.HeroCheer to PlayAudioHero when the 0.3 seconds end; the method is found by
    /// name, so nameof keeps the text right when it is renamed.
    /// </summary>
    private static readonly Clip Greeting = new Clip("Greeting", 0.3f)
        .Calls(nameof(PageConstructHero.PlayAudioHero), at: 1, Sounds.HeroCheer);

    public static SceneObject Layout()
    {
        var page = new PageConstructHero { pointShowSkis = new(0, 0.8f, 0), scaleShowSkis = new(0.83f) };
        // The thumbnails of heroes and boards are shown at different scales and offsets, so each
        // shelf carries its own.
        page.panelBuyHero = new HeroShelf { pointShowThum = new(0, -54, 0), scaleShowThum = new(29) };
        page.panelBuySkis = new BoardShelf { pointShowThum = new(0, 2, 0), scaleShowThum = new(31) };
        // Built ahead of the rest so that its Play button can be looked up and kept. The group
        // itself is added as the last item on the screen.
        var navigation = PageFrame.Navigation(page, Icons.Trophy, page.ButtonRankClick);
        // Depends on the name that PageFrame.Navigation gives to the button.
        page._playBtn = navigation.Child("Play");
        return PageFrame.Container("Selection",
            PageFrame.Camera(page, origin: new(-106, -58), zoom: 76, yaw: 30)
                .With(new SoundSource(), new StateMachine(new State("Greeting", Greeting))),
            PageFrame.Backdrop(Backdrops.Lagoon, PageFrame.Rays(620, Ink.Light(0.45f)).At(-104, 80)),
            PageFrame.Podium().Scaled(0.72f),
            Ui.Screen("Screen", 0,
                PageFrame.Totals(page),
                Ui.Patch(StripWidth + 12, ThumbnailSize.Y + 24, Theme.Shade, corner: 22).At(0, StripY),
                PageFrame.Tab(Icons.Hero, () => page.ButtonBuyHeroClick(true), out page.textCharactersA).Named("Heroes tab")
                    .At(-TabX, TabY),
                PageFrame.Tab(Icons.Hoverboard, () => page.ButtonBuySkisClick(true), out page.textHoverboardA).Named("Boards tab")
                    .At(TabX, TabY),
                Panel(page.panelBuyHero, AllLanguages.heroInfoHero.Length, cardHeight: 230,
                        nameof(page.ButtonHeroClick), page.ButtonCoinHeroClick)
                    .Holding(PageFrame.OpenTab(Icons.Hero, out page.textCharactersB).At(-TabX, TabY)),
                Panel(page.panelBuySkis, AllLanguages.heroInfoHoverboard.Length, cardHeight: 150,
                        nameof(page.ButtonSkisClick), page.ButtonCoinSkisClick)
                    .Holding(PageFrame.OpenTab(Icons.Hoverboard, out page.textHoverboardB).At(TabX, TabY)).Hidden(),
                navigation));
    }

    /// <summary>
    /// The count comes from the length of the language texts for heroes or boards, so a new entry
    /// there also lengthens the scroll table. The card grows upwards with cardHeight: its centre is
    /// at cardHeight / 2 - 14, which keeps its lower edge at -14, above the button.
    /// </summary>
    private static SceneObject Panel(Shelf shelf, int count, float cardHeight, string thumbnailMessage, Action selectOrBuy)
    {
        shelf.itemTemp = Thumbnail(thumbnailMessage);
        // One position per thumbnail, at the same index as the item it belongs to.
        shelf.valueScroll = [.. Enumerable.Range(0, count).Select(index => Centring(index, count))];
        return Ui.Group("Shelf",
            Ui.Sheet(200, cardHeight).At(127, cardHeight / 2 - 14).Holding(
                PageFrame.Banner(212, 50, Theme.Purple, out shelf.textName).At(0, cardHeight / 2 - 10),
                Ui.Text(17.5f, 182, cardHeight - 64).At(0, -14).As(out shelf.textNote)),
            Ui.Key(200, 68, Theme.Orange, selectOrBuy).At(127, -58).Holding(
                Ui.Icon(Icons.Coin, 38).At(-70, 3).As(out shelf.iconPrice),
                Ui.Title(26, 176).At(0, 3).As(out shelf.textValue)),
            Ui.Icon(null, 64).At(-198, 236).As(out shelf.iconSale),
            Ui.ScrollList(StripWidth, ThumbnailSize.Y + 12, Spacing, out shelf.content, horizontal: true).At(0, StripY))
            .With(shelf);
    }

    /// <summary>The scroll position that brings a thumbnail as near the middle as the ends of the strip allow.</summary>
    private static float Centring(int index, int count)
    {
        // The step from one thumbnail to the next, 96 + 6 = 102.
        var pitch = ThumbnailSize.X + Spacing;
        // The strip has a gap before the first thumbnail and after the last. With 10 thumbnails,
        // index 4 has its centre at 462, and 462 - 228 gives -234. Index 0 would give a negative
        // offset and is held at 0, and index 9 is held at the end, 1020 + 6 - 456 = 570, so it
        // gives -570. At least five thumbnails are needed: with four the upper limit is -42, below
        // the lower one, and Math.Clamp throws.
        return -Math.Clamp((index + 0.5f) * pitch + (Spacing - StripWidth) / 2, 0, count * pitch + Spacing - StripWidth);
    }

    /// <summary>
    /// Makes the template stored in itemTemp, so picture and icon are still null. The message is
    /// the name of the page method meant for the click, and the button calls the thumbnail's own
    /// ButtonClick.
    /// </summary>
    private static SceneObject Thumbnail(string message)
    {
        // The two sheets have the same size and corners and differ only in colour, so switching
        // between them does not move the edges.
        var thumbnail = new ChangeImageClick
        {
            nameFunction = message,
            spriteFrontButton = Theme.Sheet(ThumbnailSize, Theme.Purple, corner: 16),
            spriteOriginButton = Theme.Sheet(ThumbnailSize, Theme.Blue.Lighter(0.72f), corner: 16),
            colorOriginButton = new(0.86f, 0.89f, 0.96f),
        };
        return Ui.Image(null, ThumbnailSize.X, ThumbnailSize.Y).Named("Thumbnail")
            .With(thumbnail, new Button(thumbnail.ButtonClick))
            .Holding(Ui.Icon(null, 34).At(32, 53));
    }
}
