namespace Kordane.Game;

/// <summary>One chunk of road, centred on its object. It puts its barriers and pickups back each time it is laid.</summary>
public sealed class TerrainInformation : Component
{
    private const int handelPerTime = 10;

    public string codeTerrain = "A00";
    public float lengthTerrain = 5;

    /// <summary>Codes of the chunks that may be laid in this one's place.</summary>
    public List<string> listTerrainRan = [];

    public int percentRan;

    /// <summary>The menu may stand on this chunk.</summary>
    public bool supportMenu = true;

    /// <summary>Decoration that the low effects level leaves out.</summary>
    public SceneObject? objectTwoSide;

    // Display objects decide at each reuse whether they show; instead objects wait, hidden, to take their places.
    public SceneObject? containDisplays, containInsteads;
    public required SceneObject coinDisplays, coinInsteads;
    public List<SceneObject> listObjectChilds = [];

    private readonly List<(SceneObject Piece, Vector3 Origin)> listDisplays = [], listInsteads = [];
    private int runReset;
    private bool startReset;

    public float Z => Owner.Position.Z;

    public void GetStart()
    {
        Collect(listDisplays, containDisplays?.Children ?? []);
        Collect(listInsteads, containInsteads?.Children ?? []);
        Collect(listDisplays, coinDisplays.Children.SelectMany(row => row.Children));
        Collect(listInsteads, coinInsteads.Children.SelectMany(row => row.Children));
        Collect(listDisplays, listObjectChilds.SelectMany(thing => thing.Find<RoadPiece>() is null ? thing.Children : [thing]));

        static void Collect(List<(SceneObject, Vector3)> list, IEnumerable<SceneObject> pieces) =>
            list.AddRange(pieces.Select(piece => (piece, piece.LocalPosition)));
    }

    /// <param name="handleSafe">Spread the work over the next frames.</param>
    public void Restart(bool handleSafe)
    {
        objectTwoSide?.SetActive(!Modules.HasLowEffects);
        (runReset, startReset) = (0, true);
        if (!handleSafe)
            Restore(int.MaxValue);
    }

    protected override void OnFrame() => Restore(handelPerTime);

    private void Restore(int most)
    {
        for (var done = 0; startReset && done < most; done++, runReset++)
        {
            var display = runReset - listInsteads.Count;
            if (display < 0)
                PutBack(listInsteads[runReset]);
            else if (display < listDisplays.Count)
                RoadPiece.Start(PutBack(listDisplays[display]));
            else
                startReset = false;
        }

        static SceneObject PutBack((SceneObject Piece, Vector3 Origin) entry) => entry.Piece.Hidden().At(entry.Origin);
    }
}
