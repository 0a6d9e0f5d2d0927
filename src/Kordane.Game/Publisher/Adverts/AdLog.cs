/*
 * Words the log lines for advert events, mostly by putting the format's name into a fixed
 * sentence. Of picks the name and, for some formats, replaces whole lines, which is why three
 * properties have an initialiser and the others are computed.
 */
namespace Kordane.Game;

/// <summary>The log lines for the events of one advert format.</summary>
internal sealed record AdLog(string Name)
{
    public string Requesting { get; private init; } = $"Requesting {Name} ad.";

    public string Loaded { get; private init; } = $"{Name} ad loaded.";

    public string Opened { get; private init; } = $"{Name} ad opening.";

    public string Closed => $"{Name} ad closed.";

    public string Impression => $"{Name} ad recorded an impression.";

    public string Click => $"{Name} ad recorded a click.";

    /// <summary>
    /// Formats not listed use their enum name, so Interstitial gives "Interstitial ad loaded."
    /// </summary>
    public static AdLog Of(AdFormat format) => format switch
    {
        AdFormat.Mrec => new("MREC"),
        AdFormat.RewardedInterstitial => new("Rewarded interstitial") { Requesting = "Requesting Rewarded Interstitial ad." },
        AdFormat.AppOpen => new("App open")
        {
            Requesting = "Requesting App Open ad.",
            Loaded = "App Open ad loaded. Please background the app and return.",
            Opened = "App open ad opened.",
        },
        _ => new(format.ToString()),
    };

    /// <summary>
    /// The error is null when the service delivers neither an advert nor a reason.
    /// </summary>
    public string FailedToLoad(string? error) =>
        error is null ? $"{Name} ad failed to load." : $"{Name} ad failed to load with error: {error}";

    public string FailedToShow(string error) => $"{Name} ad failed to show with error: {error}";

    /// <summary>
    /// Invariant formatting keeps the number independent of the device's culture.
    /// </summary>
    public string Paid(string currency, long value) =>
        FormattableString.Invariant($"{Name} ad received a paid event. (currency: {currency}, value: {value})");
}
