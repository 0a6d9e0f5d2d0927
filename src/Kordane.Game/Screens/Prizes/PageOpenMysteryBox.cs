/*
 * Runs one round for each box. CallStart lays out a closed box, a tap leads to Open,
 * CreateItemBonus draws and grants the prize a moment later, and the next tap leads to MoveOn,
 * which starts another round or leaves the page. openDone tells the two taps apart, and allowTap
 * shuts taps out while the box opens. Modules.nextPageOpenBox decides which count of boxes is used
 * up and which page follows, so it must be set before the page is in use.
 */
namespace Kordane.Game;

/// <summary>Opens the boxes of a run one by one, or the chest bought in the shop.</summary>
public sealed class PageOpenMysteryBox : Page
{
    /// <summary>The value of <see cref="Modules.nextPageOpenBox"/> for a chest; any other leads on to the results.</summary>
    public const string BackToShop = "ShopItems";

    private const float BoxSeconds = 0.4f, LockSeconds = 1, FlashSeconds = 0.45f;

    /// <summary>Templates, in the order of <see cref="Prize"/>.</summary>
    public List<SceneObject> listItemBonus = [];
    public SceneObject containItemBonus = null!, mysteryBox = null!, effectExplosion = null!, effectAura = null!;
    public PictureView flash = null!;
    public Label textKey = null!, textCoin = null!, textBox = null!;
    public Label textStatus = null!, textTitleItem = null!, textNoteItem = null!;
    /// <summary>
    /// Must stay below LockSeconds. Taps return after that second, and if the prize had not come by
    /// then, openDone would still be false and a tap would open the box again.
    /// </summary>
    public float timeCreateItem = 0.5f;

    private bool openDone, allowTap;
    private SceneObject? mysteryBoxUse, effectAuraUse, itemBonus;

    private static bool OpensChests => Modules.nextPageOpenBox == BackToShop;

    private static SceneObject NextPage => OpensChests ? Modules.containShopItem : Modules.containAchievement;

    private static int BoxesLeft => OpensChests ? Modules.paidChests : Modules.totalMysteryBox;

    /// <summary>Opens the chests that have been paid for, and then goes back to the shop.</summary>
    public static void OpenPaidChest(SceneObject from)
    {
        Modules.nextPageOpenBox = BackToShop;
        Modules.SwitchPage(from, Modules.containOpenBox);
    }

    public override void CallStart()
    {
        (openDone, allowTap) = (false, true);
        ShowTotals();
        textBox.Text = Modules.totalMysteryBox.ToText();
        // The fields are null on the first round; later they hold the objects of the round before,
        // which must go before new copies take their place.
        mysteryBoxUse?.Destroy();
        effectAuraUse?.Destroy();
        itemBonus?.Destroy();
        mysteryBoxUse = mysteryBox.Copy(Container);
        effectAuraUse = effectAura.Copy(Container);
        textTitleItem.Owner.Hide();
        textNoteItem.Owner.Hide();
        textStatus.SetTitle(AllLanguages.otherTapOpen);
    }

    public void TapScene()
    {
        if (!allowTap)
            return;

        if (openDone)
            MoveOn();
        else
            Open();
    }

    /// <summary>
    /// The back key counts as a tap, so it opens the box or moves on, and does nothing while taps
    /// are shut out.
    /// </summary>
    protected override void OnBackKey() => TapScene();

    /// <summary>
    /// The bounds add up, and the first that fits wins: a draw of 60 fails the first two and gives
    /// hoverboards. The steps are 40, 20, 15 and 15 wide, and 90 upward gives score boosters.
    /// </summary>
    private static Prize DrawPrize() => Chance.Range(0, 100) switch
    {
        < 40 => Prize.Coins,
        < 60 => Prize.Keys,
        < 75 => Prize.Hoverboards,
        < 90 => Prize.HeadStarts,
        _ => Prize.ScoreBoosters,
    };

    private void Open()
    {
        allowTap = false;
        Modules.PlayAudioClipFree(Modules.audioOpenBox);
        mysteryBoxUse!.OpenBox();
        // With the default timeCreateItem of 0.5 seconds, the box is gone just before the prize
        // appears.
        mysteryBoxUse!.DestroyAfter(BoxSeconds);
        effectExplosion.Copy(Container);
        After(timeCreateItem, CreateItemBonus);
        After(LockSeconds, AllowClickTap);
    }

    private void AllowClickTap() => allowTap = true;

    private void MoveOn()
    {
        Modules.PlayButtonSound();
        // The count was lowered when the prize came. With 3 boxes at the start, the first call
        // finds 2 left and begins a new round, and the third finds 0 and leaves.
        if (BoxesLeft > 0)
            CallStart();
        else
            Modules.SwitchPage(Container, NextPage);
    }

    private void CreateItemBonus()
    {
        effectAuraUse!.OpenBox();
        flash.Tint = Colour.White;
        AlphaScript.AlphFade(flash.Owner, alphaTo: 0, FlashSeconds, delayTime: 0, Curves.Smooth, objActive: false);

        var prize = DrawPrize();
        itemBonus = listItemBonus[(int)prize].Copy(containItemBonus);
        containItemBonus.OpenBox();
        var information = itemBonus.Get<ItemBonusInformation>();
        // Worked out once, so that the amount granted and the amount shown in the title are the
        // same.
        var amount = Modules.PrizeAmount(prize, Chance.Within(information.valueItem).Rounded());
        // Saves the prize and the spent chest as one step, so that neither is kept without the
        // other.
        using (SaveLoadData.Together())
        {
            Modules.Grant(prize, amount);
            if (OpensChests)
            {
                Modules.paidChests = Math.Max(0, Modules.paidChests - 1);
                Modules.SavePaidChests();
            }
        }

        ShowTotals();

        // Coins and keys show the bare amount, as in "50 " and the name; the other prizes read "2x
        // " and the name.
        var times = prize is Prize.Coins or Prize.Keys ? "" : "x";
        textTitleItem.SetTitle($"{amount.ToText()}{times} {AllLanguages.otherNameItemBonus[information.indexInfo].Current()}");
        textNoteItem.SetBody(AllLanguages.otherInfoItemBonus[information.indexInfo]);
        textTitleItem.Owner.Show();
        textNoteItem.Owner.Show();
        textStatus.SetTitle(AllLanguages.otherTapContinue);
        Modules.totalMysteryBox = Math.Max(0, Modules.totalMysteryBox - 1);
        openDone = true;
    }

    private void ShowTotals()
    {
        textKey.Text = Modules.totalKey.ToText();
        textCoin.Text = Modules.totalCoin.ToText();
    }
}
