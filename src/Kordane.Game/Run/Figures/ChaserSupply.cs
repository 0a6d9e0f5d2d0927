namespace Kordane.Game;

/// <summary>The main page destroys the chaser with each hero, so the clip that starts a run asks for a new one.</summary>
public sealed class ChaserSupply(SceneObject template) : Component
{
    public void SendChaser()
    {
        var page = Owner.Get<PageMainGame>();
        page.createEnemyLeft?.Destroy();
        page.createEnemyLeft = template.Copy(Modules.containMainGame);
        page.createEnemyLeft.Get<EnemyController>().ReStart(firstStart: false);
    }
}
