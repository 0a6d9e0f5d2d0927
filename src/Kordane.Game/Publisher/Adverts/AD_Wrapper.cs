namespace Kordane.Game;

public sealed class AD_Wrapper : Component
{
    public static AD_Wrapper? instance;
    public void ShowRewarded(Action onReward) { }
}
