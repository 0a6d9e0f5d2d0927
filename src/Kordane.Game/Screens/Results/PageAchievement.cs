namespace Kordane.Game;

public sealed partial class PageAchievement : Page
{
    public static PageAchievement? Instance;
    public static int _noOfTimesGameplay;
    public override void CallStart() { }
    public void CallReward(bool obj) { }
}
