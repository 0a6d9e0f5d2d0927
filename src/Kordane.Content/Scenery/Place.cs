namespace Kordane.Content;

/// <summary>Everything beside, under and above one stretch of the road. Any variant of any place joins any other.</summary>
public abstract class Place
{
    /// <summary>A chunk runs this far each way along z.</summary>
    public const float HalfLength = 30;

    /// <summary>The inner faces of the side walls.</summary>
    public const float HalfWidth = 8.2f;

    private readonly Dictionary<int, (Mesh Street, Mesh Trimmings)> built = [];

    public static Place Market { get; } = new MarketStreet();

    public static Place Harbour { get; } = new HarbourFront();

    public static GardenQuarter Garden { get; } = new();

    /// <summary>The bonus road's surroundings. The road itself is laid from <see cref="Tile"/>s.</summary>
    public static Place Clouds { get; } = new CloudCountry();

    public abstract int Variants { get; }

    public abstract Lighting Light { get; }

    /// <summary>The festival arch that leads into this place, to stand at its border.</summary>
    public Mesh Gate => field ??= Model(BuildGate);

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

    private (Mesh Street, Mesh Trimmings) Built(int variant)
    {
        if (built.TryGetValue(variant, out var meshes))
            return meshes;

        var chunk = new Plot(new(), new(), new Random(variant), HalfLength * 2);
        BuildChunk(chunk, variant);
        return built[variant] = (
            chunk.Solid.Build().Without(Pruning.IsHiddenFromRoad),
            chunk.Trim.Build().Without(Pruning.IsHiddenFromRunner));
    }
}
