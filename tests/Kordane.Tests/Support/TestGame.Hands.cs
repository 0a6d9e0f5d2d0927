namespace Kordane.Tests;

public sealed partial class TestGame
{
    private const float SwipeLength = 90;

    /// <summary>Where a thumb rests during a run, clear of every button.</summary>
    private static readonly Vector2 Thumb = new(240, 380);

    private int swipes;

    /// <summary>The texts that the player can read just now.</summary>
    public IEnumerable<string> Texts => Stage.AllObjects().Select(thing => thing.Find<Label>())
        .Where(label => label is { IsRunning: true })
        .Select(label => label!.Text);

    public TestGame Tap(Vector2 point)
    {
        Stage.Input.Press(point);
        Frames(1).Stage.Input.Release();
        return Frames(1);
    }

    public TestGame DoubleTap() => Tap(Thumb + new Vector2(0, 40)).Tap(Thumb + new Vector2(0, 40));

    /// <summary>Takes one frame. No two swipes in a row begin on the same spot, which would be a double tap.</summary>
    public TestGame Swipe(Direction direction, float frameSeconds = Stage.FrameSeconds)
    {
        var from = Thumb + new Vector2(swipes++ % 4 * 15 - 20, 0);
        var way = direction switch
        {
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            Direction.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        Stage.Input.Press(from);
        Stage.Input.Move(from + way * SwipeLength);
        Stage.Input.Release();
        return Frames(1, frameSeconds);
    }

    /// <summary>Lets the autopilot play until the time is up or the run has ended.</summary>
    public TestGame Play(Autopilot pilot, float seconds, Func<bool>? until = null, float frameSeconds = Stage.FrameSeconds)
    {
        for (var end = Clock.Now + seconds; Clock.Now < end && Modules.statusGame != StatusGame.over && until?.Invoke() != true;)
            _ = pilot.Decide() is { } swipe ? Swipe(swipe, frameSeconds) : Frames(1, frameSeconds);
        return this;
    }

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Stage.Input.Press(from);
        for (var i = 1; i <= frames; i++)
            Frames(1).Stage.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
        Frames(1).Stage.Input.Release();
        return Frames(1);
    }

    public TestGame Back()
    {
        Stage.Input.Back();
        return Frames(1);
    }

    /// <summary>Clicks a control where a player could reach it, and waits for any box to settle.</summary>
    public TestGame Click(Control control) =>
        Tap(ReachablePoint(control) ?? throw new InvalidOperationException($"{control.Owner.Name} cannot be reached.")).Wait(0.35f);

    /// <summary>Clicks the reachable button that is bound to a method, or has that name or caption.</summary>
    public TestGame Click(string handlerOrName) => Click(FindButton(handlerOrName));

    public Button FindButton(string handlerOrName) => Stage.AllObjects()
        .Select(thing => thing.Find<Button>())
        .Where(button => button is { IsRunning: true }
            && (button.Clicked?.Method.Name == handlerOrName || button.Owner.Name == handlerOrName
                || button.Owner.FindBelow<Label>()?.Text == handlerOrName))
        .FirstOrDefault(button => ReachablePoint(button!) is not null)
        ?? throw new InvalidOperationException($"No button for {handlerOrName} can be reached.");

    public static Vector2? ReachablePoint(Control control)
    {
        var reach = control.Owner.Size * control.Owner.WorldScale.AsVector2() * 0.45f;
        Vector2[] spots = [Vector2.Zero, new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];
        return spots.Select(spot => (Vector2?)(control.ScreenCentre + spot * reach))
            .FirstOrDefault(point => point == Vector2.Clamp(point!.Value, Vector2.Zero, Overlay.ScreenSize)
                && Input.ControlAt(point.Value) == control);
    }
}
