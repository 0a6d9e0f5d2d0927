/*
 * Starts and ends the hero's power-ups: board, shoes, magnet, doubled multiplier and the three
 * flights. Starting one attaches any models it has, sets its flag and, but for the trampoline,
 * starts a timer; the matching Remove method undoes this. The setAni argument tells whether the
 * run mode or the fall clip must follow, which ResetItemUse turns off. PutOn and TakeOff keep flag
 * and models in step, and the flights share one speed factor and one collider width.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const float GainPopupSeconds = 0.3f;
    private const float TrampolineSpeedShare = 0.75f;

    /// <summary>The template of the board in use.</summary>
    public SceneObject mySkis = null!;

    private SceneObject? skisNow;

    public void UseSkis()
    {
        if (!IsPlaying || useBonus || !CheckAniAllowSkis() || totalSkis <= 0)
            return;

        Tutorial.Did(TutorialStep.DoubleTap);
        // Did moves the tutorial on only at the double-tap step. A tap at an earlier step
        // therefore leaves stepGuide below HeadStart and returns here before a board is spent.
        if (InTutorial && stepGuide < (int)TutorialStep.HeadStart)
            return;

        PlayAudioClipFree(audioUpSkis);
        StartTimer(TypeItems.hoverboard);
        useSkis = true;
        totalSkis--;
        SaveSkis();
        skisNow = SetModelUseItem(Owner, codeBody, mySkis, Worn.Board);
        // The run mode must be a board mode before a clip is chosen, as PlayRunClip may follow at
        // once.
        SetAniAfterFall();
        // Without a summoning clip the slowdown ends here. With one, it ends in SetReturnRunBasic
        // once the clip is over.
        if (aniCallSkis is null)
        {
            RemoveSpeedSlow();
            PlayRunClip();
        }
        else
        {
            CallAniNew(aniCallSkis, TypeAniRun.callSkis);
        }

        ResetDown();
    }

    public void RemoveSkisItem(bool setAni)
    {
        TakeOff(ref useSkis, Worn.Board);
        if (setAni)
            SetAniRemoveSkis();
    }

    public void RemoveMagnetItem(bool setAni)
    {
        TakeOff(ref useMagnet, Worn.Magnet);
        if (setAni)
            SetAniRemoveMagnet();
    }

    public void RemovePowerItem() => TakeOff(ref usePower, Worn.LeftShoe, Worn.RightShoe);

    public void RemoveXPointItem()
    {
        // Only the amount that was added is taken back, so boosters gained meanwhile stay: 5
        // doubles to 10, a booster makes 11, and the end leaves 6. The flag keeps a call without
        // doubling from subtracting.
        if (useXPoint)
            xPointPlayer -= numberXpoint;
        useXPoint = false;
        ShowMultiplier();
    }

    /// <summary>Ends every power-up at once, without changing the clip.</summary>
    public void ResetItemUse()
    {
        RemoveSkisItem(setAni: false);
        RemovePowerItem();
        RemoveMagnetItem(setAni: false);
        RemoveXPointItem();
        RemoveCableItem(setAni: false);
        RemoveRocketItem(setAni: false);
        RemoveJumperItem(setAni: false);
    }

    /// <summary>
    /// The number is the place of the icon in listIconItem. Among the kinds started here, only the
    /// hoverbike reaches the last case.
    /// </summary>
    private static void StartTimer(TypeItems kind) => SetPanelShowItem(kind, listIconItem[kind switch
    {
        TypeItems.hoverboard => 0,
        TypeItems.sneaker => 1,
        TypeItems.magnet => 2,
        TypeItems.jetpack => 3,
        TypeItems.xpoint => 4,
        _ => 5,
    }]);

    private static void RemoveProgress(TypeItems codeItem) => PanelShowUseItem.Of(codeItem)?.RemovePanel(handleContentInput: true);

    private void StartSneakers()
    {
        PutOn(ref usePower, (itemShoeLeft, Worn.LeftShoe), (itemShoeRight, Worn.RightShoe));
        StartTimer(TypeItems.sneaker);
    }

    private void StartMagnet()
    {
        PutOn(ref useMagnet, (itemMagnet, Worn.Magnet));
        StartTimer(TypeItems.magnet);
        SetAniAddMagnet();
    }

    private void StartDoubling()
    {
        // Taking another one while doubling is on only starts the timer again. A second doubling
        // would overwrite numberXpoint, and the removal would then take back the wrong amount.
        if (!useXPoint)
        {
            numberXpoint = xPointPlayer;
            RaiseMultiplier(numberXpoint);
        }

        useXPoint = true;
        StartTimer(TypeItems.xpoint);
    }

    private void RaiseMultiplier(int gain)
    {
        // The value counts at once, but the shown multiplier waits 0.3 seconds for the popup.
        xPointPlayer += gain;
        ShowPanelEffectAddPoint(gain, Vector3.Zero, containEffectAddPoint, GainPopupSeconds);
        After(GainPopupSeconds, UpdateXPoint);
    }

    private static void UpdateXPoint() => ShowMultiplier();

    private void StartFlight(TypeItems kind)
    {
        switch (kind)
        {
            case TypeItems.jetpack:
                PutOn(ref useRocket, (itemRocket, Worn.Jetpack));
                StartTimer(kind);
                SetAniAddRocket();
                break;
            case TypeItems.hoverbike:
                PutOn(ref useCable, (itemCable, Worn.Hoverbike));
                StartTimer(kind);
                SetAniAddCable();
                break;
            default:
                useJumper = true;
                SetAniAddJumper();
                break;
        }

        // The test relies on the SetAniAdd calls above: through LeaveGround they clear useJumper
        // when another flight begins, so a jetpack taken during a trampoline jump gets the full
        // speed and not three quarters.
        CreateEffectItemFly(useJumper ? TrampolineSpeedShare : 1);
        JumpHero();
    }

    private void RemoveJumperItem(bool setAni)
    {
        useJumper = false;
        EndFlight(setAni);
    }

    private void RemoveRocketItem(bool setAni)
    {
        TakeOff(ref useRocket, Worn.Jetpack);
        EndFlight(setAni);
    }

    private void RemoveCableItem(bool setAni)
    {
        TakeOff(ref useCable, Worn.Hoverbike);
        EndFlight(setAni);
    }

    private void EndFlight(bool setAni)
    {
        // The fall clip is chosen from the flight's run mode, which is still in place although the
        // flag is already off.
        if (setAni)
            SetAniRemoveJumperRocketCable();
        RemoveEffectItemFly();
    }

    /// <summary>The world speeds up, and the hero reaches twice as wide for coins.</summary>
    private void CreateEffectItemFly(float speedMore)
    {
        speedAddMoreUse = speedAddUseRocket * speedMore;
        parSpeedFly.Get<ParticleEmitter>().Play();
        // Twice the original width, not the present one, so a flight that begins during another
        // does not widen the collider again.
        myCollider.LocalScale = myCollider.LocalScale with { X = originScaleX * 2 };
    }

    private void RemoveEffectItemFly()
    {
        speedAddMoreUse = 1;
        parSpeedFly.Get<ParticleEmitter>().Stop();
        myCollider.LocalScale = myCollider.LocalScale with { X = originScaleX };
    }

    private void PutOn(ref bool isOn, params ReadOnlySpan<(SceneObject Template, string Name)> models)
    {
        // Models are attached only when the power-up was off, so a second pickup does not attach a
        // second set.
        foreach (var (template, name) in isOn ? [] : models)
            SetModelUseItem(Owner, codeBody, template, name);
        isOn = true;
    }

    /// <summary>
    /// Unlike PutOn, this does not look at the flag first, so ResetItemUse may call it for
    /// power-ups that are off.
    /// </summary>
    private void TakeOff(ref bool isOn, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            RemoveModelUseItem(Owner, name);
        isOn = false;
    }
}
