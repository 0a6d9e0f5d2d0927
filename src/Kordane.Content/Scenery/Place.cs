namespace Kordane.Content;

/// <summary>Everything beside, under and above one stretch of the road. Any variant of any place joins any other.</summary>
public abstract class Place
{
    /// <summary>A chunk runs this far each way along z.</summary>
    public const float HalfLength = 30;

    /// <summary>The inner faces of the side walls.</summary>
    public const float HalfWidth = 8.2f;

    private static readonly Colour[] Candy = [0xFF8FB8, 0xFFC46B, 0x7FE0B0, 0x7CC4FF, 0xBE9CFF];
    private static readonly Mesh[] Tiles = [.. Candy.Select(c => new MeshBuilder().Box(new(0, -0.6f, 0), new(4.8f, 1.2f, 15), c, 0.3f).Build())];

    private Mesh? street;

    public static Place Market { get; } = new Plain();

    public static Place Harbour { get; } = new Plain();

    public static Place Garden { get; } = new Plain();

    public static Place Clouds { get; } = new Plain();

    public int Variants => 6;

    public Lighting Light { get; } = new(0x3E9BF0, 0xCDEBFA, Colour.White, 0x706652, 0xB8BFD1, 0x998A8A);

    public Mesh Gate { get; } = new MeshBuilder().BothSides(b => b.Box(new(10, 11, 0), new(3, 22, 3), 0xE8C9A0)).Build();

    public Mesh Tunnel => Gate;

    public static Mesh Tile(int colour) => Tiles[colour % Tiles.Length];

    public Mesh Street(int variant) => street ??= this == Clouds ? Trimmings(variant) : new MeshBuilder()
        .Box(new(0, -0.5f, 0), new(220, 1, 60), 0xB8A898).BothSides(b => b.Box(new(8.7f, 1.1f, 0), new(1, 2.2f, 60), 0xE8C9A0)).Build();

    public Mesh Trimmings(int variant) => new MeshBuilder().BothSides(b => b.Ball(new(14, 4, 0), 3, 0x66AA55)).Build();

    public IEnumerable<SceneObject> Props(int variant) => [];

    private sealed class Plain : Place;
}
