namespace Kordane.Game;

/// <summary>Says how a collider counts when the hero meets it.</summary>
public sealed class BarrierInformation : Component
{
    public TypeBarrier typeBarrier = TypeBarrier.normal;
    public TypeFalling typeFalling = TypeFalling.back;

    /// <summary>A hoverboard rides along its side.</summary>
    public bool supportSkis;

    // Every contact with a wall counts as one from that side.
    public bool isWallLeft, isWallRight;

    /// <summary>Revives and hoverboard crashes leave it standing.</summary>
    public bool neverDestroy;

    /// <summary>What is taken away when this collider is cleared.</summary>
    public SceneObject? parentBarrier;

    protected override void OnCreated() => parentBarrier ??= Owner;
}
