/*
 * Stages the bonus scene in two phases. SetBonusScene lays chunks from the scene's end and lets
 * UpdateSpeedBack build up speed; TurnBonusScene then restores the saved speed and starts the
 * forward run.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class TerrainController
{
    private const float PreviewSpeedStep = 0.75f, PreviewStepSeconds = 0.25f, PreviewTopSpeed = 10;

    public int maxShowTerrainBack = 4;

    // What to return to after the bonus scene.
    private int? oldIndexScenesNow;
    private float oldSpeedGame = 1;

    /// <summary>Shows the end of a bonus scene, and then runs it backwards, ever faster, to its start.</summary>
    public void SetBonusScene()
    {
        Clear(Backward);
        maxShowTerrainFront++;
        (oldSpeedGame, speedGame) = (speedGame, 0);
        (oldIndexScenesNow, indexScenesNow) = (indexScenesNow, Chance.Pick(listIndexScenesBonus));
        // Laying starts at the last chunk, as the preview runs backwards.
        runCodeTerrain = Chunks.Count - 1;
        for (var i = 0; i <= maxShowTerrainBack; i++)
            AddNewTerrain(handleSafe: true);
        After(timeShowChest, UpdateSpeedBack);
    }

    private void UpdateSpeedBack()
    {
        speedGame += PreviewSpeedStep;
        // From 0 the speed reaches 9.75 after 13 steps, so a 14th follows and it settles at 10.5.
        if (speedGame < PreviewTopSpeed)
            After(PreviewStepSeconds, UpdateSpeedBack);
    }

    private void TurnBonusScene(bool handleSafe)
    {
        // The chunks were laid last to first. Reversed, 2, 1, 0 becomes 0, 1, 2, and the next to
        // lay is 3, the count.
        runCodeTerrain = listShowTerrain.Count;
        listShowTerrain.Reverse();
        // A speed step still pending would otherwise add to the restored speed.
        Cancel(UpdateSpeedBack);
        (speedGame, startBonusRoad, runFront) = (oldSpeedGame, true, Forward);
        AddNewTerrain(handleSafe);
        ShowMessageBonusRoad(BonusRoadMessage);
    }
}
