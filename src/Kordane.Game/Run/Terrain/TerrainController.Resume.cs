using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class TerrainController
{
    private readonly Dictionary<int, (float Longest, float Lowest, float Highest)> grounds = [];

    /// <summary>Where the next run's road should begin. It also leaves the laid codes in <see cref="listCodeTerrain"/>.</summary>
    /// <returns>The scene, the place in its code list (-1 if none is usable), that chunk's z and the ground height.</returns>
    public Vector4 GetPointRunTerrain()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow))
            return Vector4.Zero;

        var first = runCodeTerrain - maxShowTerrainFront;
        if (first < 0)
            first += InTutorial ? maxShowTerrainFront : Chunks.Count;

        listCodeTerrain = "";
        if (listShowTerrain is [{ supportMenu: false }, _, ..])
            return new(indexScenesNow, first == 0 ? -1 : Chunks.FindLastIndex(first - 1, chunk => chunk.supportMenu), 0, 0);

        listCodeTerrain = GetListCodeTerrainNow();
        if (listShowTerrain is [_, { supportMenu: false } second, ..] && second.Z < second.lengthTerrain / 2 + destanShowMore)
            return new(indexScenesNow, first, 0, 0);
        return new(indexScenesNow, first, listShowTerrain is [var front, ..] ? front.Z : 0, Hero.GetGroundNear());
    }

    /// <summary>The longest chunk of a scene, and the heights of the lowest and highest tops of its ground.</summary>
    private (float Longest, float Lowest, float Highest) GroundOf(int scene)
    {
        if (grounds.TryGetValue(scene, out var known))
            return known;

        var chunks = Pool[scene].listTerrain;
        var tops = chunks
            .SelectMany(chunk => chunk.Owner.SelfAndDescendants().Where(part => part.Layer == Layers.Terrain)
                .Select(part => part.Find<Collider>() is { } collider ? collider.Volume.Max.Y - chunk.Owner.Position.Y : 0))
            .Append(0)
            .ToList();
        return grounds[scene] = (chunks.Max(chunk => chunk.lengthTerrain), tops.Min(), tops.Max());
    }

    private string GetListCodeTerrainNow() => string.Join(';', listShowTerrain.Select(chunk => chunk.codeTerrain));

    /// <summary>
    /// A point saved by a build with another road, or changed by hand, may name a scene or a chunk that this one lacks,
    /// or lie where it has no ground: off the end of the chunk, or above or below all that can be stood on.
    /// </summary>
    private void ForgetUnusableResumePoint()
    {
        if (listIndexScenesNormal.Contains(indexTypeTerrain) && (uint)indexRunTerrain < Pool[indexTypeTerrain].listTerrain.Count
            && GroundOf(indexTypeTerrain) is var ground
            && Math.Abs(pointRunTerrain) <= ground.Longest / 2 + destanShowMore
            && pointHeroTerrain >= ground.Lowest && pointHeroTerrain <= ground.Highest)
            return;

        (indexTypeTerrain, indexRunTerrain, pointRunTerrain, pointHeroTerrain) = (listIndexScenesNormal[0], 0, 0, 0);
        Modules.listCodeTerrain = "";
    }
}
