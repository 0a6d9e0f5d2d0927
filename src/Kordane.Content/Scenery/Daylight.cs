namespace Kordane.Content;

/// <summary>Gives the camera beside it the light of the place that the hero is running into.</summary>
public sealed class Daylight : Component
{
    private const float EaseSeconds = 0.6f;

    internal void Approach(Place place, bool atOnce) =>
        place.Light.ApplyTo(Owner.Get<Camera>().Atmosphere, atOnce ? 1 : 1 - MathF.Exp(-Clock.Delta / EaseSeconds));
}
