namespace Kordane.Engine;

/// <summary>What an emitter throws out. Pairs are ranges to draw from; directions are in the emitter's own space.</summary>
public sealed record ParticleStyle(ParticleShape Shape, params Colour[] Colours)
{
    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How long it goes on emitting; infinite until it is stopped.</summary>
    public float Seconds { get; init; }

    public Vector2 Life { get; init; } = new(0.3f, 0.5f);

    public Vector2 Size { get; init; } = new(0.3f, 0.5f);

    /// <summary>Speed in a random direction, which is added to <see cref="Drift"/>.</summary>
    public Vector2 Speed { get; init; }

    public Vector3 Drift { get; init; }

    /// <summary>Half the size of the box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The share of the box's width and height, around its z axis, in which none appear.</summary>
    public float Hollow { get; init; }

    public float Gravity { get; init; }
}
