/*
 * Wires the whole game together around one PageMainGame, whose fields are filled step by step as
 * the parts are built. Pages that need nothing from it come first, then the display, the world and
 * the menu, and last the boxes. The order matters, because later parts take objects that earlier
 * ones made.
 */
namespace Kordane.Content;

/// <summary>The scene in which the whole game is played: the main page with its world, the other pages, and the boxes.</summary>
internal static class MainGameScene
{
    private const int BoxOrder = 10, DebugOrder = 200;

    public static SceneObject Layout()
    {
        // These layouts take no page, so they can be built before it exists. The parts that refer
        // back to the page are built further down.
        var page = new PageMainGame
        {
            containHeroConstruct = SelectionPage.Layout(),
            containAchievement = ResultsPage.Layout(),
            containShopItem = ShopPage.Layout(),
            containHighScore = HighScorePage.Layout(),
            containOpenBox = MysteryBoxPage.Layout(),
            itemShoeLeft = Gear.ShoeLeft(),
            itemShoeRight = Gear.ShoeRight(),
            itemMagnet = Gear.Magnet(),
            itemRocket = Gear.Jetpack(),
            itemCable = Gear.FlyingMat(),
            tempRotForIntro = new Vector3(0, 180, 0).ToRotation(),
        };
        // The display must come before the world: it makes the place for the popup, which RunWorld
        // passes on to the road's controller.
        var display = RunDisplay.Layout(page, out var popupPlace);
        var world = RunWorld.Layout(RunPanels.PassedPopup(), popupPlace);
        // The page is a component of the camera object because the camera's clip calls
        // StartMainGame by name when the run begins, as it does SendChaser on its neighbour there.
        world.Camera.With(page);
        page.parentCam = world.CameraRig;
        (page.parSpeedFly, page.parReborn, page.parSkisCollider) = (world.SpeedLines, world.Revive, world.BoardCrash);
        page.containMainGame = Ui.Group("MainPage",
                world.CameraRig, world.Root, display, Menu.Layout(page), OnlineCorner.Layout(page, world.Camera))
            .With(new CheckActiveMain());

        // Arguments are evaluated from left to right. AllBoxes reads textKey and textSkis from the
        // page, so it has to stay after the display and the menu, which were handed the page
        // above. Within it, the language box takes the settings and pause boxes that earlier
        // arguments have just stored.
        return Ui.Group(SceneCatalogue.MainGame,
                page.containMainGame, page.containHeroConstruct, page.containAchievement,
                page.containShopItem, page.containHighScore, page.containOpenBox,
                AllBoxes(page, world.Bend), DebugOverlay())
            .With(new Recorder());
    }

    /// <summary>They hang beside the pages, so that one that is closing goes on closing when the page changes.</summary>
    private static SceneObject AllBoxes(PageMainGame page, SceneObject bend) => Ui.Screen("Boxes", BoxOrder,
        CrashBoxes.Revive(page).As(out page.mesSaveMeBox),
        CrashBoxes.ShortOfKeys(page).As(out page.mesNotEnoughKey),
        CrashBoxes.FirstBonus(page).As(out page.bonusFirstBox),
        PauseBoxes.Countdown().As(out page.mesCountTime),
        PauseBoxes.Pause(page).As(out page.mesPauseGame),
        SettingsBoxes.Options(bend).As(out page.mesSetting),
        SettingsBoxes.Languages(page.mesSetting, page.mesPauseGame).As(out page.listLanguageBox),
        FreeItemBoxes.Keys(page.textKey).As(out page.getKeysBox),
        FreeItemBoxes.Boards(page.textSkis).As(out page.getSkisBox),
        MenuBoxes.Share().As(out page.shareFBBox),
        MenuBoxes.Rate().As(out page.rateBox),
        MenuBoxes.Quit(page).As(out page.quitPopup));

    private static SceneObject DebugOverlay()
    {
        var overlay = Ui.Screen("Debug", DebugOrder,
            Ui.Title(12, 200, align: TextAlignment.Left).Sized(200, 520).At(-130, 0).As(out Label lines));
        // The overlay is always built, and the setting is read just once, here, to decide whether
        // it starts active.
        overlay.SetActive(Settings.Current.DebugOverlay);
        return overlay.With(new DebugController { textDebug = lines });
    }
}
