using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Icons
{
    public static readonly Picture Avatar = Blank()
        .Solid(Rectangle(5, 5, 90, 90, 18), Blue)
        .Fill("M18 95 C18 56 82 56 82 95 Z", Snow)
        .Fill(Circle(50, 41, 19), Snow);

    public static readonly Picture Hero = Face(Red);

    public static readonly Picture Friends = Blank()
        .Solid("M46 76 C46 44 94 44 94 76 Z", Green, rounding: 1)
        .Stamp(Face(Purple), 69, 36, 0.58f, 8)
        .Solid("M8 92 C8 58 64 58 64 92 Z", Blue, rounding: 1)
        .Stamp(Face(Red), 35, 47, 0.66f, -6);

    /// <summary>Points upwards; the fingertip is at (41, 7).</summary>
    public static readonly Picture Hand = BareHand().Solid(Rectangle(37, 83, 44, 11, 4), Blue);

    private static Picture BareHand() => Blank()
        .Solid("M33 58 V15 A8 8 0 0 1 49 15 V39 C52 32 61 34 62 42 C66 36 74 39 74 46 C79 42 86 45 86 53 "
            + "V64 Q86 76 77 84 H41 Q28 76 15 57 C10 48 21 42 27 50 Z", Snow)
        .Stroke("M49 39 V52 M62 42 V53 M74 46 V55", Navy, 3);

    private static Picture Face(Paint cap) => Blank()
        .Solid(Circle(16, 62, 8) + Circle(84, 62, 8), Skin)
        .Solid(Ellipse(50, 60, 34, 33), Skin)
        .Fill("M16 58 Q16 44 22 38 H78 Q84 44 84 58 L76 48 H24 Z", 0x70391F)
        .Solid("M17 40 C15 -4 85 -4 83 40 Z", cap)
        .Fill(Paths.Star(50, 21, 9, 4.5f), White)
        .Detail("M11 44 Q50 20 89 44 Q88 49 80 47 Q50 39 20 47 Q12 49 11 44 Z", Gold)
        .Gleam("M25 27 Q28 18 36 14", 3)
        .Fill(Ellipse(26, 71, 6, 4) + Ellipse(74, 71, 6, 4), 0xFF9785)
        .Fill(Ellipse(37, 60, 5, 7) + Ellipse(63, 60, 5, 7), Navy)
        .Fill(Circle(38.5f, 57, 2) + Circle(64.5f, 57, 2), White)
        .Fill("M37 73 Q50 76 63 73 C61 90 39 90 37 73 Z", Navy)
        .Fill(Ellipse(50, 82, 6, 3), 0xFF6B7A);
}
