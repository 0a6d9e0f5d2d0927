namespace Kordane.Game;

// While the addresses are empty, the publisher's services send nothing anywhere.
public sealed partial record Settings
{
    /// <summary>The publisher's web host, which tells the time and counts installs.</summary>
    public string PublisherHost { get; init; } = "";

    /// <summary>A page that answers whenever the network works. Empty: <see cref="BaseDataURL"/> is tried.</summary>
    public string ProbePage { get; init; } = "";

    /// <summary>The document that describes the promoted game.</summary>
    public string CommonDataURL { get; init; } = "";

    /// <summary>The document with the advert sources, the popups and the expected versions.</summary>
    public string BaseDataURL { get; init; } = "";

    /// <summary>The host of the install counter. Empty: <see cref="PublisherHost"/>.</summary>
    public string TrackServer { get; init; } = "";

    /// <summary>The document that switches the advert formats on and off.</summary>
    public string RemoteSwitchesURL { get; init; } = "";

    /// <summary>The page that lists the publisher's other games.</summary>
    public string DeveloperPage { get; init; } = "";

    /// <summary>The game's identifier at the store and the install counter.</summary>
    public string PackageName { get; init; } = "com.norvix.kordane";

    public string BannerUnitId { get; init; } = "";

    public string MrecUnitId { get; init; } = "";

    public string InterstitialUnitId { get; init; } = "";

    public string RewardedUnitId { get; init; } = "";

    public string RewardedInterstitialUnitId { get; init; } = "";

    public string AppOpenUnitId { get; init; } = "";

    internal bool HasPublisherAddress => this is not
    {
        PublisherHost: "", ProbePage: "", CommonDataURL: "", BaseDataURL: "", TrackServer: "", RemoteSwitchesURL: "",
    };
}
