/*
 * Holds the hero's clips and picks the one that suits his action and the way he runs. The Play
 * methods map the run mode typeAniRun, or for walls the side and useMagnet, to a clip and its
 * TypeAniRun value, and hand both to CallAniNew. That method starts the clip and stores the value
 * in mesAniRunNow, which the landing code reads. An unassigned clip or an empty list arrives there
 * as null, and then the clip that is running goes on. CallAniMenu plays a clip without touching
 * mesAniRunNow.
 */
using static Kordane.Game.Modules;
using static Kordane.Game.TypeAniRun;

namespace Kordane.Game;

public sealed partial class HeroController
{
    /// <summary>
    /// Multiplied by numSpeedAni in CallAniNew: at its default of 3 a side clip plays at 2.25, a
    /// quick jump at 5.25 and a sneaker jump at 6.
    /// </summary>
    private const float SideClipFactor = 0.75f, QuickJumpFactor = 1.75f, SneakerJumpFactor = 2;

    public ClipPlayer? aniHero;
    public float numSpeedAni = 3;

    public Clip? aniRunNormal, aniRunMagnet, aniRunSkis, aniRunSkisMagnet, aniRunRocket, aniRunRocketMagnet;
    public Clip? aniRunJumper, aniRunCable, aniRunCableMagnet, aniRunBonus;
    public Clip? aniLeftNormal, aniLeftMagnet, aniLeftSkis, aniLeftSkisMagnet, aniLeftRocket, aniLeftRocketMagnet;
    public Clip? aniRightNormal, aniRightMagnet, aniRightSkis, aniRightSkisMagnet, aniRightRocket, aniRightRocketMagnet;
    public Clip? aniLeftSkisWall, aniRightSkisWall, aniLeftSkisWallMagnet, aniRightSkisWallMagnet;
    public Clip? aniFallNormal, aniFallMagnet, aniFallSkis, aniFallSkisMagnet, aniFallRocket, aniFallJumper, aniFallCable;
    public Clip? aniDieFront, aniDieBack, aniDieBackScene, aniDieCatch;
    public Clip? aniMoveUp, aniMoveDown, aniDriver;
    public Clip? aniIdleMenu, aniOhNoMenu, aniSideLeft, aniSideRight, aniCallSkis, aniVictory, aniVictoryIdle;

    // One of each list is drawn every time.
    public List<Clip> aniJumpNormal = [], aniJumpMagnet = [], aniJumpSkis = [], aniJumpSkisMagnet = [];
    /// <summary>
    /// Drawn from while usePower is set, even if JumpHero leaps only to the normal height for want
    /// of headroom.
    /// </summary>
    public List<Clip> aniJumpPower = [], aniJumpMagnetPower = [], aniJumpSkisPower = [], aniJumpSkisMagnetPower = [];
    public List<Clip> aniDownNormal = [], aniDownMagnet = [], aniDownSkis = [], aniDownSkisMagnet = [];
    public List<Clip> aniLeftCable = [], aniRightCable = [], aniLeftCableMagnet = [], aniRightCableMagnet = [];

    /// <summary>The clip started last. A contact clears it, so that even a jump or fall clip gives way to running.</summary>
    public TypeAniRun mesAniRunNow = runNormal;

    /// <summary>Plays a clip for a page.</summary>
    /// <returns>How many seconds it takes.</returns>
    public float CallAniMenu(Clip? clip, float speedAni, bool loopAni)
    {
        if (aniHero is null || clip is null)
            return 0;

        aniHero.Play(clip, loopAni, speedAni);
        // A clip of 6 seconds at speed 3 takes 2. For a looping clip this is the length of one
        // round.
        return clip.Length / speedAni;
    }

    /// <summary>
    /// Null for an empty list, which CallAniNew takes as nothing to play.
    /// </summary>
    private static Clip? AnyOf(List<Clip> clips) => clips.Count > 0 ? Chance.Pick(clips) : null;

    private void CallAniNew(
        Clip? aniClip, TypeAniRun typeAni, bool loopAni = false,
        float speedMore = 1, float speedAdd = 0, float maxSpeed = float.MaxValue)
    {
        // Returns before mesAniRunNow changes, so that a clip which never started is not recorded.
        if (aniHero is null || aniClip is null)
            return;

        mesAniRunNow = typeAni;
        // The factor comes first, then the addition, and the cap last. With numSpeedAni at 3 the
        // idle clip gets min(3 * 1 + 0, 1) = 1.
        aniHero.Play(aniClip, loopAni, Math.Min(numSpeedAni * speedMore + speedAdd, maxSpeed));
    }

    /// <summary>
    /// Run modes that are not listed fall through to the jumper clip.
    /// </summary>
    private Clip? RunClip() => typeAniRun switch
    {
        runNormal => aniRunNormal,
        runMagnet => aniRunMagnet,
        runSkis => aniRunSkis,
        runSkisMagnet => aniRunSkisMagnet,
        runRocket => aniRunRocket,
        runRocketMagnet => aniRunRocketMagnet,
        runCable => aniRunCable,
        runCableMagnet => aniRunCableMagnet,
        _ => aniRunJumper,
    };

