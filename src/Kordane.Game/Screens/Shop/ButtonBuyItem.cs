/*
 * Completes a purchase after BuyButton has compared price and coins. An item with a stock is
 * granted singly up to its cap, and one without a stock is a chest.
 */
namespace Kordane.Game;

public sealed class ButtonBuyItem : BuyButton
{
    public ShopItem codeItem;

    protected override void Buy(int price)
    {
        if (codeItem.Stock() is not { } stock)
        {
            Wares.Pay(price, textCoin);
            // Counted and saved before the chest opens, so PageShopItems can still open it on a
            // later visit.
            Modules.paidChests++;
            Modules.SavePaidChests();
            PageOpenMysteryBox.OpenPaidChest(Modules.containShopItem);
        }
        else if (stock.Owned >= stock.Cap)
        {
            ShowError(AllLanguages.shopMaxNumber);
        }
        else
        {
            Wares.Pay(price, textCoin);
            Modules.Grant(stock.Kind, 1);
            ReturnValueTotal();
        }
    }

    protected override void ReturnValueTotal()
    {
        base.ReturnValueTotal();
        textNote.SetBody(codeItem.Note());
    }
}
