using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Artwork
{
    public static readonly Picture Logo = Lettering();

    private static Picture Lettering()
    {
        // Each letter fills a cell of 46 by 70; holes wind the other way.
        (string Path, float X, float Y, float Scale, float Degrees)[] letters =
        [
            ("M0 0 H14 V25 L29 0 H46 L27 33 L47 70 H30 L14 42 V70 H0 Z", 43, 56, 1.08f, -6),
            ("M23 0 C54 0 54 70 23 70 C-8 70 -8 0 23 0 Z M23 17 C11 17 11 53 23 53 C35 53 35 17 23 17 Z", 101, 60, 0.96f, 4),
            ("M0 0 H22 C48 0 50 32 33 41 L46 70 H30 L19 45 H14 V70 H0 Z M13 13 V32 H19 C33 32 33 13 19 13 Z", 157, 51, 0.96f, -3),
            ("M0 0 H17 C55 0 55 70 17 70 H0 Z M13 16 V54 H16 C36 54 36 16 16 16 Z", 214, 56, 0.96f, 3),
            ("M14 0 H32 L48 70 H33 L31 57 H15 L13 70 H-2 Z M23 19 L16.5 45 H29.5 Z", 267, 50, 0.96f, -1),
            ("M0 0 H14 L32 37 V0 H46 V70 H32 L14 33 V70 H0 Z", 326, 58, 0.96f, 2),
            ("M2 0 H42 V14 H17 V28 H37 V41 H17 V56 H43 V70 H2 Z", 383, 55, 1, 5),
        ];

        var logo = new Picture(420, 150).Bunting(new(22, 101), new(398, 101), sag: 13, count: 12, size: 30);
        void Layer(float drop, Func<Picture, string, Picture> draw)
        {
            foreach (var (path, x, y, scale, degrees) in letters)
                logo.Stamp(draw(new Picture(46, 70), path), x, y + drop, scale, degrees);
        }

        var face = Paint.Downward(0xFFF56B, 0xFF9A14);
        logo.Fill(Rectangle(40, 40, 340, 56), Navy);
        Layer(drop: 9, (cell, path) => cell.Stroke(path, Navy, 18));
        Layer(drop: 0, (cell, path) => cell.Stroke(path, Navy, 18).Fill(path, Navy));
        Layer(drop: 7, (cell, path) => cell.Stroke(path, 0xC9440F, 4).Fill(path, 0xC9440F));
        Layer(drop: 3.5f, (cell, path) => cell.Stroke(path, 0xE05E10, 4).Fill(path, 0xE05E10));
        Layer(drop: -1.5f, (cell, path) => cell.Stroke(path, 0xFFFDE0, 4));
        Layer(drop: 0.5f, (cell, path) => cell.Stroke(path, face, 4).Fill(path, face));
        return logo.Twinkle(17, 22, 12).Twinkle(232, 32, 9).Twinkle(406, 24, 11);
    }
}
