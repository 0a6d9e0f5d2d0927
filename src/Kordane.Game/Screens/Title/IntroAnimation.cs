namespace Kordane.Game;

/// <summary>The little theatre behind the menu, and the way from it into a run.</summary>
public sealed class IntroAnimation : Component
{
    private const float WalkSeconds = 3;
    private const float StartSeconds = 1.25f, HandOverSeconds = 2;

    public static IntroAnimation? Instance;

    /// <summary>The left one, then the right one.</summary>
    public SceneObject[] curtains = [];

    public SceneObject defaultTamarel = null!, ratWalk = null!, ladduPlate = null!;

    /// <summary>The template of the rat that makes off with the plate.</summary>
    public SceneObject ratJump = null!;

    /// <summary>For each hero, in the order of the codes, the mesh of each bone.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, Mesh>> _tamarelSprites = [];

    public Vector3 l_CurtainPos = new(0.41f, 0.48f, -2.61f), r_CurtainPos = new(-0.37f, 0.48f, -2.61f);
    public Vector3 ladduPlateStartingPos = new(-0.273f, -0.13f, -0.609f), ladduPlatePos = new(0, 0.65f, 0);
    public Vector3 ratWalkPos = new(-0.434f, -0.1996f, -0.5932f);
    public Quaternion ratStraightRot = Quaternion.Identity, ratReturnRot = Quaternion.Identity;

    // Where the rat turns round.
    public float ratStraightZ = -1.23f, ratReturnZ = -0.56f;

    private SceneObject? ratJumping;

    /// <summary>The way into a run has begun.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Sets the scene for the menu. The real hero waits out of sight.</summary>
    public void IntroStarting()
    {
        IsLeaving = false;
        Owner.At(0, Modules.pointHeroTerrain).Show();
        CancelDelayedCalls();
        StopRoutines();
        Owner.Get<StateMachine>().Fire(PageMainGame.ResetTrigger);
        InitialCheckingCharacter();
        Modules.mainCharacter.Hide();
        TamarelIntroAnim.Instance!.CallTamarelAnimation(TamarelIntroAnim.Instance.tamarelIntroIdleClip, loopAni: true);

        SendThiefAway();
        ratWalk.At(ratWalkPos).Show();
        RatStraightMove();
        curtains[0].At(l_CurtainPos);
        curtains[1].At(r_CurtainPos);
    }

    public void StartIntroAnimation()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        TamarelIntroAnim.Instance!.CallTamarelAnimation(TamarelIntroAnim.Instance.tamarelJumpClip, loopAni: false);
        PageMainGame.Instance!.containUIMenu.Hide();
        Owner.Get<StateMachine>().Fire(PageMainGame.PlayTrigger);
        ratWalk.Hide();
        SendThiefAway();
        ratJumping = ratJump.Copy(Owner).At(ratWalk.LocalPosition);
        After(StartSeconds, StartGame);
        After(HandOverSeconds, OffIntroCharacters);
    }

    /// <summary>Called by the theatre's clip, as the rat reaches the plate.</summary>
    public void TakeLadduPlate()
    {
        if (ratJumping.Exists())
            ladduPlate.At(ladduPlatePos).SetParent(ratJumping.Children[0]);
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>Comes after the main page's first frame, which made the hero that is to wait out of sight.</summary>
    protected override void OnFirstFrame() => IntroStarting();

    private static void StartGame() => PageMainGame.Instance!.ClickPlayGame(playAudio: true);

    /// <summary>The title character turns into the real hero before the player's eyes, so the two must look alike.</summary>
    private void InitialCheckingCharacter()
    {
        if (_tamarelSprites.ElementAtOrDefault(Modules.IntParseFast(Modules.codeHeroUse) - 1) is not { } skin)
            return;

        foreach (var (bone, mesh) in skin)
            defaultTamarel.FindDescendant(bone)!.Get<MeshView>().Mesh = mesh;
    }

    private void OffIntroCharacters()
    {
        IsLeaving = false;
        Modules.mainCharacter.Show();
        Modules.Hero.CallAniMenu(Modules.Hero.aniRunNormal, 1, loopAni: true);
        Owner.Hide();
    }

    /// <summary>The plate is taken back first, or it would go with the rat.</summary>
    private void SendThiefAway()
    {
        ladduPlate.At(ladduPlateStartingPos).SetParent(Owner);
        ratJumping?.Destroy();
    }

    private void RatStraightMove() => Walk(ratStraightRot, ratStraightZ, then: RatReturnMove);

    private void RatReturnMove() => Walk(ratReturnRot, ratReturnZ, then: RatStraightMove);

    private void Walk(Quaternion facing, float toZ, Action then)
    {
        ratWalk.Rotation = facing;
        Tween(ratWalk.Position.Z, toZ, WalkSeconds, z => ratWalk.Position = ratWalk.Position with { Z = z }, then);
    }
}
