namespace Kordane.Desktop;

/// <summary>What the layout needs to know about writing systems.</summary>
internal static class Scripts
{
    private const string NeverBeginALine = "、。，．！？：；）」』】〉》・ー…～ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)]%";
    private const string NeverEndALine = "（「『【〈《([";

    public static bool IsRightToLeft(int character) =>
        character is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    /// <summary>Chinese and Japanese, which are written without spaces.</summary>
    public static bool IsIdeographic(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    public static bool IsHangul(int character) => character is >= 0xAC00 and <= 0xD7FF or >= 0x1100 and <= 0x11FF;

    /// <summary>Only a plain space allows a break: a no-break space does not.</summary>
    public static bool MayBreakBetween(int before, int after) => (before, after) switch
    {
        (_, ' ') => false,
        (' ', _) => true,
        ('\u00A0', _) or (_, '\u00A0') or ('-', >= '0' and <= '9') => false,
        _ when IsIn(NeverEndALine, before) || IsIn(NeverBeginALine, after) => false,
        _ => before == '-' || IsIdeographic(before) || IsIdeographic(after),
    };

    public static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
