namespace Kordane.Engine;

/// <summary>Something on the screen that fills its object's <see cref="SceneObject.Size"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>The middle of the widget, measured like the pointer: from the lower left corner of the screen.</summary>
    public Vector2 ScreenCentre => Owner.Position.AsVector2() + Overlay.ScreenSize / 2;

    protected Vector2 LocalPointer => ToLocal(Stage.Input.Pointer);

    public bool Covers(Vector2 screenPoint) =>
        Owner.WorldScale is { X: not 0, Y: not 0 } && Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(screenPoint)), Owner.Size / 2);

    private Vector2 ToLocal(Vector2 screenPoint) => Owner.ToLocal(new(screenPoint - Overlay.ScreenSize / 2, 0)).AsVector2();
}
