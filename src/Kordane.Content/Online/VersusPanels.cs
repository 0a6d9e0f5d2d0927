/*
 * Builds the panels of a race against another player: the banner with the opponent's picture, then
 * the backdrop, the verdict and the button of the result. Each is returned hidden, for the page to
 * show. The clips find what they move by name, so "Message" and "Lines" must match the names given
 * in Banner and Verdict.
 */
namespace Kordane.Content;

/// <summary>What a race against another player shows, from the opponent's panel to the result.</summary>
internal static class VersusPanels
{
    /// <summary>Screen units to one unit of the hero on the backdrop.</summary>
    private const float Zoom = 82;

    private const int RayCount = 14;

    /// <summary>
    /// Holds the message at zero opacity, so that it stays unseen until a win or a loss is
    /// announced.
    /// </summary>
    private static readonly Clip Waiting = new Clip("BannerWaiting", 0.1f).Fade("Message", _ => 0);

    /// <summary>
    /// The message grows past its full size to 1.15 and settles at 1. HideEffect is called by name
    /// on the RunEffectViewEnemy that sits beside the state machine.
    /// </summary>
    private static readonly Clip Announcing = new Clip("BannerResult", 1.6f)
        .Scale("Message", Curves.Keys((0, 0.2f), (0.15f, 1.15f), (0.25f, 1f)))
        .Calls(nameof(RunEffectViewEnemy.HideEffect), at: 1);

    private static readonly Clip Turning = new Clip("RaysTurning", 40).Turn(Clip.Self, time => new(0, 0, 360 * time));

    private static readonly Clip Landing = new Clip("VerdictLanding", 0.5f)
        .Scale("Lines", Curves.Keys((0, 0.3f), (0.6f, 1.1f), (1, 1f)))
        .Fade(Clip.Self, Curves.Keys((0, 0f), (0.4f, 1f)));

    // The backdrop is turned round with the hero, so what faces +z here faces the viewer.
    private static readonly Mesh Wall = new MeshBuilder().Box(new(0, 0, -6), new(8, 18, 0.1f), Colour.White).Build();

    /// <summary>
    /// Each ray is a triangle 9 long and 2 wide at its far end, which spans about 12.7 degrees.
    /// Fourteen of them stand 25.7 degrees apart, so rays and gaps are about equally wide.
    /// </summary>
    private static readonly Mesh Rays = Enumerable.Range(0, RayCount).Aggregate(new MeshBuilder(), (mesh, ray) => mesh.At(
        default, part => part.Face(Colour.White, Vector3.UnitZ, default, new(-1, 9, 0), new(1, 9, 0)),
        new(0, 0, 360f * ray / RayCount))).Build();

    public static SceneObject Banner()
    {
        // Made first, since the spinner, picture, avatar and message below are stored in its
        // fields. The two senders are then given the same picture view.
        var banner = new RunEffectViewEnemy { audioEffect = Sounds.Fanfare };
        return Ui.Group("ViewEnemy",
                Ui.Sheet(86, 112, Theme.Navy, corner: 12).At(184, 110).Holding(
                    RankingLists.Spinner(40).As(out banner.imageLoading),
                    Ui.Image(null, 72, 96).At(0, 2).As(out banner.imageCheck),
                    Ui.Icon(Icons.Avatar, 40).At(-38, 46).As(out banner.avatarEnemy)),
                Ui.Title(76, 420).Sized(420, 220).Named("Message").At(0, 90).As(out banner.textMessage))
            .With(
                banner,
                new SendViewEnemy { myImage = banner.imageCheck },
                new SendViewEnemyNew { myImage = banner.imageCheck },
                new StateMachine(
                    new State("Waiting", Waiting) { Trigger = Boxes.CloseTrigger },
                    new State("Win", Announcing) { Trigger = RunEffectViewEnemy.WinTrigger },
                    new State("Lose", Announcing) { Trigger = RunEffectViewEnemy.LoseTrigger }))
            .Hidden();
    }

    public static SceneObject Backdrop()
    {
        // Both materials are made here and used by the wall and the rays below, so this script
        // holds the means to recolour them for a win or a loss. The meshes themselves are white
        // and leave the hue to the material.
        var colours = new ColorBGWinLose
        {
            matBackground = new() { IsUnlit = true },
            matGlow = new() { IsUnlit = true },
            winBackground = Theme.Orange,
            winGlow = 0xFFB23A,
            loseBackground = 0x3B4678,
            loseGlow = 0x48558C,
        };
        // The half turn brings +z to the viewer, so the rays at -5 stand in front of the wall at
        // -6. At this zoom the wall of 8 by 18 covers 656 by 1476 screen units.
        return Ui.Group("ResultOnline",
                new SceneObject("Wall").With(new MeshView(Wall, colours.matBackground)),
                new SceneObject("Rays").At(0, 2, -5)
                    .With(new MeshView(Rays, colours.matGlow), new ClipPlayer { FirstClip = Turning }),
                PageFrame.Podium().Scaled(0.9f))
            .At(0, -180).Turned(8, 180, 0).Scaled(Zoom).With(colours).Hidden();
    }

    /// <summary>
    /// The three lines start without text and are not handed out one by one; they are reached
    /// through the returned panel.
    /// </summary>
    public static SceneObject Verdict() => Ui.Group("TextEffectWinLose",
            Ui.Image(Artwork.Glow, 520, 220, Ink.Light(0.45f)).At(0, 320),
            Ui.Group("Lines",
                Ui.Title(62, 440).At(0, 40),
                Ui.Title(28, 420).At(0, -20),
                Ui.Title(32, 420, colour: Theme.Gold).At(0, -60)).At(0, 290))
        .With(new StateMachine(new State(Modules.WinLoseState, Landing)))
        .Hidden();

    public static SceneObject ResultBox()
    {
        var box = new MessageResultOnline();
        // The cover is clear, so the backdrop stays visible through it; it is there to carry the
        // Blocker.
        return Ui.Group("ResultOnlineBox",
                Ui.Cover(Colour.Clear).With(new Blocker()),
                Ui.TextButton(240, 72, Theme.Green, box.ButtonOkayClick, out box.textButOkay).At(0, -330))
            .With(box)
            .Hidden();
    }
}
