namespace Kordane.Engine;

/// <summary>Upright capsules against boxes and ramps that are moved by hand.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Body> moving = [];

    public float Gravity { get; } = 40;

    internal List<Collider> Colliders { get; } = [];

    internal List<Body> Bodies { get; } = [];

    /// <summary>The nearest box or ramp on a ray. It passes through pickups, bodies and the collider that it starts in.</summary>
    public RayHit? Ray(Vector3 origin, Vector3 direction, float length = float.PositiveInfinity, List<string>? layers = null)
    {
        RayHit? hit = null;
        foreach (var collider in Colliders)
        {
            if (collider.Kind == ColliderKind.Pickup || collider.Shape == ColliderShape.Capsule)
                continue;

            if (collider.Volume.Entry(origin, direction) is { } distance && distance <= length
                && layers?.Contains(collider.Owner.Layer) != false)
            {
                length = distance;
                hit = new(collider.Owner, origin + direction * distance);
            }
        }

        return hit;
    }

    /// <summary>Fills a list with every collider that reaches into a sphere, pickups included.</summary>
    public List<Collider> Within(Vector3 centre, float radius, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (Vector3.DistanceSquared(collider.Volume.Nearest(centre), centre) <= radius * radius)
                found.Add(collider);
        }

        return found;
    }

    internal void Simulate(float seconds)
    {
        moving.Clear();
        moving.AddRange(Bodies);
        foreach (var body in moving)
            body.Simulate(this, seconds);
        foreach (var collider in Colliders)
            collider.LastCentre = collider.Owner.Position;
        foreach (var body in moving)
            body.Report();
    }
}
