namespace Kordane.Engine;

/// <summary>A value from 0 to 1 across the width of its object.</summary>
public sealed class Slider(SceneObject knob, PictureView bar) : Control
{
    /// <summary>Called when the player has moved the slider.</summary>
    public Action? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            field = bar.Fill = Math.Clamp(value, 0, 1);
            knob.LocalPosition = knob.LocalPosition with { X = (field - 0.5f) * Travel };
        }
    }

    private float Travel => Owner.Size.X - knob.Size.X;

    protected internal override void OnPressed() => OnHeld();

    protected internal override void OnHeld()
    {
        var before = Value;
        Value = LocalPointer.X / Travel + 0.5f;
        if (Value != before)
            Changed?.Invoke();
    }
}
