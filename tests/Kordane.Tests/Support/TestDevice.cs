/*
 * Keeps opened addresses and the clipboard text in memory for a test to inspect, and lets it set
 * the language and network state. Decoding alone goes to a real DesktopDevice, so pictures pass
 * through the desktop decoder.
 */
using Kordane.Desktop;

namespace Kordane.Tests;

/// <summary>Remembers what the game asked of the machine, in place of doing it.</summary>
public sealed class TestDevice : IDevice
{
    public string SystemLanguage { get; set; } = "English";

    public bool IsNetworkReachable { get; set; } = true;

    public List<Uri> Opened { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void OpenAddress(Uri address) => Opened.Add(address);

    public void SetClipboard(string text) => Clipboard = text;

    public Picture? Decode(byte[] encoded) => new DesktopDevice().Decode(encoded);

    public Picture? DecodeCorner(ReadOnlySpan<byte> encoded, int largestSide) => new DesktopDevice().DecodeCorner(encoded, largestSide);
}
