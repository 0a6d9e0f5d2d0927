namespace Kordane.Engine;

/// <summary>
/// Starts a tree of widgets, whatever its object hangs from. Below it positions are screen units from the centre
/// of the view with y upwards, and later objects are drawn over earlier ones.
/// </summary>
/// <param name="order">Higher overlays cover lower ones. One below zero is drawn behind the world, in place of the sky.</param>
public sealed class Overlay(int order = 0) : Component
{
    /// <summary>The view in screen units. A host scales it to the window.</summary>
    public static readonly Vector2 ScreenSize = new(480, 800);

    public int Order => order;

    protected override void OnEnabled() =>
        Stage.Overlays.Insert(Stage.Overlays.FindLastIndex(other => other.Order <= order) + 1, this);

    protected override void OnDisabled() => Stage.Overlays.Remove(this);
}
