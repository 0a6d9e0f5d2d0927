/*
 * Cycles a lamp's material through timed calls, each of which changes the light and schedules the
 * next after a fresh random wait. Two flags remember the current colour.
 */
namespace Kordane.Game;

/// <summary>A traffic light: red, green, yellow if it has one, and red again.</summary>
public sealed class ChangeLightFence : Component
{
    public required Material lightRed, lightGreen;
    public Material? lightYellow;
    public Vector2 timeChange = new(5, 10);

    private bool lightRedNow = true, lightYellowNow;

    protected override void OnFirstFrame() => After(Chance.Within(timeChange), UpdateNewLight);

    private void UpdateNewLight()
    {
        var lamp = Owner.Get<MeshView>();
        if (lightRedNow)
            (lamp.Material, lightRedNow, lightYellowNow) = (lightGreen, false, false);
        else if (lightYellow is not null && !lightYellowNow)
            (lamp.Material, lightYellowNow) = (lightYellow, true);
        else
            (lamp.Material, lightRedNow) = (lightRed, true);
        After(Chance.Within(timeChange), UpdateNewLight);
    }
}
