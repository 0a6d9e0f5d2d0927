namespace Kordane.Game;

/// <summary>A barrier or a pickup: something that decides anew whether it shows, each time its chunk is laid.</summary>
public abstract class RoadPiece : Component
{
    public int percentShow = 100;

    /// <summary>What takes this piece's place when it does not show: another piece, or a holder of pickups.</summary>
    public SceneObject? objectOther;

    /// <summary>The piece is live on the road.</summary>
    public bool startNow;

    /// <summary>The z of the end that the hero meets first.</summary>
    protected abstract float NearEnd { get; }

    /// <summary>The piece has its own reason to stay away just now.</summary>
    protected abstract bool IsUnwanted { get; }

    public void CallStart()
    {
        if (Modules.InTutorial || !SuitsStatus() || IsUnwanted)
        {
            Owner.Hide();
        }
        else if (Chance.Percent(percentShow))
        {
            startNow = true;
            Appear();
        }
        else
        {
            if (objectOther is not null)
                Start(objectOther);
            Owner.Hide();
        }
    }

    /// <summary>Shows a piece, or each piece in a holder, and lets it decide.</summary>
    public static void Start(SceneObject thing)
    {
        thing.Show();
        if (thing.Find<RoadPiece>() is { } piece)
        {
            piece.CallStart();
            return;
        }

        foreach (var child in thing.Children)
            Start(child);
    }

    protected abstract void Appear();

    /// <summary>While the hero is not yet running, the road just ahead of him stays clear.</summary>
    private bool SuitsStatus() => Modules.statusGame switch
    {
        StatusGame.play => true,
        StatusGame.bonusEffect when Modules.useBonus => true,
        StatusGame.menu or StatusGame.start or StatusGame.flyScene or StatusGame.bonusEffect => NearEnd > Modules.rangeTakeOff,
        _ => false,
    };
}
