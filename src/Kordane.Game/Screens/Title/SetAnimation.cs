namespace Kordane.Game;

/// <summary>Makes a carpet flutter faster than its clip.</summary>
public sealed class SetAnimation : Component
{
    private const float Speed = 1.75f;

    public required ClipPlayer carpet;
    public required Clip carpetAnimClip;

    protected override void OnFirstFrame() => carpet.Play(carpetAnimClip, loop: true, Speed);
}
