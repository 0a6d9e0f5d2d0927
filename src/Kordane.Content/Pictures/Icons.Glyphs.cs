/*
 * Draws the plain white symbols with navy outlines. Each field passes closed shapes, open lines or
 * both to Glyph, which strokes them together so they merge into one figure, and some then add
 * details on top. They are drawn around a point slightly above the middle, which leaves room for
 * the lowered outline.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Icons
{
    public static readonly Picture Play = Glyph(solid: "M29 17 L81 48 L29 79 Z", width: 12);

    public static readonly Picture Pause = Glyph(solid: "M26 19 H37 V77 H26 Z M63 19 H74 V77 H63 Z", width: 12);

    public static readonly Picture Home = Glyph(solid: "M50 13 L87 47 H76 V82 H63 V56 H37 V82 H24 V47 H13 Z", width: 7);

    /// <summary>
    /// The inner circle runs anticlockwise against the clockwise cog, which makes it a hole.
    /// Strokes narrow it from radius 17 to 10: half of 5 + 2 × 4.5 is 7.
    /// </summary>
    public static readonly Picture Gear =
        Glyph(solid: Cog(teeth: 8) + "M33 48 A17 17 0 0 0 67 48 A17 17 0 0 0 33 48 Z", width: 5);

    public static readonly Picture Close = Glyph(lines: "M25 23 L75 73 M75 23 L25 73", width: 19);

    public static readonly Picture Check = Glyph(lines: "M19 51 L40 72 L81 25", width: 19);

    public static readonly Picture Plus = Glyph(lines: "M50 19 V77 M21 48 H79", width: 20);

    public static readonly Picture Share =
        Glyph(solid: Circle(25, 48, 10) + Circle(73, 22, 10) + Circle(73, 74, 10), lines: "M73 22 L25 48 L73 74", width: 8);

    public static readonly Picture Record =
        Glyph(solid: Rectangle(12, 27, 49, 43, 7) + "M68 44 L88 30 V67 L68 53 Z", width: 5).Detail(Circle(36, 48.5f, 10), Red);

    /// <summary>
    /// Each stem starts at the right edge of its note head: 27 + 11 = 38 and 69 + 11 = 80.
    /// </summary>
    public static readonly Picture Music = Glyph(
        solid: Ellipse(27, 73, 11, 9) + Ellipse(69, 65, 11, 9) + "M38 21 L80 12 V24 L38 33 Z", lines: "M38 73 V21 M80 65 V12");

    public static readonly Picture Speaker =
        Glyph(solid: "M12 37 H26 L46 19 V77 L26 59 H12 Z", lines: "M62 36 Q70 48 62 60 M76 23 Q97 48 76 73");

    public static readonly Picture Sparkle = Glyph(
        solid: "M42 20 Q47 49 74 54 Q47 59 42 87 Q37 59 10 54 Q37 49 42 20 Z "
            + "M76 9 Q78 21 90 23 Q78 25 76 37 Q74 25 62 23 Q74 21 76 9 Z",
        width: 5);

    public static readonly Picture Cloud =
        Glyph(solid: "M27 73 C6 73 6 45 26 44 C26 16 64 14 69 40 C95 38 97 73 73 73 Z", width: 5);

    /// <summary>
    /// The hand's fingertip lands near (48, 29), just under the arrow: 55 - 9 × 0.74 and 61 - 43 ×
    /// 0.74.
    /// </summary>
    public static readonly Picture Swipe =
        Glyph(solid: "M10 22 L22 12 V32 Z M90 22 L78 12 V32 Z", lines: "M20 22 H80", width: 6).Stamp(BareHand(), 55, 61, 0.74f);

    public static readonly Picture Curve =
        Glyph(solid: "M12 85 C14 44 40 16 86 13 V33 C62 40 60 60 64 85 Z", width: 5)
            .Stroke("M38 79 L39 68 M42 57 Q44 51 47 46 M55 37 Q59 33 64 30 M74 25 L79 24", Navy, 5);

    public static readonly Picture Shield =
        Glyph(solid: "M50 11 Q65 21 82 21 C84 54 74 74 50 86 C26 74 16 54 18 21 Q35 21 50 11 Z", width: 5)
            .Stroke("M36 47 L47 58 L65 37", Navy, 8);

    public static readonly Picture ChevronDown = Glyph(lines: "M20 33 L50 64 L80 33", width: 18);

    /// <summary>Shapes and lines merged into one white figure, whose outline is heavier underneath.</summary>
    private static Picture Glyph(string solid = "", string lines = "", float width = 7)
    {
        const float Outline = 4.5f;
        const float Depth = 3.5f;
        // Joining works because each path starts with its own absolute move.
        var edges = solid + lines;
        // Kept as its own picture so it can be stamped twice. Half the extra width falls on each
        // side, leaving 4.5 of navy around the white.
        var outline = Blank().Stroke(edges, Navy, width + 2 * Outline);
        var glyph = Blank().Stamp(outline, 50, 50 + Depth).Stamp(outline, 50, 50).Stroke(edges, White, width);
        // Only the closed shapes are filled; filling lines would close open strokes such as the
        // chevron into solid areas.
        return solid.Length > 0 ? glyph.Fill(solid, White) : glyph;
    }

    /// <summary>
    /// Each tooth takes four corners, out from radius 29 to 38 and back, as fractions of one
    /// tooth's turn. With 8 teeth a turn is 45 degrees, so the tip spans 0.3 × 45 = 13.5 degrees.
    /// </summary>
    private static string Cog(int teeth)
    {
        (float Turn, float Radius)[] tooth = [(-0.27f, 29), (-0.15f, 38), (0.15f, 38), (0.27f, 29)];
        return Polygon(
            from i in Enumerable.Range(0, teeth)
            from corner in tooth
            let angle = (i + corner.Turn) * MathF.Tau / teeth
            select (50 + corner.Radius * MathF.Sin(angle), 48 - corner.Radius * MathF.Cos(angle)));
    }
}
