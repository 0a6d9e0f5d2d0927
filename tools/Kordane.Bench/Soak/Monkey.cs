namespace Kordane.Bench;

/// <summary>Does whatever a person could, with no patience. It favours the controls that it knows least.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private const string Keys = "aZ09 ;<>&%é中ع\b\b";

    /// <summary>How many boxes deep it looks for controls that it never tried.</summary>
    private const int Foresight = 3;

    private static readonly string[] QuitHandlers = [nameof(QuitPopUp.YesClick), nameof(MessageSetting.ButtonQuitGame)];

    private readonly Dictionary<string, int> presses = [];

    /// <summary>The controls within reach after each control was last pressed.</summary>
    private readonly Dictionary<string, string[]> reachedAfter = [];
    private string? lastAimed;

    public bool MayQuit { get; set; } = true;

    private Input Input => game.Stage.Input;

    public void Act()
    {
        Action act = random.Next(100) switch
        {
            < 45 => () => Tap(Aim()),
            < 55 => () => DoubleClick(Aim()),
            < 60 => ClickTwiceInOneFrame,
            < 64 => HoldThroughBackKey,
            < 70 => () => Tap(AnyPoint()),
            < 78 => () => game.Drag(random.Next(2) == 0 ? Aim() : AnyPoint(), AnyPoint(), frames: random.Next(1, 15)),
            < 86 => () => game.Swipe((Direction)random.Next(4)),
            < 92 => () => game.Back(),
            < 94 => () => Input.Wheel(random.Next(-5, 6)),
            < 97 => LeaveAndReturn,
            < 98 => () => game.Time.Now += TimeSpan.FromHours(random.Next(-30, 60)),
            _ => () => game.Frames(random.Next(1, 10), seconds: random.NextSingle() / 3),
        };
        act();
        if (Input.Focus is not null)
            Array.ForEach(random.GetItems(Keys.AsSpan(), random.Next(30)), Input.Type);

        // Mostly it strikes again while things are still moving; now and then it watches an advert or a countdown to its end.
        game.Frames(random.Next(random.Next(100) switch { < 45 => 6, < 96 => 40, _ => 500 }));
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Overlay.ScreenSize;

    private Vector2 Aim()
    {
        var targets = Sight.ReachableControls().FindAll(target => IsAllowed(target.Point));
        if (lastAimed is not null)
            reachedAfter[lastAimed] = [.. targets.Select(target => target.Control.Description)];
        if (targets.Count == 0)
            return AnyPoint();

        // Some boxes lie behind two or three others, which a walk that merely leans towards the new seldom gets through;
        // nor does one that leaves each box as readily as it does anything else there. So it tries what it never has,
        // and else, as often as not, heads for what led last time to controls that it never tried.
        var untried = targets.FindAll(target => Presses(target.Control) == 0);
        var promise = new Dictionary<(string, int), double>();
        var best = targets.MaxBy(target => Promise(target.Control.Description, Foresight, promise));
        var (control, point) = untried.Count > 0 ? untried[random.Next(untried.Count)]
            : Promise(best.Control.Description, Foresight, promise) > 0 && random.Next(2) == 0 ? best
            : targets.MinBy(target => (Presses(target.Control) + 3) * (IsWayOut(target.Control) ? 3 : 1) * random.NextDouble());
        presses[control.Description] = Presses(control) + 1;
        lastAimed = control.Description;
        return point;
    }

    /// <summary>How many untried controls the control led to last time, counting those further on at half weight.</summary>
    private double Promise(string control, int steps, Dictionary<(string, int), double> known)
    {
        if (steps == 0 || !reachedAfter.TryGetValue(control, out var next))
            return 0;
        if (known.TryGetValue((control, steps), out var value))
            return value;

        known[(control, steps)] = 0;
        value = next.Count(other => presses.GetValueOrDefault(other) == 0)
            + (next.Length == 0 ? 0 : next.Max(other => Promise(other, steps - 1, known)) / 2);
        return known[(control, steps)] = value;
    }

    private int Presses(Control control) => presses.GetValueOrDefault(control.Description);

    private static bool IsWayOut(Control control) => Soak.WayOut.IsMatch(control.Handler);

    private bool IsAllowed(Vector2 point) => MayQuit || !QuitHandlers.Contains(Input.ControlAt(point)?.Handler);

    private void Tap(Vector2 point)
    {
        if (IsAllowed(point))
            game.Tap(point);
    }

    private void DoubleClick(Vector2 point)
    {
        Tap(point);
        game.Frames(random.Next(12));
        Tap(point);
    }

    /// <summary>What a slow machine makes of two quick clicks.</summary>
    private void ClickTwiceInOneFrame()
    {
        var first = Aim();
        foreach (var point in new[] { first, random.Next(2) == 0 ? first : Aim() })
        {
            Input.Press(point);
            Input.Release();
        }

        game.Frames(1);
    }

    private void HoldThroughBackKey()
    {
        Input.Press(Aim());
        game.Frames(random.Next(2)).Back().Frames(random.Next(20));
        Input.Release();
    }

    private void LeaveAndReturn()
    {
        game.Stage.SetAppPaused(true);
        game.Time.Now += TimeSpan.FromSeconds(random.Next(600));
        game.Stage.SetAppPaused(false);
    }
}
