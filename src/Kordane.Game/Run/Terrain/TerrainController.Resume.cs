using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class TerrainController
{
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

    private string GetListCodeTerrainNow() => string.Join(';', listShowTerrain.Select(chunk => chunk.codeTerrain));

    /// <summary>A point saved by a build with another road may name a scene or a chunk that this one lacks.</summary>
    private void ForgetUnusableResumePoint()
    {
        if (listIndexScenesNormal.Contains(indexTypeTerrain) && (uint)indexRunTerrain < Pool[indexTypeTerrain].listTerrain.Count)
            return;

        (indexTypeTerrain, indexRunTerrain, pointRunTerrain, pointHeroTerrain) = (listIndexScenesNormal[0], 0, 0, 0);
        Modules.listCodeTerrain = "";
    }
}
