using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>The road: a conveyor of pooled chunks that moves past the hero.</summary>
public sealed partial class TerrainController : Component
{
    /// <summary>Asks <see cref="SetNewScene"/> for any normal scene but the current one.</summary>
    public const int AnotherScene = -1;

    private const int Forward = 1, Backward = -1;
    private const float distanEffect = 3, speedEffect = 0.25f;

    public int indexScenesNow;
    public List<int> listIndexScenesNormal = [], listIndexScenesBonus = [];

    /// <summary>How many chunks are laid at a time; also the length of the tutorial's loop.</summary>
    public int maxShowTerrainFront = 4;

    /// <summary>Units a second at world speed 1.</summary>
    public float numEditSpeed = 0.75f;

    /// <summary>How far behind the hero a chunk must end before it is taken away.</summary>
    public float destanShowMore = 15;

    /// <summary>The laid chunks, in the order of laying.</summary>
    public List<TerrainInformation> listShowTerrain = [];

    /// <summary>How far the road has carried the world towards the hero, so that a follower can tread where he trod.</summary>
    public float Travelled { get; private set; }

    /// <summary>Codes of the resume point that are still to be laid, joined with ";".</summary>
    public string listCodeTerrain = "";

    private int originMaxShowFront;
    private int runFront = Forward;

    /// <summary>The place in the scene's code list of the next chunk to lay.</summary>
    private int runCodeTerrain;

    private float pointCodeTerrain;
    private float pointFirst;

    private static List<ListUseTerrain> Pool => poolTerrains.Get<CreatePoolTerrains>().listUseTerrain;

    private List<TerrainInformation> Chunks => Pool[indexScenesNow].listTerrain;

    /// <summary>Lays the road at the resume point, and starts the speed ramp.</summary>
    public void ResetTerrain()
    {
        Cancel(UpdateSpeedBack);
        Cancel(UpdateSpeedMap);
        ForgetUnusableResumePoint();
        Clear(Forward);
        oldIndexScenesNow = null;
        (indexScenesNow, runCodeTerrain, pointCodeTerrain) = (indexTypeTerrain, indexRunTerrain, pointRunTerrain);
        listCodeTerrain = Modules.listCodeTerrain;
        for (var i = 0; i < maxShowTerrainFront; i++)
            AddNewTerrain(handleSafe: i > 0);
        After(timeChangeSpeed, UpdateSpeedMap);
    }

    /// <summary>After the bonus road this always returns to the scene from before it. The count of chunks goes on.</summary>
    public void SetNewScene(int indexScene)
    {
        Clear(Forward);
        var wanted = oldIndexScenesNow ?? indexScene;
        var others = listIndexScenesNormal.FindAll(scene => scene != indexScenesNow);
        indexScenesNow = wanted >= 0 ? wanted : others.Count > 0 ? Chance.Pick(others) : indexScenesNow;
        oldIndexScenesNow = null;
        for (var i = 0; i < maxShowTerrainFront; i++)
            AddNewTerrain(handleSafe: true);
    }

    protected override void OnCreated() => originMaxShowFront = maxShowTerrainFront;

    protected override void OnAfterFrame()
    {
        if (listShowTerrain.Count == 0)
            return;

        if (statusGame == StatusGame.over && !runGameOverEffect)
            SlideBack();
        if (statusGame is not (StatusGame.play or StatusGame.bonusEffect) || (panelBGEffectBonus.IsActive && !runAffterDownBonus))
            return;

        var distance = numEditSpeed * speedGame * speedAddMoreUse * Clock.Delta;
        Shift(-distance * runFront);
        var front = listShowTerrain[0];
        if (runFront == Forward ? front.Z <= -front.lengthTerrain / 2 - destanShowMore : listShowTerrain[^1].Z >= -destanShowMore)
        {
            front.Owner.Hide();
            listShowTerrain.RemoveAt(0);
            AddNewTerrain(handleSafe: true);
        }

        if (!InTutorial && runFront == Forward)
            AddScore(distance);
    }

    /// <summary>After a crash the road recoils a little, which throws the hero clear of what he hit.</summary>
    private void SlideBack()
    {
        if (!getPointFirst)
            (getPointFirst, pointFirst) = (true, listShowTerrain[0].Z);
        Shift(speedEffect);
        runGameOverEffect = listShowTerrain[0].Z > pointFirst + distanEffect;
    }

    private void Shift(float z)
    {
        Travelled -= z;
        foreach (var chunk in listShowTerrain)
            chunk.Owner.LocalPosition += Vector3.UnitZ * z;
    }

    private void Clear(int direction)
    {
        foreach (var chunk in listShowTerrain)
            chunk.Owner.Hide();
        listShowTerrain.Clear();
        (maxShowTerrainFront, runFront, pointCodeTerrain, listCodeTerrain) = (originMaxShowFront, direction, 0, "");
    }

    private void AddNewTerrain(bool handleSafe)
    {
        if (runCodeTerrain < 0)
        {
            TurnBonusScene(handleSafe);
            return;
        }

        if (runCodeTerrain >= Chunks.Count && useBonus)
            return;
        if (runCodeTerrain >= Chunks.Count || (InTutorial && runCodeTerrain >= maxShowTerrainFront))
            runCodeTerrain = 0;

        var chunk = Chunks[runCodeTerrain];
        if (runFront == Forward && WantedVariant(chunk) is { } code)
            chunk = FreeChunk(code) ?? chunk;

        var z = listShowTerrain is [.., var last]
            ? last.Z + runFront * (last.lengthTerrain + chunk.lengthTerrain) / 2
            : pointCodeTerrain;
        chunk.Owner.Position = new(0, 0, z);
        chunk.Owner.Show();
        chunk.Restart(handleSafe);
        listShowTerrain.Add(chunk);
        runCodeTerrain += runFront;
    }

    private string? WantedVariant(TerrainInformation chunk)
    {
        if (listCodeTerrain == "")
            return Chance.Percent(chunk.percentRan) && chunk.listTerrainRan.Count > 0 ? Chance.Pick(chunk.listTerrainRan) : null;

        var codes = listCodeTerrain.Split(';', 2);
        listCodeTerrain = codes.ElementAtOrDefault(1) ?? "";
        return chunk.listTerrainRan.Contains(codes[0]) ? codes[0] : null;
    }

    /// <summary>A chunk that is neither laid nor about to be, also when the list is about to begin again.</summary>
    private TerrainInformation? FreeChunk(string code)
    {
        var chunks = Chunks;
        var lap = InTutorial ? maxShowTerrainFront : chunks.Count;
        for (var i = 0; i < chunks.Count; i++)
        {
            // The tutorial can end at any moment, so the chunks just past its loop may be due too.
            var turnsAway = i < runCodeTerrain ? i - runCodeTerrain + lap : i - runCodeTerrain;
            if (turnsAway >= maxShowTerrainFront && chunks[i].codeTerrain == code && !chunks[i].Owner.IsActive)
                return chunks[i];
        }

        return null;
    }
}
