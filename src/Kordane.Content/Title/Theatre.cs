/*
 * Builds the title scene as one tree of objects, with the clips that move it. Layout makes the
 * actors and props while filling in intro, then hangs the curtains, plate, walking rat and hero in
 * the tree, so IntroAnimation and the clips work on the same objects. The clips find their targets
 * by name, so the names given to Part must match those in Sway, PackUp and Jingle. PageMainGame's
 * triggers lead to the swaying and packing states.
 */
using static Kordane.Content.TheatreModels;
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>The title scene: a street theatre on the road, which packs itself away when a rat steals the sweets.</summary>
internal static class Theatre
{
    /// <summary>
    /// PackUp and GiveChase both last this long, and Thief's last leg also ends at 2 seconds, so
    /// change them together.
    /// </summary>
    private const float Seconds = 2;
    private const float ArchZ = 1.5f;
    private const float RatScale = 0.85f;

    private static readonly Vector3 StoolPlace = new(1.6f, FloorHeight, -0.9f);
    /// <summary>
    /// Has to follow StoolPlace, since static fields are set in the order they are written. It
    /// comes to (1.6, 1.25, -0.9), the top of the stool.
    /// </summary>
    private static readonly Vector3 PlatePlace = StoolPlace + Vector3.UnitY * StoolHeight;
    private static readonly Vector3 RatPlace = new(-1.55f, FloorHeight, 0.5f);
    /// <summary>
    /// Measured from the arch, not the stage, as the curtains are children of Arch.
    /// </summary>
    private static readonly Vector3 LeftHook = new(-PostX, BeamHeight, 0), RightHook = new(PostX, BeamHeight, 0);

    private static readonly Clip Sway = new Clip("Sway", 4)
        .Turn("LeftCurtain", time => new(1.5f * Wave(time), 0, 0))
        .Turn("RightCurtain", time => new(1.5f * Wave(time, phase: 0.4f), 0, 0));

    /// <summary>
    /// The call is placed at a share of the clip, 0.5 / 2 = 0.25, to match the half second that
    /// Thief takes to reach the plate.
    /// </summary>
    private static readonly Clip PackUp = new Clip("PackUp", Seconds)
        .Calls(nameof(IntroAnimation.TakeLadduPlate), at: Thief.SnatchSeconds / Seconds)
        .Stretch("LeftCurtain", Drawn)
        .Stretch("RightCurtain", Drawn)
        .Move("Arch", Keys((0.55f, Vector3.Zero), (0.64f, new(0, 0.4f, 0)), (0.92f, new(0, -7.8f, 0))))
        .Scale("Stool", Keys((0.55f, 1f), (0.75f, 0f)))
        .Scale("Floor", Keys((0.7f, 1f), (0.98f, 0f)));

    private static readonly Clip Jingle = new Clip("Jingle", 1.4f)
        .Turn("Star0", time => Swinging(time, 1))
        .Turn("Star1", time => Swinging(time, -1));

    /// <summary>He starts at the rat, then leaps round to face the road.</summary>
    private static readonly Clip GiveChase = new Motion(time => Pose.Between(
            Moves.Startled.Mirrored()[Math.Min(time * 1.1f, 0.42f)] with
            {
                Hips = default,
                Chest = new(-8, -12, 0),
                Head = new(-6, -30, 0),
            },
            Moves.Leap[Math.Max(0, time - 0.4f) / 0.6f],
            Smooth((time - 0.36f) / 0.12f)))
        .ToClip("GiveChase", Seconds)
        .Turn(Clip.Self, Keys((0.55f, Vector3.Zero), (0.85f, new(0, 180, 0))));

    public static SceneObject Layout()
    {
        var player = new ClipPlayer();
        var intro = new IntroAnimation
        {
            defaultTamarel = Heroes.Figure(0).At(0, FloorHeight).Turned(0, 180, 0)
                .With(player,
                    new TamarelIntroAnim { tamarel = player, tamarelIntroIdleClip = HeroClips.Idle, tamarelJumpClip = GiveChase }),
            _tamarelSprites = Heroes.Looks,
            curtains =
            [
                Part("LeftCurtain", Curtain).At(LeftHook).Scaled(new Vector3(-1, 1, 1)),
                Part("RightCurtain", Curtain).At(RightHook),
            ],
            l_CurtainPos = LeftHook,
            r_CurtainPos = RightHook,
            ladduPlate = Part("Plate", Plate),
            ladduPlateStartingPos = PlatePlace,
            ladduPlatePos = new(0, 0.42f, -0.1f),
            ratWalk = Rat.Figure().Scaled(RatScale).With(new ClipPlayer { FirstClip = Rat.Walk }),
            ratWalkPos = RatPlace,
            ratStraightZ = -2.1f,
            ratReturnZ = RatPlace.Z,
            ratStraightRot = new Vector3(0, 170, 0).ToRotation(),
            ratReturnRot = new Vector3(0, -10, 0).ToRotation(),
            ratJump = Rat.Figure().Scaled(RatScale).With(new ClipPlayer { FirstClip = Rat.Run }, new Thief(PlatePlace)),
        };

        // Curtains and stars sit under Arch, so they go with it when PackUp moves it. ratJump is
        // not put in the tree here, only handed to intro. The shadow lies 0.03 above the boards,
        // as surfaces at the same height would flicker.
        return new SceneObject("Theatre")
            .Holding(
                Part("Floor", Floor).Holding(BlobShadow.Template().At(0, FloorHeight + 0.03f)),
                Part("Arch", Arch).At(0, 0, ArchZ).Holding([.. intro.curtains, Stars()]),
                Part("Stool", Stool).At(StoolPlace),
                intro.ladduPlate, intro.ratWalk, intro.defaultTamarel)
            .With(intro, new StateMachine(
                new State("Playing", Sway) { Trigger = PageMainGame.ResetTrigger, Loops = true },
                new State("PackingUp", PackUp) { Trigger = PageMainGame.PlayTrigger }));
    }

    private static SceneObject Part(string name, Mesh mesh) => new SceneObject(name).With(new MeshView(mesh));

    /// <summary>
    /// Narrows a curtain sideways only: where Smooth gives 1, the width is 1 - 0.8 = 0.2 of the
    /// full one, gathered at the post it hangs from.
    /// </summary>
    private static Vector3 Drawn(float time) => new(1 - 0.8f * Smooth(time / 0.4f), 1, 1);

    /// <summary>
    /// The factor 1 - time lets the swing die out by time 1, when the spin has made its whole turn,
    /// so the star ends as it began.
    /// </summary>
    private static Vector3 Swinging(float time, int way) => new(0, 360 * Smooth(time) * way, 16 * way * (1 - time) * Wave(time, 2));

    private static SceneObject Stars()
    {
        // The stars need a machine of their own, because Jingling answers to the same trigger as
        // PackingUp: fired on the theatre's machine, a jingle would pack the stage away.
        var machine = new StateMachine(new State("Still"), new State("Jingling", Jingle) { Trigger = PageMainGame.PlayTrigger });
        return new SceneObject("Stars").At(0, BeamHeight, -0.5f)
            .With(machine, new CallAniRandom { myAnimator = machine, timeRandom = new(2, 5) })
            .Holding(Part("Star0", Star).At(-1.5f, -0.2f), Part("Star1", Star).At(1.5f, -0.2f));
    }
}
