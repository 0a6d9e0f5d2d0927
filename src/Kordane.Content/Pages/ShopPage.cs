/*
 * Lays out the shop with a list of items to buy and a list of upgrades, of which the items show
 * first. An instance is used so that the row builders can share one PageShopItems and register
 * their labels and rows on it. Item and Level each make a buy key, wrap it in a Row and then
 * connect the components that sell and display. FoldingList finds the named parts of those rows
 * and adds the folding.
 */
namespace Kordane.Content;

/// <summary>A market stall with two lists of rows that fold open.</summary>
internal sealed class ShopPage
{
    /// <summary>
    /// FoldHeight is what a row gains on opening, and it also sets the size of the description
    /// strip, so the two stay in step.
    /// </summary>
    private const float RowWidth = 448, ItemHeight = 120, UpgradeHeight = 96, FoldHeight = 66;
    private const float TabX = 116, TabY = 274, ListY = -34;

    /// <summary>The middle and the width of the column between a row's icon and its button.</summary>
    private const float TextX = -17, TextWidth = 204;

    /// <summary>
    /// Nine marks that split the bar into ten equal parts. Level 1 covers 9.4 to 10.6, so each mark
    /// is centred on its tenth of the width.
    /// </summary>
    private static readonly Picture Notches = Enumerable.Range(1, 9)
        .Aggregate(new Picture(100, 10), (bar, level) => bar.Fill(Paths.Rectangle(level * 10 - 0.6f, 0, 1.2f, 10), Theme.Navy));

    private readonly PageShopItems page = new();

    /// <summary>
    /// Makes a new ShopPage for each call, so that two layouts never share a page component.
    /// </summary>
    public static SceneObject Layout() => new ShopPage().Build();

    /// <summary>Lets the rows fold open, and returns the window onto them.</summary>
    private static SceneObject FoldingList(params SceneObject[] rows)
    {
        // The content is the object that the rows go into, and the list is the window around it;
        // the folding component needs both.
        var list = Ui.ScrollList(RowWidth + 8, 548, spacing: 6, out var content).At(0, ListY);
        foreach (var row in content.Holding(rows).Children)
        {
            // Passes over rows without a ButDown part, such as the gold heading at the top of the
            // items, which then stay at one height.
            if (row.FindDescendant("ButDown") is not { } header)
                continue;

            // The row's size at this moment counts as closed, so rows must have their final size
            // before they come here. An item row goes from 120 to 186 and an upgrade row from 96
            // to 162.
            var fold = header.Add(new ButtonDownItem
            {
                listItems = content,
                myScrollrect = list.Get<ScrollView>(),
                arrow = row.FindDescendant("Arrow")!,
                minHeightItem = row.Size.Y,
                maxHeightItem = row.Size.Y + FoldHeight,
                pointWorld = 290,
            });
            // A scale of 1 keeps the header from shrinking when pressed, as it covers the whole
            // closed row.
            header.Add(new Button(fold.ButtonClick) { PressedScale = 1 });
        }

        return list;
    }

    /// <summary>
    /// The order of the arguments matters. Totals sets page.textCoin, and the rows made by Items
    /// and Upgrades read it as they are built; moved above Totals, they would keep the value from
    /// before it was set.
    /// </summary>
    private SceneObject Build() => PageFrame.Container("Shop",
        PageFrame.Camera(page),
        PageFrame.Backdrop(Backdrops.Stall),
        Ui.Screen("Screen", 0,
            PageFrame.Totals(page),
            Ui.Patch(468, 556, Theme.Shade, corner: 22).At(0, ListY),
            PageFrame.Tab(Icons.Shop, page.ButtonBuyItemClick, out page.textBuyItemA).At(-TabX, TabY),
            PageFrame.Tab(Icons.Star, page.ButtonUpgradesClick, out page.textUpgradeA).At(TabX, TabY),
            Ui.Group("Items", PageFrame.OpenTab(Icons.Shop, out page.textBuyItemB).At(-TabX, TabY), Items())
                .As(out page.panelBuyItem),
            Ui.Group("Upgrades", PageFrame.OpenTab(Icons.Star, out page.textUpgradeB).At(TabX, TabY), Upgrades())
                .Hidden().As(out page.panelUpgrades),
            PageFrame.Navigation(page, Icons.Trophy, page.ButtonRankClick)));

    /// <summary>
    /// The heading is a plain label and not a Row, so it does not fold. The prices given here are
    /// written on the keys by Item.
    /// </summary>
    private SceneObject Items() => FoldingList(
        Ui.Title(20, 400, colour: Theme.Gold).As(out page.textSingleUse),
        Item(ShopItem.Hoverboard, Icons.Hoverboard, Theme.Blue, price: 300, out page.textHoverboard, out page.textHoverboardNote),
        Item(ShopItem.ChestBox, Icons.MysteryBox, Theme.Gold, price: 500, out page.textChestBox, out page.textChestBoxNote),
        Item(ShopItem.HeadStart, Icons.FlyingMat, Theme.Green, price: 750, out page.textHeadStart, out page.textHeadStartNote),
        Item(ShopItem.ScoreBooster, Icons.ScoreBooster, Theme.Red, price: 1000,
            out page.textScoreBooster, out page.textScoreBoosterNote));

