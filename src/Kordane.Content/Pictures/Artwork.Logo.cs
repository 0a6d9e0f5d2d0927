/*
 * Draws the title lettering and the window's icon from vector paths. Lettering and Badge each run
 * once, as static initialisers, and both hand their letters to Letters, which stamps them in
 * coloured layers for a thick, outlined look. The drawing calls change the picture they are called
 * on, so the order of calls is the order of paint, with later shapes covering earlier ones.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Artwork
{
    /// <summary>
    /// A constant, so it is ready whatever order the static fields are initialised in.
    /// </summary>
    private const string LetterK = "M0 0 H14 V25 L29 0 H46 L27 33 L47 70 H30 L14 42 V70 H0 Z";

    public static readonly Picture Logo = Lettering();

    /// <summary>The window's icon: the title's first letter on a festival sky.</summary>
    public static readonly Picture WindowIcon = Badge();

    private static Picture Lettering()
    {
        // Each letter fills a cell of 46 by 70; holes wind the other way.
        (string Path, float X, float Y, float Scale, float Degrees)[] letters =
        [
            (LetterK, 43, 56, 1.08f, -6),
            ("M23 0 C54 0 54 70 23 70 C-8 70 -8 0 23 0 Z M23 17 C11 17 11 53 23 53 C35 53 35 17 23 17 Z", 101, 60, 0.96f, 4),
            ("M0 0 H22 C48 0 50 32 33 41 L46 70 H30 L19 45 H14 V70 H0 Z M13 13 V32 H19 C33 32 33 13 19 13 Z", 157, 51, 0.96f, -3),
            ("M0 0 H17 C55 0 55 70 17 70 H0 Z M13 16 V54 H16 C36 54 36 16 16 16 Z", 214, 56, 0.96f, 3),
            ("M14 0 H32 L48 70 H33 L31 57 H15 L13 70 H-2 Z M23 19 L16.5 45 H29.5 Z", 267, 50, 0.96f, -1),
            ("M0 0 H14 L32 37 V0 H46 V70 H32 L14 33 V70 H0 Z", 326, 58, 0.96f, 2),
            ("M2 0 H42 V14 H17 V28 H37 V41 H17 V56 H43 V70 H2 Z", 383, 55, 1, 5),
        ];

        var logo = new Picture(420, 150).Bunting(new(22, 101), new(398, 101), sag: 13, count: 12, size: 30);
        // Painted before the letters, so navy shows wherever their outlines leave a gap between y
        // 40 and 96.
        logo.Fill(Rectangle(40, 40, 340, 56), Navy);
        return logo.Letters(letters).Twinkle(17, 22, 12).Twinkle(232, 32, 9).Twinkle(406, 24, 11);
    }

    private static Picture Badge()
    {
        const float Size = 128;
        // The green hill repeats this tile's lower corners, radius 26 between 4 and 124, because
        // nothing clips it; change both together. The frame is stroked later to cover their shared
        // edge.
        var tile = Rectangle(4, 4, Size - 8, Size - 8, corner: 26);
        return new Picture(Size, Size)
            .Fill(tile, Paint.Downward(0x62D6FF, 0x2F6FE0))
            .Fill("M4 86 Q64 62 124 86 V98 A26 26 0 0 1 98 124 H30 A26 26 0 0 1 4 98 Z", Green)
            .Bunting(new(6, 20), new(122, 20), sag: 6, count: 6, size: 15)
            .Letters([(LetterK, 64, 70, 1.15f, -6)])
            .Stroke(tile, Navy, 6)
            .Twinkle(104, 52, 9).Twinkle(24, 96, 6);
    }

    /// <summary>Letters in the title's style: each layer of every letter goes down before the next layer of any.</summary>
    private static Picture Letters(this Picture picture, (string Path, float X, float Y, float Scale, float Degrees)[] letters)
    {
        // Neighbouring outlines overlap: the letters stand about 56 apart, but a cell with its
        // 18-wide stroke spans (46 + 18) × 0.96, about 61. Finishing a layer for the whole word
        // keeps one letter's outline off the next one's face.
        void Layer(float drop, Func<Picture, string, Picture> draw)
        {
            foreach (var (path, x, y, scale, degrees) in letters)
                picture.Stamp(draw(new Picture(46, 70), path), x, y + drop, scale, degrees);
        }

        var face = Paint.Downward(0xFFF56B, 0xFF9A14);
        // The two navy outlines, 9 apart, enclose the orange sides at 7 and 3.5. The pale layer
        // sits 2 above the face, which leaves only a thin rim of it along upper edges.
        Layer(drop: 9, (cell, path) => cell.Stroke(path, Navy, 18));
        Layer(drop: 0, (cell, path) => cell.Stroke(path, Navy, 18).Fill(path, Navy));
        Layer(drop: 7, (cell, path) => cell.Stroke(path, 0xC9440F, 4).Fill(path, 0xC9440F));
        Layer(drop: 3.5f, (cell, path) => cell.Stroke(path, 0xE05E10, 4).Fill(path, 0xE05E10));
        Layer(drop: -1.5f, (cell, path) => cell.Stroke(path, 0xFFFDE0, 4));
        Layer(drop: 0.5f, (cell, path) => cell.Stroke(path, face, 4).Fill(path, face));
        return picture;
    }
}
