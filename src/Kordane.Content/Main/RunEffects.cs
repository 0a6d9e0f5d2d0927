/*
 * Builds the cover that hides a change of scene and the two announcements of a run, each a group
 * of pictures with a state machine that plays clips on it. Clips find the parts they animate by
 * object name, so a name given to a part must match the one in the clip. Each group starts hidden,
 * and the last clip it plays calls the box component on that same group to hide it again.
 */
namespace Kordane.Content;

/// <summary>The big moments of a run. Each hides itself when it has played.</summary>
internal static class RunEffects
{
    private const string Hide = nameof(DeactiveMessageBox.DeactiveBox);

    /// <summary>
    /// Makes no Hide call: the machine goes on to the covered state, and the cover must stay up
    /// until the close trigger.
    /// </summary>
    private static readonly Clip Covering = new Clip("Covering", 0.35f)
        .Fade(Clip.Self, Curves.Smooth)
        .Scale("Star", Curves.Keys((0, 0.2f), (1, 1f)));

    /// <summary>
    /// Takes the star from 1, the size Covering leaves it at, up to 3 while the whole group fades.
    /// </summary>
    private static readonly Clip Uncovering = new Clip("Uncovering", 0.3f)
        .Fade(Clip.Self, time => 1 - Curves.Smooth(time))
        .Scale("Star", time => 1 + 2 * time)
        .Calls(Hide, at: 1);

    /// <summary>
    /// Over 2.2 seconds the pop-in peaks at 0.09 (about 0.2 s), and the fade-out starts at 0.88
    /// (about 1.94 s).
    /// </summary>
    private static readonly Clip Announcing = new Clip("Announcing", 2.2f)
        .Scale(Clip.Self, Curves.Keys((0, 0.2f), (0.09f, 1.12f), (0.15f, 1f), (0.88f, 1f), (1, 1.3f)))
        .Fade(Clip.Self, Curves.Keys((0, 0f), (0.06f, 1f), (0.88f, 1f), (1, 0f)))
        .Turn("Rays", time => new(0, 0, -70 * time))
        .Calls(Hide, at: 1);

    /// <summary>Hides the change of scene on the way to and from the bonus road.</summary>
    public static SceneObject Cover() => Ui.Group("BonusCover",
            Ui.Cover(Theme.Blue.Lighter(0.25f)), Rays(620, Colour.White), Ui.Icon(Icons.Star, 170).Named("Star"))
        .With(new DeactiveMessageBox(), new StateMachine(
            new State("Covering", Covering) { Trigger = Boxes.OpenTrigger, Next = HeroController.CoveredState },
            new State(HeroController.CoveredState),
            new State("Uncovering", Uncovering) { Trigger = Boxes.CloseTrigger }))
        .Hidden();

    public static SceneObject Banner() =>
        Announcement("Banner", Modules.BannerState, Ui.Title(66, 400).At(0, 38), Ui.Title(66, 400).At(0, -38));

    public static SceneObject Prize() => Announcement("Prize", "PrizeShown",
        Ui.Icon(null, 110), Ui.Title(40, 260, colour: Theme.Gold).At(0, -76), Ui.Title(32, 380).At(0, 78));

    private static SceneObject Announcement(string name, string state, params SceneObject[] parts) =>
        Ui.Group(name, Rays(320, Theme.Gold.Lighter(0.5f)), Ui.Group("Parts", parts))
            .With(new DeactiveMessageBox(), new PlayAudioOnEnable(), new StateMachine(new State(state, Announcing)))
            .Hidden();

    private static SceneObject Rays(float size, Colour colour) => Ui.Image(Artwork.Sunburst, size, size, colour).Named("Rays");
}
