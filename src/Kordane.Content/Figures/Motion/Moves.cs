/*
 * Holds the base poses and the run from which the other movements are made. Run is built once and
 * kept, while the other movements here are built anew at each read. Many keys sample Run at a
 * chosen time, so that a move leaves or rejoins the stride in a matching pose; changing Run's
 * waves shifts those joins too. Jump turns one top pose into a whole leap, and Stride and Pump
 * give the limbs of the run.
 */
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>Running, jumping and rolling. A move to one side is written for the left, and mirrored for the right.</summary>
internal static partial class Moves
{
    private static readonly Pose Standing = new() { Arms = new(2, 12, 14), Legs = Limb.Squat(4, 5) };

    /// <summary>
    /// Grounded works out the drop: with depth 48 and spread 10 the legs reach cos 10 * cos 48,
    /// about 0.66 of their length, so the body sinks by about a third of it.
    /// </summary>
    private static readonly Pose Crouched = new Pose
    {
        Chest = new(26, 0, 0),
        Head = new(-18, 0, 0),
        Arms = new(-40, 24, 40),
        Legs = Limb.Squat(48, 10),
    }.Grounded();

    /// <summary>
    /// Leaves Shift at zero; Somersault and Roll set their own, to turn about the middle of the
    /// ball.
    /// </summary>
    private static readonly Pose Tucked = new()
    {
        Chest = new(52, 0, 0),
        Head = new(60, 0, 0),
        Arms = new(50, 16, 80, Twist: -30),
        Legs = new(112, 14, 135, Point: 30),
    };

    private static readonly Pose Spread = new() { Hair = new(50, 0, 0), Arms = new(0, 118, 12), Legs = new(0, 36, 8, Point: 25) };

    private static readonly Pose Dropping = new()
    {
        Chest = new(8, 0, 0),
        Head = new(6, 0, 0),
        Hair = new(62, 0, 0),
        Arms = new(0, 100, 35, Twist: 50),
        LeftLeg = new(36, 12, 50),
        RightLeg = new(4, 12, 45, Point: 20),
    };

    /// <summary>
    /// One cycle is two steps. The legs are half a cycle apart, and each arm shares its time with
    /// the opposite leg. The body bobs twice a cycle, once for each step.
    /// </summary>
    public static Motion Run { get; } = new(time => new()
    {
        Shift = new(0, 0.04f - 0.12f * Wave(time, 2, 0.3f), 0),
        Hips = new(8, 9 * Wave(time), 3 * Wave(time, 1, 0.25f)),
        Chest = new(9, -19 * Wave(time), -5 * Wave(time, 1, 0.25f)),
        Head = new(-14 + 3 * Wave(time, 2), 8 * Wave(time), 0),
        Hair = new(18 + 12 * Wave(time, 2, 0.9f), 0, 14 * Wave(time, 1, 0.85f)),
        LeftLeg = Stride(time),
        RightLeg = Stride(time + 0.5f),
        LeftArm = Pump(time + 0.5f),
        RightArm = Pump(time),
    });

    /// <summary>
    /// Leans and turns left while Lift holds the figure 0.25 to the right. It ends at Run[0.5],
    /// half a cycle on, so the run has to be taken up from there.
    /// </summary>
    public static Motion Sidestep => Motion.Through((0, Run[0.1f]), (0.35f, new()
    {
        Lift = new(0.25f, 0.35f, 0),
        Bank = new(0, -22, 24),
        Chest = new(12, -8, 4),
        Head = new(-8, -8, -14),
        Hair = new(25, 0, 30),
        LeftArm = new(-25, 50, 70),
        RightArm = new(20, 85, 35),
        LeftLeg = new(52, 16, 85),
        RightLeg = new(-22, 22, 25, Point: 30),
    }), (1, Run[0.5f]));

    /// <summary>
    /// Adds to the run's own head turn, and Swell is 0 at both ends, so it joins the run smoothly.
    /// </summary>
    public static Motion Glance => Run.With((pose, time) => pose with { Head = pose.Head + new Vector3(0, -75 * Swell(time), 0) });

    public static Motion Hurdle => Jump(new()
    {
        Chest = new(14, -10, 8),
        Head = new(-16, -8, -6),
        Hair = new(15, 0, 0),
        Hips = new(0, 20, 0),
        LeftArm = new(-35, 68, 25),
        RightArm = new(20, 118, 35, Twist: 70),
        LeftLeg = new(80, 26, 40),
        RightLeg = new(-42, 26, 60, Point: 35),
    });

