/*
 * Keeps the run mode in step with the power-ups and decides what follows when a clip ends. The
 * SetAniAdd and SetAniRemove methods change typeAniRun, from which the run clip is played, while
 * mesAniRunNow tells which clip is on now. ReturnRunBasic is called in each active frame and leads
 * finished clips back to running or on to the next stage of the balloon ride. The range checks and
 * the magnet arithmetic depend on the order of the members of TypeAniRun.
 */
using static Kordane.Game.Modules;
using static Kordane.Game.TypeAniRun;

namespace Kordane.Game;

public sealed partial class HeroController
{
    /// <summary>The run mode, which follows the power-ups and chooses the clips.</summary>
    public TypeAniRun typeAniRun = runNormal;

    /// <summary>The board that is put away during a flight.</summary>
    private SceneObject? skisHide;

    private static bool CheckAniAllowDown() => !IsInFlight;

    private static bool CheckAniAllowSkis() => !useSkis && !IsInFlight;

    private bool CheckAniAllowJump() => mesAniRunNow is not (>= jumpNormal and <= jumpSkisMagnetPower) && !IsInFlight;

    private bool CheckAniRunBasic() => mesAniRunNow is >= runNormal and <= runJumper;

    private bool CheckAniAllowReturnRun() => mesAniRunNow is not (>= jumpNormal and <= fallJumper);

    /// <summary>Goes on when a clip that plays once has ended.</summary>
    private void ReturnRunBasic()
    {
        // Nothing happens until the present clip has stopped.
        if (aniHero is { IsPlaying: true })
            return;

        // The balloon ride goes from clip to clip: the end of balloonUp starts the looping ride,
        // and the end of balloonDown returns the game to play.
        if (statusGame == StatusGame.flyScene && mesAniRunNow == balloonUp)
        {
            CallAniNew(aniDriver, balloonDriver, loopAni: true, maxSpeed: maxSpeedAni);
            FlyBalloon();
        }
        else if (statusGame == StatusGame.flyScene && mesAniRunNow == balloonDown)
        {
            SetReturnRunBasic(autoReturn: true);
            statusGame = StatusGame.play;
        }
        else if (IsPlaying && !CheckAniRunBasic())
        {
            SetReturnRunBasic(autoReturn: true);
        }
    }

    private void SetReturnRunBasic(bool autoReturn)
    {
        // ResetDown stands first, so a roll ends even when a later test stops the method. A fall
        // that has just begun keeps its own clip, and an automatic return does not cut short a
        // jump or fall mode.
        if (ResetDown(addFore: true, checkDown: true) || overBonusRoad || (autoReturn && !CheckAniAllowReturnRun()))
            return;

        // Read before PlayRunClip, which replaces the current clip.
        var wasSummoningBoard = mesAniRunNow == callSkis;
        PlayRunClip();
        statusHero = StatusHero.run;
        if (wasSummoningBoard)
        {
            RemoveSpeedSlow();
            return;
        }

        if (typeAniRun is runSkis or runSkisMagnet && skisHide.Exists())
            skisHide.Show();
        AutoControlLast();
    }

    // Each mode with the magnet is numbered right after its twin without.
    private void SetAniAddMagnet() =>
        ChangeRunMode(typeAniRun is runNormal or runSkis or runRocket or runCable ? typeAniRun + 1 : typeAniRun);

    /// <summary>
    /// Only the four listed modes have a magnet twin to step back from. The trampoline has none, so
    /// its mode stays the same.
    /// </summary>
    private void SetAniRemoveMagnet() =>
        ChangeRunMode(typeAniRun is runMagnet or runSkisMagnet or runRocketMagnet or runCableMagnet ? typeAniRun - 1 : typeAniRun);

    private void SetAniRemoveSkis() =>
        ChangeRunMode(typeAniRun switch { runSkis => runNormal, runSkisMagnet => runMagnet, _ => typeAniRun });

    private void ChangeRunMode(TypeAniRun mode)
    {
        var changes = mode != typeAniRun;
        typeAniRun = mode;

        // The balloon ride waits for the ends of its own clips, so nothing may replace them.
        if (changes && !IsCarried)
            PlayRunClip();
        // The roll ends even if the mode has not changed.
        ResetDown();
    }

    private void SetAniAddRocket()
    {
        // The mode is set directly, not through ChangeRunMode, so the clip starts even if the mode
        // is the same as before.
        LeaveGround(keeping: TypeItems.jetpack);
        typeAniRun = useMagnet ? runRocketMagnet : runRocket;
        PlayRunClip();
    }

    private void SetAniAddCable()
    {
        LeaveGround(keeping: TypeItems.hoverbike);
        typeAniRun = useMagnet ? runCableMagnet : runCable;
        PlayRunClip();
    }

    private void SetAniAddJumper()
    {
        LeaveGround(keeping: TypeItems.trampoline);
        typeAniRun = runJumper;
        CallAniNew(aniRunJumper, runJumper);
        ResetDown();
    }

    private void SetAniAddBalloon()
    {
        LeaveGround(keeping: TypeItems.balloon);
        // The mode is prepared for after the ride: when balloonDown ends, the run clip is chosen
        // from it.
        SetAniAfterFall();
        CallAniNew(aniMoveUp, balloonUp);
    }

    /// <summary>Puts the board away, and ends every flight but the one that is beginning.</summary>
    private void LeaveGround(TypeItems keeping)
    {
        // The hidden board is remembered, so that SetReturnRunBasic can show it when the hero runs
        // on a board again.
        skisHide = HideModelUseItem(Owner, Worn.Board);
        // This can only clear the flag. StartFlight has already set it when the trampoline is the
        // flight to keep.
        useJumper &= keeping == TypeItems.trampoline;
        if (keeping != TypeItems.jetpack)
        {
            // The timer goes together with the model, or it would run on for a flight that is
            // over.
            RemoveProgress(TypeItems.jetpack);
            TakeOff(ref useRocket, Worn.Jetpack);
        }

        if (keeping != TypeItems.hoverbike)
        {
            RemoveProgress(TypeItems.hoverbike);
            TakeOff(ref useCable, Worn.Hoverbike);
        }
    }

    private void SetAniRemoveJumperRocketCable()
    {
        // The flight mode is read here, before SetAniAfterFall overwrites it. Outside a flight
        // there is no clip to pass on.
        var (clip, type) = typeAniRun switch
        {
            runRocket or runRocketMagnet => (aniFallRocket, fallRocket),
            runCable or runCableMagnet => (aniFallCable, fallCable),
            runJumper => (aniFallJumper, fallJumper),
            _ => (null, none),
        };
        CallAniNew(clip, type);
        SetAniAfterFall();
    }

    /// <summary>
    /// Works from the flags and not from the old mode, so a magnet that ran out during the flight
    /// is left out. Board and magnet together give runSkisMagnet.
    /// </summary>
    private void SetAniAfterFall() =>
        typeAniRun = useSkis ? (useMagnet ? runSkisMagnet : runSkis) : useMagnet ? runMagnet : runNormal;
}
