/*
 * Fills the run's display with the booster buttons and the score to beat. The buttons are copied
 * from a template, and only for boosters the player owns. The target is looked up a second after
 * the run-in and again each second while the list of rivals is empty; then the online view, the
 * last listed rival or the player's own best is shown.
 */
namespace Kordane.Game;

public sealed partial class PageMainGame
{
    public const float BoosterSpacing = 120;

    private const float RivalLookSeconds = 1;

    /// <summary>The template of a booster button.</summary>
    public SceneObject panelShowBuyItems = null!;

    /// <summary>How many more times to look for the list of rivals before the player's own best becomes the target.</summary>
    public int maxTime = 5;

    /// <summary>
    /// Counts the looks that found no rivals, and returns to zero when the looking ends so that the
    /// next run gets its full number of tries.
    /// </summary>
    private int Runtime;

    public void ReCreateButtonItemBuys()
    {
        containButtonBuy.DestroyChildren();
        CreateButtonItemBuys();
    }

    private void CreateButtonItemBuys()
    {
        var hasHeadStart = Modules.totalHeadStart > 0;
        if (hasHeadStart)
            CallButtonItemBuy(0, 0, Modules.iconHeadStart, Modules.totalHeadStart, ButtonItemBuy.HeadStart);
        if (Modules.totalScoreBooster > 0)
        {
            // The score booster moves up to the first place when there is no head start: y is 120
            // with both, 0 alone.
            var y = hasHeadStart ? BoosterSpacing : 0;
            CallButtonItemBuy(0, y, Modules.iconScoreBooster, Modules.totalScoreBooster, ButtonItemBuy.ScoreBooster);
        }

        Modules.SetAllowHoverbike(false);
    }

    private void CallButtonItemBuy(float pointX, float pointY, Picture? iconButton, int totalTime, string codeItem)
    {
        var button = panelShowBuyItems.Copy(containButtonBuy).At(pointX, pointY);
        button.Get<ButtonItemBuy>().codeItem = codeItem;
        button.Child("Icon").Get<PictureView>().Picture = iconButton;
        button.Child("Number").Get<Label>().Text = totalTime.ToText();
        button.OpenBox();
    }

    private void CheckAvatarEnemy()
    {
        // With maxTime at 5, five empty looks each plan another, and the sixth goes on without
        // rivals.
        if (Modules.fbHighScore.Count == 0 && ++Runtime <= maxTime)
        {
            After(RivalLookSeconds, CheckAvatarEnemy);
            return;
        }

        Runtime = 0;
        UpdateAvatarEnemy();
    }

    private void UpdateAvatarEnemy()
    {
        if (Modules.startViewOnline)
        {
            panelViewEnemy.Show();
            panelViewEnemy.Get<RunEffectViewEnemy>().ResetView();
            return;
        }

        var avatar = panelHighScoreNow.Child("Avatar").Get<PictureView>();
        panelHighScoreNow.Show();
        avatar.Picture = Modules.iconAvatarNull;
        ShowTargetName();
        if (Modules.fbHighScore.Count == 0)
        {
            Modules.totalScoreNow = Modules.totalScore;
        }
        else
        {
            StartRoutine(Avatars.Fetch(Modules.fbAvatarEnemy[^1], avatar));
            Modules.totalScoreNow = Modules.fbHighScore[^1];
        }

        // A target of 500 with 120 scored shows 380; a player already past it sees 0, not a
        // negative number.
        textHighScore.Text = Math.Max(0, Modules.totalScoreNow - Modules.scorePlayer).Rounded().ToText();
    }

    private void ShowTargetName() => panelHighScoreNow.Child("TextHighScore").Get<Label>().SetTitle(Modules.TargetName);
}
