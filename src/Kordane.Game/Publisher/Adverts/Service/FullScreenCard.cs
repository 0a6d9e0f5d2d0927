using System.Globalization;

namespace Kordane.Game;

/// <summary>A card that holds the game still while it is up. A rewarded one pays on closing, if watched to its end.</summary>
public sealed class FullScreenCard : AdCard
{
    public const float SecondsToWatch = 5;

    private const int RewardAmount = 1;

    /// <summary>The parts that only a rewarded card has.</summary>
    public Countdown? countdown;

    private float watched;
    private float scaleToRestore;
    private int secondsShown;

    internal Action<int>? Rewarded { get; set; }

    public void Close()
    {
        Clock.Scale = scaleToRestore;
        Owner.Hide();
        if (watched >= SecondsToWatch)
            Rewarded?.Invoke(RewardAmount);
        Hide();
    }

    protected override void OnEnabled()
    {
        StopTheClock();
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        if (Stage.Input.BackPressed)
            BackAction.RunTopmost();
    }

    protected override void OnAfterFrame()
    {
        // Something behind the card may have set the game going: that has to wait until the card closes.
        if (Clock.Scale != 0)
            StopTheClock();
        watched += Clock.RealDelta;
        ShowCountdown();
    }

    private void StopTheClock() => (scaleToRestore, Clock.Scale) = (Clock.Scale, 0);

    private void ShowCountdown()
    {
        if (countdown is null)
            return;

        countdown.Bar.Fill = Math.Min(1, watched / SecondsToWatch);
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(SecondsToWatch - watched));
        if (secondsLeft == secondsShown)
            return;

        secondsShown = secondsLeft;
        countdown.Seconds.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        countdown.WhileWatching.SetActive(secondsLeft > 0);
        countdown.OnceWatched.SetActive(secondsLeft == 0);
    }

    public sealed record Countdown(PictureView Bar, Label Seconds, SceneObject WhileWatching, SceneObject OnceWatched);
}
