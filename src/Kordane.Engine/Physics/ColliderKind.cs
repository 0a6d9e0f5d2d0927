namespace Kordane.Engine;

public enum ColliderKind
{
    Solid,

    /// <summary>Reports contacts like a solid, but lets a body through.</summary>
    Soft,

    /// <summary>Reports a touch, also to a kinematic body. Rays pass through it.</summary>
    Pickup,
}
