namespace Kordane.Engine;

public record struct Particle(Vector3 Position, Vector3 Velocity, Colour Colour, float Size, float Life, float Spin)
{
    public float Age { get; set; }

    /// <summary>From 0 to 1: a particle pops up quickly and dwindles towards its end.</summary>
    public readonly float Presence => Math.Min(Math.Min(Age / Life * 8, (1 - Age / Life) * 2), 1);
}
