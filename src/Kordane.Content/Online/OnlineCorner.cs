/*
 * Gathers the online boxes and panels into one screen and stores each in its field of the page,
 * through which they are reached later. The two task controllers are added to the page's object
 * rather than to the boxes they drive, and are passed on so that TaskBoxes can fill their fields.
 */
namespace Kordane.Content;

/// <summary>The parts of the main page that deal with the score server or with other players.</summary>
internal static class OnlineCorner
{
    private const int BoxOrder = 10;

    public static SceneObject Layout(PageMainGame page, SceneObject pageObject) => Ui.Screen("Online", BoxOrder,
        TaskBoxes.Missions(pageObject.Add(new MissionsController())).As(out page.missionsBox),
        TaskBoxes.Challenge(pageObject.Add(new ChallengeController())).As(out page.challengeBox),
        LobbyBoxes.FindOpponent(page).As(out page.findOpponentsBox),
        LobbyBoxes.Network(page).As(out page.networkBox),
        LobbyBoxes.Room().As(out page.roomBox),
        VersusPanels.Banner().As(out page.panelViewEnemy),
        VersusPanels.Backdrop().As(out page.parentResultOnline),
        VersusPanels.Verdict().As(out page.panelTextEffectWinLose),
        VersusPanels.ResultBox().As(out page.resultOnlineBox));
}
