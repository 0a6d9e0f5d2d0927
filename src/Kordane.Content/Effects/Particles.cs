/*
 * Defines the looks of the particle effects as fixed, shared styles; nothing here emits them. Each
 * style gives a shape and its colours, then how many particles appear, how long they last and how
 * they move. A style with only a Burst comes out at once, one with PerSecond and a finite Seconds
 * goes on for a moment, and one that is Endless sets no end of its own. The fields are shared, so
 * a change to one shows wherever that style is played.
 */
using static Kordane.Content.ToyColours;

namespace Kordane.Content;

/// <summary>Every sparkle, spark and streak.</summary>
public static class Particles
{
    /// <summary>
    /// No elapsed time ever reaches infinity, so a style with this duration has to be stopped from
    /// outside.
    /// </summary>
    private const float Endless = float.PositiveInfinity;

    public static readonly ParticleStyle CoinTaken = new(ParticleShape.Star, Gold, Lemon, White)
    {
        Burst = 8,
        Life = new(0.25f, 0.4f),
        Size = new(0.7f, 1.2f),
        Speed = new(7, 10),
        Drift = new(0, 3, 0),
    };

    public static readonly ParticleStyle ItemTaken = new(ParticleShape.Star, Aqua, Lemon, Pink, White)
    {
        Burst = 22,
        Life = new(0.35f, 0.6f),
        Size = new(0.7f, 1.4f),
        Speed = new(6, 10),
        Drift = new(0, 3, 0),
        Gravity = 8,
    };

    public static readonly ParticleStyle CoinReveal = new(ParticleShape.Star, Lemon, White)
    {
        Burst = 4,
        Life = new(0.3f, 0.5f),
        Size = new(0.8f, 1.4f),
        Speed = new(1, 3),
        Area = new(0.6f),
    };

    /// <summary>
    /// The burst of 30 and a further 50 a second for 0.6 seconds make about 60 stars in all.
    /// </summary>
    public static readonly ParticleStyle Revive = new(ParticleShape.Star, Aqua, Blue.Lighter(0.4f), White, Lemon)
    {
        Burst = 30,
        PerSecond = 50,
        Seconds = 0.6f,
        Life = new(0.5f, 0.9f),
        Size = new(0.6f, 1.4f),
        Speed = new(2, 6),
        Drift = new(0, 6, 0),
        Area = new(1.2f, 1, 1.2f),
    };

    public static readonly ParticleStyle BoardCrash = new(ParticleShape.Confetti, Red, Orange, Gold, White, Slate)
    {
        Burst = 44,
        Life = new(0.5f, 0.9f),
        Size = new(0.4f, 0.9f),
        Speed = new(7, 14),
        Drift = new(0, 9, 0),
        Area = new(0.6f, 0.2f, 1.5f),
        Gravity = 28,
    };

    /// <summary>
    /// About 52 streaks in all: 14 at once, then 110 × 0.35. Area has no width in X, so they start
    /// in one upright plane.
    /// </summary>
    public static readonly ParticleStyle WallSparks = new(ParticleShape.Streak, Lemon, Gold, Orange, White)
    {
        Burst = 14,
        PerSecond = 110,
        Seconds = 0.35f,
        Life = new(0.2f, 0.4f),
        Size = new(1.2f, 2.4f),
        Speed = new(4, 8),
        Drift = new(0, 6, -11),
        Area = new(0, 0.1f, 1),
        Gravity = 25,
    };

    /// <summary>
    /// No Speed is given, so Drift does the moving: at 90 a second, a life of 0.2 to 0.3 seconds
    /// covers 18 to 27 units.
    /// </summary>
    public static readonly ParticleStyle SpeedLines = new(ParticleShape.Streak, White.WithAlpha(0.85f), Aqua.WithAlpha(0.8f))
    {
        PerSecond = 220,
        Seconds = Endless,
        Life = new(0.2f, 0.3f),
        Size = new(7, 12),
        Drift = new(0, 0, -90),
        Area = new(7, 10, 15),
        Hollow = 0.55f,
    };

    public static readonly ParticleStyle BoxBurst = new(ParticleShape.Star, Gold, Lemon, White, Pink, Aqua)
    {
        Burst = 40,
        PerSecond = 30,
        Seconds = 0.5f,
        Life = new(0.7f, 1.2f),
        Size = new(0.3f, 0.8f),
        Speed = new(2, 5),
        Drift = new(0, 5, 0),
        Area = new(0.8f, 0.2f, 0.8f),
        Gravity = 7,
    };

    /// <summary>
    /// Long lives add up: 36 a second, each lasting 3.75 seconds on average, keep about 135 pieces
    /// in the air.
    /// </summary>
    public static readonly ParticleStyle Confetti = new(ParticleShape.Confetti, Ink.Festive)
    {
        PerSecond = 36,
        Seconds = Endless,
        Life = new(3, 4.5f),
        Size = new(0.2f, 0.36f),
        Speed = new(0.3f, 1),
        Drift = new(0, -2.5f, 0),
        Area = new(5, 0.5f, 2.5f),
        Gravity = 0.4f,
    };

    public static readonly ParticleStyle BoardTrail = new(ParticleShape.Disc, Aqua, White, Blue.Lighter(0.4f))
    {
        PerSecond = 45,
        Seconds = Endless,
        Life = new(0.18f, 0.3f),
        Size = new(0.2f, 0.42f),
        Speed = new(0.3f, 1.2f),
        Drift = new(0, 0, -10),
        Area = new(0.35f, 0.05f, 0.1f),
    };
}
