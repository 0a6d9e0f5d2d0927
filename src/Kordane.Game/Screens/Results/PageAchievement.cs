/*
 * Fills the page anew at each CallStart: titles, score, coins, the double-coin offer, the hero and
 * the rankings. Modules.showScorePlay tells whether a run has just ended, and so whether the
 * figures come from that run or from the totals. The four tab buttons share OpenTab, which shows
 * one list and hides the others.
 */
namespace Kordane.Game;

/// <summary>The results of a run or, when opened from a ranking button, the player's best score and coins.</summary>
public sealed partial class PageAchievement : MenuPage
{
    private const string LoginBonus = " 10000 ";

    /// <summary>
    /// Null until the page has been created.
    /// </summary>
    public static PageAchievement? Instance;

    /// <summary>Presses of Play on this page since the program started.</summary>
    public static int _noOfTimesGameplay;

    public Label textHighCoin = null!, fbScore = null!;
    public Label textScore = null!, textNoName = null!, textLoginFB = null!, textNoteBonus = null!;
    public Vector3 pointShowHero, scaleShowHero = Vector3.One;

    // Each tab is named on its button, on its raised button and above its list.
    public SceneObject parentListFriend = null!, parentListCountry = null!, parentListWorld = null!, parentListMultiplayer = null!;
    public List<Label> textTopFriend = [], textTopCountry = [], textTopWorld = [], textTopMultiplayer = [];

    private SceneObject? mainCharacter;

    public override void CallStart()
    {
        // Done on each visit, so that a language chosen in the meantime takes effect.
        ChangeAllLanguage();
        var afterRun = Modules.showScorePlay;
        // Used up on reading, so that a later visit without a new run shows the totals and makes
        // no offer.
        Modules.showScorePlay = false;
        ShowTotals(afterRun ? Modules.scorePlayer : Modules.totalScore);
        ShowCoins(afterRun ? Modules.coinPlayer : Modules.totalCoin);
        OfferDoubleCoins(afterRun);
        // Takes the total in both cases, so after a run it can differ from the score above it.
        fbScore.Text = Modules.totalScore.Rounded().ToText();
        ShowHero();
        StartRankings();
    }

    public void ButtonTopFacebookClick() => OpenTab(parentListFriend);

    public void ButtonTopCountryClick() => OpenTab(parentListCountry);

    public void ButtonTopWorldClick() => OpenTab(parentListWorld);

    public void ButtonTopMultiplayerClick() => OpenTab(parentListMultiplayer);

    public void ButtonLoginFacebook() => Modules.PlayButtonSound();

    public void FBShare()
    {
        Modules.PlayButtonSound();
        // Comes before the native share, so that the score text is already on the clipboard when
        // that opens. The first share also unlocks the reward hero.
        Modules.ClickShareFB();
        PluginManager.Instance?.NativeShare(NativeShare.FACEBOOK);
    }

    public void ButtonShopClick() => ClickThroughTo(Modules.containShopItem);

    public override void ButtonPlayClick()
    {
        _noOfTimesGameplay++;
        base.ButtonPlayClick();
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// Stops the blinking of the double-coin button, which would otherwise go on calling itself
    /// while the page is hidden.
    /// </summary>
    protected override void OnDisabled() => CancelDelayedCalls();

    private void ChangeAllLanguage()
    {
        textPlay.SetTitle(AllLanguages.menuPlay);
        textScore.SetTitle(AllLanguages.topScore);
        textDoubleCoin.SetTitle(AllLanguages.topDoubleCoin);
        textNoName.SetTitle(AllLanguages.topNoName);
        SetTitles(AllLanguages.topTopFriend, textTopFriend);
        SetTitles(AllLanguages.topTopCountry, textTopCountry);
        SetTitles(AllLanguages.topTopWorld, textTopWorld);
        SetTitles(AllLanguages.topTopMultiplayer, textTopMultiplayer);
        textLoginFB.SetTitle(AllLanguages.topLoginFacebook);
        // LoginBonus brings its own spaces, so the two texts around it need none.
        textNoteBonus.SetTitle(AllLanguages.topNoteGetStart.Current() + LoginBonus + AllLanguages.topNoteGetEnd.Current());
    }

    private void ShowHero()
    {
        // The old model goes first, so that a new visit does not leave two heroes in one place. If
        // no template has the code in use, the whole chain gives null and the page has no hero.
        mainCharacter?.Destroy();
        mainCharacter = Modules.FindHeroTemplate(Modules.codeHeroUse)?.modelIdelStun.Copy(Container)
            .At(pointShowHero).Turned(0, 180, 0).Scaled(scaleShowHero);
    }

    private void OpenTab(SceneObject chosen)
    {
        Modules.PlayButtonSound();
        // The chosen list must be one of these four; any other would leave them all hidden.
        foreach (var tab in new[] { parentListFriend, parentListCountry, parentListWorld, parentListMultiplayer })
            tab.SetActive(tab == chosen);
    }
}
