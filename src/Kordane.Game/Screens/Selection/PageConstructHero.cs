/*
 * Runs the selection page: two shelves hold the offers and the choice, and one preview model,
 * heroChooseShow, shows the result. A tab press loads that shelf's list and then the preview; a
 * thumbnail press moves the shelf's choice and then the preview; the select-or-buy button leads to
 * SelectOrBuy. Heroes are copied afresh, while a board is mounted on the hero already standing
 * there, so a hero must be loaded before a board can be shown. CallStart sees to that by opening
 * on the hero tab.
 */
namespace Kordane.Game;

/// <summary>Previews, sells and selects heroes and hoverboards.</summary>
public sealed class PageConstructHero : MenuPage
{
    public static PageConstructHero? Instance;

    public Shelf panelBuyHero = null!, panelBuySkis = null!;
    public Label textCharactersA = null!, textCharactersB = null!, textHoverboardA = null!, textHoverboardB = null!;
    public Vector3 pointShowHero, pointShowSkis, scaleShowHero = Vector3.One, scaleShowSkis = Vector3.One;

    /// <summary>Shown only while the chosen model is the one in use.</summary>
    public SceneObject _playBtn = null!;

    /// <summary>
    /// The copy on show, owned here: LoadHeroChoose destroys the last one before making the next,
    /// and it is null while the hero shelf has no chosen offer.
    /// </summary>
    private SceneObject? heroChooseShow;

    protected override SoundClip? PlaySound => Modules.audioButton;

    public override void CallStart()
    {
        ChangeAllLanguage();
        ShowTotals(Modules.totalScore);
        // Both choices are set before the tab opens, because the list and the preview read them. A
        // model merely looked at on an earlier visit is dropped here.
        panelBuyHero.ChooseModelInUse();
        panelBuySkis.ChooseModelInUse();
        ButtonBuyHeroClick(playAudio: false);
    }

    public void ChangeAllLanguage()
    {
        textPlay.SetTitle(AllLanguages.menuPlay);
        SetTitles(AllLanguages.heroCharacters, textCharactersA, textCharactersB);
        SetTitles(AllLanguages.heroHoverboard, textHoverboardA, textHoverboardB);
    }

    public void ButtonBuyHeroClick(bool playAudio)
    {
        OpenTab(panelBuyHero, playAudio);
        // Must follow OpenTab, since Chosen searches the offers that LoadList fills.
        LoadHeroChoose();
    }

    public void ButtonBuySkisClick(bool playAudio)
    {
        OpenTab(panelBuySkis, playAudio);
        LoadSkisChoose();
    }

    public void ButtonHeroClick(string codeHero)
    {
        Modules.PlayButtonSound();
        panelBuyHero.Choose(codeHero);
        LoadHeroChoose();
    }

    public void ButtonSkisClick(string codeSkis)
    {
        Modules.PlayButtonSound();
        panelBuySkis.Choose(codeSkis);
        LoadSkisChoose();
    }

    public void ButtonCoinHeroClick() => SelectOrBuy(panelBuyHero);

    public void ButtonCoinSkisClick() => SelectOrBuy(panelBuySkis);

    public void PlayAudioHero(SoundClip audioPlay)
    {
        var source = Owner.Get<SoundSource>();
        (source.Clip, source.Volume) = (audioPlay, Modules.volumeAction);
        source.Play();
    }

    protected override void OnCreated() => Instance = this;

    private void OpenTab(Shelf shelf, bool playAudio)
    {
        if (playAudio)
            Modules.PlayButtonSound();
        panelBuyHero.Owner.SetActive(shelf == panelBuyHero);
        panelBuySkis.Owner.SetActive(shelf == panelBuySkis);
        shelf.LoadList();
    }

    private void LoadHeroChoose()
    {
        heroChooseShow?.Destroy();
        heroChooseShow = panelBuyHero.Chosen?.Template.Copy(Container).At(pointShowHero).Scaled(scaleShowHero);
        if (heroChooseShow is null)
            return;

        HeroShelf.Exhibit(heroChooseShow);
        Modules.SetLayer(heroChooseShow, Layers.Hero);
        ShowChosen(panelBuyHero);
    }

    private void LoadSkisChoose()
    {
        if (panelBuySkis.Chosen is not { } board || heroChooseShow is null)
            return;

        // The hero copy itself is moved and posed here, so going back to the hero tab has to make
        // a new one at the hero's own point.
        var rider = heroChooseShow.At(pointShowSkis).Scaled(scaleShowSkis).Turned(20, 180, 0).Get<HeroController>();
        rider.mySkis = board.Template;
        rider.CallAniMenu(rider.aniRunSkis, 1, loopAni: true);
        // The copy may still carry the board chosen before, so that one comes off before the next
        // goes on.
        Modules.RemoveModelUseItem(heroChooseShow, Worn.Board);
        Modules.SetModelUseItem(heroChooseShow, rider.codeBody, board.Template, Worn.Board);
        Modules.SetLayer(heroChooseShow, Layers.Hero);
        rider.listObjectHide.ForEach(part => part.Hide());
        Log.Error("codeSkisChoose");
        ShowChosen(panelBuySkis);
    }

    private void ShowChosen(Shelf shelf)
    {
        shelf.ShowChosen();
        _playBtn.SetActive(shelf.IsChosenInUse);
    }

    private void SelectOrBuy(Shelf shelf)
    {
        // Presses are ignored while a refusal is on show or nothing is chosen.
        if (shelf.ShowsError || shelf.Chosen is not { } offer)
            return;

        Modules.PlayButtonSound();
        var buys = !shelf.IsChosenUnlocked;
        // Owning exactly the price is enough: 500 coins buy an offer at 500, while 499 bring the
        // refusal and the shop page. A model already unlocked skips this check.
        if (buys && Modules.totalCoin < offer.Price)
        {
            shelf.ShowMessageError(AllLanguages.heroNotEnough);
            Modules.SwitchPage(Container, Modules.containShopItem);
            return;
        }

        // Paid, unlocked and chosen in one write.
        using (SaveLoadData.Together())
        {
            if (buys)
            {
                Wares.Pay(offer.Price, textCoin);
                shelf.UnlockChosen();
            }

            // Runs for unlocked models too, which are put to use without payment.
            shelf.UseChosen();
            if (buys && shelf == panelBuyHero)
                Log.Error("codeHeroUse:" + offer.Code);
        }

        ShowChosen(shelf);

        // The way back to the main page then resets it, which rebuilds its hero.
        Modules.statusGame = StatusGame.over;
    }
}
