/*
 * Raises an upgrade by one level for the price that BuyButton has checked. The row's note and its
 * progress box take turns: a refusal shows the note, and ReturnValueTotal brings the box back.
 */
namespace Kordane.Game;

public sealed class ButtonUpgradesItem : BuyButton
{
    /// <summary>
    /// Shorter than the second a refusal stays up, so the panel changes while the note still shows.
    /// </summary>
    private const float SecondsBeforeLeaving = 0.5f;

    public Upgrade codeItem;
    public required SceneObject progressBox;

    public override void ButtonClick()
    {
        Log.Error($"codeItem:{(int)codeItem}");
        base.ButtonClick();
    }

    protected override void Buy(int price)
    {
        // Checked before paying, so a press at the top level costs nothing.
        if (codeItem.Level() >= Modules.maxLevelItem)
        {
            ShowError(AllLanguages.shopMaxLevel);
            return;
        }

        Wares.Pay(price, textCoin);
        codeItem.Raise();
        // Has the controller above this button load its data again now that the level has changed.
        Owner.FindAbove<UpgradesController>()!.LoadDataNow();
    }

    protected override void RefuseForCoins()
    {
        After(SecondsBeforeLeaving, GotoBuyItems);
        base.RefuseForCoins();
    }

    protected override void ShowError(string[] errorData)
    {
        base.ShowError(errorData);
        progressBox.Hide();
        textNote.Owner.Show();
    }

    protected override void ReturnValueTotal()
    {
        base.ReturnValueTotal();
        progressBox.Show();
        textNote.Owner.Hide();
    }

    private static void GotoBuyItems() => PageShopItems.Instance!.ShowPanel(PageShopItems.Instance.panelBuyItem);
}
