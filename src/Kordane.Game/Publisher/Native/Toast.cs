namespace Kordane.Game;

/// <summary>A short message that fades by itself, also during a pause.</summary>
public sealed class Toast : Component
{
    private const float Seconds = 2.5f, FadeSeconds = 0.3f;

    public required Label message;

    private float goneAt;

    public void Show(string text)
    {
        message.Text = text;
        goneAt = Clock.RealNow + Seconds;
        Owner.Opacity = 1;
        Owner.Show();
    }

    protected override void OnFrame()
    {
        var left = goneAt - Clock.RealNow;
        Owner.Opacity = Math.Clamp(left / FadeSeconds, 0, 1);
        if (left <= 0)
            Owner.Hide();
    }
}
