namespace Kordane.Content;

/// <summary>Marks the middle of a chunk, and sets the <see cref="Daylight"/> while that chunk is just ahead.</summary>
public sealed class PlaceMarker(Place place) : Component
{
    private const float LookAhead = 25;

    private float lastZ;

    protected override void OnEnabled() => lastZ = float.PositiveInfinity;

    protected override void OnAfterFrame()
    {
        // A chunk that appears close by, instead of rolling up, belongs to a road that was laid anew.
        var z = Owner.Position.Z;
        var wasJustLaid = Math.Abs(z - lastZ) > Place.HalfLength;
        lastZ = z;
        if (Math.Abs(z - LookAhead) <= Place.HalfLength)
            Stage.MainCamera?.Owner.Find<Daylight>()?.Approach(place, atOnce: wasJustLaid);
    }
}
