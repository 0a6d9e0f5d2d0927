namespace Kordane.Content;

/// <summary>The things in the hero's way. Each stands on the ground, centred on its object.</summary>
internal static class Barriers
{
    public const float RoofHeight = 6;

    /// <summary>The length of a bus, and of a ramp.</summary>
    public const float BusLength = 18;

    private const float Width = 4.4f;

    public static SceneObject Hurdle(int look) =>
        Barrier("Hurdle", 1, Model(BarrierModels.Hurdle(look)), Solid(0, 2.2f, 1, new() { typeFalling = TypeFalling.front }));

    public static SceneObject Overhead(int look) =>
        Barrier("Overhead", 1, Model(BarrierModels.Overhead(look)), Solid(2.5f, 6.8f, 1, new()));

    public static SceneObject Block(int look) =>
        Barrier("Block", 3, Model(BarrierModels.Block(look)), Solid(0, RoofHeight, 3, new(), AI_Movement.ClosedTag));

    /// <summary>Holds the hero's feet until he moves, and so must let him through afterwards.</summary>
    public static SceneObject Puddle() => Barrier("Puddle", 3, Model(BarrierModels.Puddle),
        Solid(0, 0.3f, 3, new() { typeBarrier = TypeBarrier.slowSpeed }, kind: ColliderKind.Soft));

    /// <summary>
    /// Buses nose to tail, perhaps behind a ramp. They are one barrier, so that they appear and are cleared together
    /// and a ramp is never missing from its row.
    /// </summary>
    public static SceneObject Buses(IReadOnlyList<int> looks, int? rampLook)
    {
        var length = looks.Count * BusLength;
        var lead = rampLook is null ? 0 : BusLength;
        var front = (lead - length) / 2;
        List<SceneObject> parts =
            [.. looks.Select((look, i) => Model(BarrierModels.Bus(look)).At(0, 0, front + (i + 0.5f) * BusLength))];
        parts.Add(Solid(0, RoofHeight, length, new() { supportSkis = true }, AI_Movement.BusTag, z: lead / 2));
        if (rampLook is { } ramp)
        {
            var slope = Solid(0, RoofHeight, lead, new() { typeBarrier = TypeBarrier.neverFall }, AI_Movement.BusTag,
                -length / 2, ColliderShape.Ramp);

            // A ramp is ground: a hero on it is inside its bounds, which a bounce must not take for a crash.
            slope.Layer = Layers.Terrain;
            parts.AddRange(slope, Model(BarrierModels.Ramp(ramp)).At(0, 0, -length / 2));
        }

        return Barrier("Buses", lead + length, [.. parts]);
    }

    public static SceneObject OncomingBus(int look)
    {
        var body = Solid(0, RoofHeight, BusLength, new() { typeFalling = TypeFalling.backScene }, AI_Movement.BusTag);
        var bus = Barrier("OncomingBus", BusLength, Model(BarrierModels.OncomingBus(look)), body).As(out BarrierController driver);
        (driver.speedMove, driver.audioHorn, driver.percentPlay) = (-0.3f, look == 1 ? Sounds.HornLow : Sounds.Horn, 85);
        return bus;
    }

    /// <summary>
    /// The walls beside the road, for bouncing off. They stand still beside the hero: a wall in each chunk would
    /// meet him twice at a join, and a second hit during a bounce is fatal.
    /// </summary>
    public static IEnumerable<SceneObject> SideWalls() =>
        new[] { -1, 1 }.Select(side => new SceneObject("Wall") { Layer = Layers.Barrier }
            .At(side * (Place.HalfWidth + 2), 15, 0)
            .With(
                new Collider { Extent = new(4, 40, 40) },
                new BarrierInformation
                {
                    typeBarrier = TypeBarrier.alwaysFall,
                    isWallLeft = side < 0,
                    isWallRight = side > 0,
                    supportSkis = true,
                    neverDestroy = true,
                }));

    private static SceneObject Model(Mesh mesh) => new SceneObject("Model").With(new MeshView(mesh));

    private static SceneObject Barrier(string name, float length, params SceneObject[] parts)
    {
        var barrier = new SceneObject(name).With(new BarrierController { lengthBarrier = length, farMoreHide = 4 }).Holding(parts);
        foreach (var part in parts)
            part.Find<BarrierInformation>()?.parentBarrier = barrier;
        return barrier;
    }

    private static SceneObject Solid(
        float bottom, float top, float length, BarrierInformation record, string tag = "", float z = 0,
        ColliderShape shape = ColliderShape.Box, ColliderKind kind = ColliderKind.Solid) =>
        new SceneObject("Collider") { Layer = Layers.Barrier, Tag = tag }
            .At(0, (bottom + top) / 2, z)
            .Scaled(new Vector3(Width, top - bottom, length))
            .With(new Collider(shape, kind), record);
}
