namespace Kordane.Engine;

/// <summary>All are flat, unlit and face the camera.</summary>
public enum ParticleShape
{
    Disc,

    /// <summary>A glint with four points.</summary>
    Star,

    /// <summary>A small rectangle that tumbles.</summary>
    Confetti,

    /// <summary>A thin line along the particle's way, as long as the particle's size.</summary>
    Streak,
}
