/*
 * Creates the shared pictures of Artwork once, during static initialisation, giving each only its
 * width and height.
 */
namespace Kordane.Content;

public static partial class Artwork
{
    public static readonly Picture Logo = new(420, 150);
    public static readonly Picture CrackedGlass = new(480, 800);
    public static readonly Picture Sunburst = new(400, 400);
    public static readonly Picture Glow = new(100, 100);
    public static readonly Picture LoadingBackdrop = new(480, 800);
}
