/*
 * Lays out the loading scene and a still picture of it, both from the same Screen. In the full
 * scene the Arrival clip starts the LoadController by name, grows the logo, and gives way to an
 * endless bounce.
 */
namespace Kordane.Content;

/// <summary>Loads the saved values, publishes the resources and fills the pools, behind a progress bar.</summary>
public static class LoadingScene
{
    /// <summary>
    /// Shared by the first key of Arrival and by Still, so the logo does not jump when the real
    /// scene takes over.
    /// </summary>
    private const float ArrivalScale = 0.7f;

    private static readonly Clip LogoBounce = new Clip("LogoBounce", 2)
        .Move("Logo", time => new(0, 6 * Curves.Wave(time), 0))
        .Turn("Logo", time => new(0, 0, 1.5f * Curves.Wave(time, phase: 0.25f)));

    /// <summary>
    /// The logo overshoots to 1.06 at 0.7 of the clip, which is 0.28 seconds, and then settles at
    /// 1. CallStart is reached by name, so the LoadController must sit on the same object as the
    /// state machine.
    /// </summary>
    private static readonly Clip Arrival = new Clip("Arrival", 0.4f)
        .Scale("Logo", Curves.Keys((0, ArrivalScale), (0.7f, 1.06f), (1, 1f)))
        .Calls(nameof(LoadController.CallStart), at: 0);

    /// <param name="chunks">The pool of the road.</param>
    public static SceneObject Layout(SceneObject chunks)
    {
        var resources = GameResources.Layout();
        var skyItems = SkyItems.Pool();
        var screen = Screen(out var bar);
        screen.With(
            new LoadController
            {
                poolTerrains = chunks,
                poolOthers = skyItems,
                imgProgress = bar,
                colorStart = Theme.Orange,
                colorEnd = Theme.Green,
            },
            new StateMachine(new State("Arrival", Arrival) { Next = "Bounce" }, new State("Bounce", LogoBounce) { Loops = true }));
        return Ui.Group(SceneCatalogue.Loading, resources, chunks, skyItems, screen)
            .With(new LoadDataGame { listResources = resources });
    }

    /// <summary>What the scene looks like before its first frame, for the scenes that lead up to it.</summary>
    internal static SceneObject Still()
    {
        // No controller or state machine is attached here, so nothing loads or moves, and the logo
        // has to be given its starting scale by hand.
        var screen = Screen(out _);
        screen.Child("Logo").Scaled(ArrivalScale);
        return screen;
    }

    private static SceneObject Screen(out PictureView bar)
    {
        // The clips and Still find the logo by the name "Logo", so it must keep that name.
        var screen = Ui.Screen("Screen", 0,
            Ui.Image(Artwork.LoadingBackdrop, Overlay.ScreenSize.X, Overlay.ScreenSize.Y),
            Ui.Image(Artwork.Logo, 420, 150).Named("Logo").At(0, 235),
            Ui.Bar(360, 32, Colour.White, out bar).At(0, -325));
        bar.Fill = 0;
        return screen;
    }
}
