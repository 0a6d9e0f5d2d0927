using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>
/// The chaser. He treads the hero's own path, close behind or out of sight: he does what the hero did where the hero did
/// it, so he jumps, ducks and changes lane at the very spots of the road, and clears what the hero cleared.
/// </summary>
public sealed class EnemyController : Component
{
    private const float Eagerness = 20;

    /// <summary>
    /// How far the hero reaches below and behind the feet, towards the camera: heels, a board, and the whole length of a
    /// hero lying after a crash.
    /// </summary>
    private static readonly Vector3 HeelReach = new(0, 0, 0.7f), BoardReach = new(0, 0.3f, 1.5f), FallenReach = new(0, 0, 4);

    /// <summary>Half the breadth of his body, without his swinging fists.</summary>
    private const float BodyHalfWidth = 0.9f;

    /// <summary>How long his clip takes to bring him down into a duck.</summary>
    private const float DuckingSeconds = 0.2f;

    /// <summary>
    /// Room just above a surface: where the look down for the top of what the hero's steps cleared begins, and the part of
    /// him that may touch what he stands on.
    /// </summary>
    private const float Clearance = 0.3f;

    /// <summary>Room kept between the top of his cap and the camera's line to the hero's feet.</summary>
    private const float SightMargin = 0.3f;

    public ClipPlayer? aniEnemy;
    public Clip? aniRun, aniJump, aniFall, aniStan, aniAttack, aniIdleStart;

    /// <summary>Ducks under what the hero rolled under.</summary>
    public Clip? aniDown;
    public float numEditSpeed = 0.75f;

    /// <summary>From his soles to the top of his cap, standing and ducking, and how far ahead of his middle his cap and fists reach.</summary>
    public float heightStanding = 4, heightDucking = 2, reachForward = 1;

    public int speedMoveNearFar = 15;
    public float pointZNear, pointZFar, pointX;

