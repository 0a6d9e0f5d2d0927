namespace Kordane.Desktop;

/// <summary>The light and fog that meshes are drawn in.</summary>
internal readonly record struct AirLook(
    Vector3 TowardsSun, Colour Sunlight, Colour SkyLight, Colour GroundLight, Colour Horizon, float FogStart, float FogEnd)
{
    public AirLook(Atmosphere air)
        : this(air.TowardsSun, air.Sunlight, air.SkyLight, air.GroundLight, air.Horizon, air.FogStart, air.FogEnd)
    {
    }

    public float FogDepth => Math.Max(FogEnd - FogStart, 0.001f);
}
