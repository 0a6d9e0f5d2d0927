namespace Kordane.Game;

/// <summary>The publisher's own advert source, six outside networks, and three states of a request. Documents hold the numbers.</summary>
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
