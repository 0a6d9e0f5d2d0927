/*
 * Holds the base colours that the kit's shapes use as they stand or shade with Lighter and Darker,
 * so a change here reaches each shape that draws on it.
 */
namespace Kordane.Content;

/// <summary>The colours that the places share. They are calmer than anything that can be hit or collected.</summary>
internal static class Hues
{
    public static readonly Colour Cream = 0xFBF0DA;
    public static readonly Colour Stone = 0xDCCBB0;
    public static readonly Colour Timber = 0xA9784F;
    public static readonly Colour Bark = 0x7D5A44;
    public static readonly Colour Iron = 0x44506A;
    public static readonly Colour Coral = 0xE8705F;
    public static readonly Colour Honey = 0xF3C562;
    public static readonly Colour Teal = 0x45AFA8;
    public static readonly Colour Denim = 0x558BCB;
    public static readonly Colour Rose = 0xF29BBB;
    public static readonly Colour Lilac = 0xAE8FDD;
    public static readonly Colour Terracotta = 0xCC6F4E;
    public static readonly Colour Leaf = 0x6DB856;
    public static readonly Colour Pine = 0x3F9468;
    public static readonly Colour Lamplight = 0xFFE5A0;

    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in written order. Bunting
    /// goes round it by index, so a sixth flag is Coral again.
    /// </summary>
    public static readonly Colour[] Festive = [Coral, Honey, Teal, Rose, Denim];
}
