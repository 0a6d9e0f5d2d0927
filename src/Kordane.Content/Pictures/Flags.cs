/*
 * Draws a flag for each language once, when All is initialised. Each code goes to Of, which picks
 * the method that paints a square-cornered cloth, and Framed then shrinks the cloth, adds a sheen
 * and strokes the border. Field, Below and RightOf lay the plain areas, and emblems go on top as
 * paths or as small pictures stamped by their centres.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

/// <summary>A flag for each language, 90 by 60.</summary>
public static class Flags
{
    /// <summary>
    /// The paths and Framed's numbers are written for this size. At 0.92 the cloth spans 3.6 to
    /// 86.4 across and 2.4 to 57.6 down, so its edges lie under the border, which covers 0.1 to 4.3
    /// in from each side.
    /// </summary>
    private const float Width = 90;
    private const float Height = 60;
    /// <summary>
    /// Constants, because All's initialiser already needs the colours; a static field declared
    /// after All would still hold its default then.
    /// </summary>
    private const int Yellow = 0xFFD21F;
    private const int Scarlet = 0xE0262F;

    /// <summary>By language index.</summary>
    public static readonly IReadOnlyList<Picture> All = [.. GameLanguage.All.Select(language => Framed(Of(language.Code)))];

    /// <summary>
    /// The match is case-sensitive. An unknown code throws while All is being initialised, so it
    /// surfaces as a TypeInitializationException on first use of the class and no flag is
    /// available.
    /// </summary>
    private static Picture Of(string code) => code switch
    {
        "EN" => Britain(),
        "RU" => Russia(),
        "FR" => France(),
        "DE" => Germany(),
        "ES" => Spain(),
        "PT" => Portugal(),
        "SA" => Arabic(),
        "JP" => Japan(),
        "KR" => Korea(),
        "CN" => China(),
        "VN" => Vietnam(),
        _ => throw new InvalidDataException($"No flag is drawn for the language {code}."),
    };

    /// <summary>
    /// The upright crosses come last to hide where the diagonals meet. The white one is 20 wide and
    /// the red 12, which leaves a white edge of 4 on each side.
    /// </summary>
    private static Picture Britain() => Field(0x1F3F9E)
        .Fill("M0 0 H10 L90 53 V60 H80 L0 7 Z", White)
        .Fill("M90 0 V7 L10 60 H0 V53 L80 0 Z", White)
        .Fill("M0 0 L45 30 H39 L0 4 Z M90 0 L45 30 V26 L84 0 Z M90 60 L45 30 H51 L90 56 Z M0 60 L45 30 V34 L6 60 Z", Scarlet)
        .Fill(Rectangle(35, 0, 20, 60) + Rectangle(0, 20, 90, 20), White)
        .Fill(Rectangle(39, 0, 12, 60) + Rectangle(0, 24, 90, 12), Scarlet);

    private static Picture Russia() => Field(White).Below(20, 0x1C4FC2).Below(40, Scarlet);

    private static Picture France() => Field(0x1C4FC2).RightOf(30, White).RightOf(60, Scarlet);

    private static Picture Germany() => Field(0x16161C).Below(20, Scarlet).Below(40, Yellow);

    /// <summary>
    /// Each Below paints down to the bottom edge and the next covers part of it, so starts of 0, 15
    /// and 45 give stripes of 15, 30 and 15 without seams.
    /// </summary>
    private static Picture Spain() => Field(Scarlet).Below(15, Yellow).Below(45, Scarlet)
        .Fill("M22 26 H34 V35 A6 5 0 0 1 22 35 Z M23 24.5 L22 20 L26 21.5 L28 18.5 L30 21.5 L34 20 L33 24.5 Z", Scarlet)
        .Fill("M28 26 H34 V32 H28 Z M17 25 H19.5 V39 H17 Z M36.5 25 H39 V39 H36.5 Z", White)
        .Fill(Rectangle(23.5f, 32, 4.5f, 5), Yellow);

    /// <summary>
    /// The rings are centred on x 36, the seam between the two colours.
    /// </summary>
    private static Picture Portugal() => Field(0x12823C).RightOf(36, Scarlet)
        .Stroke(Circle(36, 30, 12) + Ellipse(36, 30, 12, 4) + Ellipse(36, 30, 4, 12), Yellow, 2.5f)
        .Fill("M29 22 H43 V32 A7 7 0 0 1 29 32 Z", Scarlet)
        .Fill("M32 25 H40 V32 A4 4 0 0 1 32 32 Z", White)
        .Stroke("M36 27 V33.5 M33.8 30 H38.2", 0x1C4FC2, 2);

    private static Picture Arabic() => Field(0x149447)
        .Stroke("M49 14 C39 8 32 22 43 26 L53 23 C32 29 30 49 47 49 Q53 49 57 46", White, 4.5f);

    private static Picture Japan() => Field(White).Fill(Circle(45, 30, 16), Scarlet);

    private static Picture Korea()
    {
        // The angle of the cloth's own diagonal, atan(60 / 90). The trigrams sit 21 across and 14
        // down or up from the centre, which is the same slope, so they lie on the diagonals.
        const float Diagonal = 33.7f;
        var disc = new Picture(26, 26)
            .Fill(Circle(13, 13, 13), 0x1C4FC2)
            .Fill("M0 13 A13 13 0 0 1 26 13 A6.5 6.5 0 0 0 13 13 A6.5 6.5 0 0 1 0 13 Z", Scarlet);
        return Field(White)
            .Stamp(disc, 45, 30, degrees: Diagonal)
            .Stamp(Trigram(false, false, false), 24, 16, degrees: Diagonal)
            .Stamp(Trigram(true, true, true), 66, 44, degrees: Diagonal)
            .Stamp(Trigram(true, false, true), 66, 16, degrees: -Diagonal)
            .Stamp(Trigram(false, true, false), 24, 44, degrees: -Diagonal);
    }

    private static Picture Trigram(params bool[] isBroken)
    {
        // Sized for exactly three bars: they start at 0, 3.5 and 7, and the last ends at 9.2.
        var bars = new Picture(9.2f, 13);
        for (var i = 0; i < isBroken.Length; i++)
        {
            var left = i * 3.5f;
            // Two pieces of 5.8 leave a gap of 1.4 in the middle. At 13 both pieces cover the same
            // full bar, and as they wind the same way the overlap stays filled.
            var length = isBroken[i] ? 5.8f : 13;
            bars.Fill(Rectangle(left, 0, 2.2f, length) + Rectangle(left, 13 - length, 2.2f, length), Colour.Black);
        }

        return bars;
    }

    private static Picture China()
    {
        // An inner radius near 0.382 of the outer makes the edges of a five-pointed star run
        // straight through. The small stars reuse this picture at 0.35, a radius of 3.5.
        var star = new Picture(20, 20).Fill(Star(10, 10, 10, 3.8f), Yellow);
        return Field(Scarlet)
            .Stamp(star, 19, 20)
            .Stamp(star, 34, 10, 0.35f, 23)
            .Stamp(star, 40, 16, 0.35f, 46)
            .Stamp(star, 40, 25, 0.35f, 70)
            .Stamp(star, 34, 31, 0.35f, 21);
    }

    /// <summary>
    /// The centre is 1.5 below the middle because an upright five-pointed star reaches 18 up but
    /// only about 14.6 down.
    /// </summary>
    private static Picture Vietnam() => Field(Scarlet).Fill(Star(45, 31.5f, 18, 6.9f), Yellow);

    private static Picture Field(Colour colour) => new Picture(Width, Height).Below(0, colour);

    private static Picture Below(this Picture flag, float top, Colour colour) =>
        flag.Fill(Rectangle(0, top, Width, Height - top), colour);

    private static Picture RightOf(this Picture flag, float left, Colour colour) =>
        flag.Fill(Rectangle(left, 0, Width - left, Height), colour);

    /// <summary>Pictures cannot clip, so the cloth is shrunk until the rounded frame hides its square corners.</summary>
    private static Picture Framed(Picture cloth) => new Picture(Width, Height)
        .Stamp(cloth, Width / 2, Height / 2, 0.92f)
        .Fill(Rectangle(3, 3, 84, 54, 6), Paint.Downward(Light(0.14f), Shade(0.1f)))
        .Stroke(Rectangle(2.2f, 2.2f, 85.6f, 55.6f, 6.5f), Navy, 4.2f);
}
