/*
 * Copies chunk templates into a hidden pool, grouped by terrain scene in code order. CallStart
 * sets the total and thereby starts the building; LoadController then polls GetPercent until it
 * reaches 1. The sizes of the two result lists double as the build position.
 */
namespace Kordane.Game;

/// <summary>Builds every chunk that a run can lay, one each physics step, so that the loading bar keeps moving.</summary>
public sealed class CreatePoolTerrains : Component
{
    public List<SceneObject> listTypeTerrain = [];
    public List<ListCodeTerrain> listSceneTerrain = [];
    public List<ListUseTerrain> listUseTerrain = [];

    private List<TerrainInformation> listTerrainNow = [];
    private int totalObject, runTime;

    public void CallStart() => totalObject = listSceneTerrain.Sum(scene => scene.listTerrain.Count);

    /// <summary>
    /// An empty total counts as finished, so CallStart has to come before the first poll.
    /// </summary>
    public float GetPercent() => totalObject == 0 ? 1 : (float)runTime / totalObject;

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnPhysicsStep()
    {
        // The number of finished scenes is the index of the one being built.
        if (runTime < totalObject)
            BuildChunk(listSceneTerrain[listUseTerrain.Count].listTerrain);
    }

    private void BuildChunk(List<string> codes)
    {
        var code = codes[listTerrainNow.Count];
        // A code that occurs twice gets two copies; a code without a template makes First throw.
        var chunk = listTypeTerrain.First(template => template.Get<TerrainInformation>().codeTerrain == code).Copy().Hidden();
        chunk.SetParent(Owner);
        listTerrainNow.Add(chunk.Get<TerrainInformation>());
        listTerrainNow[^1].GetStart();
        runTime++;
        if (listTerrainNow.Count < codes.Count)
            return;

        listUseTerrain.Add(new(listTerrainNow));
        // The record just added keeps the old list, so a new one is needed; clearing it would
        // empty the finished scene.
        listTerrainNow = [];
    }
}
