namespace Kordane.Content;

/// <summary>What everybody looks like. They are mostly seen from behind and above, so that is where the detail goes.</summary>
internal static partial class Costumes
{
    private static readonly Colour Cotton = 0xFAF7F0;
    private static readonly Colour Gold = 0xFFC42E;
}
