/*
 * Keeps two separate sets of state, one for interstitials and one for rewarded videos: whose turn
 * it is, and whether a request is pending. The requests without an argument go through RequestBy,
 * which asks for index 0 or first moves the turn on through Rotate, depending on the configured
 * type. The overloads with an index then only set the state fields. ShowInterstialAd and
 * ShowRewardedVideoAd read that state and use it up.
 */
namespace Kordane.Game;

// Whose turn it is among the configured advert sources, and whether a request to one is pending.
public sealed partial class PluginManager
{
    /// <summary>
    /// Both turns start at -1 so that the first Rotate lands on index 0. Being static, they outlive
    /// the component.
    /// </summary>
    public static int RotationInterstitialAdsPreference = -1;
    public static int RotationRewardedAdsPreference = -1;

    public ADS LoadedAd = ADS.NONE;
    public ADS LoadedRewardedAd = ADS.NONE;
    public int RewardedVideoAdIndex;

    public void RequestInterstitial() =>
        RequestBy(Configuration?.InterstitialAdsShowingType, RequestInterstitial, RequestRotationInterstitialAd);

    public void RequestRewardedVideoAd() =>
        RequestBy(Configuration?.RewardedAdsShowingType, RequestRewardedVideoAd, RequestRotationRewardedAd);

    public void RequestRotationInterstitialAd()
    {
        if (Configuration is not { } data)
            return;

        // The turn moves on before the request is checked, so it advances even when a pending
        // request makes the next call return early.
        Rotate(ref RotationInterstitialAdsPreference, data.InterstitialAds, data.InterstitialAdsShowingType,
            data.BackupRotationalInterstitialAdsCount);
        RequestInterstitial(RotationInterstitialAdsPreference);
    }

    public void RequestRotationRewardedAd()
    {
        if (Configuration is not { } data)
            return;

        Rotate(ref RotationRewardedAdsPreference, data.RewardVideoAds, data.RewardedAdsShowingType,
            data.BackupRotationalRewardedAdsCount);
        RequestRewardedVideoAd(RotationRewardedAdsPreference);
    }

    /// <summary>A source that is no outside network gives its turn to the first of the list.</summary>
    public void RequestInterstitial(int index)
    {
        if (Configuration?.InterstitialAds is not { } sources || !IsIdle(LoadedAd))
            return;

        // The bounds check comes first, so an empty list never reaches sources[0]. If index 1
        // holds NORVIX, for instance, the first source decides whether the state becomes LOADING
        // or NONE.
        var isRequested = index < sources.Count && (IsNetwork(sources[index]) || IsNetwork(sources[0]));
        LoadedAd = isRequested ? ADS.LOADING : ADS.NONE;
    }

    public void RequestRewardedVideoAd(int index)
    {
        if (!isInternetAvailable || Configuration?.RewardVideoAds is not { } sources || !IsIdle(LoadedRewardedAd))
            return;

        // The index is stored together with LOADING, because ShowRewardedVideoAd compares it with
        // the list's length before it uses up the video. An index past the end leaves the old one
        // in place.
        if (index < sources.Count)
            (LoadedRewardedAd, RewardedVideoAdIndex) = (ADS.LOADING, index);
        else
            LoadedRewardedAd = ADS.NONE;
    }

    private static bool IsIdle(ADS state) => state is ADS.NONE or ADS.NEWREQUEST;

    /// <summary>
    /// Depends on the order in which ADS declares its values: moving one across NORVIX or NONE
    /// changes what counts as a network.
    /// </summary>
    private static bool IsNetwork(ADS source) => source is > ADS.NORVIX and < ADS.NONE;

    /// <summary>
    /// Without a configuration the type is null, which matches neither branch, so nothing is
    /// requested.
    /// </summary>
    private static void RequestBy(ADSHOWINGTYPE? type, Action<int> requestAt, Action requestNext)
    {
        if (type is ADSHOWINGTYPE.NORMAL)
            requestAt(0);
        else if (type is ADSHOWINGTYPE.ROTATIONAL or ADSHOWINGTYPE.BACKUP_ROTATIONAL)
            requestNext();
    }

    private static void Rotate(ref int index, List<ADS> sources, ADSHOWINGTYPE type, int backupCount)
    {
        // With five sources and a backup count of 2, BACKUP_ROTATIONAL gives 0, 1, 0, 1, while
        // ROTATIONAL runs from 0 to 4 and starts over. Math.Min keeps the turn inside a list
        // shorter than the backup count. An empty list gives index 0, which the bounds checks of
        // the requests turn down.
        var turns = type == ADSHOWINGTYPE.BACKUP_ROTATIONAL ? Math.Min(backupCount, sources.Count) : sources.Count;
        index = index + 1 < turns ? index + 1 : 0;
    }
}
