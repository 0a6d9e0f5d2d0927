namespace Kordane.Content;

/// <summary>
/// The rat runs on the spot only while the road moves. After a crash it gets away, and it keeps off the bonus road.
/// </summary>
internal sealed class RunsAhead(SceneObject figure) : Component
{
    private const float OutOfSight = 130, Speed = 40;

    protected override void OnFrame()
    {
        var lead = Modules.statusGame switch
        {
            StatusGame.start => 0,
            StatusGame.menu => OutOfSight,
            _ when Modules.useBonus => OutOfSight,
            var status => figure.LocalPosition.Z.MovedTowards(status == StatusGame.play ? 0 : OutOfSight, Speed * Clock.Delta),
        };
        figure.At(0, 0, lead).SetActive(lead < OutOfSight);
    }
}
