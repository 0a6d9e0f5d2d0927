namespace Kordane.Game;

/// <summary>Shows how many of a single-use item the player owns.</summary>
public sealed class BuyItemController : Component
{
    public ShopItem codeItem;
    public required Label textTotal;

    public void LoadDataNow() => textTotal.SetBody(codeItem.Note());
}
