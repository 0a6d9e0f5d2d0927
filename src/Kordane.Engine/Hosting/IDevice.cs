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
}
