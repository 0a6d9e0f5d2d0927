/*
 * Runs one routine when the hero touches the tile: down, up again, a random pause, then the long
 * drop. The statusRun flag keeps it to one routine until the tile is enabled again, and
 * GetStatusTrap reports true only during the final drop.
 */
namespace Kordane.Game;

/// <summary>A tile of the bonus road that dips under the hero, comes back, and then drops away.</summary>
public sealed class BonusRoadDown : Component
{
    public required SceneObject parentTran;
    public int percentPlay = 100;

    /// <summary>The shortest and longest pause before the drop.</summary>
    public Vector2 timeFall = new(0.1f, 0.5f);

    public float timeDownStart = 0.2f, speedDownStart = 16;
    public float timeDownEnd = 0.4f, speedDownEnd = 8;
    public float timeDownTrap = 2, speedDownTrap = 70;

    private bool statusRun, startRunTrap;

    public bool GetStatusTrap() => startRunTrap;

    protected override void OnEnabled() => statusRun = startRunTrap = false;

    protected override void OnContactBegan(Contact contact)
    {
        // A failed roll leaves statusRun unset, so a later contact rolls again.
        if (statusRun || !Chance.Percent(percentPlay) || contact.Other.Layer != Layers.Hero)
            return;

        statusRun = true;
        StartRoutine(GiveWay());
    }

    /// <summary>
    /// With the default values the dip is 0.2 * 16 = 3.2 units and the return 0.4 * 8 = 3.2, so the
    /// tile is level again before it drops.
    /// </summary>
    private IEnumerable<Wait> GiveWay() =>
        Travel(timeDownStart, -speedDownStart).Concat(Travel(timeDownEnd, speedDownEnd)).Concat(StartTrap());

    private IEnumerable<Wait> StartTrap()
    {
        yield return Wait.Seconds(Chance.Within(timeFall));
        startRunTrap = true;
        foreach (var wait in Travel(timeDownTrap, -speedDownTrap))
            yield return wait;
        startRunTrap = false;
    }

    private IEnumerable<Wait> Travel(float seconds, float upwardSpeed)
    {
        for (var left = seconds; left > 0;)
        {
            yield return Wait.Frame;
            // The last frame is cut to the time left, which keeps the distance at seconds * speed
            // whatever the frame rate.
            parentTran.LocalPosition += Vector3.UnitY * (upwardSpeed * Math.Min(left, Clock.Delta));
            left -= Clock.Delta;
        }
    }
}
