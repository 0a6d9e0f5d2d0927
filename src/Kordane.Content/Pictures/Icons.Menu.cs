/*
 * Draws the icons of the menu, each built once as a static picture by painting from back to front
 * on a Blank canvas. Nothing is clipped, so shapes that must end at another's rim repeat its curve
 * exactly, and joints are hidden by whatever is painted later. LetterBlock and RingOfDots supply
 * the repeated pieces, which are drawn in place and then stamped around the centre at (50, 50).
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Icons
{
    /// <summary>
    /// The awning's hem is five arcs, each 17.6 wide, from x 94 back to 6. The pale stripes reuse
    /// the second and fourth arcs, so a change to the hem must be made in both paths.
    /// </summary>
    public static readonly Picture Shop = Blank()
        .Solid(Rectangle(15, 40, 70, 51, 4), Paint.Downward(0xF2BE72, 0xFFE9B8))
        .Detail(Rectangle(23, 61, 26, 19, 3), Blue)
        .Detail(Rectangle(59, 61, 18, 30, 3), Green)
        .Gleam("M29 74 L36 66", 3)
        .Solid("M19 12 H81 L94 40 A8.8 10 0 0 1 76.4 40 A8.8 10 0 0 1 58.8 40 A8.8 10 0 0 1 41.2 40 "
            + "A8.8 10 0 0 1 23.6 40 A8.8 10 0 0 1 6 40 Z", Red)
        .Fill("M31.4 12 H43.8 L41.2 40 A8.8 10 0 0 1 23.6 40 Z M56.2 12 H68.6 L76.4 40 A8.8 10 0 0 1 58.8 40 Z", Snow)
        .Stroke("M7 39 H93", Shade(0.18f), 2);

    /// <summary>
    /// The clip follows the paper so that it overlaps the upper edge.
    /// </summary>
    public static readonly Picture Missions = Blank()
        .Solid(Rectangle(15, 13, 70, 81, 9), Amber)
        .Detail(Rectangle(23, 23, 54, 63, 3), Snow)
        .Solid("M35 23 V14 H43 C43 3 57 3 57 14 H65 V23 Z", Steel)
        .Stroke("M29 39 L34 44 L42 34 M29 57 L34 62 L42 52", 0x27B043, 5)
        .Stroke(Rectangle(30, 70, 10, 10, 2), 0x7384B0, 3)
        .Stroke("M50 40 H70 M50 58 H70 M50 75 H64", 0x7384B0, 5);

    public static readonly Picture Challenge = Blank()
        .Stamp(LetterBlock(Blue, "M43 39 V61 H51 C60 61 60 50 51 50 H43 H50 C58 50 58 39 50 39 Z"), 27, 72)
        .Stamp(LetterBlock(Green, "M57 42 C38 30 38 70 57 58"), 73, 72)
        .Stamp(LetterBlock(Red, "M41 60 L50 39 L59 60 M44 55 H56"), 50, 28, degrees: -8);

    /// <summary>
    /// The land and the shadow use arcs of radius 43 with ends on the globe's rim, such as (17,
    /// 22.4), so they stop exactly at its edge.
    /// </summary>
    public static readonly Picture Online = Blank()
        .Solid(Circle(50, 50, 43), Blue)
        .Fill("M17 22.4 A43 43 0 0 1 45 7.3 Q54 17 44 23 Q48 33 36 36 Q29 40 35 47 Q52 47 50 60 Q42 68 39 83 "
            + "Q28 78 28 64 Q18 58 22 47 Q12 38 17 22.4 Z", Green)
        .Fill("M74 14.3 A43 43 0 0 1 92.5 56 Q84 56 82 67 Q76 80 70 73 Q70 62 65 56 Q54 50 61 40 Q72 38 64 29 Q62 20 74 14.3 Z",
            Green)
        .Fill("M84 23.7 A43 43 0 0 1 22 82.6 C58 92 92 62 84 23.7 Z", Shade(0.2f))
        .Gleam("M17 38 A35 35 0 0 1 36 18");

    /// <summary>
    /// The pole is painted after the cloth, and the knob after the pole to cap its end.
    /// </summary>
    public static readonly Picture Country = Blank()
        .Solid("M24 20 C44 8 60 30 91 20 L78 41 L91 60 C60 72 44 50 24 62 Z", Purple)
        .Fill("M24 35 C44 23 60 45 82 34.5 L78 41 L81 46 C60 57 44 35 24 47 Z", Gold)
        .Tube("M20 16 V91", 0xDCE8FB, 7)
        .Solid(Circle(20, 13, 7), Gold);

    /// <summary>
    /// The red half is an arc of the same radius, 41, closed by a slanting line that the gold bolt
    /// then covers.
    /// </summary>
    public static readonly Picture Versus = Blank()
        .Solid(Circle(50, 50, 41), Blue)
        .Fill("M60 10.2 A41 41 0 0 1 40 89.8 Z", Red)
        .Detail("M66 3 L56 42 H66 L34 97 L44 58 H34 Z", Gold)
        .Tube("M20 36 L31 64 L42 36", White, 8)
        .Tube("M78 39 C66 29 51 44 67 50 C86 56 70 72 57 61", White, 8);

    public static readonly Picture Sale = Blank()
        .Solid(Paths.Star(50, 50, 44, 36, points: 12), Red, rounding: 1.5f)
        .Stroke(Circle(50, 50, 31), 0xFFD233, 2)
        .Stroke(Circle(38, 40, 6.5f) + Circle(62, 60, 6.5f), White, 5.5f)
        .Stroke("M62 33 L38 67", White, 6);

    /// <summary>
    /// The shackle's ends at y 48 are hidden by the body, which starts at 44 and is painted after
    /// it.
    /// </summary>
    public static readonly Picture Lock = Blank()
        .Tube("M32 48 V31 A18 18 0 0 1 68 31 V48", Steel, 10)
        .Solid(Rectangle(16, 44, 68, 48, 11), Gold)
        .Fill(Circle(50, 62, 8) + "M46 64 H54 L56 81 H44 Z", Navy)
        .Gleam("M23 64 V56 Q23 51 29 51");

    public static readonly Picture Video = Blank()
        .Tube("M35 9 L50 25 L66 8", 0xDCE8FB, 3.5f, outline: 3)
        .Solid(Rectangle(7, 25, 86, 65, 14), Purple)
        .Detail(Rectangle(17, 35, 66, 45, 8), Blue)
        .Detail("M41 44 L64 57.5 L41 71 Z", White)
        .Gleam("M23 50 Q22 41 31 41", 3);

    /// <summary>
    /// A still picture: the dots grow and whiten clockwise, ending with the largest at the top.
    /// </summary>
    public static readonly Picture Spinner = RingOfDots(count: 8);

    /// <summary>Points left.</summary>
    public static readonly Picture Arrow = Blank()
        .Solid("M9 50 L46 15 V36 H91 V64 H46 V85 Z", Gold, rounding: 3)
        .Gleam("M17 48 L40 26 M50 40 H86");

    /// <summary>
    /// The letter must be drawn around (50, 50), inside the block's 31 to 69, because the caller
    /// moves both together by stamping.
    /// </summary>
    private static Picture LetterBlock(Paint paint, string letter) => Blank()
        .Solid(Rectangle(31, 31, 38, 38, 7), paint)
        .Stroke(letter, White, 5.5f);

    private static Picture RingOfDots(int count)
    {
        var ring = Blank();
        // Starting at 1 makes the last share exactly 1. For 8 dots the radius goes from 5.6 to
        // 10.5 and the turn from 45 to 360 degrees; a count of zero gives an empty ring.
        for (var i = 1; i <= count; i++)
        {
            // The cast avoids integer division, which would give 0 for all but the last dot.
            var share = (float)i / count;
            // Each dot is drawn at the top, 34 above the centre, and turning its whole canvas
            // carries it round the ring.
            var dot = Blank().Detail(Circle(50, 16, 5 + 5.5f * share), Colour.Blend(0x62D6FF, White, share));
            ring.Stamp(dot, 50, 50, degrees: 360 * share);
        }

        return ring;
    }
}
