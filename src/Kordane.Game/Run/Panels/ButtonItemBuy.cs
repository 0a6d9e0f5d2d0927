/*
 * Spends one item from stock when the button is clicked and passes its effect to the hero.
 * ClickButton checks whether the item is allowed now, and Spend lowers the stock, saves it, starts
 * the effect and closes the button when none are left. The padlock shows whether the hoverbike is
 * forbidden.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>A button that spends a head start or a score booster during a run.</summary>
public sealed class ButtonItemBuy : Component
{
    public const string HeadStart = "headStart", ScoreBooster = "scoreBooster";

    public string codeItem = "";

    public void ClickButton()
    {
        if (!IsPlaying)
            return;

        // During the tutorial only a head start works, and only at its own step.
        if (codeItem == HeadStart && allowUseHoverbike && (!InTutorial || Tutorial.IsAt(TutorialStep.HeadStart)))
        {
            Tutorial.Did(TutorialStep.HeadStart);
            Spend(ref totalHeadStart, SaveHeadStart, TypeItems.hoverbike);
        }
        else if (codeItem == ScoreBooster && !InTutorial)
        {
            Spend(ref totalScoreBooster, SaveScoreBooster, TypeItems.scoreBooster);
        }
    }

    /// <summary>Called by the closing clip, so that the other button takes this one's place.</summary>
    public void AddForeDown()
    {
        foreach (var other in containButtonBuy.Children.Where(button => button != Owner))
            other.Get<Settling>().PushDown(PanelShowUseItem.SettlePush);
    }

    public void ShowLock()
    {
        var padlock = Owner.Child("IconLock");
        var isLocked = codeItem == HeadStart && !allowUseHoverbike;
        padlock.Get<PictureView>().Enabled = isLocked;
        padlock.SetChildrenActive(isLocked);
    }

    protected override void OnFirstFrame() => ShowLock();

    /// <summary>
    /// The stock comes by reference, so the shared total itself goes down, and it is saved before
    /// the effect begins.
    /// </summary>
    private void Spend(ref int stock, Action save, TypeItems effect)
    {
        if (stock <= 0)
            return;

        stock--;
        save();
        Hero.RunFunctionItem(effect, mainCharacter.Position.X, useBuy: true);
        Owner.Child("Number").Get<Label>().Text = stock.ToText();
        // The last item closes the button, and the closing clip then calls AddForeDown.
        if (stock == 0)
            Owner.CloseBox();
    }
}
