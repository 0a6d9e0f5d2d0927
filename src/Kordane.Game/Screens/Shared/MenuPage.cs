/*
 * Gives the menu pages their totals and their ways out. Both the play and the home button pass
 * through ReturnToMainPage, which swaps the containers and resets the main page only if the game
 * status is over. The back key does the same as the home button. Subclasses fill their own texts
 * in CallStart and call ShowTotals there.
 */
namespace Kordane.Game;

/// <summary>A page that shows the player's totals and leads back to the menu, or straight on into a run.</summary>
public abstract class MenuPage : Page
{
    public Label textKey = null!, textCoin = null!, textHighScore = null!, textPlay = null!;

    /// <summary>
    /// The sound of the play button, which a page may replace as PageConstructHero does.
    /// </summary>
    protected virtual SoundClip? PlaySound => Modules.audioTapPlay;

    public void UpdateCoins() => textCoin.Text = Modules.totalCoin.ToText();

    public void UpdateKeys() => textKey.Text = Modules.totalKey.ToText();

    public virtual void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(PlaySound);
        // The tap check is made only when the main page was kept as it was; after a reset it is
        // skipped.
        if (!ReturnToMainPage())
            PageMainGame.Instance!.CheckTapNow();
        IntroAnimation.Instance?.IntroStarting();
        IntroAnimation.Instance?.StartIntroAnimation();
    }

    public virtual void ButtonGoHomeClick()
    {
        Modules.PlayButtonSound();
        ReturnToMainPage();
        IntroAnimation.Instance?.IntroStarting();
    }

    public void ButtonRankClick() => ClickThroughTo(Modules.containAchievement);

    protected static void SetTitles(string[] texts, params IEnumerable<Label> labels)
    {
        foreach (var label in labels)
            label.SetTitle(texts);
    }

    protected override void OnBackKey() => ButtonGoHomeClick();

    protected void ShowTotals(float score)
    {
        UpdateCoins();
        UpdateKeys();
        // Coins and keys appear at once, while the score counts up from 0.
        textHighScore.CountUpTo(score);
    }

    protected void ClickThroughTo(SceneObject page)
    {
        Modules.PlayButtonSound();
        Modules.SwitchPage(Container, page);
    }

    /// <returns>The main page was reset, because a run had ended or the hero had changed.</returns>
    protected bool ReturnToMainPage()
    {
        Container.Hide();
        Modules.containMainGame.Show();
        if (Modules.statusGame != StatusGame.over)
            return false;

        PageMainGame.Instance!.ResetGame();
        return true;
    }
}
