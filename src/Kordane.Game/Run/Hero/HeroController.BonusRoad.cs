/*
 * Takes the hero onto the bonus road and back, changing the scene while the panel covers the
 * screen. StartBonusRoad makes him jump, and WaitsForBonusRoad holds him at the top, begins the
 * preview under cover and returns to play once startBonusRoad is set. SetDownBonusRoad ends the
 * visit, and CheckEffectBonusDone polls for the cover before it puts him above an ordinary road.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    /// <summary>The state in which the covering effect hides the whole screen.</summary>
    public const string CoveredState = "BGEffectBonusRoadShow";

    private const float BonusRoadBottom = -5;
    private const float CoverPollSeconds = 0.1f;

    /// <summary>The hero is out of sight while the bonus road is previewed.</summary>
    public bool hideMeshBonus;

    /// <summary>The bonus road is being left.</summary>
    private bool overBonusRoad;

    private enum BonusEnding
    {
        Fell,
        Hit,
        Box,
    }

    private static bool IsScreenCovered => panelBGEffectBonus.Get<StateMachine>().State.Name == CoveredState;

    private static EnemyController Chaser => PageMainGame.Instance!.createEnemyLeft!.Get<EnemyController>();

    /// <summary>
    /// The status is bonusEffect on the way in and on the way out; overBonusRoad is true on the way
    /// out only.
    /// </summary>
    private bool IsEnteringBonusRoad => statusGame == StatusGame.bonusEffect && !overBonusRoad;

    private void StartBonusRoad()
    {
        useBonus = true;
        SetAllowHoverbike(false);
        statusGame = StatusGame.bonusEffect;
        runAffterDownBonus = false;
        SetAniAddBonus();
        JumpHero();
    }

    private void SetAniAddBonus()
    {
        foreach (var panel in containMesItems.Children)
            panel.Get<PanelShowUseItem>().RemovePanel(handleContentInput: true);
        ResetItemUse();
        typeAniRun = TypeAniRun.runNormal;
        CallAniNew(aniRunBonus, TypeAniRun.runBonus);
    }

    /// <summary>Each frame at the top of the climb, until the preview has run back to the start of the road.</summary>
    private bool WaitsForBonusRoad()
    {
        if (!startBonusRoad)
        {
            // BeginPreview sets hideMeshBonus through SetHidden, so it runs once although this
            // test is made each frame.
            if (IsScreenCovered && !hideMeshBonus)
                BeginPreview();
            Position = new(Position.X, jumpBonusHeight, 0);
            return true;
        }

        // The signal is used up here, so that the next visit waits for its own preview.
        startBonusRoad = mesStartMove = mesStartBack = false;
        doneMoveLeftRight = doneBackHero = true;
        statusGame = StatusGame.play;
        SetHidden(false);
        SetAniFalling();
        FollowCamera.ResetTimeFollow();
        return false;
    }

    private void BeginPreview()
    {
        SetHidden(true);
        PlaceInLane(0);
        Chaser.HideMesh();
        Road.SetBonusScene();
        FollowCamera.SetPointAngle(new(0, 19.5f, -5.5f), new(25, 0, 0), timeShowChest, newTimeFollow: 1);
        PlayAudioClipLoop(audioRoadBonus, _heroCamera.Owner);
        panelBGEffectBonus.CloseBox();
    }

    private void SetHidden(bool hidden)
    {
        hideMeshBonus = hidden;
        Owner.Get<ShadowFixed>().SetActiveShadow(!hidden);
        Owner.SetChildrenActive(!hidden);
    }

    private void SetDownBonusRoad(BonusEnding typeAni)
    {
        // He is already entering or leaving, so a further ending is ignored: a hit just after a
        // fall neither changes the clip nor starts a second chain of polls.
        if (statusGame == StatusGame.bonusEffect)
            return;

        overBonusRoad = true;
        statusGame = StatusGame.bonusEffect;
        if (typeAni == BonusEnding.Fell)
            SetAniFalling();
        else if (typeAni == BonusEnding.Hit)
            CallAniNew(aniDieBack, TypeAniRun.dieBack);
        else
            PlayIdleClip();
        panelBGEffectBonus.OpenBox();
        After(CoverPollSeconds, CheckEffectBonusDone);
    }

    private void CheckEffectBonusDone()
    {
        // The check books itself again every 0.1 seconds until the panel's state is CoveredState,
        // so everything below happens out of the player's sight.
        if (!IsScreenCovered)
        {
            After(CoverPollSeconds, CheckEffectBonusDone);
            return;
        }

        RemoveSpeedSlow();
        // Must come before Chaser.ShowMesh below, which does nothing while useBonus is true.
        useBonus = false;
        SetAllowHoverbike(true);
        // He comes back in the middle at jumpCableHeight, and the steps below set him falling, so
        // he reaches the new road from above.
        Position = new(0, jumpCableHeight, 0);
        PlaceInLane(0);
        ResetStatus();
        doneJumpHero = false;
        checkFalling = true;
        SetAniFalling();
        StartDropping();
        // BeginPreview hid the chaser. He is shown again only if he was near, and UpdateFarEnemy
        // follows after timeFarEnemy seconds.
        if (distanceEnemy <= ChaserNear)
        {
            Chaser.ShowMesh();
            After(timeFarEnemy, UpdateFarEnemy);
        }

        FollowCamera.ResetTimeFollow();
        Road.SetNewScene(TerrainController.AnotherScene);
        runAffterDownBonus = true;
        PlayAudioClipLoop(audioBackgrond, _heroCamera.Owner);
        panelBGEffectBonus.CloseBox();
        // With the status back at play, SetDownBonusRoad can act again, and the cleared flag lets
        // the next bonusEffect count as entering.
        statusGame = StatusGame.play;
        overBonusRoad = false;
    }
}
