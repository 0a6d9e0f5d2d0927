namespace Kordane.Game;

/// <summary>The names under which the publisher's services keep things, and the addresses that they build.</summary>
public static class GameConstants_Norvix
{
    public const string MENUAD_DOWNLOADED = "last_download_time";
    public const string INSTALLCOUNT_INCREASE = "CountIncreasedOnInstall";
    public const string PreviousAdPkg = "previous_pkg";
    public const string NOTIFICATION_IDS = "NotificationIds";
    public const string LANGUAGE_INDEX = "LanguageIndex";

    public static string LocalGameDataPath => Platform.Current.Data.PathOf("GameData.dat");

    public static string PromotionPicturePath => Platform.Current.Data.PathOf("norvix_ad.jpg");

    public static string DATE_TIME_URL => $"{Settings.Current.PublisherHost.TrimEnd('/')}/time.php";

    public static string AppVersion => typeof(GameConstants_Norvix).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The package comes from outside, so it must not be able to add to the address.</summary>
    public static string StorePageOf(string package) => $"market://details?id={Uri.EscapeDataString(package)}";
}
