/*
 * Draws the treasure pictures in layers, with later calls in a chain painting over earlier ones.
 * Each chain starts on its own Blank canvas, goes through the brush strokes of Ink and ends up in
 * a static field. The y axis grows downward, so a smaller y is higher in the picture. Static
 * fields are set from top to bottom, which matters where one picture is stamped into another.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

/// <summary>Small pictures, all 100 by 100.</summary>
public static partial class Icons
{
    /// <summary>
    /// Two circles 6 apart make the coin look thick: the amber pair reaches down to y 94 and the
    /// gold face only to 88, so the amber shows below it as the edge.
    /// </summary>
    public static readonly Picture Coin = Blank()
        .Solid(Circle(50, 53, 41) + Circle(50, 47, 41), Amber)
        .Fill(Circle(50, 47, 41), Gold)
        .Fill(Circle(50, 47, 31), 0xD9770B)
        .Fill(Ellipse(50, 48.5f, 30, 29.5f), Paint.Downward(0xF79A14, 0xFFBC26))
        .Stroke(Paths.Star(50, 52, 20, 10), 0xD9770B, 5)
        .Stroke(Paths.Star(50, 49, 20, 10), 0xFFF4A3, 5)
        .Fill(Paths.Star(50, 49, 20, 10), 0xFFF4A3)
        .Gleam("M16 35 A36 36 0 0 1 39 13")
        .Twinkle(78, 23, 10);

    /// <summary>
    /// Stamps the finished Coin, so Coin has to stay declared above it; otherwise the field would
    /// still be null here.
    /// </summary>
    public static readonly Picture CoinPile = Blank()
        .StackCoins(x: 54, bottom: 66, count: 6)
        .StackCoins(x: 28, bottom: 78, count: 4)
        .Stamp(Coin, 70, 70, 0.58f, 12)
        .Twinkle(43, 17, 8);

    /// <summary>
    /// Tilted ends the chain because it returns a new picture with the earlier layers turned; a
    /// stroke added after it would stay upright.
    /// </summary>
    public static readonly Picture Key = Blank()
        .Solid("M44 40 H56 V68 H70 V77 H56 V83 H70 V93 H56 V96 H44 Z", Blue, rounding: 1.5f)
        .Tube(Circle(50, 23, 17), Blue, 14)
        .Detail(Rectangle(38, 48, 24, 7, 3.5f), Gold)
        .Gleam("M32 24 A18 18 0 0 1 48 5")
        .Gleam("M47 62 V90", 3)
        .Tilted(-42, 0.98f);

    public static readonly Picture Trophy = Blank()
        .Tube("M28 20 H11 Q9 47 35 50 M72 20 H89 Q91 47 65 50", Amber, 6)
        .Solid("M44 56 H56 Q55 70 65 77 H35 Q45 70 44 56 Z", Amber)
        .Solid("M25 12 H75 V32 C75 52 62 62 50 62 C38 62 25 52 25 32 Z", Gold)
        .Solid(Rectangle(22, 7, 56, 8, 4), 0xFFEF7A)
        .Solid(Rectangle(26, 78, 48, 15, 4), Purple)
        .Fill(Rectangle(38, 82, 24, 7, 2), Gold)
        .Fill(Paths.Star(51, 38, 14, 6.5f), 0xE0700C)
        .Gleam("M32 24 V33 Q32 42 36 48");

    public static readonly Picture Crown = Blank()
        .Solid("M20 78 L11 33 L34 51 L50 20 L66 51 L89 33 L80 78 Z", Gold, rounding: 1)
        .Solid(Circle(12, 30, 6) + Circle(50, 17, 7) + Circle(88, 30, 6), 0xFFEB5C)
        .Solid(Rectangle(17, 74, 66, 13, 5), Amber)
        .Detail("M50 47 L58 57 L50 67 L42 57 Z", Red)
        .Detail(Circle(30, 63, 3.5f) + Circle(70, 63, 3.5f), Blue)
        .Gleam("M24 78 H44", 3);

    public static readonly Picture Star = Blank()
        .Solid(Paths.Star(50, 54, 41, 22), Gold, rounding: 4)
        .Fill(Paths.Star(50, 54, 27, 14), Light(0.35f))
        .Gleam("M19 43 L38 38 L48 20");

    public static readonly Picture Heart = Blank()
        .Solid("M50 88 C28 73 8 58 8 37 C8 12 40 6 50 29 C60 6 92 12 92 37 C92 58 72 73 50 88 Z", Red)
        .Fill("M50 88 C72 73 92 58 92 37 C84 56 66 70 38 79.5 Z", Shade(0.15f))
        .Gleam("M18 38 Q18 25 30 24", 6);

    private static Picture Blank() => new(100, 100);

    private static Picture StackCoins(this Picture picture, float x, float bottom, int count)
    {
        const float Thickness = 9;
        var coin = Blank()
            .Solid("M29 45 A21 9 0 0 1 71 45 V52 A21 9 0 0 1 29 52 Z", Amber)
            .Fill(Ellipse(50, 45, 21, 9), 0xFFE552)
            .Fill(Ellipse(50, 45, 13, 5), 0xFFB81F);
        // Coins go on from the bottom up, so that each covers part of the one below. With bottom
        // 66 and count 6 the centres run 68, 59, 50, 41, 32, 23, and odd coins sit 2 to the right.
        for (var i = 0; i < count; i++)
            picture.Stamp(coin, x + i % 2 * 2, bottom + 2 - i * Thickness);
        return picture;
    }
}
