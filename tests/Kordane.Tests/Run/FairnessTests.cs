/*
 * Checks that the road designs of one place can be joined in any order. An Autopilot runs a road
 * that holds each ordered pair of designs, at the starting speed and at 1.5, and must reach its
 * end before the guard comes near.
 */
namespace Kordane.Tests;

public sealed class FairnessTests
{
    [Theory]
    [InlineData("A", Modules.StartSpeed)]
    [InlineData("A", 1.5f)]
    [InlineData("B", Modules.StartSpeed)]
    [InlineData("B", 1.5f)]
    [InlineData("C", Modules.StartSpeed)]
    [InlineData("C", 1.5f)]
    public void Every_design_of_a_place_can_follow_every_other_without_a_stumble(string place, float speed)
    {
        // A design belongs to a place if its name starts with the letter of that place.
        var designs = RoadMap.Pool().Get<CreatePoolTerrains>().listTypeTerrain
            .FindAll(chunk => chunk.Name.StartsWith(place, StringComparison.Ordinal));
        designs.ForEach(LeaveOnlyBarriersAndCoins);
        // For three designs the order is 0 0 1 0 2 1 1 2 2 0: nine pairs in ten chunks. If no name
        // matched, designs[0] would throw, so a place without designs cannot pass.
        List<SceneObject> road = [.. EveryPair(designs.Count).Select(i => designs[i])];
        using var game = new TestGame().WithTemplates(road).PastTutorial().Start().StartRun().Settled();

        var end = road.Sum(chunk => chunk.Get<TerrainInformation>().lengthTerrain) + 4 * Chunk.Section;
        game.Play(new Autopilot(), seconds: float.PositiveInfinity, until: () =>
        {
            // Set again at each check, so the speed stays fixed however the game changes it during
            // the run.
            Modules.speedGame = speed;
            return Modules.scorePlayer > end || Modules.distanceEnemy < Modules.ChaserFar;
        });
        Assert.True(Modules.scorePlayer > end,
            "Hit at " + string.Join(' ', Modules.Road.listShowTerrain.Select(chunk => $"{chunk.codeTerrain}@{chunk.Z:0}")));
    }

    /// <summary>A sequence in which each number is followed by each, once.</summary>
    private static IEnumerable<int> EveryPair(int count) => Enumerable.Range(0, count)
        .SelectMany(first => Enumerable.Range(first + 1, count - first - 1).SelectMany(second => new[] { first, second })
            .Prepend(first))
        .Append(0);

    /// <summary>A flight would skip the road, and a variant would change its order.</summary>
    private static void LeaveOnlyBarriersAndCoins(SceneObject template)
    {
        template.Get<TerrainInformation>().percentRan = 0;
        foreach (var item in template.SelfAndDescendants().Select(thing => thing.Find<ItemInformation>()))
        {
            // The pattern also fails on null, so parts without an ItemInformation are passed over.
            if (item is { typeItem: not TypeItems.coin })
                item.percentShow = 0;
        }
    }
}
