/*
 * Supplies the challenge side of the menu box: where its records are stored, how they are asked
 * for, checked, shown and saved. The base class runs the whole flow and calls these members,
 * passing a record to SetValueContent only after AreSound has accepted it.
 */
using static Kordane.Game.AllLanguages;
using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>A challenge record: two fields of identity, the word, the kind of prize and the range of its amount.</summary>
public sealed class ChallengeController : RecordController
{
    public Label textValueText = null!;

    protected override ref string ActiveRecord => ref dataChallengeUse;

    protected override ref string OfferedRecord => ref dataChallengeNew;

    protected override ref bool TakesAtOnce => ref autoGetChallenge;

    protected override (Func<IEnumerable<Wait>>, Action) NewRecord => (GetValueChallenge, GetNewChallenge);

    protected override (string[], string[], string[], string[]) Texts =>
        (menuChallenge, menuTitleChallenge, menuNoteChallenge, menuNoChallenge);

    public IEnumerable<Wait> GetValueChallenge() => Request(linkGetChallenge, "ChallengeWumo");

    public void GetNewChallenge() => TakeOffered();

    /// <summary>
    /// Five fields are needed, such as "a;b;CAT;1;5,10": each letter must have a model, the kind
    /// must be a known prize and the range two whole numbers. The length test matters because All
    /// accepts an empty word.
    /// </summary>
    protected override bool AreSound(string[] fields) => fields is [_, _, { Length: > 0 } word, var prize, var range]
        && word.All(HasModel) && IsPrizeKind(prize)
        && range.Split(',') is [var lower, var upper] && IsNumber(lower) && IsNumber(upper);

    protected override bool WasCompletedToday(string record) =>
        Modules.WasCompletedToday(record, dataChallengeOld, dayChallengeOld, newChallenge);

    /// <summary>
    /// The word is the third field, which the earlier check guarantees to be there.
    /// </summary>
    protected override void SetValueContent(string dataString) => textValueText.Text = dataString.Split(';')[2];

    protected override void SaveActive() => SaveDataChallenge();

    protected override void ResetProgress() => ResetChallenge();

    private static bool HasModel(char letter) => listChallenge.Exists(known => known.value == letter.ToString());
}
