/*
 * Derives the guard's movements from the hero's: Lumber from Run, Heave from TuckJump and Watch
 * from Idle, each replacing just the named parts, so edits to those movements reach him too.
 * Winded and Grab are key poses that start at Lumber[0], to follow on from his run. Both are
 * grounded after blending, so the height is worked out for each moment and not just at the keys.
 */
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>The guard, whose arms have to clear his belly.</summary>
internal static partial class Moves
{
    /// <summary>A rolling run, shaking his fist.</summary>
    public static Motion Lumber => Run.With((pose, time) => pose with
    {
        Bank = new(0, 0, 5 * Wave(time, 1, 0.2f)),
        Chest = pose.Chest * 0.5f,
        Hair = default,
        LeftArm = pose.LeftArm with { Spread = 40 },
        RightArm = new(40, 105, 45 + 28 * Wave(time, 2), Twist: 60),
    });

    /// <summary>
    /// Both legs copy the left one, so they move together even where TuckJump starts and ends with
    /// uneven legs.
    /// </summary>
    public static Motion Heave =>
        TuckJump.With((pose, _) => pose with { Hair = default, Legs = pose.LeftLeg with { Spread = 30 } });

    public static Motion Watch => Idle.With((pose, time) => pose with
    {
        Hair = default,
        Head = new(0, 32 * Wave(time), 0),
        Arms = HandOnHip with { Spread = 58 },
    });

    /// <summary>Skids to a halt and gets his breath back, hands on knees.</summary>
    public static Motion Winded
    {
        get
        {
            var skid = new Pose
            {
                Hips = new(-20, 0, 0),
                Arms = new(20, 100, 30),
                LeftLeg = new(20, 10, 4),
                RightLeg = new(-5, 10, 40)
            };
            var bent = new Pose { Chest = new(28, 0, 0), Head = new(-12, 0, 0), Arms = new(40, 32, 25), Legs = Limb.Squat(28, 14) };
            // Less bent in the chest than the pose before; alternating the two makes the
            // breathing.
            var gasp = bent with { Chest = new(16, 0, 0), Head = new(-20, 0, 0) };
            // The added Lift carries him 0.5 forwards during the first third, as the skid runs
            // out.
            return Motion.Through((0, Lumber[0]), (0.18f, skid), (0.45f, bent), (0.62f, gasp), (0.8f, bent), (1, gasp))
                .With((pose, time) => pose.Grounded() with { Lift = new Vector3(0, 0, 0.5f) * Smooth(time * 3) });
        }
    }

    /// <summary>Lunges past the hero's right shoulder and holds up his catch, so that the camera sees both.</summary>
    public static Motion Grab
    {
        get
        {
            var lunge = new Pose
            {
                Lift = new(1.6f, 0, Tuning.ChaserGap - 1),
                Bank = new(0, -35, 0),
                Chest = new(24, 0, 0),
                Head = new(-20, 0, 0),
                Arms = new(85, 24, 15),
                LeftLeg = new(50, 8, 55),
                RightLeg = new(-30, 8, 20),
            };
            var holding = new Pose
            {
                Lift = new(1.85f, 0, Tuning.ChaserGap - 0.8f),
                Bank = new(0, 5, 0),
                Chest = new(-6, 0, -6),
                Head = new(-8, -55, 0),
                LeftArm = new(35, 130, 8),
                RightArm = HandOnHip with { Spread = 58 },
                Legs = Limb.Squat(8, 12),
            };
            // The keys at 0.28 and 0.55 match those of Caught, so the hand and the hoisted hero
            // meet; retime both together. Grounded sets Shift.Y alone and leaves the Lift that
            // brings him forward.
            return Motion.Through((0, Lumber[0]), (0.28f, lunge), (0.55f, holding)).Grounded();
        }
    }
}
