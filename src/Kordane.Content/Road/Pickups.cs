namespace Kordane.Content;

/// <summary>The things that can be picked up, ridden or passed, with their models and their reach.</summary>
internal static class Pickups
{
    /// <summary>How high above the ground a pickup floats.</summary>
    public const float Hover = 1.8f;

    private static readonly Vector3 CoinReach = new(2.6f, 2.4f, 1.4f);
    private static readonly Vector3 ItemReach = new(3.4f, 3.2f, 2.4f);
    private static readonly Vector3 RideReach = new(3.6f, 2.4f, 3);
    private static readonly Vector3 WholeRoad = new(Place.HalfWidth * 2, 40, 1);

    public static bool StandsOnGround(TypeItems kind) => kind is TypeItems.trampoline or TypeItems.roadBonus or TypeItems.balloon;

    public static SceneObject Of(TypeItems kind) => kind switch
    {
        TypeItems.coin => Pickup(kind, CoinReach, Model(PickupModels.Coin), spin: 200),
        TypeItems.trampoline => Pickup(kind, RideReach, Model(PickupModels.Trampoline)),
        TypeItems.roadBonus => Pickup(kind, RideReach, Model(PickupModels.BonusPad)),
        TypeItems.balloon => Pickup(kind, RideReach with { Y = 12 }, BalloonSky.Around(Model(PickupModels.Balloon))),
        TypeItems.boxBonus => Pickup(kind, WholeRoad, Model(PickupModels.BonusBox).Scaled(1.5f).At(0, 1, 2), spin: 60),
        TypeItems.startTunner or TypeItems.endTunner => Pickup(kind, WholeRoad, model: null),
        TypeItems.nextGate => Gate(),

        // Mission items and letters get their models when they are laid. A letter stands still, so that it can be read.
        TypeItems.missions => Haloed(kind, model: null),
        TypeItems.challenge => Haloed(kind, model: null, spin: 0),
        TypeItems.hoverboard => Haloed(kind, Boards.InUse()),
        _ => Haloed(kind, Model(MeshOf(kind))),
    };

    private static Mesh MeshOf(TypeItems kind) => kind switch
    {
        TypeItems.key => PickupModels.Key,
        TypeItems.sneaker => PickupModels.Sneaker,
        TypeItems.magnet => PickupModels.Magnet,
        TypeItems.jetpack => PickupModels.Jetpack,
        TypeItems.xpoint => PickupModels.Multiplier,
        TypeItems.scoreBooster => PickupModels.ScoreBooster,
        TypeItems.headStart => PickupModels.HeadStart,
        TypeItems.hoverbike => PickupModels.FlyingMat,
        _ => PickupModels.MysteryBox,
    };

    private static SceneObject Model(Mesh mesh) => new SceneObject("Model").With(new MeshView(mesh));

    private static SceneObject Haloed(TypeItems kind, SceneObject? model, float spin = 110) =>
        Pickup(kind, ItemReach, model, spin).Holding(Model(PickupModels.Halo).Named("Halo").With(new RotateQuads()));

    /// <summary>At a gate the camera drops back and looks up, to take in the arch and the new place.</summary>
    private static SceneObject Gate()
    {
        var gate = Pickup(TypeItems.nextGate, WholeRoad, model: null)
            .Holding(new SceneObject("Shot").At(0, -1, -8).Turned(-9, 0, 0).As(out var shot));
        gate.Get<ItemInformation>().pointFllow = shot;
        return gate;
    }

    private static SceneObject Pickup(TypeItems kind, Vector3 reach, SceneObject? model, float spin = 0) =>
        new SceneObject(kind.ToString())
            .With(new ItemInformation { typeItem = kind, meshShow = model, speedRotate = spin },
                new Collider(kind: ColliderKind.Pickup) { Extent = reach })
            .Holding(model is null ? [] : [model]);
}
