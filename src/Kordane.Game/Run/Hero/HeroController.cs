using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>
/// The hero. He stays near z 0 and moves only sideways and up and down, while the road streams past him.
/// Pages show copies of him in showcase mode, which only play clips.
/// </summary>
public sealed partial class HeroController : Component
{
    private const float TrackHalfWidth = 10;
    private const float TrackBottom = -50;

    // What the pages know about this hero.
    public string idHero = FirstCode;
    public string codeBody = "N01";
    public float costHero = 10000;
    public int noteHero;
    public Picture? iconSale;
    public List<SceneObject> listObjectHide = [];
    public SceneObject pointShowHero = null!;
    public SceneObject modelIdelStun = null!, modelIdelWin = null!, modelIdelLose = null!;

    public SceneObject myCollider = null!;

    /// <summary>A factor of the speed of every action.</summary>
    public float numSpeedAct = 2;

    public StatusHero statusHero = StatusHero.run;

    /// <summary>0 for the hero of the run, more for a showcase copy.</summary>
    public int onlyShowMenu;

    private Body body = null!;
    private float originScaleX = 1, originScaleY = 1, originPointY = 0.5f;

    /// <summary>Riding the balloon, or being carried to or from the bonus road.</summary>
    private static bool IsCarried => statusGame is StatusGame.flyScene or StatusGame.bonusEffect;

    private Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <param name="indexValue">1 takes away the physics, and 2 the shadow too.</param>
    public void SetupShowMenu(int indexValue)
    {
        onlyShowMenu = indexValue;
        if (indexValue >= 1)
        {
            Owner.Find<Body>()?.Remove();
            myCollider.Destroy();
        }

        if (indexValue >= 2)
            Owner.Find<ShadowFixed>()?.Remove();
    }

    /// <summary>Sets the hero running in the centre lane, at the start of a run and after a revive.</summary>
    public void ReStart()
    {
        if (onlyShowMenu > 0)
            return;

        FollowCamera.ResetTimeFollow();
        ResetStatus();
        ResetDown();
        handleJumpSkisWall = 0;
        addMoreMove = Command.None;
        PlaceInLane(0);
        overBonusRoad = checkFalling = false;
        StartDropping();
        statusHero = StatusHero.run;
        typeAniRun = TypeAniRun.runNormal;
        PlayRunClip();

        // A crash soon after a landing has cancelled the call that takes the balloon off the road.
        DestroyBalloon();
        CancelDelayedCalls();
        After(timeFarEnemy, UpdateFarEnemy);
        Every(RoofCheckSeconds, CheckCeintBlock, firstAfter: RoofCheckSeconds);
    }

    protected override void OnCreated()
    {
        body = Owner.Find<Body>()!;
        (originScaleX, originScaleY, originPointY) = (myCollider.LocalScale.X, myCollider.LocalScale.Y, myCollider.LocalPosition.Y);
    }

    protected override void OnFrame()
    {
        // Some steps count frames, so they must stand still in a pause.
        if (onlyShowMenu > 0 || statusGame == StatusGame.stop || Clock.Scale == 0)
            return;

        ReturnRunBasic();
        RunMoveHero();
        RunJumpHero();
        RunBackHero();
        RunFlyBalloon();
        if (!IsPlaying)
            return;

        if (useBonus && Position.Y < BonusRoadBottom)
            SetDownBonusRoad(BonusEnding.Fell);
        else if (Position.Y < TrackBottom || Math.Abs(Position.X) > TrackHalfWidth)
            LeaveTrack();
    }

    private static void LeaveTrack()
    {
        startViewOnline = false;
        statusGame = StatusGame.over;
        HandleGameOver();
        PluginManager.Instance?.ShowLevelFailedInterstitialAd();
    }

    private static void RemoveSpeedSlow() => speedAddMoreUse = Math.Max(speedAddMoreUse, 1);

    /// <summary>Drops whatever lane change, jump or bounce is under way.</summary>
    private void ResetStatus()
    {
        mesStartMove = mesStartJump = mesStartBack = false;
        doneMoveLeftRight = doneJumpHero = doneBackHero = true;
    }

    /// <summary>Moves straight towards a point at z 0, at a speed in units a second.</summary>
    private void MoveTowards(float x, float y, float speed) => Position = Position.MovedTowards(new(x, y, 0), speed * Clock.Delta);
}
