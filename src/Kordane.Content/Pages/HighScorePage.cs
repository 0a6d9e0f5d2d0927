/*
 * Lays out the high score page: a podium and confetti on a small set, under a screen of labels
 * that ends in a tap area. Layout creates the PageHighScore first, so that the calls below it can
 * fill its label fields and bind its TapToContinue. The page sits on the camera object, beside the
 * state machine whose clip calls back into it.
 */
namespace Kordane.Content;

/// <summary>The hero cheers on a podium, under falling confetti.</summary>
internal static class HighScorePage
{
    private static readonly ParticleStyle Confetti = Particles.Confetti with { Burst = 60, Area = new(4, 3, 1) };
    /// <summary>
    /// The call is placed at fraction 1, so IdleAnimLoop runs as the three seconds end.
    /// </summary>
    private static readonly Clip Cheering = new Clip("Cheering", 3).Calls(nameof(PageHighScore.IdleAnimLoop), at: 1);

    public static SceneObject Layout()
    {
        var page = new PageHighScore { angleBeginHero = new(0, 180, 0) };
        return PageFrame.Container("HighScore",
            PageFrame.Camera(page, origin: new(0, -205), zoom: 72, yaw: 8)
                .With(new StateMachine(new State("Cheering", Cheering)), new PlayAudioOnEnable()),
            PageFrame.Backdrop(Backdrops.Sunset, PageFrame.Rays(860, Ink.Light(0.55f)).At(0, -60)),
            PageFrame.Podium().With(new Rotate()),
            new SceneObject("Confetti").At(0, 6.5f, 2).With(new ParticleEmitter(Confetti) { PlaysWhenShown = true }),
            Ui.Screen("Screen", 0,
                Ui.Sheet(360, 132).At(0, 190).PoppingIn().Holding(
                    Ui.Icon(Icons.Crown, 84).At(0, 128),
                    PageFrame.Banner(420, 72, Theme.Purple, out page.textTitleHighScore).At(0, 66),
                    Ui.Title(62, 330, colour: Theme.Gold).At(0, -13)
                        .With(new EffectUpScore { timeEffect = 40, colorEffect = Colour.White }).As(out page.textHighScore)),
                PageFrame.TapPrompt(out page.textTapToContinue),
                Ui.TapAnywhere(page.TapToContinue)));
    }
}
