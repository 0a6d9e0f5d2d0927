namespace Kordane.Game;

public static class Services
{
    public static Downloader CreateDownloader(DataFolder data) => new();
}
