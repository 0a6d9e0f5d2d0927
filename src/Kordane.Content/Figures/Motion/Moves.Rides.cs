/*
 * Builds the movements of riding, and of getting on and off. Board moves start from Surfing, which
 * gives a side-on stance at hover height with the feet grounded for the asked knee bend. Lift and
 * Bank then carry rider and board together, while Shift and Hips move the body alone. BoardSpin
 * and BarrelRoll rework the keys of Ollie, and Veering can wrap a ride to lean it into a turn.
 */
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>On a board, in the air and in the balloon.</summary>
internal static partial class Moves
{
    /// <summary>
    /// A pose that replaces Lift loses this height, so its own Lift has to include it: Ollie's 1.1
    /// is just 0.55 above the normal ride.
    /// </summary>
    private const float BoardHover = 0.55f;

    /// <summary>
    /// Surfing is called afresh for each time, so the hips follow the knees as the depth swings
    /// around 24. Lift is replaced here and therefore adds BoardHover again.
    /// </summary>
    public static Motion Surf => new(time => Surfing(24 + 6 * Wave(time, 2)) with
    {
        Lift = new(0, BoardHover + 0.07f * Wave(time, 2, 0.1f), 0),
        Bank = new(0, 3 * Wave(time), 4 * Wave(time, 1, 0.25f)),
        Hair = new(20 + 8 * Wave(time, 4), 0, 10 * Wave(time, 3)),
        LeftArm = new(-8, 66 + 9 * Wave(time), 28),
        RightArm = new(-10, 62 - 9 * Wave(time), 32),
    });

    /// <summary>
    /// Starts and ends at depth 24, the middle of Surf's range, and dips to 42 in between.
    /// </summary>
    public static Motion Carve => Motion.Through((0, Surfing(24)), (0.35f, Surfing(42)), (1, Surfing(24)));

    /// <summary>
    /// Bank is a plain number of degrees, so going from 0 to -360 makes a whole turn to the left
    /// and ends facing as it began.
    /// </summary>
    public static Motion Summon => Motion
        .Through((0, Run[0.2f]), (0.45f, Surfing(52) with { Lift = new(0, 1.3f, 0), Arms = new(0, 110, 15) }), (1, Surfing(30)))
        .With((pose, time) => pose with { Bank = new(0, -360 * Smooth(time), 0) });

    /// <summary>
    /// Tips back by 30 degrees to take off, draws the knees up to depth 58 at the top and comes
    /// down pitched forwards by 6.
    /// </summary>
    public static Motion Ollie => Motion.Through(
        (0, Surfing(20)),
        (0.22f, Surfing(34) with { Bank = new(-30, 0, 0), Lift = new(0, 0.9f, 0), Arms = new(0, 105, 20) }),
        (0.55f, Surfing(58) with
        {
            Bank = new(4, 28, -16),
            Lift = new(0, 1.1f, 0),
            RightArm = new(25, 14, 8),
            LeftArm = new(0, 120, 15)
        }),
        (1, Surfing(22) with { Bank = new(6, 0, 0) }));

    /// <summary>
    /// Keeps half of Ollie's pitch, so -30 at take-off becomes -15, and swaps its turn and tilt for
    /// one full turn.
    /// </summary>
    public static Motion BoardSpin => Ollie.With((pose, time) => pose with { Bank = new(pose.Bank.X / 2, 360 * Smooth(time), 0) });

    /// <summary>Board and rider turn over together, about the rider's middle.</summary>
    public static Motion BarrelRoll => Ollie.With((pose, time) => pose with
    {
        Bank = new(0, 0, 360 * Smooth(time)),
        Lift = new(1.4f * Wave(Smooth(time)), BoardHover + 1.4f - 1.4f * Wave(Smooth(time), 1, 0.25f), 0),
    });

    public static Motion LieOnBoard
    {
        get
        {
            // Pitched 86 degrees forwards and lowered, so that the body lies along the board, and
            // shrunk a little.
            var flat = new Pose
            {
                Shrink = 0.14f,
                Lift = new(0, 0.32f, 0),
                Shift = new(0, -0.92f, -0.5f),
                Hips = new(86, 0, 0),
                Head = new(-26, 0, 0),
                Arms = new(-10, 62, 10),
                Legs = new(-4, 12, 40, Point: 30),
            };
            // Gets up in the last 0.14 of the clip. Surfing leaves Shrink at 0, so the figure
            // regains its size during the same blend.
            return Motion.Through((0, flat), (0.86f, flat with { Legs = new(-4, 16, 70, Point: 30) }), (1, Surfing(45)));
        }
    }

    /// <summary>
    /// The last key is at 0.5, so the toppling pose is held for the second half.
    /// </summary>
    public static Motion BoardFall =>
        Motion.Through((0, Surfing(24)),
            (0.5f, Surfing(12) with { Bank = new(-14, 0, 0), Arms = new(0, 108, 20), Hair = new(60, 0, 0) }));

