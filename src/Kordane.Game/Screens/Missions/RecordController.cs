using System.Globalization;

namespace Kordane.Game;

/// <summary>The menu box of a mission or a challenge: it fetches a record, shows it, and lets the player take or drop it.</summary>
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

    protected abstract (string Address, string Table) Source { get; }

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
            TakeOffered();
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
        StartRoutine(ScoreServer.Ask(Source.Address, [("table", Source.Table)], Offer, requestTime, maxTime));
    }

    private void Offer(string reply)
    {
        awaitsReply = false;
        if (!IsSound(reply) || WasCompletedToday(reply))
            return;

        OfferedRecord = reply;
        ShowRecord(reply);
        if (TakesAtOnce)
            TakeOffered();
    }

    private void TakeOffered()
    {
        ActiveRecord = OfferedRecord;
        TakesAtOnce = false;
        SaveActive();
        ResetProgress();
        RefreshButton();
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
