namespace Kordane.Game;

/// <summary>The buy button of a shop row. It charges the price on its label, and explains a refusal on the row's note.</summary>
public abstract class BuyButton : Component
{
    private const float ErrorSeconds = 1;

    public required Label textCost, textNote, textCoin;
    public Colour colorError = Colour.Red;

    private Colour originColorNote;

    public virtual void ButtonClick()
    {
        Modules.PlayButtonSound();
        var price = Modules.IntParseFast(textCost.Text);
        if (Modules.totalCoin < price)
        {
            RefuseForCoins();
            return;
        }

        // Paid and got in one write, so that no moment between them can be lost.
        using (SaveLoadData.Together())
            Buy(price);
    }

    protected abstract void Buy(int price);

    protected virtual void RefuseForCoins() => ShowError(AllLanguages.shopNotEnough);

    protected virtual void ShowError(string[] errorData)
    {
        textNote.SetBody(errorData);
        textNote.Colour = colorError;
        Cancel(ReturnValueTotal);
        After(ErrorSeconds, ReturnValueTotal);
    }

    protected virtual void ReturnValueTotal() => textNote.Colour = originColorNote;

    protected override void OnCreated() => originColorNote = textNote.Colour;
}
