namespace Kordane.Engine;

/// <summary>Lets an object fall and be stopped by colliders. Its shape is the capsule collider on or below the object.</summary>
public sealed class Body : Component
{
    /// <summary>Shapes this close count as touching, so that a resting contact lasts.</summary>
    private const float Skin = 0.03f;

    private const float SweepStep = 0.2f;

    /// <summary>A longer move in one frame is a placement, and meets nothing on its way.</summary>
    private const float LongestSweep = 4;

    /// <summary>A surface whose normal points up at least this much carries the body.</summary>
    private const float FloorSlope = 0.55f;

    private readonly List<Collider> touched = [];
    private readonly List<(Collider Other, Vector3 Offset)> touching = [];
    private Collider? shape;
    private Vector3? lastPosition;

    public Vector3 Velocity { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by hand, and meets only pickups.</summary>
    public bool IsKinematic { get; set; }

    protected override void OnCreated() => shape = Owner.FindBelow<Collider>();

    protected override void OnEnabled() => Stage.Physics.Bodies.Add(this);

    protected override void OnDisabled()
    {
        Stage.Physics.Bodies.Remove(this);
        touched.Clear();
        lastPosition = null;
    }

    internal void Simulate(PhysicsWorld world, float seconds)
    {
        if (!IsKinematic)
        {
            if (UsesGravity)
                Velocity -= Vector3.UnitY * (world.Gravity * seconds);
            Owner.Position += Velocity * seconds;
        }

        touching.Clear();
        if (shape is { IsRunning: true })
            Collide(world, shape);
        lastPosition = Owner.Position;
    }

    /// <summary>Contacts begin before others end, so that a body crossing a seam is never without ground.</summary>
    internal void Report()
    {
        var centre = shape?.Owner.Position ?? default;
        foreach (var (other, offset) in touching)
        {
            if (touched.Contains(other) || !other.IsRunning || !IsRunning)
                continue;

            touched.Add(other);
            if (other.Kind == ColliderKind.Pickup)
            {
                Owner.Tell(other.Owner, static (component, pickup) => component.OnPickupTouched(pickup));
                continue;
            }

            Owner.Tell(new Contact(other.Owner, centre + offset), static (component, contact) => component.OnContactBegan(contact));
            other.Owner.Tell(new Contact(shape!.Owner, centre + offset),
                static (component, contact) => component.OnContactBegan(contact));
        }

        for (var i = touched.Count - 1; i >= 0 && i < touched.Count; i--)
        {
            var other = touched[i];
            if (IsTouching(other))
                continue;

            touched.RemoveAt(i);
            if (other.Kind != ColliderKind.Pickup)
                Owner.Tell(other.Owner, static (component, left) => component.OnContactEnded(left));
        }
    }

    private bool IsTouching(Collider collider)
    {
        foreach (var (other, _) in touching)
        {
            if (other == collider)
                return other.IsRunning;
        }

        return false;
    }

    private void Collide(PhysicsWorld world, Collider own)
    {
        var capsule = Capsule.Filling(own.Volume);
        var start = capsule.Centre;
        var moved = Owner.Position - (lastPosition ?? Owner.Position);
        foreach (var other in world.Colliders)
        {
            if (other.Shape == ColliderShape.Capsule || (IsKinematic && other.Kind != ColliderKind.Pickup))
                continue;

            var volume = other.Volume;
            var travel = moved + (capsule.Centre - start) - (volume.Centre - (other.LastCentre ?? volume.Centre));
            if (travel.LengthSquared() > LongestSweep * LongestSweep)
                travel = default;

            var reach = volume.Half + capsule.Half + Vector3.Abs(travel) + new Vector3(Skin);
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(capsule.Centre - volume.Centre), reach))
                capsule = Meet(capsule, other, volume, travel);
        }

        Owner.Position += capsule.Centre - start;
    }

    /// <summary>Walks the frame's travel in short steps, so that nothing thin is skipped, and stays out of a solid.</summary>
    private Capsule Meet(Capsule capsule, Collider other, Volume volume, Vector3 travel)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(travel.Length() / SweepStep));
        var step = travel / steps;
        var pushed = Vector3.Zero;
        Vector3? firstOffset = null;
        var isTouching = false;
        for (var stepsLeft = steps - 1; stepsLeft >= 0; stepsLeft--)
        {
            var (gap, normal, offset) = capsule.Shifted(pushed - step * stepsLeft).Against(volume);
            isTouching = gap <= Skin;
            if (isTouching)
                firstOffset ??= offset;
            if (gap < 0 && other.Kind == ColliderKind.Solid)
                pushed += PushOut(normal, -gap);
        }

        // A glancing touch is reported once; one that was already known ends as soon as the shapes part.
        if (firstOffset is { } point && (isTouching || !touched.Contains(other)))
            touching.Add((other, point));
        return capsule.Shifted(pushed);
    }

    /// <summary>Floors and ceilings push straight up or down, so that a slope does not carry the body backwards.</summary>
    private Vector3 PushOut(Vector3 normal, float depth)
    {
        if (Math.Abs(normal.Y) < FloorSlope)
            return normal * depth;

        if (Velocity.Y * normal.Y < 0)
            Velocity = Velocity with { Y = 0 };
        return Vector3.UnitY * (depth / normal.Y);
    }
}
