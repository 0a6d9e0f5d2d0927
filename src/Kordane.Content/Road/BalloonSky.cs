namespace Kordane.Content;

/// <summary>What is seen of a balloon's flight: the clouds that it climbs through, and its floating off afterwards.</summary>
internal sealed class BalloonSky(SceneObject balloon, SceneObject clouds) : Component
{
    private const float RisePerUnit = 1.8f, Aloft = 8;

    private static readonly Mesh CloudMesh = Enumerable.Range(0, 12).Aggregate(new MeshBuilder(), (mesh, i) =>
    {
        var side = i % 2 == 0 ? 1 : -1;
        CloudCountry.Cloud(mesh, new(side * (7 + i % 3 * 1.5f), 30 + i * 3.6f, 4 + i * 5 % 4 * 3), size: 0.6f + i % 3 * 0.12f);
        return mesh;
    }).Build();

    public static SceneObject Around(SceneObject balloon)
    {
        var clouds = new SceneObject("Clouds").With(new MeshView(CloudMesh)).Hidden();
        return new SceneObject("Sky").Holding(balloon, clouds).With(new BalloonSky(balloon, clouds));
    }

    protected override void OnAfterFrame()
    {
        var basket = Owner.Position;
        clouds.At(0, -basket.Y).SetActive(basket.Y > Aloft);

        // A balloon that has fallen behind the hero must be over the camera before it reaches it.
        balloon.At(0, Math.Max(0, -basket.Z - 0.5f) * RisePerUnit);
    }
}
