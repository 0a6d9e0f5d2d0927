namespace Kordane.Content;

/// <summary>The order of the road: a ring of three places with a gate into each, and the bonus road.</summary>
public static class RoadMap
{
    public static readonly int[] NormalScenes = [0, 1];
    public static readonly int[] BonusScenes = [2];

    private const int ShufflePercent = 65;

    // Where the special chunks stand among a place's streets.
    private const int BalloonAt = 9, TunnelAt = 15, BonusPadAt = 20;

    public static SceneObject Pool()
    {
        var market = Quarter(Place.Market, Designs.Market(), "A");
        var harbour = Quarter(Place.Harbour, Designs.Harbour(), "B");
        var garden = Quarter(Place.Garden, Designs.Garden(), "C");
        garden.Insert(TunnelAt, Designs.Tunnel("C-Tunnel").Build(Place.Garden));
        var intoMarket = Designs.Gate("A-Gate", from: Place.Garden).Build(Place.Market);
        var intoHarbour = Designs.Gate("B-Gate", from: Place.Market).Build(Place.Harbour);
        var intoGarden = Designs.Gate("C-Gate", from: Place.Harbour).Build(Place.Garden);

        // A balloon changes scene but keeps the count of chunks, so the second ring is one place ahead of the first.
        return PoolOf(
            [.. market, intoHarbour, .. harbour, intoGarden, .. garden, intoMarket],
            [.. harbour, intoGarden, .. garden, intoMarket, .. market, intoHarbour],
            [.. Designs.BonusRoad().Select((design, i) => design.Build(Place.Clouds, i))]);
    }

    /// <summary>The pool object for terrain scenes, each given as its chunk templates in order.</summary>
    public static SceneObject PoolOf(params List<SceneObject>[] scenes) => new SceneObject("Chunks").With(new CreatePoolTerrains
    {
        listTypeTerrain = [.. scenes.SelectMany(scene => scene).Distinct()],
        listSceneTerrain = [.. scenes.Select(scene => new ListCodeTerrain([.. scene.Select(CodeOf)]))],
    });

    private static string CodeOf(SceneObject template) => template.Get<TerrainInformation>().codeTerrain;

    /// <summary>
    /// Each design and its mirror image. Any of them may be laid in another's place, so that no lap is like the last.
    /// </summary>
    private static List<SceneObject> Quarter(Place place, Chunk[] designs, string letter)
    {
        List<SceneObject> streets =
        [
            .. designs.Select((design, i) => design.Build(place, i)),
            .. designs.Select((design, i) => design.Build(place, i + 3, mirrored: true)),
        ];
        foreach (var street in streets.Select(template => template.Get<TerrainInformation>()))
        {
            street.percentRan = ShufflePercent;
            street.listTerrainRan = [.. streets.Select(CodeOf).Where(code => code != street.codeTerrain)];
        }

        streets.Insert(BalloonAt, Designs.Balloon(letter + "-Balloon").Build(place, 1));
        streets.Insert(BonusPadAt, Designs.BonusPad(letter + "-Pad").Build(place, 4));
        return streets;
    }
}
