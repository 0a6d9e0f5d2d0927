using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>The services of a desktop computer. Only the clipboard needs an open window.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>
    /// A few bytes can declare a picture that would fill the memory, so its size is checked first. The C heap gives the
    /// largest pictures back to the system as soon as they are freed (<see cref="NativeHeap"/>).
    /// </summary>
    public const int LongestPictureSide = 2048;

    internal const int BytesPerPixel = 4;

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
        using var codec = Codec(data);
        return codec is null ? null : Whole(codec);
    }

    public unsafe Picture? DecodeCorner(ReadOnlySpan<byte> encoded, int largestSide)
    {
        if (encoded.IsEmpty)
            return null;

        fixed (byte* bytes = encoded)
        {
            // The data only points at the bytes, which stay pinned for as long as it lives.
            using var data = SKData.Create((IntPtr)bytes, encoded.Length);
            using var codec = Codec(data);
            if (codec is null)
                return null;

            var info = codec.Info;
            var layout = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            int width = Math.Min(info.Width, largestSide), height = Math.Min(info.Height, largestSide);
            var corner = new byte[width * height * BytesPerPixel];
            var isComplete = codec.ScanlineOrder == SKCodecScanlineOrder.TopDown
                && codec.StartScanlineDecode(layout) == SKCodecResult.Success
                    ? LastRows(codec, layout, corner, width, height)
                    : WholeThenCut(codec, layout, corner, width, height);
            return isComplete ? new(width, height) { Pixels = corner } : null;
        }
    }

    /// <summary>Skips the rows above the corner, and reads the others one at a time.</summary>
    private static unsafe bool LastRows(SKCodec codec, SKImageInfo layout, byte[] corner, int width, int height)
    {
        if (!codec.SkipScanlines(layout.Height - height))
            return false;

        var row = new byte[layout.RowBytes];
        fixed (byte* start = row)
        {
            for (var y = 0; y < height; y++)
            {
                if (codec.GetScanlines((IntPtr)start, 1, layout.RowBytes) != 1)
                    return false;
                row.AsSpan(0, width * BytesPerPixel).CopyTo(corner.AsSpan(y * width * BytesPerPixel));
            }
        }

        return true;
    }

    /// <summary>For formats that decode only whole: the picture lives outside the managed heap, just long enough to cut.</summary>
    private static unsafe bool WholeThenCut(SKCodec codec, SKImageInfo layout, byte[] corner, int width, int height)
    {
        var whole = (byte*)NativeMemory.Alloc((nuint)layout.BytesSize64);
        try
        {
            if (codec.GetPixels(layout, (IntPtr)whole) != SKCodecResult.Success)
                return false;

            for (var y = 0; y < height; y++)
            {
                new ReadOnlySpan<byte>(whole + (long)(layout.Height - height + y) * layout.RowBytes, width * BytesPerPixel)
                    .CopyTo(corner.AsSpan(y * width * BytesPerPixel));
            }

            return true;
        }
        finally
        {
            NativeMemory.Free(whole);
        }
    }

    private static SKCodec? Codec(SKData data)
    {
        var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: > 0 and <= LongestPictureSide, Height: > 0 and <= LongestPictureSide } })
            return codec;

        codec?.Dispose();
        return null;
    }

    private static Picture? Whole(SKCodec codec)
    {
        using var whole = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var isComplete = codec.GetPixels(whole.Info, whole.GetPixels()) == SKCodecResult.Success;
        return isComplete ? new(whole.Width, whole.Height) { Pixels = whole.Bytes } : null;
    }
}