    public static Motion TuckJump => Jump(new()
    {
        Shift = new(0, 0.25f, 0),
        Chest = new(16, 0, 0),
        Head = new(-12, 0, 0),
        Arms = new(-10, 128, 15),
        Legs = new(40, 34, 110, Point: 30),
    });

    /// <summary>
    /// The share goes from 0.35 up to 0.9 and back, so the body is never fully open or fully
    /// tucked. Shift moves in a circle of radius 0.5 to offset the flip, which runs at an even
    /// rate.
    /// </summary>
    public static Motion Somersault => new(time => Pose.Between(Dropping, Tucked, 0.35f + 0.55f * Swell(time)) with
    {
        Shift = new(0, 0.5f - 0.5f * Wave(time, 1, 0.25f), -0.5f * Wave(time)),
        Hips = new(360 * time, 0, 0),
    });

    public static Motion Twirl => new(time => Spread with { Hips = new(0, 360 * time, 0), LeftLeg = new(60, 14, 110) });

    /// <summary>
    /// The body stays in Dropping from 0.3 on, while the swings, replaced at each time, keep arms
    /// and legs paddling in turn.
    /// </summary>
    public static Motion Fall => Motion.Through((0, Run[0.3f]), (0.3f, Dropping)).With((pose, time) => pose with
    {
        LeftArm = pose.LeftArm with { Swing = 35 * Wave(time, 2) },
        RightArm = pose.RightArm with { Swing = -35 * Wave(time, 2) },
        LeftLeg = pose.LeftLeg with { Swing = 22 - 26 * Wave(time, 2, 0.2f) },
        RightLeg = pose.RightLeg with { Swing = 22 + 26 * Wave(time, 2, 0.2f) },
    });

    /// <summary>Two turns as a ball, about a point in the middle of the tucked body.</summary>
    public static Motion Roll => Motion
        .Through((0.88f, Tucked with { Lift = new(0, 0.8f, 0), Shift = new(0, -1.62f, -0.72f), Shrink = 0.24f }), (1, Crouched))
        .With((pose, time) => pose with { Bank = new(720 * Math.Min(time / 0.92f, 1), 0, 0) });

    public static Motion Slide
    {
        get
        {
            var low = new Pose
            {
                Shrink = 0.14f,
                Shift = new(0, -0.92f, 0.6f),
                Hips = new(-76, -28, 0),
                Head = new(18, 0, 0),
                Hair = new(30, 0, 0),
                LeftArm = new(-20, 60, 20),
                RightArm = new(40, 100, 30),
                LeftLeg = new(30, 24, 70),
                RightLeg = new(14, 4, 4),
            };
            // Drifts slightly for most of the clip, so the slide doesn't look frozen, then rises
            // to a crouch and to full size in the last 0.14.
            return Motion.Through((0, low), (0.86f, low with { Hips = new(-78, -42, 0) }), (1, Crouched));
        }
    }

    /// <summary>Holds the magnet out to the right, where the camera sees it past the head.</summary>
    public static Motion WithMagnet(this Motion motion) => motion.With((pose, _) =>
        pose with { RightArm = Limb.Between(new(55, 62, 55, Twist: 35), pose.RightArm, 0.1f) });

    /// <summary>From 0 up to 1 and back.</summary>
    private static float Swell(float time) => MathF.Sin(MathF.PI * Math.Clamp(time, 0, 1));

    /// <summary>
    /// The top pose stands at two keys and is held between them. Leap, ClimbIn and ClimbOut sample
    /// a jump at 0.4 to get it, so that time must stay inside the hold.
    /// </summary>
    private static Motion Jump(Pose top) => Motion.Through((0, Run[0.15f]), (0.24f, top), (0.55f, top), (1, Dropping));

    private static Limb Stride(float time)
    {
        // Runs from 0 to 1, and the power keeps it low for longer: halfway, 0.5 becomes about 0.33
        // and the knee bends 48 degrees, not 66. The base must not go below 0, or Pow gives NaN.
        var recovery = MathF.Pow(0.5f + 0.5f * Wave(time, 1, 0.34f), 1.6f);
        return new(18 + 54 * Wave(time), 6, 14 + 104 * recovery, Point: 8 - 20 * Wave(time));
    }

    /// <summary>
    /// Swing and bend share one wave, so the elbow closes as the arm comes forwards and opens as it
    /// goes back.
    /// </summary>
    private static Limb Pump(float time) => new(58 * Wave(time), 34, 72 + 22 * Wave(time), Twist: 18);
}
