namespace Kordane.Engine;

public enum ColliderShape
{
    Box,

    /// <summary>A wedge that rises from the near bottom edge of its box to the far top edge.</summary>
    Ramp,

    /// <summary>The upright shape of a <see cref="Body"/>, as wide as its x scale.</summary>
    Capsule,
}
