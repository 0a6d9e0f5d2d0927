/*
 * Builds three boxes for online play as trees of scene objects and ties each to its script. Each
 * builder makes the script object first, passes its methods as click handlers, lets out parameters
 * fill its fields with the parts made on the way, and attaches it to the finished box. Some labels
 * go to fields of the page instead, which is why FindOpponent and Network take the page. Private
 * helpers make the portraits, the keys with an icon, the name fields and the room list.
 */
namespace Kordane.Content;

/// <summary>The way to a race: from the search for an opponent to the network box, and from there to a room.</summary>
internal static class LobbyBoxes
{
    /// <summary>
    /// InnerWidth leaves 20 units free on either side of a box. Portraits are 124 wide, so at 112
    /// from the middle they end at 174, inside the inner edge at 190.
    /// </summary>
    private const float Width = 420, InnerWidth = 380, PortraitX = 112;

    /// <summary>
    /// The close action of the box and its cancel button both run ButtonCloseBox. The spinner and
    /// the number lie inside the enemy portrait and are both handed to the script, so they move
    /// with the portrait.
    /// </summary>
    public static SceneObject FindOpponent(PageMainGame page)
    {
        const float height = 400;
        var box = new MessageFindOpponent();
        return Dialog.Box("FindOpponentsBox", Width, height, box.ButtonCloseBox,
            Dialog.Heading(height, Theme.Blue, out page.textFindOpponents),
            Portrait(Theme.Blue, out box.myAvatar).At(-PortraitX, 84),
            Ui.Icon(Icons.Versus, 76).At(0, 84),
            Portrait(Theme.Red, out box.enemyAvatar).At(PortraitX, 84).Holding(
                Ui.Patch(104, 104, Theme.Shade).At(0, 2).Holding(RankingLists.Spinner(64)).As(out box.iconLoading),
                Ui.Title(64, 100).As(out box.numLoading)),
            CaptionedKey(InnerWidth - 28, Theme.Green, Icons.Friends, AllLanguages.menuOnline, box.ButtonNetworkBox).At(0, -42),
            Ui.TextButton(220, 62, Theme.Red, box.ButtonCloseBox, out page.textButCancel).At(0, -132)).With(box);
    }

    public static SceneObject Network(PageMainGame page)
    {
        const float height = 600;
        // The template makes its row 6 units narrower than the list, so the extra 6 here give a
        // row exactly as wide as InnerWidth.
        var box = new MessageNetwork { listTempMultiPlayer = RankingLists.Template(new(InnerWidth + 6, 440)) };
        var heading = Dialog.Heading(height, Theme.Blue, out var title);
        title.Owner.With(new FixedCaption(AllLanguages.menuOnline));
        // Each tab is built twice at the same place: in slate on the box itself and in orange
        // inside its panel. Showing a panel therefore also lights its tab, and no key has to be
        // recoloured. The ranking panel and the quick message start hidden, so the box first shows
        // the rooms.
        var frame = Dialog.Box("NetworkBox", Width, height, box.ButtonCloseBox,
            heading,
            Dialog.CloseButton(Width, height, box.ButtonCloseBox),
            RoomsTab(Theme.Slate, box.ButtonNetwork),
            RankingTab(Theme.Slate, box.ButtonRanking),
            Ui.Group("Network",
                RoomsTab(Theme.Orange, box.ButtonNetwork),
                NameField(Icons.Hero, out box.inputNamePlay).At(0, 144),
                NameField(Icons.Home, out box.inputNameRoom).At(0, 82),
                Ui.Patch(InnerWidth, 226, Theme.Sand).At(0, -72).Holding(
                    Rooms(out box.contentListRoom, out var room).As(out box.contentFullA),
                    RankingLists.Loading().As(out box.loadingTextA)),
                IconKey(184, Theme.Green, Icons.Plus, box.ButtonCreateRoom, out page.textButApply).At(-98, -238),
                CaptionedKey(184, Theme.Blue, Icons.Versus, AllLanguages.menuPlay, box.ButtonJoinRandom).At(98, -238))
                .As(out box.panelNetwork),
            Ui.Group("Ranking",
                RankingTab(Theme.Orange, box.ButtonRanking),
                Ui.Group("List").At(0, -46).As(out box.contentFullB),
                RankingLists.Loading().At(0, -46).As(out box.loadingTextB)).As(out box.panelRanking).Hidden(),
            Ui.Patch(340, 70, Theme.Navy).At(0, -72)
                .Holding(Ui.Title(20, 316).As(out box.textContentMessage)).As(out box.quickMessageBox).Hidden());
        // The room row is made while the box is still being put together, so it can only be given
        // the box now.
        room.networkManagerBox = frame;
        return frame.With(box);

        // Two tabs of 188 at 96 either side of the middle run from -190 to -2 and from 2 to 190,
        // which fills InnerWidth and leaves a gap of 4. Change width and offset together, here and
        // in RankingTab.
        static SceneObject RoomsTab(Colour colour, Action clicked) =>
            CaptionedKey(188, colour, Icons.Friends, AllLanguages.menuFriend, clicked).At(-96, 218);

        static SceneObject RankingTab(Colour colour, Action clicked) =>
            CaptionedKey(188, colour, Icons.Trophy, AllLanguages.menuTopRun, clicked).At(96, 218);
    }

