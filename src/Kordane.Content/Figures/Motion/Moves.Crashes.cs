/*
 * Builds the crash endings from key poses that move the body with Shift and Hips, leaving Lift and
 * Bank alone. The first two falls go from a running pose into Splat, and FlungAtScreen starts at
 * Splat itself. The falls have their last key before time 1, and Motion.Through holds it, so the
 * figure lies still for the rest of the clip. Caught instead mixes running legs into its keys.
 */
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>The ends of a run. Whatever was hit stands just ahead, so every fall ends behind the spot.</summary>
internal static partial class Moves
{
    /// <summary>When <see cref="FlungAtScreen"/> meets the glass.</summary>
    public const float ScreenImpact = 0.34f;

    private static readonly Pose Splat = Spread with { Shift = new(0, 0.25f, 0.15f), Head = new(-14, 35, 0) };

    /// <summary>
    /// Pitched back 82 degrees, with the hips lowered by 0.9 and 1 behind the spot. KnockedBack
    /// ends in it and FlungAtScreen ends in a copy further back, so a change here moves both.
    /// </summary>
    private static readonly Pose FlatOnBack = new()
    {
        Shift = new(0, -0.9f, -1),
        Hips = new(-82, 24, 0),
        Head = new(8, 18, 0),
        Hair = new(-10, 0, 50),
        Arms = new(-12, 84, 25),
        Legs = new(4, 24, 10),
    };

    public static Motion FacePlant
    {
        get
        {
            // The lying pose that the later keys vary; each of them names just what differs from
            // it.
            var prone = new Pose
            {
                Shift = new(0, -0.9f, -1.8f),
                Hips = new(84, -24, 0),
                Head = new(-8, 60, 0),
                Arms = new(12, 105, 30, Twist: 80),
                Legs = new(0, 20, 8, Point: 50),
            };
            // The height goes from 0.9 at 0.32 down to -0.9 at 0.5, bounces to -0.65 and settles
            // again by 0.85.
            return Motion.Through(
                (0, Run[0.2f]),
                (0.08f, Splat),
                (0.32f, prone with { Shift = new(0, 0.9f, -1.5f), Hips = new(100, 0, 0), Legs = new(-30, 22, 50) }),
                (0.5f, prone with { Legs = new(-35, 14, 85) }),
                (0.62f, prone with { Shift = new(0, -0.65f, -1.8f), Legs = new(-45, 20, 100) }),
                (0.85f, prone with { LeftLeg = new(0, 16, 85) }));
        }
    }

    /// <summary>
    /// Slips 0.1 down the obstacle until 0.2, is thrown back, lands at 0.6 with the legs swung up,
    /// bounces by 0.25 and lies flat from 0.92.
    /// </summary>
    public static Motion KnockedBack => Motion.Through(
        (0, Run[0.2f]),
        (0.07f, Splat),
        (0.2f, Splat with { Shift = new(0, 0.15f, 0.15f) }),
        (0.42f, FlatOnBack with
        {
            Shift = new(0, 0.5f, -0.7f),
            Hips = new(-55, 0, 0),
            Arms = new(70, 50, 20),
            Legs = new(45, 20, 30)
        }),
        (0.6f, FlatOnBack with { Legs = new(80, 18, 15) }),
        (0.72f, FlatOnBack with { Shift = new(0, -0.65f, -1), Legs = new(55, 26, 35) }),
        (0.92f, FlatOnBack));

    /// <summary>Flies up to the run camera, sticks to the glass for a moment and drops off.</summary>
    public static Motion FlungAtScreen
    {
        get
        {
            // Turned by 180 degrees to face back along the road, 6.1 up and 7.4 behind the spot.
            var onGlass = Spread with { Shift = new(0, 6.1f, -7.4f), Hips = new(-20, 180, 12), Head = new(0, 0, -10) };
            // Keys are searched in order, so ScreenImpact has to stay between 0 and 0.66. The last
            // key keeps the half turn, or the figure would spin round while dropping.
            return Motion.Through(
                (0, Splat),
                (ScreenImpact, onGlass),
                (0.66f, onGlass with { Shift = new(0, 5.7f, -7.5f), Hips = new(-20, 180, 20), Arms = new(0, 135, 10) }),
                (0.95f, FlatOnBack with { Shift = new(0, -0.9f, -2.2f), Hips = new(-82, 180, 0) }));
        }
    }

    /// <summary>Hoisted by the collar, legs still running. The guard's <see cref="Grab"/> meets it.</summary>
    public static Motion Caught => Motion
        .Through((0, Run[0]), (0.28f, Crouched with { Head = new(-10, 70, 0) }), (0.55f, new()
        {
            Shift = new(0, 0.9f, -0.4f),
            Hips = new(14, 0, 0),
            Head = new(8, 30, 0),
            Arms = new(25, 75, 20),
        }), (1, new() { Shift = new(0, 0.8f, -0.4f), Hips = new(10, 0, 0), Head = new(24, 0, 8), Arms = new(14, 18, 8) }))
        .With((pose, time) => pose with
        {
            LeftLeg = Limb.Between(pose.LeftLeg, Stride(time * 4), Swell((time - 0.3f) / 0.7f)),
            RightLeg = Limb.Between(pose.RightLeg, Stride(time * 4 + 0.5f), Swell((time - 0.3f) / 0.7f)),
        });
}
