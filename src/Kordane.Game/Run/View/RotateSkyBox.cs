/*
 * Sets the sky's angle from the clock each frame, whatever the frame rate, unless effects are low.
 */
namespace Kordane.Game;

public sealed class RotateSkyBox : Component
{
    public required Atmosphere myMatSky;

    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void OnFrame()
    {
        if (!Modules.HasLowEffects)
            myMatSky.SkyRotation = Clock.Now * speed;
    }
}
