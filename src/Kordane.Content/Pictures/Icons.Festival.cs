using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Icons
{
    public static readonly Picture Lantern = Blank()
        .Stroke("M50 4 V16 M50 72 V84", Navy, 5)
        .Solid("M47 83 H53 L57 95 H43 Z", Gold)
        .Solid(Rectangle(36, 13, 28, 63, 4), Gold)
        .Solid(Ellipse(50, 44.5f, 37, 24), Red)
        .Fill(Circle(50, 44.5f, 23), Paint.Outward(0xFFE17A, ((Colour)0xFF8A3D).WithAlpha(0)))
        .Stroke(Ellipse(50, 44.5f, 24, 23) + Ellipse(50, 44.5f, 9, 23), 0xFFD24A, 2)
        .Gleam("M19 43 Q20 34 27 30");

    public static readonly Picture Drum = Blank()
        .Solid("M14 43 A36 14 0 0 1 86 43 V79 A36 14 0 0 1 14 79 Z", Red)
        .Stroke("M16 54 L26 82 L38 61 L50 86 L62 61 L74 82 L84 54", White, 3)
        .Detail("M14 73 A36 14 0 0 0 86 73 V79 A36 14 0 0 1 14 79 Z M14 43 A36 14 0 0 0 86 43 V50 A36 14 0 0 1 14 50 Z", Gold)
        .Detail(Ellipse(50, 42, 35, 13), Paint.Downward(White, 0xFFE6B8))
        .Tube("M13 10 L37 32 M87 10 L63 32", 0xF0B36B, 4.5f, outline: 3)
        .Detail(Circle(39, 35, 6) + Circle(61, 35, 6), Blue);

    public static readonly Picture Kite = Blank()
        .Tube("M39 68 Q38 88 25 83 T7 92", White, 2, outline: 2)
        .Detail("M29 75 L41 88 L43 77 L27 88 Z M11 76 L21 93 L24 81 L8 86 Z", Pink)
        .Solid("M78 7 L89 47 L38 70 L35 17 Z", Red)
        .Fill("M78 7 L89 47 L63 31 Z", Gold)
        .Fill("M89 47 L38 70 L63 31 Z", Blue)
        .Fill("M38 70 L35 17 L63 31 Z", Green)
        .Fill("M35 17 L78 7 L63 31 Z", 0xFF4D5E)
        .Stroke("M78 7 L38 70 M35 17 L63 31 L89 47", Navy, 2.5f)
        .Gleam("M50 18 L67 14", 3);

    public static readonly Picture Cupcake = Blank()
        .Solid("M20 58 H80 L72 90 Q71 93 67 93 H33 Q29 93 28 90 Z", Blue)
        .Stroke("M34 66 L38 89 M50 66 V89 M66 66 L62 89", Light(0.5f), 4)
        .Solid("M22 63 C9 60 12 44 24 43 C22 32 32 28 38 27 Q50 16 62 27 C68 28 78 32 76 43 C88 44 91 60 78 63 "
            + "Q70 69 63 63 Q50 72 37 63 Q30 69 22 63 Z", Pink)
        .Stroke("M25 44 Q48 53 68 44", 0xE8458C, 2.5f)
        .Stroke("M26 54 L30 56 M58 36 L62 34 M68 56 L72 53", 0xFFF27A, 3.5f)
        .Stroke("M37 37 L41 35 M48 58 L53 57", White, 3.5f)
        .Solid(Circle(50, 16, 9), Red)
        .Fill(Circle(47, 13, 2.5f), Light(0.85f));
}
