/*
 * Offers to pay the coins of a run a second time. ButtonDoubleCoinsClick asks PluginManager for
 * the ad, CallReward grants the coins, and OfferDoubleCoins opens or ends the offer. While it is
 * open, BlinkDoubleCoin calls itself again every half second.
 */
namespace Kordane.Game;

public sealed partial class PageAchievement
{
    private const float BlinkSeconds = 0.5f;
    private const float SpentOpacity = 0.5f;

    public Button doubleCoin = null!;
    public Label textDoubleCoin = null!, texthighdoublecoins = null!;
    public Colour colorBlinkCoinA = Colour.White, colorBlinkCoinB = Colour.Green;
    public Colour colorBlinkTextA = Colour.Black, colorBlinkTextB = Colour.White;

    private PictureView DoubleCoinImage => doubleCoin.Owner.Get<PictureView>();

    public void ButtonDoubleCoinsClick()
    {
        Modules.PlayButtonSound();
        PluginManager.Instance?.ShowDoubleRewardAd();
    }

    /// <summary>Pays the run's coins again. Only the first reward of an offer counts.</summary>
    public void CallReward(bool obj)
    {
        // OfferDoubleCoins(false) below makes the button inert, so a second reward for the same
        // offer stops here.
        if (!obj || !Container.IsActive || !doubleCoin.IsInteractive)
            return;

        Modules.Grant(Prize.Coins, Modules.coinPlayer);
        UpdateCoins();
        ShowCoins(2 * Modules.coinPlayer);
        OfferDoubleCoins(false);
        PluginManager.Instance?.ShowToast("Double Reward Added Successfully");
    }

    private void ShowCoins(int coins)
    {
        textHighCoin.CountUpTo(coins);
        // Doubled as a long and then capped, so 1,500,000,000 coins show 2,147,483,647 and not a
        // negative number.
        texthighdoublecoins.Text = int.CreateSaturating(2L * coins).ToText();
    }

    private void OfferDoubleCoins(bool isOffered)
    {
        // Without coins from a run the button is hidden; without an open offer it is only dimmed.
        doubleCoin.Owner.SetActive(Modules.coinPlayer > 0);
        doubleCoin.Owner.Opacity = isOffered ? 1 : SpentOpacity;
        doubleCoin.IsInteractive = isOffered;
        // Drops a blink that still waits, so that repeated calls never leave two loops running,
        // and the look restarts from the unlit colours.
        Cancel(BlinkDoubleCoin);
        LightDoubleCoin(false);
        if (isOffered)
            BlinkDoubleCoin();
    }

    private void BlinkDoubleCoin()
    {
        // The tint itself holds the state of the blinking, so colorBlinkCoinA and colorBlinkCoinB
        // must differ.
        LightDoubleCoin(DoubleCoinImage.Tint == colorBlinkCoinA);
        After(BlinkSeconds, BlinkDoubleCoin);
    }

    private void LightDoubleCoin(bool isLit)
    {
        DoubleCoinImage.Tint = isLit ? colorBlinkCoinB : colorBlinkCoinA;
        textDoubleCoin.Colour = isLit ? colorBlinkTextB : colorBlinkTextA;
    }
}