    private SceneObject Upgrades() => FoldingList(
        Level(Upgrade.Jetpack, Icons.Jetpack, Theme.Blue, out page.textJetpack, out page.textJetpackNote),
        Level(Upgrade.Sneaker, Icons.Sneaker, Theme.Gold, out page.textSuperSneaker, out page.textSuperSneakerNote),
        Level(Upgrade.Magnet, Icons.Magnet, Theme.Green, out page.textMagnet, out page.textMagnetNote),
        Level(Upgrade.Multiplier, Icons.Multiplier, Theme.Purple, out page.textMultiplier, out page.textMultiplierNote),
        Level(Upgrade.Hoverbike, Icons.FlyingMat, Theme.Orange, out page.textHoverbike, out page.textHoverbikeNote),
        Level(Upgrade.Hoverboard, Icons.Hoverboard, Theme.Blue, out page.textHoverboardU, out page.textHoverboardUNote));

    /// <summary>
    /// Builds the key, then the row, then the buyer, since the buyer needs the cost and note labels
    /// that the first two steps create.
    /// </summary>
    private SceneObject Item(ShopItem item, Picture icon, Colour colour, int price, out Label title, out Label description)
    {
        var key = BuyKey($"Buy {item}", out var cost);
        var row = Row(ItemHeight, icon, colour, out title, out description, key, Note().As(out Label note));
        cost.Text = price.ToText();
        var buyer = key.Add(new ButtonBuyItem { codeItem = item, textCost = cost, textNote = note, textCoin = page.textCoin });
        // BuyKey makes the key without a click action, and the buyer can only be attached once the
        // key exists, so the action is set here.
        key.Get<Button>().Clicked = buyer.ButtonClick;
        page.listSingleItems.Add(row);
        // The note label is shared: the buyer knows it as textNote and the row's controller as
        // textTotal, so both can write to it.
        return row.Named($"{item} row").With(new BuyItemController { codeItem = item, textTotal = note });
    }

    /// <summary>
    /// Like Item, but with a progress bar and no price, so the cost label stays as BuyKey made it
    /// and is handed to both components.
    /// </summary>
    private SceneObject Level(Upgrade upgrade, Picture icon, Colour colour, out Label title, out Label description)
    {
        var key = BuyKey($"Upgrade {upgrade}", out var cost);
        // Ui.Bar gives two things: the whole bar, and the fill inside it. The notches are held by
        // the bar, so they keep their place when the fill changes.
        var bar = Ui.Bar(TextWidth, 22, Theme.Gold, out var fill).At(TextX, -9).Holding(Ui.Image(Notches, TextWidth - 6, 18));
        // The note starts hidden because it takes nearly the same place as the bar, at -11 against
        // -9.
        var row = Row(UpgradeHeight, icon, colour, out title, out description, key, bar, Note().Hidden().As(out Label note));
        // Here progressBox is the whole bar, while the UpgradesController below gets the fill
        // under the same field name.
        var buyer = key.Add(new ButtonUpgradesItem
        {
            codeItem = upgrade,
            progressBox = bar,
            textCost = cost,
            textNote = note,
            textCoin = page.textCoin,
        });
        key.Get<Button>().Clicked = buyer.ButtonClick;
        return row.Named($"{upgrade} level")
            .With(new UpgradesController { codeItem = upgrade, progressBox = fill, textCost = cost });
    }

    private static SceneObject Note() => Ui.Text(17, TextWidth, 36, align: TextAlignment.Left).At(TextX, -11);

    /// <summary>
    /// FoldingList looks up ButDown and Arrow by name, so these names must stay. The description
    /// strip has its top edge exactly at the bottom of the closed row: for a height of 120 its
    /// centre is at -86 and its top at -60. The mask cuts it off there until the row grows. The
    /// extra parts come last, so the buy key lies over the header that folds the row.
    /// </summary>
    private static SceneObject Row(
        float height, Picture icon, Colour colour, out Label title, out Label description, params SceneObject[] parts)
    {
        // Gives 84 for an item row and 74 for the lower upgrade row, so a margin of at least 11 is
        // left above and below.
        var tile = Math.Min(84, height - 22);
        return Ui.Sheet(RowWidth, height, corner: 18).With(new Mask()).Holding(Ui.Group("AllElements",
        [
            new SceneObject("ButDown").Sized(RowWidth, height),
            Ui.Patch(tile, tile, colour.Lighter(0.55f)).At(-172, 2).Holding(Ui.Icon(icon, tile - 8)),
            PageFrame.Name(22, TextWidth, TextAlignment.Left).At(TextX, 22).As(out title),
            Ui.Image(Icons.ChevronDown, 20, 20, Theme.Slate).Named("Arrow").At(TextX, 18 - height / 2),
            Ui.Patch(RowWidth - 24, FoldHeight - 14, Theme.Sand).At(0, 7 - (height + FoldHeight) / 2)
                .Holding(Ui.Text(17, RowWidth - 40, FoldHeight - 18).As(out description)),
            .. parts,
        ]));
    }

    /// <summary>
    /// The caller has to set the button's Clicked, as null is passed for it here.
    /// </summary>
    private SceneObject BuyKey(string name, out Label cost)
    {
        var key = Ui.Key(118, 72, Theme.Green, null).Named(name).At(154, 2).Holding(
            Ui.Title(17, 102).At(0, 18).As(out Label caption),
            Ui.Patch(102, 26, Theme.Shade, corner: 13).At(0, -10)
                .Holding(Ui.Icon(Icons.Coin, 26).At(-39, 0), Ui.Title(18, 72).At(11, 0).As(out cost)));
        // Captions of both lists gather in textBuy, first the four items and then the six
        // upgrades, because Items is built before Upgrades.
        page.textBuy.Add(caption);
        return key;
    }
}
