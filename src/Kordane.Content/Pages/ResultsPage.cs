/*
 * Lays out the page shown after a run, with a score card, a button for doubling coins and four
 * ranking tabs. Layout creates the PageAchievement, and the helpers below it fill its fields and
 * bind its click methods as they build. Rankings makes the tabs through a local function and
 * stores their contents in the page's parentList fields, so that the page can show one and hide
 * the others. Only the country tab starts visible.
 */
namespace Kordane.Content;

/// <summary>The dazed hero beside the score, with the ranking tabs below.</summary>
internal static class ResultsPage
{
    /// <summary>
    /// ListY and TabY are both measured from the middle of the screen, though the lit tab faces lie
    /// inside contents that are already moved to ListY.
    /// </summary>
    private const float ListY = -166, TabY = 40, TabWidth = 112;

    private static readonly Vector2 ListSize = new(430, 260);

    public static SceneObject Layout()
    {
        // The colours are two pairs, A and B, one for the coin button and one for its text.
        var page = new PageAchievement
        {
            colorBlinkCoinA = Theme.Orange,
            colorBlinkCoinB = Theme.Green,
            colorBlinkTextA = Colour.White,
            colorBlinkTextB = Theme.Gold,
        };
        return PageFrame.Container("Results",
            PageFrame.Camera(page, origin: new(-134, 130), zoom: 48, yaw: 14),
            PageFrame.Backdrop(Backdrops.Day, PageFrame.Rays(480, Ink.Light(0.45f)).At(-138, 210)),
            PageFrame.Podium().Scaled(0.82f),
            Ui.Screen("Screen", 0,
                PageFrame.Counter(Icons.Key, 120, out page.textKey).At(-162, PageFrame.TopBar),
                PageFrame.Counter(Icons.Coin, 168, out page.textCoin).At(2, PageFrame.TopBar),
                Ui.IconButton(Icons.Share, 50, Theme.Blue, page.FBShare).At(203, PageFrame.TopBar),
                ScoreCard(page).At(100, 232),
                DoubleButton(page).At(100, 116),
                Rankings(page),
                PageFrame.Navigation(page, Icons.Shop, page.ButtonShopClick)));
    }

    /// <summary>
    /// The banner's centre is at 74 and the sheet's top edge at 78, so the banner straddles that
    /// edge. The score and the coins each have an EffectUpScore of their own, attached to the same
    /// object as the label.
    /// </summary>
    private static SceneObject ScoreCard(PageAchievement page) => Ui.Sheet(256, 156).PoppingIn().Holding(
        PageFrame.Banner(170, 44, Theme.Red, out page.textScore).At(0, 74),
        Ui.Title(46, 230, colour: Theme.Gold).At(0, 18)
            .With(new EffectUpScore { colorEffect = Colour.White }).As(out page.textHighScore),
        Ui.Patch(220, 44, Theme.Sand, corner: 22).At(0, -40).Holding(
            Ui.Icon(Icons.Coin, 42).At(-88, 0),
            PageFrame.Name(30, 150).At(8, 0)
                .With(new EffectUpScore { colorEffect = Theme.Orange }).As(out page.textHighCoin)));

    /// <summary>
    /// The key's face is made white, and the key is stored as page.doubleCoin, next to the labels
    /// for its caption and its amount.
    /// </summary>
    private static SceneObject DoubleButton(PageAchievement page) =>
        Ui.Key(256, 60, Colour.White, page.ButtonDoubleCoinsClick).As(out page.doubleCoin).Holding(
            Ui.Icon(Icons.Video, 44).At(-94, 3),
            Ui.Title(30, 56).At(-40, 3).As(out page.textDoubleCoin),
            Ui.Patch(112, 34, Theme.Shade, corner: 17).At(60, 3).Holding(
                Ui.Icon(Icons.Coin, 32).At(-42, 0),
                Ui.Title(20, 74).At(13, 0).As(out page.texthighdoublecoins)));

