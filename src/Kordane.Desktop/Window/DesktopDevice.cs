using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using Raylib_cs;
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>The services of a desktop computer. Only the clipboard needs an open window.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>A few bytes can declare a picture that would fill the memory, so its size is checked first.</summary>
    public const int LongestPictureSide = 2048;

    public string SystemLanguage => CultureInfo.CurrentUICulture switch
    {
        { TwoLetterISOLanguageName: "iv" } => "English",
        { TwoLetterISOLanguageName: "zh", Parent.Name: "zh-Hant" } => "ChineseTraditional",
        { TwoLetterISOLanguageName: "zh" } => "ChineseSimplified",
        var culture => CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName,
    };

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// The address is one argument to the system's opener: no shell ever reads it. It goes as it was written, since a store
    /// link reads no path where the parsed form would put one.
    /// </summary>
    public void OpenAddress(Uri address)
    {
        var link = address.OriginalString;
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"Cannot open {link}: {failure.Message}");
        }
    }

    public void SetClipboard(string text) => Raylib.SetClipboardText(text);

    public Picture? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestPictureSide, Height: > 0 and <= LongestPictureSide } info })
            return null;

        using var whole = new SKBitmap(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var isComplete = codec.GetPixels(whole.Info, whole.GetPixels()) == SKCodecResult.Success;
        return isComplete ? new(whole.Width, whole.Height) { Pixels = whole.Bytes } : null;
    }
}
