/*
 * Builds waiting and reacting movements in two ways: waves worked out from the time, as in Idle,
 * and key poses blended by Motion.Through, as in Cheer. A With on top then replaces parts of the
 * finished pose. Where Grounded closes the chain it takes the body's height from the legs, so a
 * Shift.Y set earlier is lost. Idle is also the base for Proud and for the guard's Watch.
 */
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>On the pages and before a run, where a figure is seen from the front.</summary>
internal static partial class Moves
{
    /// <summary>
    /// The guard's Watch and Grab take this limb too and change its Spread, so a new swing, bend or
    /// twist here shows on him as well.
    /// </summary>
    private static readonly Limb HandOnHip = new(-12, 46, 88, Twist: -78);
    private static readonly Limb FistInAir = new(8, 122, 22, Twist: 90);

    /// <summary>Bobs to the music, and looks about.</summary>
    public static Motion Idle => new Motion(time => new()
    {
        Shift = new(0.04f * Wave(time, 2), 0, 0),
        Hips = new(0, 5 * Wave(time), 0),
        Chest = new(-2 + 2 * Wave(time, 4), 4 * Wave(time), 3 * Wave(time, 2)),
        Head = new(-2 + 3 * Wave(time, 4, 0.85f), 13 * Wave(time), -4 * Wave(time, 2)),
        Hair = new(4, 0, 8 * Wave(time, 2, 0.8f)),
        LeftArm = HandOnHip,
        RightArm = new(4 + 6 * Wave(time, 2), 17, 24 + 8 * Wave(time, 4)),
        Legs = Limb.Squat(11 + 6 * Wave(time, 4), 8),
    }).Grounded();

    /// <summary>
    /// The jump and the landing are keys; the run is blended over them afterwards.
    /// </summary>
    public static Motion Startled
    {
        get
        {
            var fright = new Pose
            {
                Lift = new(0, 0.7f, 0),
                Hips = new(0, 28, 0),
                Chest = new(-8, 42, 0),
                Head = new(-10, 78, 0),
                Hair = new(55, 0, 0),
                Arms = new(10, 95, 60, Twist: 80),
                Legs = new(35, 22, 70),
            };
            // The landing key clears Lift and bends the knees but keeps the startled turn of chest
            // and head, which the run then unwinds.
            var start = Motion.Through((0, Standing), (0.2f, fright),
                (0.42f, fright with { Lift = default, Legs = Limb.Squat(14, 10) }));
            // The run's share grows from time 0.35 to 0.75, so it sets in before the landing at
            // 0.42. Doubling the time fits two run cycles into the clip.
            return start.With((pose, time) => Pose.Between(pose, Run[time * 2], Smooth((time - 0.35f) / 0.4f)));
        }
    }

    /// <summary>Gathers itself, leaps and lands running.</summary>
    public static Motion Leap => Motion
        .Through((0, Standing), (0.2f, Crouched), (0.45f, Spread), (0.62f, TuckJump[0.4f]), (0.85f, Crouched), (1, Run[0]))
        .With((pose, time) => pose with { Lift = new(0, 1.7f * Swell((time - 0.24f) / 0.58f), 0) });

    /// <summary>
    /// Two jumps in one clip: time * 2 % 1 restarts at the half. Each is off the floor from 0.14 to
    /// 0.86 of its half and peaks at times 0.25 and 0.75, where the raised-arm keys sit.
    /// </summary>
    public static Motion Cheer => Motion
        .Through(
            (0, Crouched with { Arms = new(30, 25, 115) }),
            (0.25f, Standing with
            {
                Head = new(-14, 0, 8),
                LeftArm = new(-15, 35, 95),
                RightArm = FistInAir,
                LeftLeg = new(65, 10, 105)
            }),
            (0.5f, Crouched with { Arms = new(30, 25, 115) }),
            (0.75f, Spread with { Head = new(-14, 0, 0), Arms = FistInAir }),
            (1, Crouched with { Arms = new(30, 25, 115) }))
        .With((pose, time) => pose with { Lift = new(0, 0.7f * Swell((time * 2 % 1 - 0.14f) / 0.72f), 0) });

    /// <summary>
    /// Changing an arm after Idle is grounded is harmless, as the height depends on the legs and
    /// the hip pitch.
    /// </summary>
    public static Motion Proud =>
        Idle.With((pose, time) => pose with { RightArm = FistInAir with { Bend = 30 + 24 * Wave(time, 4) } });

    /// <summary>Sways on the spot, rubbing a sore head.</summary>
    public static Motion Dizzy => new Motion(time => new()
    {
        Shift = new(0.08f * Wave(time), 0, 0),
        Chest = new(5 + 5 * Wave(time, 1, 0.25f), 0, 7 * Wave(time)),
        Head = new(8 * Wave(time, 1, 0.1f), 0, 11 * Wave(time, 1, 0.85f)),
        Hair = new(0, 0, 12 * Wave(time, 1, 0.6f)),
        LeftArm = new(6, 22 + 8 * Wave(time), 14),
        RightArm = new(14, 108, 66 + 12 * Wave(time, 4), Twist: 90),
        Legs = Limb.Squat(15 + 5 * Wave(time, 2), 9),
    }).Grounded();

    public static Motion Sulk => new(time => Standing with
    {
        Chest = new(14 + 3 * Wave(time), 0, 0),
        Head = new(20, 16 * Wave(time, 2), 0),
        Arms = new(16, 7, 5),
        RightLeg = new(6 + 16 * Wave(time, 2), 5, 24, Point: 12),
    });
}
