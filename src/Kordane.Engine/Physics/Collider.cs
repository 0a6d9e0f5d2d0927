namespace Kordane.Engine;

/// <summary>A unit shape, scaled by its object and centred on it. It never turns.</summary>
public sealed class Collider(ColliderShape shape = ColliderShape.Box, ColliderKind kind = ColliderKind.Solid) : Component
{
    public ColliderShape Shape => shape;

    public ColliderKind Kind => kind;

    /// <summary>Multiplies the object's scale, for an object whose children must not be stretched with it.</summary>
    public Vector3 Extent { get; init; } = Vector3.One;

    public Volume Volume => new(Owner.Position, Owner.WorldScale * Extent / 2, shape == ColliderShape.Ramp);

    /// <summary>Where the last simulation saw it; null until one has.</summary>
    internal Vector3? LastCentre { get; set; }

    protected override void OnEnabled()
    {
        LastCentre = null;

        // Ramps are met first, so that they have lifted a body before it meets whatever they lead onto.
        var colliders = Stage.Physics.Colliders;
        colliders.Insert(shape == ColliderShape.Ramp ? 0 : colliders.Count, this);
    }

    protected override void OnDisabled() => Stage.Physics.Colliders.Remove(this);
}
