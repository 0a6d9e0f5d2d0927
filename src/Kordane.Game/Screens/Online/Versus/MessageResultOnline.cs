/*
 * Labels the result box and, on okay, banks the run and hides the box before resetting the game.
 * PageMainGame must have an instance by then; the intro may have none.
 */
namespace Kordane.Game;

/// <summary>The box that ends a versus run.</summary>
public sealed class MessageResultOnline : Component
{
    public Label textButOkay = null!;

    public void ShowMessageBox() => textButOkay.SetTitle(AllLanguages.playBonusButton);

    public void ButtonOkayClick()
    {
        Modules.CheckShowAds();
        Modules.BankRun();
        Owner.Hide();
        Modules.autoTapPlay = false;
        PageMainGame.Instance!.ResetGame();
        IntroAnimation.Instance?.IntroStarting();
    }
}
