/*
 * Gives each named icon the same look, a yellow disc on a canvas of 100 by 100. The fields call
 * Disc one by one, so they hold separate Picture objects with equal content, not one shared
 * object. They are set once, when the class is initialised, and the references stay the same from
 * then on.
 */
namespace Kordane.Content;

public static partial class Icons
{
    /// <summary>
    /// No initialiser here reads another field, so the declarations can be put in any order.
    /// </summary>
    public static readonly Picture Coin = Disc();
    public static readonly Picture CoinPile = Disc();
    public static readonly Picture Key = Disc();
    public static readonly Picture Hoverboard = Disc();
    public static readonly Picture Sneaker = Disc();
    public static readonly Picture Magnet = Disc();
    public static readonly Picture Jetpack = Disc();
    public static readonly Picture Multiplier = Disc();
    public static readonly Picture FlyingMat = Disc();
    public static readonly Picture ScoreBooster = Disc();
    public static readonly Picture MysteryBox = Disc();
    public static readonly Picture Lantern = Disc();
    public static readonly Picture Drum = Disc();
    public static readonly Picture Kite = Disc();
    public static readonly Picture Cupcake = Disc();
    public static readonly Picture Trophy = Disc();
    public static readonly Picture Crown = Disc();
    public static readonly Picture Avatar = Disc();
    public static readonly Picture Hero = Disc();
    public static readonly Picture Shop = Disc();
    public static readonly Picture Missions = Disc();
    public static readonly Picture Challenge = Disc();
    public static readonly Picture Online = Disc();
    public static readonly Picture Friends = Disc();
    public static readonly Picture Country = Disc();
    public static readonly Picture Versus = Disc();
    public static readonly Picture Sale = Disc();
    public static readonly Picture Lock = Disc();
    public static readonly Picture Heart = Disc();
    public static readonly Picture Star = Disc();
    public static readonly Picture Hand = Disc();
    public static readonly Picture Video = Disc();
    public static readonly Picture Spinner = Disc();
    public static readonly Picture Play = Disc();
    public static readonly Picture Pause = Disc();
    public static readonly Picture Home = Disc();
    public static readonly Picture Gear = Disc();
    public static readonly Picture Close = Disc();
    public static readonly Picture Check = Disc();
    public static readonly Picture Plus = Disc();
    public static readonly Picture Share = Disc();
    public static readonly Picture Record = Disc();
    public static readonly Picture Music = Disc();
    public static readonly Picture Speaker = Disc();
    public static readonly Picture Sparkle = Disc();
    public static readonly Picture Cloud = Disc();
    public static readonly Picture Swipe = Disc();
    public static readonly Picture Curve = Disc();
    public static readonly Picture Power = Disc();
    public static readonly Picture Shield = Disc();
    public static readonly Picture ChevronDown = Disc();
    public static readonly Picture Arrow = Disc();

    /// <summary>
    /// A radius of 44 about the centre covers 6 to 94 on both axes and leaves a margin of 6. Fill
    /// paints on the very picture it is called on, which is why a new canvas is made for each call:
    /// with one shared canvas, drawing on one icon would change the others too.
    /// </summary>
    private static Picture Disc() => new Picture(100, 100).Fill(Paths.Circle(50, 50, 44), 0xFFC629);
}
