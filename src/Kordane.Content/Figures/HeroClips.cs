/*
 * Bakes motions into clips and hands them to a hero's controller. Teach is the way in: its four
 * steps fill the controller's fields for running, surfing, flying and acting, through the helpers
 * at the end, which name the clips and make the magnet versions. All clips go through one cache
 * keyed by name, so the first hero pays for the baking and later ones receive the same objects.
 * The menu clips at the top come from that cache too, and serve figures that have no controller.
 */
using System.Collections.Concurrent;

namespace Kordane.Content;

/// <summary>The one set of clips that serves every hero. Lengths allow for the speeds at which the hero plays them.</summary>
public static class HeroClips
{
    private const float RunLength = 0.6f;
    private const float RideLength = 2.4f;
    private const float SideLength = 0.68f;
    private const float GlanceLength = 1.5f;
    private const float JumpLength = 2.1f;
    private const float FastJumpLength = 3.7f;
    private const float RollLength = 1.9f;
    private const float FallLength = 1.8f;
    private const float DieLength = 3;
    private const float BasketLength = 1.3f;

    /// <summary>
    /// The name alone is the key. Two different motions, or two lengths, under one name would both
    /// yield whichever was baked first, so each name must stand for one motion and one length.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Clip> Baked = new();

    /// <summary>
    /// Goes through the cache on each read, so every reader gets the same clip.
    /// </summary>
    public static Clip Idle => Bake("Idle", Moves.Idle, 4);

    public static Clip Victory => Bake("Victory", Moves.Cheer, 1.5f);

    public static Clip Dizzy => Bake("Dizzy", Moves.Dizzy, 2);

    public static Clip Sulk => Bake("Sulk", Moves.Sulk, 3);

    /// <summary>
    /// Running must come before flying, because TeachFlying copies aniFallNormal, which
    /// TeachRunning sets.
    /// </summary>
    public static void Teach(HeroController hero)
    {
        TeachRunning(hero);
        TeachSurfing(hero);
        TeachFlying(hero);
        TeachActing(hero);
    }

    /// <summary>
    /// Most left and right moves are one motion and its mirror, so a change to the left one changes
    /// the right as well.
    /// </summary>
    private static void TeachRunning(HeroController hero)
    {
        (hero.aniRunNormal, hero.aniRunMagnet) = Pair("Run", Moves.Run, RunLength);
        (hero.aniLeftNormal, hero.aniLeftMagnet) = Pair("StepLeft", Moves.Sidestep, SideLength);
        (hero.aniRightNormal, hero.aniRightMagnet) = Pair("StepRight", Moves.Sidestep.Mirrored(), SideLength);
        (hero.aniFallNormal, hero.aniFallMagnet) = Pair("Fall", Moves.Fall, FallLength);
        (hero.aniDownNormal, hero.aniDownMagnet) = Pairs("Roll", RollLength, Moves.Roll, Moves.Slide);
        (hero.aniJumpPower, hero.aniJumpMagnetPower) = Pairs("HighJump", FastJumpLength, Moves.Somersault, Moves.Twirl);
        hero.aniSideLeft = Bake("GlanceLeft", Moves.Glance, GlanceLength);
        hero.aniSideRight = Bake("GlanceRight", Moves.Glance.Mirrored(), GlanceLength);

        // With the magnet a jump plays faster, so its clip is longer.
        Motion[] jumps = [Moves.Hurdle, Moves.Hurdle.Mirrored(), Moves.TuckJump];
        // Written out rather than through Pairs, which gives both versions one length. Here the
        // plain jumps last 2.1 and the magnet ones 3.7.
        hero.aniJumpNormal = Variants("Jump", JumpLength, jumps);
        hero.aniJumpMagnet = Variants("MagnetJump", FastJumpLength, jumps.Select(Moves.WithMagnet));
    }

    private static void TeachSurfing(HeroController hero)
    {
        // Summoning the board has no magnet version, so it is baked alone.
        hero.aniCallSkis = Bake("Summon", Moves.Summon, 1.1f);
        (hero.aniRunSkis, hero.aniRunSkisMagnet) = Pair("Surf", Moves.Surf, RideLength);
        (hero.aniLeftSkis, hero.aniLeftSkisMagnet) = Pair("CarveLeft", Moves.Carve.Veering(-1), SideLength);
        (hero.aniRightSkis, hero.aniRightSkisMagnet) = Pair("CarveRight", Moves.Carve.Veering(1), SideLength);
        (hero.aniLeftSkisWall, hero.aniLeftSkisWallMagnet) = Pair("WallLeft", Moves.WallRide(-1), FallLength);
        (hero.aniRightSkisWall, hero.aniRightSkisWallMagnet) = Pair("WallRight", Moves.WallRide(1), FallLength);
        (hero.aniFallSkis, hero.aniFallSkisMagnet) = Pair("BoardFall", Moves.BoardFall, FallLength);
        (hero.aniDownSkis, hero.aniDownSkisMagnet) = Pairs("BoardDuck", RollLength, Moves.LieOnBoard);
        (hero.aniJumpSkis, hero.aniJumpSkisMagnet) = Pairs("Ollie", FastJumpLength, Moves.Ollie, Moves.BoardSpin);
        (hero.aniJumpSkisPower, hero.aniJumpSkisMagnetPower) = Pairs("HighOllie", 4.8f, Moves.BarrelRoll, Moves.BoardSpin);
    }

