namespace Kordane.Engine;

/// <summary>A widget that takes presses, so that nothing under it does.</summary>
public abstract class Control : Widget
{
    /// <summary>A control that is not interactive still swallows the press.</summary>
    public bool IsInteractive { get; set; } = true;

    public bool Listens => IsInteractive && IsRunning && !IsDeaf(Owner);

    protected internal virtual void OnPressed() { }

    /// <summary>Each frame while it is held, and at each move of the pointer.</summary>
    protected internal virtual void OnHeld() { }

    /// <param name="isClick">The press ended on this control.</param>
    protected internal virtual void OnReleased(bool isClick) { }

    private static bool IsDeaf(SceneObject? thing) =>
        thing is not null && (thing.Find<StateMachine>() is { State.TakesNoInput: true } || IsDeaf(thing.Parent));
}
