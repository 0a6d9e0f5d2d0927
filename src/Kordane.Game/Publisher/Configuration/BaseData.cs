namespace Kordane.Game;

/// <summary>The second configuration document: advert sources, popups and versions. Field names are its JSON keys.</summary>
public sealed class BaseData
{
    public ADSHOWINGTYPE InterstitialAdsShowingType = ADSHOWINGTYPE.ROTATIONAL, RewardedAdsShowingType = ADSHOWINGTYPE.ROTATIONAL;
    public int BackupRotationalInterstitialAdsCount, BackupRotationalRewardedAdsCount;
    public List<ADS> MenuAds = [], VideoAds = [], RewardVideoAds = [], InterstitialAds = [];
    public ShareLinks Share = new();
    public RatePopup RatePopUp = new();
    public Popup SharePopUp = new();
    public Delays AdsDelay = new();
    public bool isBannerAdAvailable, isMiniBannerAdAvailable;
    public Version version = new();

    public sealed class ShareLinks
    {
        public string FacebookShare = "", WhatsAppShare = "", TwitterShare = "";
    }

    public class Popup
    {
        /// <summary>The play counts at which it may show.</summary>
        public List<int> levelNumbers = [];

        public string message = "";
        public int Coins;
    }

    public sealed class RatePopup : Popup
    {
        public bool isEnabled;
    }

    /// <summary>In seconds.</summary>
    public sealed class Delays
    {
        public float AdToAdDelay, LevelCompletedDelay, LevelFailedDelay;
    }

    /// <summary>The version of the game that is expected on each architecture.</summary>
    public sealed class Version
    {
        public string armv7 = "", x86 = "";
    }
}
