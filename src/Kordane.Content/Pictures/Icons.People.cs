/*
 * Draws the icons with people, and the hand used by another icon. Face paints a fresh head on each
 * call with the given cap colour, so Hero uses it whole while Friends stamps two smaller copies
 * over painted shoulders.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Icons
{
    /// <summary>
    /// The shoulders end flat at y 95, the tile's lower edge, as nothing clips them.
    /// </summary>
    public static readonly Picture Avatar = Blank()
        .Solid(Rectangle(5, 5, 90, 90, 18), Blue)
        .Fill("M18 95 C18 56 82 56 82 95 Z", Snow)
        .Fill(Circle(50, 41, 19), Snow);

    public static readonly Picture Hero = Face(Blue);

    /// <summary>
    /// The friend at the back is finished first, so the front one overlaps both head and shoulders.
    /// </summary>
    public static readonly Picture Friends = Blank()
        .Solid("M46 76 C46 44 94 44 94 76 Z", Green, rounding: 1)
        .Stamp(Face(Purple), 69, 36, 0.58f, 8)
        .Solid("M8 92 C8 58 64 58 64 92 Z", Red, rounding: 1)
        .Stamp(Face(Blue), 35, 47, 0.66f, -6);

    /// <summary>Points upwards; the fingertip is at (41, 7).</summary>
    private static Picture BareHand() => Blank()
        .Solid("M33 58 V15 A8 8 0 0 1 49 15 V39 C52 32 61 34 62 42 C66 36 74 39 74 46 C79 42 86 45 86 53 "
            + "V64 Q86 76 77 84 H41 Q28 76 15 57 C10 48 21 42 27 50 Z", Snow)
        .Stroke("M49 39 V52 M62 42 V53 M74 46 V55", Navy, 3);

    /// <summary>
    /// The ears are centred on the head's sides at x 16 and 84, so the head covers their inner
    /// halves. Hair precedes the cap, and the peak covers the cap's lower edge.
    /// </summary>
    private static Picture Face(Paint cap) => Blank()
        .Solid(Circle(16, 62, 8) + Circle(84, 62, 8), Skin)
        .Solid(Ellipse(50, 60, 34, 33), Skin)
        .Detail("M16 58 Q12 46 19 38 H81 Q88 46 84 58 L76 46 H52 L43 51 L42 46 L31 52 L30 46 Q22 50 16 58 Z", 0x9A5226)
        .Solid("M17 40 C15 -4 85 -4 83 40 Z", cap)
        .Stroke("M50 8 Q38 18 37 39", Shade(0.3f), 2)
        .Fill("M62 13 L51 24 H58 L56 31 L68 19 H61 Z", White)
        .Solid("M40 39 Q72 26 95 38 Q94 46 82 44 Q60 38 40 39 Z", Gold)
        .Gleam("M24 30 Q26 21 32 16", 3)
        .Fill(Ellipse(26, 71, 6, 4) + Ellipse(74, 71, 6, 4), 0xFF9785)
        .Fill(Ellipse(37, 62, 5, 7) + Ellipse(63, 62, 5, 7), Navy)
        .Fill(Circle(38.5f, 59, 2) + Circle(64.5f, 59, 2), White)
        .Fill("M37 73 Q50 76 63 73 C61 90 39 90 37 73 Z", Navy)
        .Fill(Ellipse(50, 82, 6, 3), 0xFF6B7A);
}
