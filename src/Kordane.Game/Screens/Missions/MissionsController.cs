/*
 * Supplies the mission side of the menu box: where its records are stored, how they are asked for,
 * checked, shown and saved. The base class decides when to fetch, take or drop a record and calls
 * these members for the parts that differ.
 */
using static Kordane.Game.AllLanguages;
using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>A mission record: two fields of identity, the item, how many to collect, the kind of prize and its amount.</summary>
public sealed class MissionsController : RecordController
{
    public PictureView iconRequire = null!, iconResult = null!;
    public Label numRequire = null!, numResult = null!;

    protected override ref string ActiveRecord => ref dataMissionsUse;

    protected override ref string OfferedRecord => ref dataMissionsNew;

    protected override ref bool TakesAtOnce => ref autoGetMissions;

    protected override (Func<IEnumerable<Wait>>, Action) NewRecord => (GetValueMissions, GetNewMissions);

    protected override (string[], string[], string[], string[]) Texts =>
        (menuMissions, menuTitleMissions, menuNoteMissions, menuNoMissions);

    public IEnumerable<Wait> GetValueMissions() => Request(linkGetMissions, "MissionsWumo");

    public void GetNewMissions() => TakeOffered();

    /// <summary>
    /// Six fields are needed. With four missions listed, item 3 passes and item 4 fails; the count
    /// must be at least 1, while an amount of 0 is accepted.
    /// </summary>
    protected override bool AreSound(string[] fields) => fields is [_, _, var item, var count, var prize, var amount]
        && IsNumber(item, below: listMissions.Count) && IsNumber(count, from: 1) && IsPrizeKind(prize) && IsNumber(amount);

    protected override bool WasCompletedToday(string record) =>
        Modules.WasCompletedToday(record, dataMissionsOld, dayMissionsOld, newMissions);

    /// <summary>
    /// Parses and indexes without checks of its own, relying on AreSound having bounded both list
    /// positions. Loosening that check would let a bad record fail here.
    /// </summary>
    protected override void SetValueContent(string dataString)
    {
        var fields = dataString.Split(';');
        iconRequire.Picture = listMissions[IntParseFast(fields[2])].icon;
        numRequire.Text = "x" + fields[3];
        iconResult.Picture = listIconBonus[IntParseFast(fields[4])];
        numResult.Text = "x" + fields[5];
    }

    protected override void SaveActive() => SaveDataMissions();

    protected override void ResetProgress() => ResetMissions();
}
