namespace Kordane.Game;

public sealed partial class PageAchievement
{
    private void StartRankings() { }
}
