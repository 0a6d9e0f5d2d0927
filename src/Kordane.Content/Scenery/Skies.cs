namespace Kordane.Content;

/// <summary>What stands behind every place.</summary>
public static class Skies
{
    public static Mesh Clouds { get; } = new MeshBuilder().Ball(new(0, 60, 280), new Vector3(80, 20, 30), Colour.White).Build();

    public static Mesh Skyline { get; } = new MeshBuilder().Box(new(0, -20, 300), new(100, 60, 1), Colour.White.WithAlpha(0.3f)).Build();
}