    private static void TeachFlying(HeroController hero)
    {
        (hero.aniRunRocket, hero.aniRunRocketMagnet) = Pair("Jet", Moves.Jet, RideLength);
        (hero.aniLeftRocket, hero.aniLeftRocketMagnet) = Pair("JetLeft", Moves.Jet.Held().Veering(-1), SideLength);
        (hero.aniRightRocket, hero.aniRightRocketMagnet) = Pair("JetRight", Moves.Jet.Held().Veering(1), SideLength);
        (hero.aniRunCable, hero.aniRunCableMagnet) = Pair("Mat", Moves.Sit, RideLength);
        (hero.aniLeftCable, hero.aniLeftCableMagnet) = Pairs("MatLeft", SideLength, Moves.Sit.Held().Veering(-1));
        (hero.aniRightCable, hero.aniRightCableMagnet) = Pairs("MatRight", SideLength, Moves.Sit.Held().Veering(1));
        // Leaving the jetpack and leaving the mat share one clip, so neither can be changed here
        // without the other.
        hero.aniFallRocket = hero.aniFallCable = Bake("Dismount", Moves.Dismount, 2.1f);
        hero.aniRunJumper = Bake("Bounce", Moves.Bounce, 4.5f);
        // Reads a field set earlier by TeachRunning; called before it, this would copy an empty
        // value.
        hero.aniFallJumper = hero.aniFallNormal;
        hero.aniRunBonus = Bake("Soar", Moves.Soar, 3);
        hero.aniMoveUp = Bake("ClimbIn", Moves.ClimbIn, BasketLength);
        hero.aniDriver = Bake("Sightsee", Moves.Sightsee, 3.6f);
        hero.aniMoveDown = Bake("ClimbOut", Moves.ClimbOut, BasketLength);
    }

    private static void TeachActing(HeroController hero)
    {
        hero.aniIdleMenu = Idle;
        hero.aniOhNoMenu = Bake("Startled", Moves.Startled, 0.9f);
        hero.aniVictory = Victory;
        hero.aniVictoryIdle = Bake("Proud", Moves.Proud, 4);
        hero.aniDieFront = Bake("FacePlant", Moves.FacePlant, DieLength);
        hero.aniDieBack = Bake("KnockedBack", Moves.KnockedBack, DieLength);
        hero.aniDieCatch = Bake("Caught", Moves.Caught, DieLength);
        // Goes to the cache directly because Bake cannot attach a call. The clip calls
        // ShowPanelCrack by name at the moment of impact; nameof keeps that name right if the
        // method is renamed.
        hero.aniDieBackScene = Baked.GetOrAdd("FlungAtScreen", name =>
            Moves.FlungAtScreen.ToClip(name, DieLength).Calls(nameof(HeroController.ShowPanelCrack), Moves.ScreenImpact));
    }

    /// <summary>
    /// When two threads ask at once, the motion may be baked twice, but only one result is stored
    /// and both receive it.
    /// </summary>
    private static Clip Bake(string name, Motion motion, float length) => Baked.GetOrAdd(name, _ => motion.ToClip(name, length));

    /// <summary>
    /// "Run" gives the clips "Run" and "MagnetRun", equal in length.
    /// </summary>
    private static (Clip Plain, Clip WithMagnet) Pair(string name, Motion motion, float length) =>
        (Bake(name, motion, length), Bake("Magnet" + name, motion.WithMagnet(), length));

    /// <summary>
    /// Adds a letter for each motion, so three jumps become "JumpA", "JumpB" and "JumpC". The list
    /// is new on each call, while the clips in it are shared.
    /// </summary>
    private static List<Clip> Variants(string name, float length, IEnumerable<Motion> motions) =>
        [.. motions.Select((motion, i) => Bake(name + (char)('A' + i), motion, length))];

    /// <summary>
    /// The magnet list keeps the order of the plain one, so the same index means the same move in
    /// both. A single motion still gives lists, of one clip each.
    /// </summary>
    private static (List<Clip> Plain, List<Clip> WithMagnet) Pairs(string name, float length, params Motion[] motions) =>
        (Variants(name, length, motions), Variants("Magnet" + name, length, motions.Select(Moves.WithMagnet)));
}
