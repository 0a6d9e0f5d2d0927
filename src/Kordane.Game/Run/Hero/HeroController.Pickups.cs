/*
 * Turns a touched pickup, or an item spent through a button, into its effect on the run.
 * OnPickupTouched deals with the object itself (effect, withdrawal, the hero's position, the
 * challenge letter) and then hands the kind to RunFunctionItem, which starts the matching ride,
 * power-up, prize or count; a button enters at RunFunctionItem directly. Finishing a mission or a
 * word archives it and pays through BonusMissionsChallenge. A gate only borrows the camera for a
 * while, by way of a copy held in itemCamera.
 */
using static Kordane.Game.Modules;

namespace Kordane.Game;

public sealed partial class HeroController
{
    private const float GateShotSeconds = 2;
    private const float ChallengePanelSeconds = 2;

    /// <summary>What a bonus box holds, by kind of prize.</summary>
    private static readonly (Prize Prize, int Amount)[] BonusBoxPrizes =
        [(Prize.Keys, 15), (Prize.Hoverboards, 15), (Prize.HeadStarts, 10), (Prize.ScoreBoosters, 7)];

    // The challenge letter touched last, and its place in the word.
    private string valueChallenge = "";
    /// <summary>
    /// -1 equals no count of collected letters, so no letter can count before one has been touched.
    /// </summary>
    private int indexChallenge = -1;

    /// <summary>The gate that the camera is waiting at.</summary>
    private SceneObject? itemCamera;

    /// <param name="pointXItems">Where across the road the item lay.</param>
    /// <param name="useBuy">Spent from stock through a button, not picked up.</param>
    public void RunFunctionItem(TypeItems codeItem, float pointXItems, bool useBuy)
    {
        // A kind whose guard fails matches no case and has no effect here, although
        // OnPickupTouched has already withdrawn the object.
        switch (codeItem)
        {
            case TypeItems.coin:
                CountCoin();
                break;
            case TypeItems.key:
                Grant(Prize.Keys, 1);
                break;
            case TypeItems.hoverboard:
                Grant(Prize.Hoverboards, 1);
                break;
            case TypeItems.headStart:
                Grant(Prize.HeadStarts, 1);
                break;
            // Spending a booster raises the multiplier by 1 at once, while touching one only adds
            // it to the stock. This guarded case has to stand before the plain one, which would
            // otherwise take both.
            case TypeItems.scoreBooster when useBuy:
                RaiseMultiplier(1);
                break;
            case TypeItems.scoreBooster:
                Grant(Prize.ScoreBoosters, 1);
                break;
            case TypeItems.mysteryBox:
                totalMysteryBox++;
                break;
            case TypeItems.sneaker:
                StartSneakers();
                break;
            case TypeItems.magnet:
                StartMagnet();
                break;
            case TypeItems.xpoint:
                StartDoubling();
                break;
            case TypeItems.jetpack or TypeItems.hoverbike or TypeItems.trampoline:
                LineUpForRide(pointXItems);
                StartFlight(codeItem);
                break;
            case TypeItems.balloon:
                LineUpForRide(pointXItems);
                StartBalloon();
                break;
            case TypeItems.roadBonus:
                LineUpForRide(pointXItems);
                StartBonusRoad();
                break;
            case TypeItems.boxBonus when useBonus:
                OpenBonusBox();
                break;
            case TypeItems.missions when HasMission:
                CountMissionItem();
                break;
            // Letters count only in order: with two collected, only the letter at index 2 is
            // accepted, and touching index 0 or 1 again changes nothing.
            case TypeItems.challenge when HasChallenge && indexChallenge == listTextColect.Count:
                CountLetter();
                break;
        }
    }

    protected override void OnPickupTouched(SceneObject pickup)
    {
        if (!IsPlaying || pickup.Find<ItemInformation>() is not { } item)
            return;

        switch (item.typeItem)
        {
            // The start marker forbids the hoverbike and the end marker allows it again. Neither
            // is withdrawn.
            case TypeItems.startTunner or TypeItems.endTunner:
                SetAllowHoverbike(item.typeItem == TypeItems.endTunner);
                return;
            case TypeItems.nextGate:
                WaitAtGate(item);
                return;
            // Coins that are not loose are left alone here: no effect, no withdrawal and no count.
            case TypeItems.coin when !item.IsLooseCoin:
                return;
            case TypeItems.coin:
                SkyItems.PlayEffectEatCoins(pickup.Position);
                item.Withdraw();
                break;
            // The hero is put exactly on the item before the ride begins, so the lane and the
            // flight start from there.
            case TypeItems.trampoline or TypeItems.roadBonus:
                Position = pickup.Position;
                SkyItems.PlayEffectEatItems(pickup.Position);
                item.ResetItem();
                break;
            case TypeItems.balloon:
                BoardBalloon(pickup);
                item.Withdraw();
                break;
            // RunFunctionItem has no parameter for a letter, so its text and index are left in
            // fields, and this must happen before the call below.
            default:
                (valueChallenge, indexChallenge) = (item.valueText, item.indexText);
                SkyItems.PlayEffectEatItems(pickup.Position);
                item.Withdraw();
                break;
        }

        RunFunctionItem(item.typeItem, pickup.Position.X, useBuy: false);
    }

