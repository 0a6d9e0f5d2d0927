/*
 * Emits, moves and retires the particles of one style. Play sets the emitting time and adds the
 * burst; OnAnimate then runs that time down, emits at the steady rate, moves the whole list and
 * drops what has outlived its life. Disabling the component stops it and empties the list, so the
 * next showing begins with no particles.
 */
using System.Runtime.InteropServices;

namespace Kordane.Engine;

/// <summary>Particles that live in their object's space, and so travel with it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly List<Particle> particles = [];
    private float secondsLeft;
    /// <summary>
    /// The part of a particle carried over between frames: at 20 per second and frames of 0.02 s it
    /// grows by 0.4, so the third frame emits one and keeps 0.2.
    /// </summary>
    private float owed;

    public ParticleStyle Style => style;

    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => secondsLeft > 0 || particles.Count > 0;

    /// <summary>
    /// A view of the list's own storage, so do not hold it across anything that adds or removes
    /// particles.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        if (!IsRunning)
            return;

        secondsLeft = style.Seconds;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => secondsLeft = 0;

    protected override void OnEnabled()
    {
        Stage.Emitters.Add(this);
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        Stage.Emitters.Remove(this);
        Stop();
        particles.Clear();
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var seconds = Clock.Delta;
        if (secondsLeft > 0)
        {
            secondsLeft -= seconds;
            for (owed += style.PerSecond * seconds; owed >= 1; owed--)
                Emit();
        }

        // Particle is a struct, so the loop goes by reference to change the stored values.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity -= Vector3.UnitY * (style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    // Decoration draws from its own source, so that the effects level never changes the road that a seed gives.
    private static float Between(Vector2 range) => float.Lerp(range.X, range.Y, Random.Shared.NextSingle());

    private static Vector3 InCube() => new(Between(new(-1, 1)), Between(new(-1, 1)), Between(new(-1, 1)));

    private Vector3 Birthplace()
    {
        var point = InCube();
        var reach = Math.Max(Math.Abs(point.X), Math.Abs(point.Y));
        // Pushes the point outwards in x and y, keeping its direction, until the larger coordinate
        // lies between Hollow and 1: with Hollow 0.5, a reach of 0.2 becomes 0.6.
        var spread = reach > 0 ? float.Lerp(style.Hollow, 1, reach) / reach : 1;
        return point * new Vector3(spread, spread, 1) * style.Area;
    }

    private void Emit() => particles.Add(new(
        Birthplace(),
        style.Drift + Vector3.Normalize(InCube()) * Between(style.Speed),
        style.Colours[Random.Shared.Next(style.Colours.Length)],
        Between(style.Size),
        Between(style.Life),
        Between(new(-8, 8))));
}
