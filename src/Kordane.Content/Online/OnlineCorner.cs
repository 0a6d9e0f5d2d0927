namespace Kordane.Content;

internal static class OnlineCorner
{
    public static SceneObject Layout(PageMainGame page, SceneObject pageObject)
    {
        pageObject.With(new MissionsController(), new ChallengeController());
        return Ui.Screen("Online", 10,
            Box().As(out page.missionsBox), Box().As(out page.challengeBox), Box().As(out page.networkBox), Box().As(out page.roomBox),
            Box().With(new MessageFindOpponent()).As(out page.findOpponentsBox), Box().As(out page.resultOnlineBox),
            Box().As(out page.parentResultOnline), Box().As(out page.panelViewEnemy), Box().As(out page.panelTextEffectWinLose));
    }

    private static SceneObject Box() => Dialog.Box("Box", 300, 300, null);
}
