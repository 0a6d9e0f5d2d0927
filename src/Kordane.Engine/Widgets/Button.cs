namespace Kordane.Engine;

/// <summary>In a copy of a template, a handler that is a method of a copied component goes to the copy.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    /// <summary>For a template's handler that needs an argument: it is given the button's own object.</summary>
    public Action<SceneObject>? ClickedOn { get; set; }

    /// <summary>How far the button shrinks under the finger.</summary>
    public float PressedScale { get; init; } = 0.93f;

    protected internal override void OnPressed() => Owner.LocalScale *= PressedScale;

    protected internal override void OnReleased(bool isClick)
    {
        Owner.LocalScale /= PressedScale;
        if (!isClick)
            return;

        Clicked?.Invoke();
        ClickedOn?.Invoke(Owner);
    }
}
