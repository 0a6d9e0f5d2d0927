/*
 * Holds the scene objects, templates and icons that the rest of the game reaches through static
 * fields. The fields marked null! hold nothing until the scenes or the main page assign them, so
 * code that uses them must run after that. Hero, Road, FollowCamera and SkyItems find their
 * components through these fields, and SwitchPage moves from one page container to the next.
 */
namespace Kordane.Game;

public static partial class Modules
{
    // Set by the start-up and loading scenes.
    public static SceneObject listResources = null!;
    public static SceneObject poolTerrains = null!;
    public static SceneObject poolOthers = null!;
    /// <summary>
    /// Empty until ListCharacterUse replaces both lists on its first frame; before that the
    /// template lookups return null.
    /// </summary>
    public static List<SceneObject> listHeroUse = [];
    public static List<SceneObject> listSkisUse = [];
    public static List<Picture> listIconItem = [];
    /// <summary>
    /// BonusMissionsChallenge picks an icon by the number of the Prize, so the order must match:
    /// coins at 0, keys at 1.
    /// </summary>
    public static List<Picture> listIconBonus = [];
    public static List<ListMissionsClass> listMissions = [];
    public static List<ListChallengeClass> listChallenge = [];
    public static Picture? iconHeadStart, iconScoreBooster, iconAvatarNull;

    // Set by the main page.
    public static SceneObject mainCharacter = null!;
    /// <summary>
    /// Its owner also carries the TerrainController and the CameraController, which Road and
    /// FollowCamera look up there.
    /// </summary>
    public static Camera _heroCamera = null!;
    public static SceneObject containMainGame = null!, containHeroConstruct = null!, containAchievement = null!;
    public static SceneObject containShopItem = null!, containHighScore = null!, containOpenBox = null!;
    public static SceneObject itemShoeLeft = null!, itemShoeRight = null!;
    public static SceneObject itemMagnet = null!, itemRocket = null!, itemCable = null!;
    public static Label textCoinPlay = null!, textScorePlay = null!, textXPointPlay = null!, textHighScore = null!;
    public static SceneObject panelShowEatItemsLeft = null!, panelShowEatItemsRight = null!, panelEffectAddPoint = null!;
    public static SceneObject panelHighScoreNow = null!, panelViewEnemy = null!, panelGameGuide = null!;
    /// <summary>
    /// BonusMissionsChallenge finds the parts of panelBonus by position: its second child must hold
    /// the picture, the amount and the title, in that order.
    /// </summary>
    public static SceneObject panelMissions = null!, panelChallenge = null!, panelBonus = null!, panelCrackGlass = null!;
    public static SceneObject panelBGEffectBonus = null!, panelTextEffectBonus = null!, panelTextEffectWinLose = null!;
    /// <summary>
    /// ResetGame destroys the children of containMesItems and containButtonBuy, so nothing lasting
    /// belongs in those two.
    /// </summary>
    public static SceneObject containMesItems = null!, containButtonBuy = null!, containEffectAddPoint = null!;
    public static SceneObject mesSaveMeBox = null!, mesNotEnoughKey = null!, bonusFirstBox = null!;
    public static SceneObject resultOnlineBox = null!, parentResultOnline = null!;
    public static SceneObject parReborn = null!, parSkisCollider = null!, parSpeedFly = null!;
    public static Label? textDebug;

    /// <summary>
    /// Looked up at each read, so it follows whatever object mainCharacter holds now.
    /// </summary>
    public static HeroController Hero => mainCharacter.Get<HeroController>();

    public static TerrainController Road => _heroCamera.Owner.Get<TerrainController>();

    public static CameraController FollowCamera => _heroCamera.Owner.Get<CameraController>();

    public static HighItemsController SkyItems => poolOthers.Get<HighItemsController>();

    /// <summary>
    /// Null when no template has the code, which ListCharacterUse uses to fall back to FirstCode.
    /// The first match wins if a code occurs twice.
    /// </summary>
    public static HeroController? FindHeroTemplate(string code) =>
        listHeroUse.Select(template => template.Get<HeroController>()).FirstOrDefault(hero => hero.idHero == code);

    public static SkisController? FindBoardTemplate(string code) =>
        listSkisUse.Select(template => template.Get<SkisController>()).FirstOrDefault(board => board.idSkis == code);

    /// <summary>Leaves one page container for another, and starts the page in it.</summary>
    public static void SwitchPage(SceneObject from, SceneObject to)
    {
        from.Hide();
        to.Show();
        // The page starts only after its container is shown. The container needs a child called
        // MainCamera that carries a Page.
        to.Child("MainCamera").Get<Page>().CallStart();
    }
}
