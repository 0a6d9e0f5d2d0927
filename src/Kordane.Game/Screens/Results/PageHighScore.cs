/*
 * Counts the score up beside a copy of the hero in use, who plays a looping victory animation. A
 * tap or the back key leads on through Modules.ShowBoxesOrResults.
 */
namespace Kordane.Game;

/// <summary>Celebrates a run that beat the best score.</summary>
public sealed class PageHighScore : Page
{
    public Label textHighScore = null!, textTitleHighScore = null!, textTapToContinue = null!;
    public Vector3 pointBeginHero, angleBeginHero;

    private HeroController? heroNow;

    public override void CallStart()
    {
        textTitleHighScore.SetTitle(AllLanguages.otherNewHighScore);
        textTapToContinue.SetTitle(AllLanguages.otherTapContinue);
        textHighScore.CountUpTo(Modules.totalScore);

        // The shadow is found through the hero's owner, so it must be removed before that is
        // destroyed. Both steps are skipped on the first visit.
        heroNow?.Owner.Find<ShadowFixed>()?.RemoveShadow();
        heroNow?.Owner.Destroy();
        // Without a template for the code in use heroNow is null, and the calls below do nothing.
        heroNow = Modules.FindHeroTemplate(Modules.codeHeroUse)?.Owner.Copy(Container).At(pointBeginHero).Get<HeroController>();
        heroNow?.Owner.Angles = angleBeginHero;
        heroNow?.SetupShowMenu(1);
        heroNow?.CallAniMenu(heroNow.aniVictory, 1, loopAni: true);
    }

    public void IdleAnimLoop() => heroNow?.CallAniMenu(heroNow.aniVictoryIdle, 1, loopAni: true);

    public void TapToContinue()
    {
        Modules.PlayButtonSound();
        MovePageOver();
    }

    public void MovePageOver() => Modules.ShowBoxesOrResults(Container);

    protected override void OnBackKey() => TapToContinue();
}
