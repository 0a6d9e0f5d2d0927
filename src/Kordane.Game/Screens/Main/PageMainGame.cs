namespace Kordane.Game;

public sealed partial class PageMainGame : Component
{
    public static PageMainGame? Instance;
    public float minSwipeDistX = 50, minSwipeDistY = 50, originSwipeDistX = 50, originSwipeDistY = 50;
    public SceneObject? createEnemyLeft;
    public SceneObject containUIMenu = null!, containUIPlay = null!;
    public void ResetGame() { }
    public void CheckTapNow() { }
    public void ClickPlayGame(bool playAudio) { }
    public void ButtonStopRecord() { }
    public void ShowMissionsChallenge() { }
    public void ReCreateButtonItemBuys() { }
}
