namespace Kordane.Game;

/// <summary>What a deployment may change without touching the code. The settings file holds these properties by name.</summary>
public sealed partial record Settings
{
    public static Settings Current { get; set; } = new();

    /// <summary>Scrambles saved values until the start-up load replaces it with the device's own key.</summary>
    public string ScrambleKey { get; init; } = "kR7dn4";

    /// <summary>Address of the score server. Empty: the built-in stand-in answers.</summary>
    public string ScoreServer { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    public string StorePage { get; init; } = "";

    public FeedDialog FeedDialog { get; init; } = new();

    public bool DebugOverlay { get; init; }
}
