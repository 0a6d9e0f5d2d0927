namespace Kordane.Engine;

/// <summary>Reports a press from its beginning to its end.</summary>
public sealed class TouchArea(Action pressed, Action held, Action released) : Control
{
    protected internal override void OnPressed() => pressed();

    protected internal override void OnHeld() => held();

    protected internal override void OnReleased(bool isClick) => released();
}
