using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>Lays the trail of coins and power-ups that a flight follows.</summary>
public sealed partial class HighItemsController : Component
{
    private const float distance = 5;

    /// <summary>The lane spacing of the road below.</summary>
    public float moveLeftRight = 5;

    public float heighItems = 27;
    public float farMaxItems = 50;

    /// <summary>The fewest and most coins before the trail changes lane.</summary>
    public Vector2 rangeChange = new(15, 30);

    public int percentItems = 5;
    public List<SceneObject> listCoins = [], listItems = [];

    /// <summary>The sky has been cleared since the last flight.</summary>
    private bool lockAllItem = true;

    private int oldIndexCoins;
    private int runCoinLane, totalCoinLane = 15;
    private int indexLane, oldLane;

    public void ResetAllItems()
    {
        foreach (var pickup in listCoins.Concat(listItems))
            pickup.Get<ItemInformation>().Withdraw();
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying)
            return;

        if (IsInFlight)
            ExtendTrail();
        else if (!lockAllItem)
            ResetAllItems();
        lockAllItem = !IsInFlight;
    }

    private static int EitherSide() => Chance.Range(0, 2) == 0 ? 1 : -1;

    private void ExtendTrail()
    {
        var last = listCoins[oldIndexCoins];
        if (!last.IsActive)
        {
            Lay(last, indexLane);
            BeginSegment();
            return;
        }

        var free = listCoins.FindIndex(static coin => !coin.IsActive);
        if (last.Position.Z > farMaxItems - distance || free < 0)
            return;

        // The first coin after a change of lane lies half-way, to lead the eye across.
        Lay(listCoins[free], (indexLane + oldLane) / 2f);
        (oldLane, oldIndexCoins) = (indexLane, free);
        runCoinLane++;
        if (runCoinLane == (rangeChange.X / 2).Rounded() && (Chance.Percent(percentItems) || useJumper))
            LaySideItems();
        if (runCoinLane < totalCoinLane)
            return;

        indexLane = indexLane == 0 ? EitherSide() : 0;
        BeginSegment();
    }

    private void BeginSegment() =>
        (totalCoinLane, runCoinLane) = (Chance.Range(rangeChange.X.Rounded(), rangeChange.Y.Rounded()), 1);

    private void LaySideItems()
    {
        var candidates = listItems.FindAll(static item => !item.IsActive
            && (useJumper || item.Get<ItemInformation>().typeItem is not (TypeItems.jetpack or TypeItems.hoverbike)));
        var wantsPair = useJumper || Chance.Range(0, 2) == 1;
        int[] lanes = indexLane == 0 ? (wantsPair ? [-1, 1] : [EitherSide()]) : wantsPair ? [0, -indexLane] : [0];
        if (candidates.Count < lanes.Length)
            return;

        foreach (var lane in lanes)
        {
            var item = Chance.Pick(candidates);
            candidates.Remove(item);
            Lay(item, lane);
        }
    }

    /// <summary>A sky pickup hangs from the farthest chunk, and so travels with the road.</summary>
    private void Lay(SceneObject pickup, float lane)
    {
        pickup.SetParent(Road.listShowTerrain[^1].Owner);
        pickup.Position = new(lane * moveLeftRight, heighItems, farMaxItems);
        RoadPiece.Start(pickup);
    }
}
