namespace Kordane.Game;

/// <summary>Tries out the keyboard: D steps its object towards -x, and A towards +x.</summary>
public sealed class Move : Component
{
    public float speed = 1.5f, spacing = 1;

    private Vector3 pos;

    protected override void OnFirstFrame() => pos = Owner.LocalPosition;

    protected override void OnFrame()
    {
        foreach (var key in Stage.Input.Typed)
            pos.X += key switch { 'd' or 'D' => -spacing, 'a' or 'A' => spacing, _ => 0 };
        Owner.LocalPosition = Owner.LocalPosition.MovedTowards(pos, speed * Clock.Delta);
    }
}
