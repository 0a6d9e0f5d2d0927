namespace Kordane.Content;

/// <summary>Startles a flock as its chunk comes near, and settles it again when the chunk is laid anew.</summary>
internal sealed class Roost(StateMachine flock) : Component
{
    public const string Startle = "Startle";

    private const float StartleDistance = 50;

    private bool wasNear;

    protected override void OnEnabled() => Settle();

    protected override void OnFrame()
    {
        var isNear = Owner.Position.Z < StartleDistance;
        if (isNear == wasNear)
            return;

        if (isNear)
            flock.Fire(Startle);
        else
            Settle();
        wasNear = isNear;
    }

    private void Settle()
    {
        wasNear = false;
        flock.Owner.Hide();
        flock.Owner.Show();
    }
}
