/*
 * Fills the result panel of a race, grants any milestone coins and plays the panel's animation.
 * The labels are reached by position, so the panel's second child must hold the result, title and
 * bonus in that order.
 */
namespace Kordane.Game;

public static partial class Modules
{
    // Values of typeMessage.
    public const int MessageWin = 0, MessageLose = 1;

    public const string WinLoseState = "TextEffectWinLoseRun";

    /// <summary>Shows the result of a race, and pays the coins of a milestone that has a title.</summary>
    public static void ShowMessageWinLose(int typeMessage, string textTitle, int valueBonus)
    {
        panelTextEffectWinLose.Show();
        var lines = panelTextEffectWinLose.Children[1].Children;
        var (result, title, bonus) = (lines[0].Get<Label>(), lines[1].Get<Label>(), lines[2].Get<Label>());
        // Any type other than MessageWin is shown as a loss.
        result.SetTitle(typeMessage == MessageWin ? AllLanguages.playYouWin : AllLanguages.playYouLose);
        result.GradientEnd = typeMessage == MessageWin ? Colour.Green : Colour.Red;

        // An empty title or a bonus of 0, as after a race that reaches no milestone, hides both
        // rows and grants nothing.
        var pays = textTitle != "" && valueBonus > 0;
        title.Owner.SetActive(pays);
        bonus.Owner.SetActive(pays);
        if (pays)
        {
            title.SetTitle(textTitle);
            bonus.SetTitle($"+{valueBonus.ToText()} {AllLanguages.playCoins.Current()}");
            Grant(Prize.Coins, valueBonus);
        }

        panelTextEffectWinLose.Get<StateMachine>().Play(WinLoseState);
    }
}
