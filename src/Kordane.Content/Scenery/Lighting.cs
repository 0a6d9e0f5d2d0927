namespace Kordane.Content;

/// <summary>The colours of a place's sky and light. The horizon is also its fog.</summary>
public sealed record Lighting(Colour Zenith, Colour Horizon, Colour Clouds, Colour Sun, Colour Sky, Colour Ground)
{
    /// <summary>Moves an atmosphere a share of the way to these colours, and leaves its fog distances alone.</summary>
    public void ApplyTo(Atmosphere atmosphere, float share = 1)
    {
        atmosphere.Zenith = Colour.Blend(atmosphere.Zenith, Zenith, share);
        atmosphere.Horizon = Colour.Blend(atmosphere.Horizon, Horizon, share);
        atmosphere.CloudTint = Colour.Blend(atmosphere.CloudTint, Clouds, share);
        atmosphere.Sunlight = Colour.Blend(atmosphere.Sunlight, Sun, share);
        atmosphere.SkyLight = Colour.Blend(atmosphere.SkyLight, Sky, share);
        atmosphere.GroundLight = Colour.Blend(atmosphere.GroundLight, Ground, share);
    }
}