    private void PlayRunClip() => CallAniNew(RunClip(), typeAniRun, loopAni: true, speedAdd: moreSpeedAni, maxSpeed: maxSpeedAni);

    private void PlayIdleClip() => CallAniNew(aniIdleMenu, idleMenu, loopAni: true, maxSpeed: 1);

    private void PlaySideClip(int side)
    {
        var left = side == Left;
        var clip = typeAniRun switch
        {
            runNormal => left ? aniLeftNormal : aniRightNormal,
            runMagnet => left ? aniLeftMagnet : aniRightMagnet,
            runSkis => left ? aniLeftSkis : aniRightSkis,
            runSkisMagnet => left ? aniLeftSkisMagnet : aniRightSkisMagnet,
            runRocket => left ? aniLeftRocket : aniRightRocket,
            runRocketMagnet => left ? aniLeftRocketMagnet : aniRightRocketMagnet,
            runCable => AnyOf(left ? aniLeftCable : aniRightCable),
            runCableMagnet => AnyOf(left ? aniLeftCableMagnet : aniRightCableMagnet),
            _ => null,
        };
        // In a mode not listed above, the sum from ForRunMode need not name a side clip. It is
        // dropped there, because the clip is null.
        CallAniNew(clip, ForRunMode(left ? moveNormalLeft : moveNormalRight), speedMore: SideClipFactor);
    }

    private void PlayJumpClip()
    {
        // The other run modes get an empty list, so a jump in them leaves the current clip
        // running.
        var (clips, type, factor) = (typeAniRun, usePower) switch
        {
            (runNormal, false) => (aniJumpNormal, jumpNormal, 1),
            (runNormal, true) => (aniJumpPower, jumpPower, SneakerJumpFactor),
            (runMagnet, false) => (aniJumpMagnet, jumpMagnet, QuickJumpFactor),
            (runMagnet, true) => (aniJumpMagnetPower, jumpMagnetPower, SneakerJumpFactor),
            (runSkis, false) => (aniJumpSkis, jumpSkis, QuickJumpFactor),
            (runSkis, true) => (aniJumpSkisPower, jumpSkisPower, QuickJumpFactor),
            (runSkisMagnet, false) => (aniJumpSkisMagnet, jumpSkisMagnet, QuickJumpFactor),
            (runSkisMagnet, true) => (aniJumpSkisMagnetPower, jumpSkisMagnetPower, QuickJumpFactor),
            _ => ([], none, 1),
        };
        // Of the four sneaker jumps, the two without a board loop and the two on a board play
        // once.
        CallAniNew(AnyOf(clips), type, loopAni: type is jumpPower or jumpMagnetPower, factor);
    }

    /// <summary>
    /// OnGround gives null outside the four ground modes, and the empty list turns that into no
    /// clip.
    /// </summary>
    private void PlayRollClip() =>
        CallAniNew(AnyOf(OnGround(aniDownNormal, aniDownMagnet, aniDownSkis, aniDownSkisMagnet) ?? []), ForRunMode(downNormal));

    private void SetAniFalling()
    {
        CallAniNew(OnGround(aniFallNormal, aniFallMagnet, aniFallSkis, aniFallSkisMagnet), ForRunMode(fallNormal));
        // Set even when no clip was found, so the state follows the fall and not the animation.
        statusHero = StatusHero.fall;
    }

    /// <summary>
    /// RideWall sets handleJumpSkisWall before it calls this. While that is not 0, a new contact
    /// does not clear the type stored here.
    /// </summary>
    private void PlayWallClip(bool onLeft)
    {
        var (clip, type) = (onLeft, useMagnet) switch
        {
            (true, false) => (aniLeftSkisWall, wallLeftSkis),
            (true, true) => (aniLeftSkisWallMagnet, wallLeftSkisMagnet),
            (false, false) => (aniRightSkisWall, wallRightSkis),
            (false, true) => (aniRightSkisWallMagnet, wallRightSkisMagnet),
        };
        CallAniNew(clip, type);
    }

    /// <summary>The side, roll and fall clips are numbered in the order of the run modes.</summary>
    private TypeAniRun ForRunMode(TypeAniRun first) => first + (typeAniRun - runNormal);

    /// <summary>
    /// Chooses one of four values by run mode. T is a single clip for falls and a list of clips for
    /// rolls, so both share the same choice.
    /// </summary>
    private T? OnGround<T>(T? normal, T? magnet, T? board, T? boardAndMagnet) where T : class => typeAniRun switch
    {
        runNormal => normal,
        runMagnet => magnet,
        runSkis => board,
        runSkisMagnet => boardAndMagnet,
        _ => null,
    };
}
