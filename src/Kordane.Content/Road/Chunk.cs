namespace Kordane.Content;

/// <summary>
/// The design of one chunk of road. Every z is measured from the chunk's start: to the near end of a barrier,
/// to the middle of a pickup, and to the first coin of a row.
/// </summary>
public sealed partial class Chunk(string code, float length = Chunk.Section)
{
    /// <summary>The length of one stretch of scenery. A chunk is a whole number of them.</summary>
    public const float Section = Place.HalfLength * 2;

    private const float CoinSpacing = 4.5f;

    private static readonly float[] ArcHeights = [0, 3.2f, 4.6f, 3.2f, 0];

    private readonly List<Entry> entries = [];

    /// <summary>Low: jump.</summary>
    public Chunk Hurdle(Lane lane, float z) => Barrier(lane, z, looks => Barriers.Hurdle(looks.Barrier));

    /// <summary>High, with a gap beneath: roll.</summary>
    public Chunk Overhead(Lane lane, float z) => Barrier(lane, z, looks => Barriers.Overhead(looks.Barrier));

    public Chunk Block(Lane lane, float z) => Barrier(lane, z, looks => Barriers.Block(looks.Barrier));

    public Chunk Puddle(Lane lane, float z) => Barrier(lane, z, _ => Barriers.Puddle());

    public Chunk Bus(Lane lane, float z, int count = 1) =>
        Barrier(lane, z, looks => Barriers.Buses(looks.Buses(count), rampLook: null));

    /// <summary>A ramp, and behind it the buses whose roofs it leads to.</summary>
    public Chunk Ramp(Lane lane, float z, int buses = 1) =>
        Barrier(lane, z, looks => Barriers.Buses(looks.Buses(buses), looks.Barrier));

    /// <summary>It drives about 36 down its lane before it has passed the hero, so that much must be clear before it.</summary>
    public Chunk OncomingBus(Lane lane, float z) => Barrier(lane, z, looks => Barriers.OncomingBus(looks.Barrier));

    public Chunk Pickup(TypeItems kind, Lane lane, float z, int percentShow = 100, bool onRoof = false)
    {
        var height = Pickups.StandsOnGround(kind) ? 0 : Pickups.Hover + (onRoof ? Barriers.RoofHeight : 0);
        entries.Add(new(site => Pickups.Of(kind).At(site.Point(lane, height, z))));
        return Sometimes(percentShow);
    }

    public Chunk Coins(Lane lane, float z, int count, bool onRoof = false) =>
        Row(count, (site, i) => site.Point(lane, Pickups.Hover + (onRoof ? Barriers.RoofHeight : 0), z + i * CoinSpacing));

    /// <summary>Coins along the way of a jump over whatever stands at z.</summary>
    public Chunk CoinArc(Lane lane, float z) =>
        Row(ArcHeights.Length, (site, i) => site.Point(lane, Pickups.Hover + ArcHeights[i], z + (i - 2) * CoinSpacing));

    /// <summary>Lets the last barrier or pickup show only by chance.</summary>
    /// <param name="otherwise">Lays the one barrier, pickup or row of coins that then takes its place.</param>
    public Chunk Sometimes(int percentShow, Func<Chunk, Chunk>? otherwise = null)
    {
        var other = otherwise?.Invoke(new Chunk(code, length)).entries.Single();
        entries[^1] = entries[^1] with { PercentShow = percentShow, Otherwise = other };
        return this;
    }

    private Chunk Barrier(Lane lane, float z, Func<Looks, SceneObject> make)
    {
        entries.Add(new(site =>
        {
            var barrier = make(site.Looks);
            return barrier.At(site.Point(lane, 0, z + barrier.Get<BarrierController>().lengthBarrier / 2));
        }));
        return this;
    }

    private Chunk Row(int count, Func<Site, int, Vector3> place)
    {
        entries.Add(new(site => new SceneObject("Coins")
            .Holding(Enumerable.Range(0, count).Select(i => Pickups.Of(TypeItems.coin).At(place(site, i))))));
        return this;
    }

    private sealed record Entry(Func<Site, SceneObject> Make, int PercentShow = 100, Entry? Otherwise = null);

    /// <summary>Where a design is being built.</summary>
    private sealed record Site(Looks Looks, float Length, bool IsMirrored)
    {
        public Vector3 Point(Lane lane, float y, float z) =>
            new((int)lane * Tuning.LaneWidth * (IsMirrored ? -1 : 1), y, z - Length / 2);
    }
}
