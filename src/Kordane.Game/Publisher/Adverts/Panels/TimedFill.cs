namespace Kordane.Game;

/// <summary>A bar that fills over a fixed game time whenever its object is shown, and then hides the object.</summary>
public abstract class TimedFill(float seconds) : Component
{
    public float targetFillValue = 1;
    public float fillingTime = seconds;

    private float fillStartTime;

    protected abstract PictureView Bar { get; }

    protected abstract void OnFilled();

    protected override void OnEnabled() => (Bar.Fill, fillStartTime) = (0, Clock.Now);

    protected override void OnFrame()
    {
        var share = (Clock.Now - fillStartTime) / fillingTime;
        Bar.Fill = Math.Min(share, 1) * targetFillValue;
        if (share < 1)
            return;

        Owner.Hide();
        OnFilled();
    }
}
