using System.Globalization;

namespace Kordane.Game;

/// <summary>The menu box of a mission or a challenge: it fetches and shows a record, which the player takes or drops.</summary>
public abstract class RecordController : Component
{
    /// <summary>A record is saved and shown whole, so one of any length will not do.</summary>
    private const int LongestRecord = 200;

    public SceneObject messageBox = null!, parentContent = null!;
    public PictureView imageButApplyCancel = null!;
    public Colour colorApply, colorCancel;
    public Label textTitle = null!, textInfo = null!, textNote = null!, textNoContent = null!, textApplyCancel = null!;
    public float requestTime = 0.1f, maxTime = 10;

    private bool awaitsReply;

    /// <summary>The empty text when there is none.</summary>
    protected abstract ref string ActiveRecord { get; }

    /// <summary>The record that Apply takes.</summary>
    protected abstract ref string OfferedRecord { get; }

    protected abstract ref bool TakesAtOnce { get; }

    /// <summary>How a new record is asked for, and how it is made the active one.</summary>
    protected abstract (Func<IEnumerable<Wait>> Request, Action Take) NewRecord { get; }

    protected abstract (string[] Title, string[] Info, string[] Note, string[] NoContent) Texts { get; }

    private bool IsActive => ActiveRecord != "";

    public void StartShowMessage(bool updateLanguages)
    {
        if (updateLanguages)
            UpdateLanguage();

        if (!IsSound(ActiveRecord))
        {
            ActiveRecord = "";
            HandleFailLoad();
            Fetch();
            return;
        }

        TakesAtOnce = false;
        ShowRecord(ActiveRecord);
        ResetProgress();
    }

    public void UpdateLanguage()
    {
        textTitle.SetTitle(Texts.Title);
        textInfo.SetBody(Texts.Info);
        textNote.SetBody(Texts.Note);
        textNoContent.SetTitle(Texts.NoContent);
        RefreshButton();
    }

    public void ButtonApplyCancelClick()
    {
        if (!parentContent.IsActive)
        {
            ButtonCloseClick();
            return;
        }

        Modules.PlayButtonSound();
        if (IsActive)
            Drop();
        else
            NewRecord.Take();
    }

    public void ButtonCloseClick()
    {
        SaveActive();
        Modules.PlayButtonSound();
        messageBox.CloseBox();
    }

    protected static bool IsNumber(string field, int from = 0, int below = int.MaxValue) =>
        int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && field.All(char.IsAsciiDigit) && number >= from && number < below;

    protected static bool IsPrizeKind(string field) => IsNumber(field, below: Modules.listIconBonus.Count);

    /// <summary>The fields make a task that can be shown, laid on the road and paid.</summary>
    protected abstract bool AreSound(string[] fields);

    protected abstract bool WasCompletedToday(string record);

    protected abstract void SetValueContent(string dataString);

    protected abstract void SaveActive();

    protected abstract void ResetProgress();

    protected IEnumerable<Wait> Request(string address, string table) =>
        ScoreServer.Ask(address, [("table", table)], Offer, requestTime, maxTime);

    protected void TakeOffered()
    {
        ActiveRecord = OfferedRecord;
        TakesAtOnce = false;
        SaveActive();
        ResetProgress();
        RefreshButton();
    }

    // A visit to another page hides this one, which ends a fetch under way.
    protected override void OnEnabled()
    {
        if (awaitsReply)
            Fetch();
    }

    private bool IsSound(string record) => record.Length <= LongestRecord && AreSound(record.Split(';'));

    private void Fetch()
    {
        awaitsReply = true;
        StopRoutines();
        StartRoutine(NewRecord.Request());
    }

    private void Offer(string reply)
    {
        awaitsReply = false;
        if (!IsSound(reply) || WasCompletedToday(reply))
            return;

        OfferedRecord = reply;
        ShowRecord(reply);
        if (TakesAtOnce)
            NewRecord.Take();
    }

    private void Drop()
    {
        (OfferedRecord, ActiveRecord) = (ActiveRecord, "");
        SaveActive();
        RefreshButton();
    }

    private void HandleFailLoad()
    {
        textNoContent.Owner.Show();
        parentContent.Hide();
        RefreshButton();
    }

    private void ShowRecord(string record)
    {
        textNoContent.Owner.Hide();
        parentContent.Show();
        SetValueContent(record);
        RefreshButton();
    }

    private void RefreshButton()
    {
        textApplyCancel.SetTitle(IsActive ? AllLanguages.menuCancel : AllLanguages.menuApply);
        imageButApplyCancel.Tint = IsActive ? colorCancel : colorApply;
    }
}
