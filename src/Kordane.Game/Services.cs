/*
 * Builds the Downloader on a StandInServer, whose ScoreBook gets the path of scores.json.
 */
namespace Kordane.Game;

public static class Services
{
    public static Downloader CreateDownloader(DataFolder data, TimeProvider time) =>
        new(new StandInServer(new ScoreBook(data.PathOf("scores.json")), time));
}
