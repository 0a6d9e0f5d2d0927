namespace Kordane.Game;

/// <summary>The publisher's own source, six outside networks and three request states. Documents hold the numbers.</summary>
public enum ADS
{
    NORVIX,
    FIRST_NETWORK,
    ADMOB,
    VUNGLE,
    IRONSOURCE,
    FACEBOOK,
    APPLOVIN,
    NONE,
    LOADING,
    NEWREQUEST,
}
