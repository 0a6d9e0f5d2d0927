namespace Kordane.Content;

/// <summary>Lifts a balloon as it falls behind the hero, so that it is over the camera before it reaches it.</summary>
internal sealed class FloatsAway : Component
{
    private const float RisePerUnit = 1.8f;

    protected override void OnAfterFrame() => Owner.At(0, Math.Max(0, -Owner.Parent!.Position.Z - 0.5f) * RisePerUnit);
}
