using static Kordane.Game.Modules;
using static Kordane.Game.TypeAniRun;

namespace Kordane.Game;

public sealed partial class HeroController
{
    /// <summary>The revive box opens this long before the end of the die clip, counted at speed 1.</summary>
    private const float ReviveBoxLead = 2;

    /// <summary>Halts the hero after a versus race that he has won.</summary>
    public void SetStopGame()
    {
        SetRigibodyNormal();
        PlayIdleClip();
        statusHero = StatusHero.fallB;
        statusGame = StatusGame.stop;
        PageMainGame.Instance!.ButtonStopRecord();
        CancelDelayedCalls();
    }

    /// <summary>Called by a die clip, as the hero hits the screen.</summary>
    public void ShowPanelCrack()
    {
        if (panelCrackGlass.IsActive)
            return;

        panelCrackGlass.Show();
        PlayAudioClipFree(audioBrokenGlass);
        FollowCamera.ResetTimeFollow();
    }

    /// <summary>A stumble: the chaser comes a step nearer, and the road waits until the hero ends an action.</summary>
    private void ColliderObjectSlowSpeed()
    {
        if (!IsPlaying || InTutorial)
            return;

        distanceEnemy--;
        if (distanceEnemy > ChaserCaught)
        {
            speedAddMoreUse = speedSlowCollider;
            After(timeFarEnemy, UpdateFarEnemy);
        }
        else if (useSkis)
        {
            SacrificeBoard();
        }
        else
        {
            ColliderWithBarrier(TypeFalling.policeCatch);
        }

        PlayAudioClipFree(audioCollider);
    }

    private void UpdateFarEnemy() => distanceEnemy = Math.Min(distanceEnemy + 1, ChaserFar);

    /// <summary>The board takes a crash, and clears the road as it breaks.</summary>
    private void RebornSkis()
    {
        parSkisCollider.Position = Position;
        parSkisCollider.Get<ParticleEmitter>().Play();
        PlayAudioClipFree(audioParColSkis);
        ClearRoadAroundHero();
        SacrificeBoard();
    }

    private void SacrificeBoard()
    {
        RemoveProgress(TypeItems.hoverboard);
        distanceEnemy = ChaserFar;
        statusHero = StatusHero.run;
    }

    private void ColliderWithBarrier(TypeFalling typeDie)
    {
        if (statusGame == StatusGame.stop)
            return;

        if (useBonus)
        {
            SetDownBonusRoad(BonusEnding.Hit);
            return;
        }

        mesStartJump = false;
        doneJumpHero = true;
        SetBackObjectFollow();
        HandleBackHero(1);
        CancelDelayedCalls();

        (statusHero, var clip, var type) = typeDie switch
        {
            TypeFalling.backScene => (StatusHero.fallB, aniDieBackScene, dieBackScene),
            TypeFalling.back => (StatusHero.fallA, aniDieBack, dieBack),
            TypeFalling.policeCatch => (StatusHero.fallC, aniDieCatch, dieCatch),
            _ => (StatusHero.fallA, aniDieFront, dieFront),
        };
        CallAniNew(clip, type);
        if (typeDie == TypeFalling.backScene)
            FollowCamera.timeFollow = 0.01f;
        if (typeDie == TypeFalling.policeCatch)
            distanceEnemy = ChaserCaught;

        panelChallenge.Hide();
        statusGame = StatusGame.over;
        After((clip?.Length ?? 0) - ReviveBoxLead, ShowBoxSaveMe);
    }

    private void ShowBoxSaveMe()
    {
        if (statusGame == StatusGame.stop)
            return;

        PageMainGame.Instance!.ButtonStopRecord();
        if (startViewOnline || statusGame != StatusGame.over)
            return;

        if (bonusFirst == 0)
        {
            ShowBonusFirst();
            return;
        }

        mesSaveMeBox.OpenBox();
        mesSaveMeBox.Get<MessageSaveMe>().StartShowMessage();
    }
}
