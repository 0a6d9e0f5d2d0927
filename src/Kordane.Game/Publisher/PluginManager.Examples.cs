/*
 * Builds one sample CommonData and one sample BaseData in memory and writes both to the log as
 * documents. CreateDefaultServerJSON settles the host first and passes it to the two builders, so
 * the links in both samples agree. The builders are static and read no live configuration.
 */
namespace Kordane.Game;

public sealed partial class PluginManager
{
    /// <summary>Logs an example of each configuration document, to start a real one from.</summary>
    public void CreateDefaultServerJSON()
    {
        // Trailing slashes go because the builders put their own slash before each path; a host
        // that kept one would give two in a row.
        var host = Settings.Current.PublisherHost is "" ? "https://publisher.example" : Settings.Current.PublisherHost.TrimEnd('/');
        Log.Info(Documents.Write(ExampleCommonData(host)));
        Log.Info(Documents.Write(ExampleBaseData(host)));
    }

    private static CommonData ExampleCommonData(string host)
    {
        // Order matters here: the first entry becomes the promoted game and the second becomes
        // MoreGames. The whole list also fills excludeMenuAds, and LoadMenuAd shows no advert in a
        // game whose own package is listed there.
        List<string> otherGames = ["com.norvix.kites", "com.norvix.drums", "com.norvix.lanterns"];
        string picture = $"{host}/promotion.jpg", exitPage = $"{host}/exit.html";
        return new()
        {
            MenuAd = new()
            {
                excludeMenuAds = otherGames,
                NorvixAd = new() { Landscape_Link = picture, Portrait_Link = picture, PackageName = otherGames[0] },
            },
            ExitPage = new() { Landscape_Link = exitPage, Portrait_Link = exitPage },
            MoreGames = otherGames[1],
            MiniMoreGames = new() { folderLocation = $"{host}/icons/", miniGamesPkg = otherGames },
        };
    }

    private static BaseData ExampleBaseData(string host)
    {
        // The character reference for a line feed stays as literal text here, since C# does not
        // turn it into a line break.
        const string Plea = "Love Tamarel - Running Game &#10;  Please";
        var share = $"{host}/share";
        List<ADS> networks = [ADS.VUNGLE, ADS.FIRST_NETWORK, ADS.ADMOB];
        return new()
        {
            MenuAds = [ADS.ADMOB, ADS.NORVIX],
            VideoAds = networks,
            RewardVideoAds = networks,
            InterstitialAds = networks,
            Share = new() { FacebookShare = $"{share}/1", WhatsAppShare = $"{share}/2", TwitterShare = $"{share}/3" },
            RatePopUp = new() { levelNumbers = [3, 7, 10], message = $"{Plea} Rate us!", Coins = 100 },
            SharePopUp = new() { levelNumbers = [5, 8, 9], message = $"{Plea} Share!", Coins = 100 },
            AdsDelay = new() { AdToAdDelay = 30, LevelCompletedDelay = 1, LevelFailedDelay = 1 },
        };
    }
}