    /// <summary>
    /// Needs no page, as all it hands out goes to MessageRoom. The two portraits are discarded, so
    /// the script gets only the names, the kick button and the start key. The kick button is held
    /// by the right portrait and placed from that portrait's middle.
    /// </summary>
    public static SceneObject Room()
    {
        const float height = 390;
        var box = new MessageRoom();
        return Dialog.Box("RoomBox", Width, height, box.ButtonClose,
            Dialog.Heading(height, Theme.Green, out box.nameRoom),
            Dialog.CloseButton(Width, height, box.ButtonClose),
            Portrait(Theme.Blue, out _).At(-PortraitX, 72),
            RankingLists.Plain(20, 170).At(-PortraitX, -14).As(out box.namePlayer),
            Ui.Icon(Icons.Versus, 76).At(0, 72),
            Portrait(Theme.Grey, out _).At(PortraitX, 72).Holding(
                Ui.IconButton(Icons.Close, 40, Theme.Red, box.ButtonKick).WithStatus(Theme.Red).At(54, -42).As(out box.butKick)),
            RankingLists.Plain(20, 170).At(PortraitX, -14).As(out box.nameCompetitor),
            CaptionedKey(240, Theme.Green, Icons.Play, AllLanguages.menuPlay, box.ButtonStart).WithStatus(Theme.Green).At(0, -116)
                .As(out box.butStart)).With(box);
    }

    private static SceneObject Portrait(Colour colour, out PictureView avatar) =>
        Ui.Sheet(124, 128, colour).Holding(Ui.Icon(Icons.Avatar, 100).At(0, 2).As(out avatar));

    /// <summary>
    /// For keys whose text is known when they are built. Where the text is to be set from
    /// elsewhere, as with the create key, IconKey is called directly and its label kept.
    /// </summary>
    private static SceneObject CaptionedKey(float width, Colour colour, Picture icon, string[] texts, Action clicked)
    {
        var key = IconKey(width, colour, icon, clicked, out var caption);
        caption.Owner.With(new FixedCaption(texts));
        return key;
    }

    /// <summary>
    /// Icon and caption keep 4 units apart at any width. At 184 the icon covers -81 to -39 and the
    /// caption, 114 wide, covers -35 to 79. The width must be well over 70, or nothing is left for
    /// the caption.
    /// </summary>
    private static SceneObject IconKey(float width, Colour colour, Picture icon, Action clicked, out Label caption) =>
        Ui.Key(width, 64, colour, clicked)
            .Holding(Ui.Icon(icon, 42).At(-width / 2 + 32, 3), Ui.Title(24, width - 70).At(22, 3).As(out caption));

    private static SceneObject NameField(Picture icon, out TextInput input)
    {
        // What the player types is shown through Plain, so that a name containing markup appears
        // as written. The placeholder has the same size and place, so the text does not shift when
        // one gives way to the other.
        var shown = RankingLists.Plain(23, 300, TextAlignment.Left).At(26, 2);
        var placeholder = PageFrame.Name(23, 300, TextAlignment.Left).At(26, 2).With(new FixedCaption(AllLanguages.topNoName));
        placeholder.Get<Label>().Colour = Theme.Grey;
        input = new TextInput(shown.Get<Label>(), placeholder.Get<Label>()) { Accepts = SaveLoadData.CanHold };
        return Ui.Sheet(InnerWidth, 56, Colour.White, corner: 14).Named("Field").With(input)
            .Holding(Ui.Icon(icon, 38).At(-158, 2), shown, placeholder);
    }

    private static SceneObject Rooms(out SceneObject content, out ButtonRoom room)
    {
        // Made before the button, because the click handler is bound to this very object.
        room = new ButtonRoom();
        var list = Ui.ScrollList(InnerWidth, 214, spacing: 6, out content);
        // The list holds a single row, named Item, with the ButtonRoom attached to it.
        content.Holding(Ui.TextButton(InnerWidth - 20, 54, Theme.Blue, room.ClickButton, out var caption).Named("Item").With(room));
        caption.Text = room.nameRoom;
        return Ui.Group("Rooms", Ui.Image(Icons.Online, 130, 130, Ink.Light(0.3f)), list);
    }
}
