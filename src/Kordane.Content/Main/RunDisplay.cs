/*
 * Assembles the screen of a run and stores its parts in the page, which also supplies the handlers
 * for swipes and pausing. Layout first makes templates that the page keeps outside this tree, then
 * builds the visible tree. That tree starts hidden and is handed over as page.containUIPlay. The
 * place for passed scores goes back to the caller instead.
 */
namespace Kordane.Content;

/// <summary>What is on the screen during a run, and the area that takes the swipes.</summary>
internal static class RunDisplay
{
    /// <param name="popupPlace">Where a score that has been passed is announced.</param>
    public static SceneObject Layout(PageMainGame page, out SceneObject popupPlace)
    {
        // The left column's timer is drawn to the right of its origin and the right column's to
        // the left, hence 1 and -1.
        page.panelShowEatItemsLeft = PowerUpPanels.Timer(inwards: 1);
        page.panelShowEatItemsRight = PowerUpPanels.Timer(inwards: -1);
        page.panelShowBuyItems = PowerUpPanels.BoosterButton();
        page.panelEffectAddPoint = RunPanels.GainPopup();

        // The swipe area fills the screen and so comes first; the pause button has to lie above it
        // to be pressed. The back key and that button share a handler.
        return Ui.Screen("RunDisplay", 0,
                new SceneObject("SwipeArea").Sized(Overlay.ScreenSize.X, Overlay.ScreenSize.Y).With(
                    new TouchArea(page.InputButtonDown, page.InputButtonStay, page.InputButtonUp),
                    new BackAction(page.ButtonPauseGameClick)),
                Ui.Image(Artwork.CrackedGlass, Overlay.ScreenSize.X, Overlay.ScreenSize.Y).Hidden().As(out page.panelCrackGlass),
                RunEffects.Cover().As(out page.panelBGEffectBonus),
                Ui.IconButton(Icons.Pause, 56, Theme.Blue, page.ButtonPauseGameClick).WithStatus(Theme.Blue)
                    .At(-202, 362).As(out page.buttonPause),
                Score(page),
                RunPanels.ScoreToBeat(out page.textHighScore).At(180, 236).As(out page.panelHighScoreNow),
                RunPanels.Mission().At(-166, 302).As(out page.panelMissions),
                RunPanels.Challenge().At(-56, 246).As(out page.panelChallenge),
                Ui.Group("Passed").At(150, 240).Scaled(0.85f).As(out popupPlace),
                PowerUpPanels.TimerColumns().As(out page.containMesItems),
                Ui.Group("Boosters").At(-188, -346).Scaled(0.8f).As(out page.containButtonBuy),
                RunPanels.Guide().At(0, 110).As(out page.panelGameGuide),
                RunEffects.Prize().At(0, 250).Scaled(0.8f).As(out page.panelBonus),
                RunEffects.Banner().At(0, 235).As(out page.panelTextEffectBonus))
            .Hidden()
            .As(out page.containUIPlay);
    }

    /// <summary>
    /// The backing runs from x 0 to 232, and the coin counter ends at 232 as well. The multiplier
    /// sits at 116 - 78 = 38, the x that "MultiplierGain" repeats so as to line up beneath it; move
    /// the two together.
    /// </summary>
    private static SceneObject Score(PageMainGame page) => Ui.Group("Score",
        Ui.Patch(232, 46, Theme.Shade, corner: 23).At(116, 367).Holding(
            Ui.Title(25, 62, "x1", Theme.Gold).At(-78, 0).As(out page.textXPointPlay),
            Ui.Title(31, 150, "0000000").At(32, 0).As(out page.textScorePlay)),
        Ui.Counter(Icons.Coin, 116, out page.textCoinPlay).At(174, 319),
        Ui.Group("MultiplierGain").At(38, 316).As(out page.containEffectAddPoint));
}
