using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>The chaser. He repeats what the hero did a moment ago, close behind him or out of sight.</summary>
public sealed class EnemyController : Component
{
    private const float Eagerness = 20;

    public ClipPlayer? aniEnemy;
    public Clip? aniRun, aniJump, aniFall, aniStan, aniAttack, aniIdleStart;
    public float numEditSpeed = 0.75f;

    /// <summary>The lag, in physics steps.</summary>
    public int timeDelayFollow = 10;

    public int speedMoveNearFar = 15;
    public float pointZNear, pointZFar, pointX;

    private readonly List<(Vector3 Position, StatusHero Status)> stepHero = [];
    private HeroController? myHero;
    private StatusHero mesRunAniNow = StatusHero.run, mesRunAniOld = StatusHero.run;
    private Vector3 detalPoint, pointNewEnemy;
    private int oldDistanceEnemy = ChaserNear;
    private bool mesMoveNearFar, overGame;
    private float speedMove = 1;

    private bool IsResting =>
        !myHero.Exists() || Clock.Scale == 0 || statusGame is StatusGame.menu or StatusGame.start or StatusGame.pause;

    /// <summary>Sets the chaser on the hero of a new run.</summary>
    public void ReStart(bool firstStart)
    {
        overGame = false;
        stepHero.Clear();
        SetNearFarPoint(newPointX: true);
        myHero = Hero;
        detalPoint = myHero.Owner.Position - Owner.Position;
        if (!firstStart)
            PlayRun();
    }

    public void SetNearFarPoint(bool newPointX)
    {
        var isNear = distanceEnemy < ChaserFar;
        var x = newPointX ? pointX : Owner.Position.X;
        Owner.Position = pointNewEnemy = new(x, mainCharacter.Position.Y, isNear ? pointZNear : pointZFar);
        if (isNear)
            ShowMesh();
        else
            HideMesh();
    }

    public void ShowMesh()
    {
        if (!useBonus)
            Owner.SetChildrenActive(true);
    }

    public void HideMesh() => Owner.SetChildrenActive(false);

    protected override void OnCreated() => CallAniNew(aniIdleStart, StatusHero.idle, loopAni: true);

    protected override void OnPhysicsStep()
    {
        if (IsResting)
            return;

        stepHero.Add((myHero!.Owner.Position, myHero.statusHero));
        if (stepHero.Count < timeDelayFollow)
            return;

        (var position, mesRunAniNow) = stepHero[0];
        stepHero.RemoveAt(0);
        if (statusGame == StatusGame.over)
            position.X = myHero.oldPointBefore.X;
        pointNewEnemy = position - detalPoint;
    }

    protected override void OnFrame()
    {
        if (IsResting)
            return;

        // After a revive the next crash gets its clip too.
        if (statusGame is not (StatusGame.over or StatusGame.stop))
            overGame = false;
        else if (!overGame)
            PlayEndClip(myHero!.statusHero);

        Glide();
        var target = pointNewEnemy with { Z = Owner.Position.Z };
        Owner.Position = Vector3.Lerp(Owner.Position, target, Math.Min(Clock.Delta * Eagerness, 1));
        if (IsPlaying && mesRunAniNow != mesRunAniOld)
        {
            PlayAnimation();
            mesRunAniOld = mesRunAniNow;
        }

        ReturnRunBasic();
    }

    private void PlayEndClip(StatusHero status)
    {
        overGame = status is StatusHero.fallA or StatusHero.fallB or StatusHero.fallC;
        if (overGame)
            CallAniNew(status == StatusHero.fallC ? aniAttack : aniStan, status, loopAni: false);
    }

    private void Glide()
    {
        if (distanceEnemy != oldDistanceEnemy && distanceEnemy != ChaserCaught)
        {
            (oldDistanceEnemy, speedMove, mesMoveNearFar) = (distanceEnemy, speedGame * speedMoveNearFar, true);
            if (distanceEnemy == ChaserNear)
                ShowMesh();
        }

        if (!mesMoveNearFar)
            return;

        var target = oldDistanceEnemy == ChaserFar ? pointZFar : pointZNear;
        var z = Owner.Position.Z.MovedTowards(target, speedMove * Clock.Delta);
        Owner.Position = Owner.Position with { Z = z };
        mesMoveNearFar = z != target;
        if (!mesMoveNearFar && oldDistanceEnemy == ChaserFar)
            HideMesh();
    }

    private void ReturnRunBasic()
    {
        if (statusGame != StatusGame.over && aniEnemy is { IsPlaying: false } && mesRunAniNow != StatusHero.fall)
            PlayAnimation();
    }

    private void PlayAnimation()
    {
        if (mesRunAniNow == StatusHero.run)
            PlayRun();
        else if (mesRunAniNow is StatusHero.jump or StatusHero.fall)
            CallAniNew(mesRunAniNow == StatusHero.jump ? aniJump : aniFall, mesRunAniNow, loopAni: false);
    }

    private void PlayRun() => CallAniNew(aniRun, StatusHero.run, loopAni: true, moreSpeedAni, maxSpeedAni);

    private void CallAniNew(Clip? clip, StatusHero typeAni, bool loopAni, float speedAdd = 0, float maxSpeed = float.MaxValue)
    {
        if (aniEnemy is null || clip is null)
            return;

        mesRunAniNow = typeAni;
        aniEnemy.Play(clip, loopAni, Math.Min(numEditSpeed + speedAdd, maxSpeed));
    }
}
