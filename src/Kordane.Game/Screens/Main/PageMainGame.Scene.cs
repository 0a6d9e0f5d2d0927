/*
 * Declares the scene objects that a run needs and hands each of them to the static Modules class,
 * through which code outside the page can reach them. OnCreated calls Publish once, before the
 * first frame resets the game. Modules receives references, so both sides act on the same objects,
 * but a field assigned anew later would leave Modules with the old one. A new field here therefore
 * needs its own line in Publish as well.
 */
namespace Kordane.Game;

public sealed partial class PageMainGame
{
    // The full pages.
    public SceneObject containMainGame = null!, containHeroConstruct = null!, containAchievement = null!;
    /// <summary>
    /// ResetGame shows the main page and hides the other five, so a new full page must also join
    /// its list.
    /// </summary>
    public SceneObject containShopItem = null!, containHighScore = null!, containOpenBox = null!;

    // The display of a run.
    public Label textCoinPlay = null!, textScorePlay = null!, textXPointPlay = null!, textHighScore = null!;
    /// <summary>
    /// Rebuilding the booster buttons destroys all children of containButtonBuy, so nothing lasting
    /// belongs in there.
    /// </summary>
    public SceneObject containMesItems = null!, containButtonBuy = null!, containEffectAddPoint = null!;
    public SceneObject panelShowEatItemsLeft = null!, panelShowEatItemsRight = null!, panelEffectAddPoint = null!;
    /// <summary>
    /// The target display finds the children "Avatar" and "TextHighScore" of panelHighScoreNow by
    /// name, so renaming them in the scene breaks it.
    /// </summary>
    public SceneObject panelHighScoreNow = null!, panelViewEnemy = null!, panelGameGuide = null!;
    public SceneObject panelMissions = null!, panelChallenge = null!, panelBonus = null!, panelCrackGlass = null!;
    public SceneObject panelBGEffectBonus = null!, panelTextEffectBonus = null!, panelTextEffectWinLose = null!;

    // The boxes that the run opens.
    public SceneObject mesSaveMeBox = null!, mesNotEnoughKey = null!, bonusFirstBox = null!;
    public SceneObject resultOnlineBox = null!, parentResultOnline = null!;

    // Effects, and the models that the hero wears.
    public SceneObject parSpeedFly = null!, parReborn = null!, parSkisCollider = null!;
    public SceneObject itemShoeLeft = null!, itemShoeRight = null!, itemMagnet = null!, itemRocket = null!, itemCable = null!;

    /// <summary>Hands the parts of the scene that the rules act on to the shared state.</summary>
    private void Publish()
    {
        // The camera is taken from the object that carries this page, so the two must stay on the
        // same object.
        Modules._heroCamera = Owner.Get<Camera>();

        Modules.containMainGame = containMainGame;
        Modules.containHeroConstruct = containHeroConstruct;
        Modules.containAchievement = containAchievement;
        Modules.containShopItem = containShopItem;
        Modules.containHighScore = containHighScore;
        Modules.containOpenBox = containOpenBox;

        Modules.textCoinPlay = textCoinPlay;
        Modules.textScorePlay = textScorePlay;
        Modules.textXPointPlay = textXPointPlay;
        Modules.textHighScore = textHighScore;
        Modules.containMesItems = containMesItems;
        Modules.containButtonBuy = containButtonBuy;
        Modules.containEffectAddPoint = containEffectAddPoint;
        Modules.panelShowEatItemsLeft = panelShowEatItemsLeft;
        Modules.panelShowEatItemsRight = panelShowEatItemsRight;
        Modules.panelEffectAddPoint = panelEffectAddPoint;
        Modules.panelHighScoreNow = panelHighScoreNow;
        Modules.panelViewEnemy = panelViewEnemy;
        Modules.panelGameGuide = panelGameGuide;
        Modules.panelMissions = panelMissions;
        Modules.panelChallenge = panelChallenge;
        Modules.panelBonus = panelBonus;
        Modules.panelCrackGlass = panelCrackGlass;
        Modules.panelBGEffectBonus = panelBGEffectBonus;
        Modules.panelTextEffectBonus = panelTextEffectBonus;
        Modules.panelTextEffectWinLose = panelTextEffectWinLose;

        // The boxes are only handed over here, neither opened nor closed.
        Modules.mesSaveMeBox = mesSaveMeBox;
        Modules.mesNotEnoughKey = mesNotEnoughKey;
        Modules.bonusFirstBox = bonusFirstBox;
        Modules.resultOnlineBox = resultOnlineBox;
        Modules.parentResultOnline = parentResultOnline;

        Modules.parSpeedFly = parSpeedFly;
        Modules.parReborn = parReborn;
        Modules.parSkisCollider = parSkisCollider;
        Modules.itemShoeLeft = itemShoeLeft;
        Modules.itemShoeRight = itemShoeRight;
        Modules.itemMagnet = itemMagnet;
        Modules.itemRocket = itemRocket;
        Modules.itemCable = itemCable;
    }
}
