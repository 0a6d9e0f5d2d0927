using System.Collections.Concurrent;

namespace Kordane.Content;

/// <summary>Everything beside, under and above one stretch of the road. Any variant of any place joins any other.</summary>
public abstract class Place
{
    /// <summary>A chunk runs this far each way along z.</summary>
    public const float HalfLength = 30;

    /// <summary>The inner faces of the side walls.</summary>
    public const float HalfWidth = 8.2f;

    // The road's templates are built on all cores at once: each variant is built by one of them, and the others wait for it.
    private readonly ConcurrentDictionary<int, Lazy<(Mesh Street, Mesh Trimmings)>> built = [];
    private readonly Lazy<Mesh> gate;

    private protected Place() => gate = new(() => Model(BuildGate));

    public static Place Market { get; } = new MarketStreet();

    public static Place Harbour { get; } = new HarbourFront();

    public static GardenQuarter Garden { get; } = new();

    /// <summary>The bonus road's surroundings. The road itself is laid from <see cref="Tile"/>s.</summary>
    public static Place Clouds { get; } = new CloudCountry();

    public abstract int Variants { get; }

    public abstract Lighting Light { get; }

    /// <summary>The festival arch that leads into this place, to stand at its border.</summary>
    public Mesh Gate => gate.Value;

    /// <summary>One floating tile of the bonus road, with its top at y 0. Any number gives a colour.</summary>
    public static Mesh Tile(int colour) => CloudCountry.Tiles[colour % CloudCountry.Tiles.Length];

    public Mesh Street(int variant) => Built(variant % Variants).Street;

    /// <summary>Decoration that the street looks whole without.</summary>
    public Mesh Trimmings(int variant) => Built(variant % Variants).Trimmings;

    /// <summary>New moving things for one chunk.</summary>
    public IEnumerable<SceneObject> Props(int variant) => LayProps(variant % Variants, side: variant % 2 * 2 - 1);

    internal static Mesh Model(Action<MeshBuilder> build) => new MeshBuilder().At(default, build).Build();

    /// <param name="side">-1 or 1: left and right take turns from one variant to the next.</param>
    private protected abstract SceneObject[] LayProps(int variant, int side);

    private protected abstract void BuildChunk(Plot chunk, int variant);

    private protected abstract void BuildGate(MeshBuilder gate);

    /// <summary>
    /// Builds a variant afresh. Each has its own random source, so the order in which variants are built changes nothing.
    /// </summary>
    public (Mesh Street, Mesh Trimmings) BuildStretch(int variant)
    {
        var chunk = new Plot(new(), new(), new Random(variant), HalfLength * 2);
        BuildChunk(chunk, variant);
        return (chunk.Solid.Build().Without(Pruning.IsHiddenFromRoad), chunk.Trim.Build().Without(Pruning.IsHiddenFromRunner));
    }

    private (Mesh Street, Mesh Trimmings) Built(int variant) =>
        built.GetOrAdd(variant, key => new(() => BuildStretch(key))).Value;
}
