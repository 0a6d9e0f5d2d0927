/*
 * Lays out the menu and stores its labels and movable parts in the page, whose methods also serve
 * as the click handlers. Layout joins the totals along the top, a column of badges on either side
 * and three tiles at the bottom, and hands the whole screen back as page.containUIMenu. One idle
 * clip on that screen moves parts that it finds by name.
 */
namespace Kordane.Content;

/// <summary>The menu between runs. Its buttons keep to the edges, and leave the middle to the title scene.</summary>
internal static class Menu
{
    private const float TopRow = 368, BottomRow = -346, Side = 193, ColumnTop = 150, BadgeSpacing = 88;

    /// <summary>
    /// The names must match those given in Layout. The lantern sits 26 below the origin of its
    /// group "Idol", so turning the group swings it like a pendulum.
    /// </summary>
    private static readonly Clip Idle = new Clip("MenuIdle", 3.2f)
        .Move("Logo", time => new(0, 4 * Curves.Wave(time), 0))
        .Turn("Idol", time => new(0, 0, 8 * Curves.Wave(time)))
        .Scale("TapToPlay", time => 1 + 0.06f * Curves.Wave(time, cycles: 3));

    /// <summary>
    /// The tap area covers the whole screen, so it comes first and the buttons after it lie on top.
    /// Moved to the end, it would cover them.
    /// </summary>
    public static SceneObject Layout(PageMainGame page) => Ui.Screen("Menu", 0,
            Ui.TapAnywhere(page.ClickTapToPlayIntro).With(new BackAction(page.ShowQuitPopUp)),
            Ui.Group("Idol", Ui.Icon(Icons.Lantern, 56).At(0, -26).As(out page.idolSprite)).At(-196, 350),
            Ui.Image(Artwork.Logo, 336, 120).Named("Logo").At(0, 256),
            Ui.Title(38, 420).Named("TapToPlay").At(0, -250).As(out page.textTapToPlay),
            Totals(page),
            Sides(page),
            Tile(Icons.Trophy, Theme.Orange, page.ButtonRankingClick, out page.textButTopRun).At(-154, BottomRow),
            Tile(Icons.Hero, Theme.Blue, page.ButtonHeroClick, out page.textButHero).At(0, BottomRow),
            Tile(Icons.Shop, Theme.Green, page.ButtonShopClick, out page.textShop).At(154, BottomRow))
        .With(new ClipPlayer { FirstClip = Idle })
        .As(out page.containUIMenu);

    /// <summary>
    /// The row is packed tightly: the counters span x from -225 to -79, -64 to 48 and 62 to 174,
    /// and the gear starts at 183. The note below runs from -64 to 174, just under the keys and
    /// boards. The two gain groups share the x of their counters.
    /// </summary>
    private static SceneObject Totals(PageMainGame page) => Ui.Group("Totals",
        Total(Icons.Coin, 146, page.ButtonShopClick, out page.textButShop).At(-152, TopRow),
        Total(Icons.Key, 112, page.ButtonKeyMenuClick, out page.textKey).At(-8, TopRow),
        Total(Icons.Hoverboard, 112, page.ButtonSkisMenuClick, out page.textSkis).At(118, TopRow),
        Ui.IconButton(Icons.Gear, 50, Theme.Blue, page.ButtonSettingClick).At(208, TopRow),
        Ui.Patch(238, 22, Theme.Shade, corner: 11).At(55, TopRow - 35).Holding(Ui.Title(14, 226).As(out page.textNoteGetFree))
            .With(new Button(page.ButtonKeyMenuClick)),
        Ui.Group("KeyGain").At(-8, TopRow - 12).As(out page.parentKey),
        Ui.Group("BoardGain").At(118, TopRow - 12).As(out page.parentSkis));

    /// <summary>
    /// ShownFor has to run before Column, which leaves hidden badges out of its spacing. The label
    /// of a hidden badge is still handed to the page.
    /// </summary>
    private static SceneObject Sides(PageMainGame page) => Ui.Group("Sides",
        Column(-Side,
            Badge(Icons.Missions, Theme.Purple, page.ButtonMissionsClick, out page.textButMission),
            Badge(Icons.Challenge, Theme.Purple, page.ButtonChallengeClick, out page.textButChallenge),
            Badge(Icons.Versus, Theme.Purple, page.ButtonOnlineClick, out page.textButOnline)),
        Column(Side,
            Badge(Icons.Share, Theme.Blue, page.ButtonShareFacebook, out page.textShare),
            Badge(Icons.Star, Theme.Blue, page.ShowRateBox, out page.textRate).ShownFor(Settings.Current.StorePage),
            Badge(Icons.Video, Theme.Blue, null, out page.textButUpVideo).SharingVideo(page).As(out page.butShareVideo)));

    /// <summary>Badges from the top down, closing up over any that are hidden.</summary>
    private static SceneObject Column(float x, params SceneObject[] badges)
    {
        // Places run 150, 62, -26. If the rate badge is hidden, the video badge moves up to 62.
        // This is worked out once, so a later change of visibility does not close or open a gap.
        var y = ColumnTop;
        foreach (var badge in badges.Where(badge => badge.IsActive))
        {
            badge.At(x, y);
            y -= BadgeSpacing;
        }

        return Ui.Group("Column", badges);
    }

    /// <summary>A counter that leads to where more can be had.</summary>
    private static SceneObject Total(Picture icon, float width, Action clicked, out Label number)
    {
        var counter = Ui.Counter(icon, width, out number).With(new Button(clicked));
        // Makes room for the plus: at width 112 the icon ends at -20, the number runs from -20 to
        // 24, and the plus starts at 25.
        number.Owner.Sized(width - 68, 30).At(2, 0);
        return counter.Holding(Ui.Patch(26, 26, Theme.Green, corner: 13).At(width / 2 - 18, 0).Holding(Ui.Icon(Icons.Plus, 20)));
    }

    private static SceneObject Badge(Picture icon, Colour colour, Action? clicked, out Label caption)
    {
        // The height of 34 replaces the single-line one from Title, to leave room for a wrapped
        // caption. From the key's top at 29 to the caption's foot at -56 is 85, just inside
        // BadgeSpacing.
        var title = Ui.Title(13, 82).Sized(82, 34).At(0, -39).As(out caption);
        caption.Wraps = true;
        return Ui.Key(58, 58, colour, clicked).Holding(Ui.Icon(icon, 44).At(0, 3), title);
    }

    /// <summary>
    /// The icon reaches 58 above the middle and the key only 42, so it stands 16 proud of the top
    /// edge.
    /// </summary>
    private static SceneObject Tile(Picture icon, Colour colour, Action clicked, out Label caption) =>
        Ui.Key(144, 84, colour, clicked).Holding(Ui.Icon(icon, 64).At(0, 26), Ui.Title(20, 126).At(0, -18).As(out caption));
}
