namespace Kordane.Engine;

/// <summary>
/// Lets the player drag a list that is longer than its window. The content's local position is the scroll position:
/// zero at the start, then rising in y or falling in x.
/// </summary>
public sealed class ScrollView(SceneObject content, bool isHorizontal = false) : Control
{
    private const float WheelStep = 60;

    private float velocity;
    private float? grabbedAt;
    private float lastOffset;

    /// <summary>Seconds in which a list that was pulled past its end springs back; 0 keeps it within its ends.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The share of a flick's speed that is left after one second.</summary>
    public float Deceleration { get; set; } = 0.05f;

    private float Offset
    {
        get => isHorizontal ? -content.LocalPosition.X : content.LocalPosition.Y;
        set => content.LocalPosition = isHorizontal
            ? content.LocalPosition with { X = -value }
            : content.LocalPosition with { Y = value };
    }

    private float PointerOffset => isHorizontal ? -LocalPointer.X : LocalPointer.Y;

    internal void Wheel(float notches) => Offset = WithinEnds(Offset - notches * WheelStep);

    protected internal override void OnPressed() => grabbedAt = PointerOffset - Offset;

    protected internal override void OnHeld()
    {
        var wanted = PointerOffset - grabbedAt!.Value;
        Offset = float.Lerp(WithinEnds(wanted), wanted, Elasticity > 0 ? 0.35f : 0);
    }

    protected internal override void OnReleased(bool isClick) => grabbedAt = null;

    protected internal override void OnAfterFrame()
    {
        var seconds = Clock.RealDelta;
        if (grabbedAt is not null)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.4f);
        }
        else
        {
            var offset = Offset + velocity * seconds;
            var within = WithinEnds(offset);
            velocity *= offset == within ? MathF.Pow(Deceleration, seconds) : 0.5f;
            Offset = float.Lerp(within, offset, Elasticity > 0 ? MathF.Exp(-seconds / Elasticity) : 0);
        }

        lastOffset = Offset;
    }

    private float WithinEnds(float offset)
    {
        var spare = content.Size - Owner.Size;
        return Math.Clamp(offset, 0, Math.Max(0, isHorizontal ? spare.X : spare.Y));
    }
}