    /// <summary>
    /// Chest and head pitch back by 40 of the hips' 48 degrees, which keeps the face looking ahead.
    /// The opposite signs in the legs make them kick in turn.
    /// </summary>
    public static Motion Jet => new(time => new()
    {
        Shift = new(0, 0.3f + 0.1f * Wave(time), 0),
        Hips = new(48, 0, 4 * Wave(time, 1, 0.25f)),
        Chest = new(-6, 0, 0),
        Head = new(-34, 0, 0),
        Hair = new(12 + 8 * Wave(time, 4), 0, 8 * Wave(time, 3)),
        Arms = new(-12, 62 + 5 * Wave(time), 14),
        LeftLeg = new(6 + 9 * Wave(time, 2), 7, 26 + 14 * Wave(time, 2), Point: 40),
        RightLeg = new(6 - 9 * Wave(time, 2), 7, 26 - 14 * Wave(time, 2), Point: 40),
    });

    /// <summary>Cross-legged on the flying mat.</summary>
    public static Motion Sit => new(time => new()
    {
        Lift = new(0, 1 + 0.12f * Wave(time), 0),
        Bank = new(-4 + 3 * Wave(time, 1, 0.25f), 0, 3 * Wave(time)),
        Shift = new(0, -0.96f, -0.2f),
        Chest = new(8, 0, -4 * Wave(time)),
        Head = new(-6, 10 * Wave(time), 0),
        Hair = new(28 + 8 * Wave(time, 4), 0, 10 * Wave(time, 3)),
        Arms = new(14, 68 + 8 * Wave(time, 2), 24),
        Legs = new(88, 58, 118, Twist: 82),
    });

    /// <summary>
    /// Turns once by 0.3, then flips forwards from 0.28 to 0.7. The flip fits the keys: tucked at
    /// 0.45 and open again at 0.7, when it is complete.
    /// </summary>
    public static Motion Bounce => Motion
        .Through((0, Crouched), (0.12f, Spread with { Arms = new(0, 140, 5), Legs = new(0, 2, 4, Point: 50) }), (0.45f, Tucked),
            (0.7f, Spread))
        .With((pose, time) => pose with { Hips = new(360 * Smooth((time - 0.28f) / 0.42f), 360 * Smooth(time / 0.3f), 0) });

    /// <summary>
    /// The pose is reached at 0.25 and held, while the two turns go on to the end.
    /// </summary>
    public static Motion Soar => Motion
        .Through((0, Crouched),
            (0.25f, Standing with { Head = new(-24, 0, 0), RightArm = new(10, 140, 5), LeftLeg = new(65, 6, 110) }))
        .With((pose, time) => pose with { Hips = new(0, 720 * Smooth(time), 0) });

    /// <summary>Lets go of a ride with one forward flip.</summary>
    public static Motion Dismount => Motion.Through((0, Jet[0]), (0.4f, Tucked), (1, Dropping))
        .With((pose, time) => pose with { Hips = new(float.Lerp(30, 360, Smooth(time)), 0, 0) });

    public static Motion Sightsee => new(time => Standing with
    {
        Chest = new(4, 22 * Wave(time), 0),
        Head = new(6, 42 * Wave(time), 0),
        Hair = new(12 + 8 * Wave(time, 3), 0, 0),
        LeftArm = new(42, 26, 35),
        RightArm = new(0, 112, 32 + 24 * Wave(time, 5), Twist: 90),
    });

    /// <summary>
    /// TuckJump holds its top pose from 0.24 to 0.55, so 0.4 picks exactly that pose. Ending at
    /// Sightsee[0] lets that movement follow without a jump.
    /// </summary>
    public static Motion ClimbIn => Motion.Through((0, Run[0.2f]), (0.35f, TuckJump[0.4f] with { Lift = new(0, 0.9f, 0) }),
        (0.7f, Crouched), (1, Sightsee[0]));

    /// <summary>
    /// Borrows Hurdle's top pose in the same way and ends at Run[0], ready to run on.
    /// </summary>
    public static Motion ClimbOut =>
        Motion.Through((0, Crouched), (0.5f, Hurdle[0.4f] with { Lift = new(0, 1.5f, 0) }), (1, Run[0]));

    /// <summary>The underside of the board meets a wall: -1 on the left, 1 on the right.</summary>
    public static Motion WallRide(int side)
    {
        // The side flips the sideways Lift and the tilt together: for 1 the board goes 0.6 to the
        // right and tips 62 degrees left, which turns its underside to the right wall.
        var onWall = Surfing(44) with { Lift = new(0.6f * side, 1.3f, 0), Bank = new(-8, 0, 62 * side), Arms = new(0, 100, 15) };
        return Motion.Through((0, Surfing(24)), (0.2f, onWall), (0.75f, onWall with { Bank = new(8, 0, 56 * side) }),
            (1, Surfing(24)));
    }

    /// <summary>Banks a ride into a turn: -1 to the left, 1 to the right.</summary>
    public static Motion Veering(this Motion ride, int side) => ride.With((pose, time) => pose with
    {
        Bank = pose.Bank + new Vector3(0, 20, -26) * side * Swell(time),
        Head = pose.Head + new Vector3(0, 0, 12) * side * Swell(time),
    });

    /// <summary>Side-on with the left foot leading, knees bent by the given angle.</summary>
    private static Pose Surfing(float depth) => new Pose
    {
        Lift = new(0, BoardHover, 0),
        Hips = new(0, 50, 0),
        Chest = new(depth * 0.45f, -28, 0),
        Head = new(-depth * 0.35f, -20, 0),
        Hair = new(20, 0, 0),
        Arms = new(-5, 66, 28),
        Legs = Limb.Squat(depth, 25),
    }.Grounded();
}
