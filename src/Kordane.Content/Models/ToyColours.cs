/*
 * Holds one palette of fixed RGB values that model code picks from by name, so a value changed
 * here changes wherever it is used. ToyLettering, for one, outlines its glyphs with the navy,
 * which is itself taken from Ink.
 */
namespace Kordane.Content;

/// <summary>The colours of what can be hit, collected or ridden: those of the icons, and louder than any scenery.</summary>
internal static class ToyColours
{
    public static readonly Colour White = 0xFFFFFF;
    public static readonly Colour Cream = 0xFFF3D6;
    public static readonly Colour Navy = Ink.Navy;
    public static readonly Colour Steel = 0xC9D6EE;
    public static readonly Colour Slate = 0x55628C;
    public static readonly Colour Red = 0xF5333F;
    public static readonly Colour Orange = 0xFF7A1A;
    public static readonly Colour Amber = 0xF59A0F;
    public static readonly Colour Gold = 0xFFCE1F;
    public static readonly Colour Lemon = 0xFFF08A;
    public static readonly Colour Green = 0x45CC3A;
    public static readonly Colour Teal = 0x10C4B4;
    public static readonly Colour Aqua = 0x6FEBFF;
    public static readonly Colour Blue = 0x1F93FA;
    public static readonly Colour Purple = 0x9645F0;
    public static readonly Colour Magenta = 0xEE2C96;
    public static readonly Colour Pink = 0xFF8CC4;
    public static readonly Colour Wood = 0xD98A3D;
    public static readonly Colour Chocolate = 0x7D4022;
    public static readonly Colour Glass = 0x234C8F;

    /// <summary>
    /// Must stay below the single colours: static fields are set from top to bottom, so an entry
    /// read before its turn would still hold its default value.
    /// </summary>
    public static readonly Colour[] Rainbow = [Red, Orange, Gold, Green, Blue, Purple];
}