    private static SceneObject Rankings(PageAchievement page)
    {
        // The sheet goes in first, so that the tabs added later lie over it.
        var rankings = Ui.Group("Rankings", Ui.Sheet(456, 316).At(0, -151));
        // The fourth argument is a list that the page already holds, and Tab adds to it, so the
        // list must exist by now. The friends tab is the only one given extra contents here.
        page.parentListFriend = Tab(0, Icons.Friends, page.ButtonTopFacebookClick, page.textTopFriend).Holding(Friends(page))
            .Hidden();
        page.parentListCountry = Tab(1, Icons.Country, page.ButtonTopCountryClick, page.textTopCountry);
        page.parentListWorld = Tab(2, Icons.Online, page.ButtonTopWorldClick, page.textTopWorld).Hidden();
        page.parentListMultiplayer = Tab(3, Icons.Versus, page.ButtonTopMultiplayerClick, page.textTopMultiplayer).Hidden();
        // Runs after the four parentList fields are set, so that it could rely on them.
        RankingLists.Fill(page, ListSize);
        return rankings;

        // Adds a tab's button, and returns its contents, which cover that button with a lit one.
        SceneObject Tab(int index, Picture icon, Action clicked, List<Label> captions)
        {
            // Centres four tabs on the middle of the screen: the step is 114.5, which puts index 0
            // at -171.75, index 1 at -57.25 and index 3 at 171.75. The 1.5 is half of the highest
            // index, so it must change if a tab is added.
            var x = (index - 1.5f) * (TabWidth + 2.5f);
            // TabY - ListY is 206 and undoes the shift of the contents, so the orange face lands
            // right on the slate one. Its Blocker stands where the other face has a Button, so the
            // open tab has no click action of its own.
            var contents = new SceneObject("Tab contents").At(0, ListY).Sized(ListSize.X, ListSize.Y).Holding(
                Face(Theme.Orange).At(x, TabY - ListY).With(new Blocker()),
                PageFrame.Name(21, 400).At(0, ListSize.Y / 2 + 19).As(out Label heading));
            // The list ends up with three labels in a fixed order: the lit face's caption, this
            // heading, then the slate face's caption. They need the same tab name, so text has to
            // be set on the whole list.
            captions.Add(heading);
            // The slate button is added to the group beside the contents, not inside them, so it
            // stays in view when the contents are hidden.
            rankings.Holding(Face(Theme.Slate).At(x, TabY).With(new Button(clicked)), contents);
            return contents;

            SceneObject Face(Colour colour)
            {
                var face = Ui.Image(Theme.Key(new(TabWidth, 62), colour), TabWidth, 62).Named("Tab")
                    .Holding(Ui.Icon(icon, 36).At(0, 13), Ui.Title(13, TabWidth - 10).At(0, -13).As(out Label caption));
                captions.Add(caption);
                return face;
            }
        }
    }

    /// <summary>
    /// Fits in the list area of 430 by 260: the player's own row near the top, the bonus note in
    /// the middle and the login button at the bottom.
    /// </summary>
    private static SceneObject Friends(PageAchievement page) => Ui.Group("Friends",
        Ui.Patch(ListSize.X - 6, 58, Theme.Sand).At(0, 96).Holding(
            Ui.Icon(Icons.Crown, 36).At(-184, 0),
            Ui.Icon(Icons.Avatar, 46).At(-136, 0),
            PageFrame.Name(20, 170, TextAlignment.Left).At(-18, 0).As(out page.textNoName),
            PageFrame.Name(22, 126, TextAlignment.Right).At(136, 0).As(out page.fbScore)),
        Ui.Icon(Icons.CoinPile, 96).At(-146, 4),
        Ui.Text(20, 300, 84).At(60, 4).As(out page.textNoteBonus),
        Ui.TextButton(330, 60, Theme.Blue, page.ButtonLoginFacebook, out page.textLoginFB).At(0, -88));
}
