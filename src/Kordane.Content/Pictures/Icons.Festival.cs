/*
 * Draws four festival icons as static pictures, built once when Icons is initialised. Each starts
 * from Blank and is painted from back to front, so the order of the chained calls decides what
 * covers what.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Icons
{
    /// <summary>
    /// The gold frame spans y 13 to 76 and the red body only 20.5 to 68.5, so the frame's ends show
    /// as caps. The glow fades to the same orange at zero alpha.
    /// </summary>
    public static readonly Picture Lantern = Blank()
        .Stroke("M50 4 V16 M50 72 V84", Navy, 5)
        .Solid("M47 83 H53 L57 95 H43 Z", Gold)
        .Solid(Rectangle(36, 13, 28, 63, 4), Gold)
        .Solid(Ellipse(50, 44.5f, 37, 24), Red)
        .Fill(Circle(50, 44.5f, 23), Paint.Outward(0xFFE17A, ((Colour)0xFF8A3D).WithAlpha(0)))
        .Stroke(Ellipse(50, 44.5f, 24, 23) + Ellipse(50, 44.5f, 9, 23), 0xFFD24A, 2)
        .Gleam("M19 43 Q20 34 27 30");

    /// <summary>
    /// The gold bands follow the zigzag to hide its ends.
    /// </summary>
    public static readonly Picture Drum = Blank()
        .Solid("M14 43 A36 14 0 0 1 86 43 V79 A36 14 0 0 1 14 79 Z", Red)
        .Stroke("M16 54 L26 82 L38 61 L50 86 L62 61 L74 82 L84 54", White, 3)
        .Detail("M14 73 A36 14 0 0 0 86 73 V79 A36 14 0 0 1 14 79 Z M14 43 A36 14 0 0 0 86 43 V50 A36 14 0 0 1 14 50 Z", Gold)
        .Detail(Ellipse(50, 42, 35, 13), Paint.Downward(White, 0xFFE6B8))
        .Tube("M12 14 L56 38 M86 28 L56 13", 0xF0B36B, 4.5f, outline: 3)
        .Detail(Circle(56, 38, 7) + Circle(54, 12, 7), Blue);

    /// <summary>
    /// The four triangles meet at (64, 33) and cover the red sail; the navy spars then hide their
    /// seams.
    /// </summary>
    public static readonly Picture Kite = Blank()
        .Tube("M35 72 Q30 94 18 85 T6 90", 0xFF8FC0, 4, outline: 3)
        .Solid("M84 7 L92 55 L34 74 L35 11 Z", Red)
        .Fill("M84 7 L92 55 L64 33 Z", Gold)
        .Fill("M92 55 L34 74 L64 33 Z", Blue)
        .Fill("M34 74 L35 11 L64 33 Z", Green)
        .Fill("M35 11 L84 7 L64 33 Z", 0xFF4D5E)
        .Stroke("M84 7 L34 74 M35 11 L92 55", Navy, 2.5f)
        .Detail("M22 68 L45 83 L46 72 L23 79 Z", Gold)
        .Gleam("M53 15 L71 13.5", 3);

    /// <summary>
    /// The cherry reaches y 25 and so overlaps the icing, whose peak is at 21.5.
    /// </summary>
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
