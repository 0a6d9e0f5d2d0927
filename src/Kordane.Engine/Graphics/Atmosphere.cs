namespace Kordane.Engine;

/// <summary>The sky, light and fog that a camera sees.</summary>
public sealed class Atmosphere
{
    public Colour Zenith { get; set; } = 0x3E9BF0;

    /// <summary>The sky at eye level and below it, and so the colour of the fog.</summary>
    public Colour Horizon { get; set; } = 0xCDEBFA;

    /// <summary>Drawn unlit around the camera, behind everything, and turned about y by <see cref="SkyRotation"/>.</summary>
    public Mesh? Clouds { get; set; }

    public Colour CloudTint { get; set; } = Colour.White;

    public float SkyRotation { get; set; }

    public Vector3 TowardsSun { get; set; } = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    public Colour Sunlight { get; set; } = new(0.44f, 0.4f, 0.32f);

    /// <summary>The light on faces that look up; those that look down take <see cref="GroundLight"/>.</summary>
    public Colour SkyLight { get; set; } = new(0.72f, 0.75f, 0.82f);

    public Colour GroundLight { get; set; } = new(0.6f, 0.54f, 0.54f);

    /// <summary>Distances from the camera. Nothing is drawn beyond the end.</summary>
    public float FogStart { get; set; } = 500;

    public float FogEnd { get; set; } = 600;
}
