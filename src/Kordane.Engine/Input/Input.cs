namespace Kordane.Engine;

/// <summary>
/// The finger, the back key and typing. A host reports them as they happen, in screen units from the lower left corner;
/// the next frame hands them to the topmost control.
/// </summary>
public sealed class Input
{
    private const float DragDistance = 10;

    private readonly Queue<(Kind Kind, Vector2 Value)> events = new();
    private Control? held;
    private Vector2 pressedAt;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Back,
        Type,
    }

    public Vector2 Pointer { get; private set; }

    /// <summary>True for the one frame after the back key went down.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>What was typed for this frame while no input had the focus.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The input that typing goes to.</summary>
    public TextInput? Focus { get; internal set; }

    public void Press(Vector2 at) => events.Enqueue((Kind.Press, at));

    public void Move(Vector2 to) => events.Enqueue((Kind.Move, to));

    public void Release() => events.Enqueue((Kind.Release, default));

    /// <summary>Positive notches scroll towards the start of the list under the pointer.</summary>
    public void Wheel(float notches) => events.Enqueue((Kind.Wheel, new(notches)));

    public void Back() => events.Enqueue((Kind.Back, default));

    /// <summary>Keeps whatever the back key has just opened from acting on the same press.</summary>
    public void SpendBack() => BackPressed = false;

    /// <summary>'\b' erases the last character.</summary>
    public void Type(char character) => events.Enqueue((Kind.Type, new(character)));

    /// <summary>The control that a press at a point would reach.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        var overlays = Stage.Current.Overlays;
        for (var i = overlays.Count - 1; i >= 0; i--)
        {
            if (Topmost(overlays[i].Owner, point) is { } control)
                return control;
        }

        return null;
    }

    internal void Deliver()
    {
        (BackPressed, Typed) = (false, "");
        while (events.TryDequeue(out var next))
            Handle(next.Kind, next.Value);
        Hold();
    }

    private static Control? Topmost(SceneObject thing, Vector2 point)
    {
        if (thing.Find<Mask>() is { } mask && !mask.Covers(point))
            return null;

        for (var i = thing.Children.Length - 1; i >= 0; i--)
        {
            var child = thing.Children[i];
            if (child.IsShown && child.Find<Overlay>() is null && Topmost(child, point) is { } above)
                return above;
        }

        return thing.Find<Control>() is { IsRunning: true } control && control.Covers(point) ? control : null;
    }

    private void Handle(Kind kind, Vector2 value)
    {
        switch (kind)
        {
            case Kind.Press:
                LetGo(isClick: false);
                Pointer = pressedAt = value;
                Focus = null;
                Grab(ControlAt(value));
                break;
            case Kind.Move:
                Pointer = value;
                Hold();
                break;
            case Kind.Release:
                LetGo(isClick: held is { Listens: true } && ControlAt(Pointer) == held);
                break;
            case Kind.Wheel:
                ControlAt(Pointer)?.Owner.FindAbove<ScrollView>()?.Wheel(value.X);
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.Type when Focus is { IsRunning: true }:
                Focus.Type((char)value.X);
                break;
            case Kind.Type:
                Typed += (char)value.X;
                break;
        }
    }

    private void Grab(Control? control)
    {
        held = control is { Listens: true } ? control : null;
        held?.Guarded(static component => ((Control)component).OnPressed());
    }

    private void Hold()
    {
        if (held is { IsRunning: false })
            LetGo(isClick: false);

        // A drag that began on a row of a list belongs to the list.
        if (held is Button or Blocker && Vector2.Distance(Pointer, pressedAt) > DragDistance
            && held.Owner.FindAbove<ScrollView>() is { } list)
        {
            LetGo(isClick: false);
            Grab(list);
        }

        held?.Guarded(static component => ((Control)component).OnHeld());
    }

    private void LetGo(bool isClick)
    {
        var control = held;
        held = null;
        control?.Guarded(isClick, static (component, click) => ((Control)component).OnReleased(click));
    }
}
