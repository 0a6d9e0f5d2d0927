namespace Kordane.Engine;

/// <summary>The services of the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The English name of the user's language, such as "French" or "ChineseSimplified".</summary>
    string SystemLanguage { get; }

    bool IsNetworkReachable { get; }

    void OpenAddress(Uri address);

    void SetClipboard(string text);

    /// <summary>Null when the bytes are no picture, or one of unreasonable size.</summary>
    Picture? Decode(byte[] encoded);

    /// <summary>
    /// The lower-left corner of a picture, at most this many pixels a side. Where the format allows, the rows above it
    /// are skipped and the columns beside it dropped row by row, so a large picture is never held whole.
    /// </summary>
    /// <returns>Null as for <see cref="Decode"/>. Any thread may call it.</returns>
    Picture? DecodeCorner(ReadOnlySpan<byte> encoded, int largestSide);
}
