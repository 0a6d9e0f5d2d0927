using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>A pickup. Coins and sky pickups keep their children hidden until they come within reach.</summary>
public sealed class ItemInformation : RoadPiece
{
    public TypeItems typeItem = TypeItems.coin;

    /// <summary>What the camera follows after a gate.</summary>
    public SceneObject? pointFllow;

    public SceneObject? meshShow;
    public float speedRotate = 50;

    /// <summary>A pickup of the sky trail, which shows only during flights.</summary>
    public bool heightItem;

    // The challenge letter that it carries, and that letter's place in the word.
    public string valueText = "";
    public int indexText = -1;

    /// <summary>The children are waiting to be revealed.</summary>
    private bool checkShowItems;

    /// <summary>A coin that can be seen, and that no magnet has hold of.</summary>
    public bool IsLooseCoin => typeItem == TypeItems.coin && Owner.Children[0].IsActive && !IsPulled;

    protected override float NearEnd => Owner.Position.Z;

    protected override bool IsUnwanted => (IsCruising && !heightItem)
        || (typeItem == TypeItems.missions && !HasMission)
        || (typeItem == TypeItems.challenge && !HasChallenge);

    private bool IsPulled => Owner.Find<MoveToMagnet>() is not null;

    public void ResetItem()
    {
        startNow = false;
        meshShow?.Rotation = Quaternion.Identity;
    }

    /// <summary>Takes the pickup off the road until its next use.</summary>
    public void Withdraw()
    {
        Owner.Find<MoveToMagnet>()?.LetGo();
        ResetItem();
        Owner.Hide();
    }

    protected override void Appear()
    {
        if (typeItem == TypeItems.coin || heightItem)
        {
            Owner.SetChildrenActive(false);
            checkShowItems = true;
        }
        else if (typeItem == TypeItems.missions)
        {
            ShowModel(listMissions[indexItemMissions].model);
        }
        else if (typeItem == TypeItems.challenge)
        {
            ShowNextLetter();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!startNow)
            return;

        if (meshShow is { IsActive: true })
            meshShow.Turn(new(0, speedRotate * Clock.Step, 0));
        if (IsPlaying && NearEnd <= -rangeHireBack && !IsPulled)
            Owner.Hide();
        else if (checkShowItems)
            UpdateShowItems();
    }

    private void ShowNextLetter()
    {
        indexText = listTextColect.Count;
        valueText = listTextRequire[indexText];
        if (listChallenge.Find(letter => letter.value == valueText) is { } entry)
            ShowModel(entry.model);
        else
            Owner.Hide();
    }

    private void ShowModel(SceneObject template)
    {
        meshShow?.Destroy();
        meshShow = template.Copy(Owner).At(Vector3.Zero);
    }

    private void UpdateShowItems()
    {
        var z = NearEnd;
        if ((heightItem ? !IsInFlight : IsCruising) || z > rangeShowCoin || z <= mainCharacter.Position.Z)
            return;

        if (!HasLowEffects && IsPlaying)
            SkyItems.PlayEffectCoin(Owner);
        Owner.SetChildrenActive(true);
        checkShowItems = false;
    }
}
