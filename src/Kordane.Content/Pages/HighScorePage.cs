namespace Kordane.Content;

/// <summary>The hero cheers on a podium, under falling confetti.</summary>
internal static class HighScorePage
{
    private static readonly Clip Cheering = new Clip("Cheering", 3).Calls(nameof(PageHighScore.IdleAnimLoop), at: 1);

    public static SceneObject Layout()
    {
        var page = new PageHighScore { angleBeginHero = new(0, 180, 0) };
        return PageFrame.Container("HighScore",
            PageFrame.Camera(page, origin: new(0, -215), zoom: 72, yaw: 8)
                .With(new StateMachine(new State("Cheering", Cheering)), new PlayAudioOnEnable()),
            PageFrame.Backdrop(Backdrops.Sunset, PageFrame.Rays(860, Ink.Light(0.55f)).At(0, -60)),
            PageFrame.Podium().With(new Rotate()),
            new SceneObject("Confetti").At(0, 9, 0).With(new ParticleEmitter(Particles.Confetti with { Drift = new(0, -3, 0) }) { PlaysWhenShown = true }),
            Ui.Screen("Screen", 0,
                Ui.Sheet(360, 132).At(0, 205).PoppingIn().Holding(
                    Ui.Icon(Icons.Crown, 84).At(0, 128),
                    Ui.Image(Theme.Key(new(420, 70), Theme.Purple), 420, 70).At(0, 66)
                        .Holding(Ui.Title(35, 390).At(0, 3).As(out page.textTitleHighScore)),
                    Ui.Title(62, 330, colour: Theme.Gold).At(0, -13)
                        .With(new EffectUpScore { timeEffect = 40, colorEffect = Colour.White }).As(out page.textHighScore)),
                PageFrame.TapPrompt(out page.textTapToContinue),
                Ui.TapAnywhere(page.TapToContinue)));
    }
}
