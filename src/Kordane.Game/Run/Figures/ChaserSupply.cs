namespace Kordane.Game;

/// <summary>The main page destroys the chaser with each hero, so the clip that starts a run asks for a new one.</summary>
public sealed class ChaserSupply(SceneObject template) : Component
{
    private const float ArrivalSeconds = 0.7f;

    public void SendChaser()
    {
        var page = Owner.Get<PageMainGame>();
        page.createEnemyLeft?.Destroy();
        page.createEnemyLeft = template.Copy(Modules.containMainGame);
        var chaser = page.createEnemyLeft.Get<EnemyController>();
        chaser.ReStart(firstStart: false);
        chaser.Tween(chaser.pointZFar, chaser.pointZNear, ArrivalSeconds,
            z => chaser.Owner.Position = chaser.Owner.Position with { Z = z });
    }
}