    private readonly List<Footstep> stepHero = [];
    private readonly List<Collider> nearby = [];
    private HeroController? myHero;
    private StatusHero mesRunAniNow = StatusHero.run, mesRunAniOld = StatusHero.run;
    private Vector3 detalPoint, pointNewEnemy, lastFeet;
    private int oldDistanceEnemy = ChaserNear;
    private bool mesMoveNearFar, overGame, isWanted, isInTheWay;
    private bool? isShown;
    private float speedMove = 1;
    private float duckedFor;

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
            ShowWhile(wanted: true, isInTheWay);
    }

    public void HideMesh() => ShowWhile(wanted: false, isInTheWay);

    protected override void OnCreated() => CallAniNew(aniIdleStart, StatusHero.idle, loopAni: true);

    protected override void OnPhysicsStep()
    {
        if (IsResting)
            return;

        var hero = myHero!;
        var status = hero.isDown ? StatusHero.down : hero.statusHero;

        // The road runs backwards before the bonus road and recoils after a crash: steps on road since taken back are no path.
        if (stepHero.Count > 0 && Road.Travelled < stepHero[^1].Travelled)
            stepHero.Clear();
        stepHero.Add(new(hero.Owner.Position, status, Road.Travelled));

        // Where the road has carried the spot that the hero passed, as far behind him as the chaser is.
        var reached = Road.Travelled - (hero.Owner.Position.Z - Owner.Position.Z);
        while (stepHero.Count > 1 && stepHero[1].Travelled <= reached)
            stepHero.RemoveAt(0);

        var step = stepHero[0];
        var position = step.Position;
        if (stepHero.Count > 1 && stepHero[1] is var next && next.Travelled > step.Travelled && reached > step.Travelled)
            position = Vector3.Lerp(position, next.Position, (reached - step.Travelled) / (next.Travelled - step.Travelled));

        // He ducks as soon as the hero does, which keeps him out of the way, and until he is past what the hero rolled under.
        mesRunAniNow = hero.isDown ? StatusHero.down : step.Status;

        // He keeps to the lanes: a move out towards a wall and the bounce back are the hero's alone.
        var outermost = hero.moveLeftRight;
        position.X = statusGame == StatusGame.over ? hero.oldPointBefore.X : Math.Clamp(position.X, -outermost, outermost);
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

        // In the hero's steps exactly, or he would cut the corners that the hero went round; after a crash he turns to the lane.
        Owner.Position = IsPlaying ? target : Vector3.Lerp(Owner.Position, target, Math.Min(Clock.Delta * Eagerness, 1));
        if (IsPlaying && mesRunAniNow != mesRunAniOld)
        {
            PlayAnimation();
            mesRunAniOld = mesRunAniNow;
        }

        ReturnRunBasic();
    }

    /// <summary>After the camera has followed the hero.</summary>
    protected override void OnAfterFrame()
    {
        if (!IsResting)
            KeepOutOfSight();
    }

    /// <summary>
    /// He stays below the camera's line to the hero's feet, so that he never hides the hero, but never sinks into what he
    /// clears. Where even the top of that is in the line, on a roof that the hero has dropped from, he waits out of sight.
    /// </summary>
    private void KeepOutOfSight()
    {
        if (statusGame is not (StatusGame.play or StatusGame.over) || myHero!.statusHero == StatusHero.fallC)
        {
            ShowWhile(isWanted, inTheWay: false);
            return;
        }

        var eye = _heroCamera.Owner.Position;

        // The hero's body moves after this, by about as much as in the frame before.
        var now = myHero.Owner.Position;
        var feet = now with { Y = Math.Min(now.Y, 2 * now.Y - lastFeet.Y) } - LowestReach();
        lastFeet = now;
        var here = Owner.Position;
        var front = here.Z + reachForward;
        duckedFor = mesRunAniNow == StatusHero.down && IsPlaying ? duckedFor + Clock.Delta : 0;
        var height = duckedFor > DuckingSeconds ? heightDucking : heightStanding;
        var sight = eye.Y + (feet.Y - eye.Y) * (front - eye.Z) / (feet.Z - eye.Z) - SightMargin - height;
        var trodden = here with { Y = Math.Max(pointNewEnemy.Y, 0) + Clearance };
        var ground = Stage.Physics.Ray(trodden, -Vector3.UnitY) is { } hit
            ? hit.Point.Y
            : 0;
        Owner.Position = here with { Y = Math.Max(ground, Math.Min(here.Y, sight)) };
        ShowWhile(isWanted, inTheWay: ground > sight || IsInsideBarrier(height));
    }

    /// <summary>An oncoming bus may reach him before he has left its lane, where the hero left it in time.</summary>
    private bool IsInsideBarrier(float height)
    {
        var half = new Vector3(BodyHalfWidth, height / 2 - Clearance, BodyHalfWidth);
        var middle = Owner.Position + Vector3.UnitY * (height / 2 + Clearance);
        foreach (var other in Stage.Physics.Within(middle, half.Length(), nearby))
        {
            if (other is { Kind: ColliderKind.Solid, Shape: not ColliderShape.Ramp } && other.Owner.Layer == Layers.Barrier
                && Vector3.LessThanAll(Vector3.Abs(other.Volume.Centre - middle), other.Volume.Half + half))
                return true;
        }

        return false;
    }

    /// <summary>The lowest and nearest to the camera that the hero reaches, from the feet.</summary>
    private Vector3 LowestReach() => myHero!.statusHero is StatusHero.fallA or StatusHero.fallB ? FallenReach
        : useSkis ? BoardReach
        : HeelReach;

    /// <param name="wanted">He is near, or gliding near.</param>
    /// <param name="inTheWay">He would hide the hero.</param>
    private void ShowWhile(bool wanted, bool inTheWay)
    {
        (isWanted, isInTheWay) = (wanted, inTheWay);
        if (isShown == (wanted && !inTheWay))
            return;

        isShown = wanted && !inTheWay;
        Owner.SetChildrenActive(isShown.Value);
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
        else if (mesRunAniNow is StatusHero.jump or StatusHero.fall or StatusHero.down)
            CallAniNew(mesRunAniNow switch { StatusHero.jump => aniJump, StatusHero.fall => aniFall, _ => aniDown }, mesRunAniNow, loopAni: false);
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
