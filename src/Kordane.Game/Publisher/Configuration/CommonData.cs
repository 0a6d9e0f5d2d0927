namespace Kordane.Game;

/// <summary>The first configuration document: the game that the publisher promotes. Field names are its JSON keys.</summary>
public sealed class CommonData
{
    public MenuPromotion MenuAd = new();
    public Links ExitPage = new();
    public string MoreGames = "";
    public GameIcons MiniMoreGames = new();

    public sealed class MenuPromotion
    {
        /// <summary>The packages of the games that do not show it.</summary>
        public List<string> excludeMenuAds = [];

        public Norvix NorvixAd = new();
    }

    public sealed class Norvix
    {
        public string Landscape_Link = "", Portrait_Link = "", PackageName = "";
    }

    public sealed class Links
    {
        public string Landscape_Link = "", Portrait_Link = "";
    }

    public sealed class GameIcons
    {
        public string folderLocation = "";
        public List<string> miniGamesPkg = [];
    }
}
