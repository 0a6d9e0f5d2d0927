namespace Kordane.Game;

public enum AdFormat
{
    Banner,

    /// <summary>The medium rectangle.</summary>
    Mrec,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
