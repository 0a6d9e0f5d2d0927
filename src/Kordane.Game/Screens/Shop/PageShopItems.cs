/*
 * Fills the shop's texts and totals when the page opens, and switches between its two panels. The
 * rows' buttons do the buying themselves; this page gives them their captions and, through
 * Instance, lets an upgrade refused for lack of coins lead to the single-use items. CallStart does
 * not pick a panel, so the page opens on whichever one was left showing.
 */
namespace Kordane.Game;

/// <summary>The shop: one panel of single-use items and one of upgrades.</summary>
public sealed class PageShopItems : MenuPage
{
    /// <summary>
    /// Set on creation, and ButtonUpgradesItem relies on it being there.
    /// </summary>
    public static PageShopItems? Instance;

    public SceneObject panelBuyItem = null!, panelUpgrades = null!;
    public Label textBuyItemA = null!, textBuyItemB = null!, textUpgradeA = null!, textUpgradeB = null!, textSingleUse = null!;
    /// <summary>
    /// The captions of the buy buttons, which all get the same text.
    /// </summary>
    public List<Label> textBuy = [];
    /// <summary>
    /// Each entry must carry a BuyItemController, which ChangeAllLanguage asks to write the row's
    /// count.
    /// </summary>
    public List<SceneObject> listSingleItems = [];

    // The title and the description of each row.
    public Label textHoverboard = null!, textHoverboardNote = null!, textChestBox = null!, textChestBoxNote = null!;
    public Label textHeadStart = null!, textHeadStartNote = null!, textScoreBooster = null!, textScoreBoosterNote = null!;
    public Label textJetpack = null!, textJetpackNote = null!, textSuperSneaker = null!, textSuperSneakerNote = null!;
    public Label textMagnet = null!, textMagnetNote = null!, textMultiplier = null!, textMultiplierNote = null!;
    /// <summary>
    /// The hoverboard has two rows: these labels belong to its upgrade, and textHoverboard to the
    /// single-use item. Both take the same title but different descriptions.
    /// </summary>
    public Label textHoverbike = null!, textHoverbikeNote = null!, textHoverboardU = null!, textHoverboardUNote = null!;

    public override void CallStart()
    {
        ChangeAllLanguage();
        ShowTotals(Modules.totalScore);

        // A chest that a quit kept shut is opened at the next visit.
        if (Modules.paidChests > 0)
            PageOpenMysteryBox.OpenPaidChest(Container);
    }

    /// <summary>
    /// Writes each text again from the tables, so it can be called again after a change of language
    /// and not only when the page opens.
    /// </summary>
    public void ChangeAllLanguage()
    {
        SetTitles(AllLanguages.shopBuyItem, textBuyItemA, textBuyItemB);
        SetTitles(AllLanguages.shopUpgrades, textUpgradeA, textUpgradeB);
        SetTitles(AllLanguages.shopButtonBuy, textBuy);
        textSingleUse.SetTitle(AllLanguages.shopSingleUse);
        textPlay.SetTitle(AllLanguages.menuPlay);

        Describe(textHoverboard, textHoverboardNote, AllLanguages.shopHoverboard, AllLanguages.shopDetailHoverboard);
        Describe(textChestBox, textChestBoxNote, AllLanguages.shopChestBox, AllLanguages.shopDetailChestbox);
        Describe(textHeadStart, textHeadStartNote, AllLanguages.shopHeadStart, AllLanguages.shopDetailHeadstart);
        Describe(textScoreBooster, textScoreBoosterNote, AllLanguages.shopScoreBooster, AllLanguages.shopDetailScoreBooster);
        DescribeUpgrade(textJetpack, textJetpackNote, AllLanguages.shopJetpack);
        DescribeUpgrade(textSuperSneaker, textSuperSneakerNote, AllLanguages.shopSneaker);
        DescribeUpgrade(textMagnet, textMagnetNote, AllLanguages.shopCoinMagnet);
        DescribeUpgrade(textMultiplier, textMultiplierNote, AllLanguages.shop2xMultiplier);
        DescribeUpgrade(textHoverbike, textHoverbikeNote, AllLanguages.shopHoverbike);
        DescribeUpgrade(textHoverboardU, textHoverboardUNote, AllLanguages.shopHoverboard);

        // The counts are sentences from the text tables too, so they are written again along with
        // the rest. This also picks up items gained or used since the last visit.
        foreach (var row in listSingleItems)
            row.Get<BuyItemController>().LoadDataNow();
    }

    public void ButtonBuyItemClick()
    {
        Modules.PlayButtonSound();
        ShowPanel(panelBuyItem);
    }

    public void ButtonUpgradesClick()
    {
        Modules.PlayButtonSound();
        ShowPanel(panelUpgrades);
    }

    /// <summary>
    /// Adds only a log line; the base method does the leaving.
    /// </summary>
    public override void ButtonPlayClick()
    {
        base.ButtonPlayClick();
        if (IntroAnimation.Instance is not null)
            Log.Info("Anim Right Away");
    }

    /// <summary>
    /// Shows one panel and hides the other by comparing each with the argument, so an object that
    /// is neither would hide both. It plays no sound, which lets ButtonUpgradesItem call it from a
    /// timer.
    /// </summary>
    public void ShowPanel(SceneObject panel)
    {
        panelBuyItem.SetActive(panel == panelBuyItem);
        panelUpgrades.SetActive(panel == panelUpgrades);
    }

    protected override void OnCreated() => Instance = this;

    private static void Describe(Label title, Label note, string[] name, string[] detail)
    {
        title.SetTitle(name);
        note.SetBody(detail);
    }

    /// <summary>
    /// Upgrades share one description sentence, completed by the item's name, where single-use
    /// items have a text each.
    /// </summary>
    private static void DescribeUpgrade(Label title, Label note, string[] name)
    {
        title.SetTitle(name);
        // Two entries are joined here, so each is first resolved to the current language; Describe
        // can hand its whole entry to the label.
        note.SetBody($"{AllLanguages.shopDetailUpgrades.Current()} {name.Current()}");
    }
}
