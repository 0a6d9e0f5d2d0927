namespace Kordane.Game;

/// <summary>The digit of the countdown, which lets time go on when it reaches zero.</summary>
public sealed class UpdateCountTime : Component
{
    public SceneObject parentMe = null!;
    public int timeBegin = 3;

    /// <summary>Called by the digit's clip, once for each count.</summary>
    public void UpdateValueCount()
    {
        timeBegin--;
        ShowNumber();
        if (timeBegin > 0)
            return;

        Clock.Scale = 1;
        parentMe.Hide();
    }

    protected override void OnFirstFrame() => ShowNumber();

    private void ShowNumber() => Owner.Get<Label>().Text = timeBegin.ToText();
}
