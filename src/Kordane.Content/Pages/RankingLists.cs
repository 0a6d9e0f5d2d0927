/*
 * Fill has an empty body, so calling it leaves the page and its tabs as they were.
 */
namespace Kordane.Content;

internal static class RankingLists
{
    public static void Fill(PageAchievement page, Vector2 size) { }
}