    private static void CountMissionItem()
    {
        // The count goes up before the test: with a total of 3, the first two items only refresh
        // the panel, and the third goes on to the prize.
        if (++runItemMissions != totalItemMissions)
        {
            UpdateValueMissions();
            panelMissions.Show();
            return;
        }

        // The scope lasts until the method returns, so it covers both saves and the prize. In the
        // assignment below, the right side is read in full first, so the finished mission reaches
        // dataMissionsOld before dataMissionsUse is emptied.
        using var together = SaveLoadData.Together();
        (newMissions, dataMissionsOld, dayMissionsOld, dataMissionsUse) = (false, dataMissionsUse, Today(), "");
        SaveDataMissionsOld();
        SaveDataMissions();
        panelMissions.Hide();
        BonusMissionsChallenge(indexBonusMissions, "", totalBonusMissions);
    }

    private void CountLetter()
    {
        // The letter is added before the comparison, so the last one of a five-letter word makes 5
        // of 5 and falls through to the prize.
        listTextColect.Add(valueChallenge);
        if (listTextColect.Count < listTextRequire.Count)
        {
            UpdateValueChallenge();
            panelChallenge.Show();
            After(ChallengePanelSeconds, AudoHideChallenge);
            return;
        }

        // As with missions, the finished word is archived and cleared by one assignment, then
        // saved and paid within one scope.
        using var together = SaveLoadData.Together();
        (newChallenge, dataChallengeOld, dayChallengeOld, dataChallengeUse) = (false, dataChallengeUse, Today(), "");
        SaveDataChallengeOld();
        SaveDataChallenge();
        panelChallenge.Hide();
        BonusMissionsChallenge(indexBonusChallenge, "", totalBonusChallenge);
    }

    private static void AudoHideChallenge() => panelChallenge.Hide();

    /// <summary>
    /// The drawn prize is passed on as its enum number, the same kind of index that missions and
    /// challenges use. Opening the box also ends the bonus road.
    /// </summary>
    private void OpenBonusBox()
    {
        PlayAudioClipFree(audioEatBonusBox);
        var (prize, amount) = Chance.Pick(BonusBoxPrizes);
        BonusMissionsChallenge((int)prize, "", amount);
        SetDownBonusRoad(BonusEnding.Box);
    }

    /// <summary>
    /// Chooses the lane from the item's place and sends the chaser far back. For an item spent
    /// through a button, x is the hero's own position.
    /// </summary>
    private void LineUpForRide(float x)
    {
        SetLaneFollowItem(x);
        distanceEnemy = ChaserFar;
    }

    /// <summary>The camera follows a copy of the gate, as the gate itself must stay with its chunk for the next lap.</summary>
    private void WaitAtGate(ItemInformation gate)
    {
        // A gate without a point to follow gets no camera shot.
        if (gate.pointFllow is null)
            return;

        // A second gate may be touched before the first shot is over, so the earlier copy goes
        // before the field is overwritten.
        itemCamera?.Destroy();
        itemCamera = LeaveCopy(gate.Owner, Owner.Parent!);
        // The point is taken from the copy, not from the gate, which moves away with its chunk.
        FollowCamera.objectFollow = itemCamera.Get<ItemInformation>().pointFllow;
        FollowCamera.timeFollow = 0.5f;
        After(GateShotSeconds, SetBackObjectFollow);
    }

    private void SetBackObjectFollow()
    {
        FollowCamera.ResetTimeFollow();
        FollowCamera.objectFollow = mainCharacter;
        itemCamera?.Destroy();
    }

    /// <summary>A copy of a pickup, in the same place under another parent, that cannot be picked up.</summary>
    private static SceneObject LeaveCopy(SceneObject pickup, SceneObject parent)
    {
        var copy = pickup.Copy();
        copy.Get<Collider>().Enabled = copy.Get<ItemInformation>().Enabled = false;
        // The place is set after the change of parent, so the copy ends up where the pickup is,
        // whatever the new parent's own position.
        copy.SetParent(parent);
        copy.Position = pickup.Position;
        return copy;
    }

    protected override void OnDestroyed()
    {
        // The copy hangs from the hero's parent, so it would not go away together with the hero.
        itemCamera?.Destroy();
        DestroyBalloon();
    }
}
