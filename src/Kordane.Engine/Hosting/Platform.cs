namespace Kordane.Engine;

/// <summary>Everything that comes from outside. One seed, one clock and one input give one run.</summary>
public sealed record Platform(DataFolder Data, Downloader Web, IDevice Device, TimeProvider Time, Random Random)
{
    public static Platform Current => Stage.Current.Platform;

    public Preferences Preferences => Data.Preferences;

    public static bool CanOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market";

    /// <summary>Hands a web or store address to the system. Any other kind of address is refused.</summary>
    public void Open(string address)
    {
        if (CanOpen(address))
            Device.OpenAddress(new Uri(address));
        else
            Log.Warning("Refused to open an address that is neither a web nor a store address.");
    }
}
