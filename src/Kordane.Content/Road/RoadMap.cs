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
        BuildScenery();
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

    /// <summary>
    /// The scenery is most of the time that the road takes to build, and each stretch of it, like each model, is built
    /// on its own: so they are all built across the cores, and what is left is quick.
    /// </summary>
    private static void BuildScenery()
    {
        Place[] towns = [Place.Market, Place.Harbour, Place.Garden];
        Parallel.ForEach(
        [
            .. from place in towns.Append(Place.Clouds)
               from variant in Enumerable.Range(0, place.Variants)
               select (Action)(() => place.Street(variant)),
            .. towns.Select(town => (Action)(() => _ = town.Gate)),
            () => _ = Place.Garden.Tunnel,
            () => _ = BarrierModels.Puddle,
            () => _ = PickupModels.Halo,
        ], build => build());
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
