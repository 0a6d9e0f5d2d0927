/*
 * Draws the power-up icons, each built once as a static picture. They are painted from back to
 * front, mostly in upright coordinates, and several are turned as a whole by Tilted near the end,
 * which keeps the paths simple to edit. BadgeStar and Rocket return a new picture on each call, so
 * details added to one icon do not show in another.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Icons
{
    /// <summary>
    /// The dark board is 34 deep and the red one over it 28, which leaves a strip of 6 as the
    /// board's thickness. The jets and mounts come first so that the board covers their tops.
    /// </summary>
    public static readonly Picture Hoverboard = Blank()
        .Solid("M22 62 Q24 78 30 84 Q36 78 38 62 Z M62 62 Q64 78 70 84 Q76 78 78 62 Z", Paint.Downward(White, 0x35D8FF))
        .Solid(Rectangle(19, 58, 22, 11, 4) + Rectangle(59, 58, 22, 11, 4), Steel)
        .Solid(Rectangle(1, 28, 98, 34, 17), 0xA81B45)
        .Fill(Rectangle(1, 28, 98, 28, 14), Red)
        .Fill("M20 28 H28 L36 42 L28 56 H20 L28 42 Z M34 28 H42 L50 42 L42 56 H34 L42 42 Z", Gold)
        .Fill(Paths.Star(72, 43, 11, 5), White)
        .Gleam("M7 42 Q8 35 15 34", 3)
        .Tilted(-32, 0.98f);

    /// <summary>
    /// The pale sole starts at y 68 and overlaps the shoe's lower edge at 71.
    /// </summary>
    public static readonly Picture Sneaker = Blank()
        .Solid("M14 24 Q28 32 40 22 Q46 14 53 20 Q56 44 74 49 Q93 53 93 71 H11 Q9 44 14 24 Z", Green)
        .Detail("M73 50 Q92 54 92 70 H66 Q65 57 73 50 Z", Snow)
        .Tube("M44 33 L54 30 M48 43 L58 38 M55 51 L64 44", White, 4, outline: 1.8f)
        .Solid(Rectangle(8, 68, 87, 13, 6), Snow)
        .Stroke("M15 75 H88", 0xFF4D5E, 3)
        .Detail("M38 58 Q38 42 22 38 Q10 35 3 28 Q1 41 11 45 L6 46 Q10 55 19 54 L16 57 Q28 66 38 58 Z", Gold)
        .Tilted(-12, 0.93f);

    /// <summary>
    /// The outer arc's radius, 37, is half of 87 - 13 and the inner one's, 12, half of 62 - 38, so
    /// the bend keeps the arms' thickness of 25. The steel tips repeat the arms' ends.
    /// </summary>
    public static readonly Picture Magnet = Blank()
        .Solid("M13 14 H38 V52 A12 12 0 0 0 62 52 V14 H87 V52 A37 37 0 0 1 13 52 Z", Red, rounding: 1)
        .Solid("M13 14 H38 V30 H13 Z M62 14 H87 V30 H62 Z", Steel, rounding: 1)
        .Gleam("M20 41 V52 A30 30 0 0 0 33 76")
        .Gleam("M69 41 V51")
        .Tilted(32, 0.88f);

    /// <summary>
    /// Each rocket's body is 28 wide, so stamping at 29 and 71 covers x 15 to 43 and 57 to 85. Both
    /// overlap the steel plate, 36 to 64, by 7 and so look joined to it.
    /// </summary>
    public static readonly Picture Jetpack = Blank()
        .Solid(Rectangle(36, 28, 28, 32, 4), Steel)
        .Stamp(Rocket(), 29, 50)
        .Stamp(Rocket(), 71, 50)
        .Detail(Circle(50, 44, 6), Gold)
        .Tilted(14, 0.93f);

    public static readonly Picture Multiplier = BadgeStar(Gold)
        .Tube("M29 51 L42 66 M42 51 L29 66", White, 6.5f, outline: 3)
        .Tube("M53 46 C54 35 71 36 70 47 C69 55 56 58 54 67 H71", White, 7, outline: 3);

    public static readonly Picture ScoreBooster = BadgeStar(Blue).Detail("M50 31 L68 53 H58 V72 H42 V53 H32 Z", Snow);

    /// <summary>
    /// The twinkles come after Tilted, so their positions are those of the finished picture and do
    /// not turn with the mat.
    /// </summary>
    public static readonly Picture FlyingMat = Blank()
        .Tube("M20 30 L10 28 M19 41 L9 40 M18 52 L8 52 M17 63 L7 64 M16 73 L7 76", 0xFFE04A, 4, outline: 3)
        .Tube("M84 27 L93 24 M83 37 L93 36 M82 48 L92 48 M81 59 L91 60 M80 70 L90 72", 0xFFE04A, 4, outline: 3)
        .Solid("M21 27 C44 6 60 46 85 24 L79 73 C56 94 38 54 15 76 Z", Gold)
        .Fill("M25.5 30 C44 17 58 45 78.5 34.5 L74.5 70 C56 83 41 55 21.5 65.5 Z", Red)
        .Detail("M51 37 L67 55 L49 63 L33 45 Z", Purple)
        .Fill(Circle(50, 50, 4.5f), 0xFFEB5C)
        .Gleam("M29 34 Q33 30 39 30", 3)
        .Tilted(-20, 0.96f)
        .Twinkle(72, 87, 9)
        .Twinkle(24, 13, 7);

    /// <summary>
    /// The lid is painted over both the bow's foot and the box's top edge, and the shaded strip
    /// just under it reads as its shadow. The question mark's dot is a line only half a unit long,
    /// which the stroke's width of 6 turns into a spot.
    /// </summary>
    public static readonly Picture MysteryBox = Blank()
        .Solid("M50 28 C40 2 18 6 25 22 Q29 30 50 28 C71 30 73 26 75 22 C82 6 60 2 50 28 Z", Gold)
        .Solid(Rectangle(16, 42, 68, 51, 6), Purple)
        .Fill(Rectangle(42, 42, 16, 51), Gold)
        .Fill(Rectangle(16, 46, 68, 8), Shade(0.25f))
        .Solid(Rectangle(10, 29, 80, 16, 4), Paint.Downward(0xD49CFF, 0xA45CF5))
        .Fill(Rectangle(41, 29, 18, 16), 0xFFE04A)
        .Detail(Rectangle(43, 19, 14, 10, 5), Amber)
        .Gleam("M16 34 H33", 3)
        .Tube("M41 63 C41 52 60 52 59 63 C58 69 50 68 50 75 M50 85 V85.5", White, 6, outline: 2.5f)
        .Twinkle(26, 78, 6)
        .Twinkle(74, 64, 5);

    /// <summary>
    /// The star is centred at y 54, and symbols placed on it are drawn around that area.
    /// </summary>
    private static Picture BadgeStar(Paint paint) =>
        Blank().Solid(Paths.Star(50, 54, 42, 26), paint, rounding: 4).Gleam("M16 42 L35 34 L47 19", 3.5f);

    /// <summary>
    /// Built from the flame upwards: the nozzle covers the flame's top at y 70, and the body,
    /// ending at 61, covers the nozzle's top at 60.
    /// </summary>
    private static Picture Rocket() => Blank()
        .Solid("M41 70 Q36 84 50 96 Q64 84 59 70 Z", Paint.Downward(0xFFC21F, 0xFF5A1F))
        .Fill("M45 70 Q43 80 50 87 Q57 80 55 70 Z", 0xFFF7B0)
        .Solid("M42 60 H58 L62 70 H38 Z", Steel)
        .Solid("M36 28 Q36 13 50 5 Q64 13 64 28 V56 Q64 61 59 61 H41 Q36 61 36 56 Z", Blue)
        .Detail("M36 26 Q37 13 50 5 Q63 13 64 26 Z", Red)
        .Fill(Rectangle(36, 48, 28, 6), White)
        .Gleam("M42 33 V42");
}
