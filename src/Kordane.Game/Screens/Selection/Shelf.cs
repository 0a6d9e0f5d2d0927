/*
 * Keeps one tab's offers, its chosen code and the caption of its button, and leaves it to
 * subclasses which models are sold, unlocked or in use, and how that is saved. LoadList takes the
 * offers and empties the list, then OnPhysicsStep refills it and scrolls to the choice. Choose
 * moves only the highlight, so the page calls ShowChosen afterwards for the texts. Until LoadList
 * has run there are no offers, and Chosen is null.
 */
namespace Kordane.Game;

/// <summary>One tab of the selection page: its thumbnails, the chosen model's description and the select-or-buy button.</summary>
public abstract class Shelf : Component
{
    private const float ErrorSeconds = 1;

    public Label textValue = null!, textName = null!, textNote = null!;
    public PictureView iconSale = null!;

    /// <summary>Shown beside the caption while that is a price.</summary>
    public SceneObject iconPrice = null!;
    public SceneObject content = null!, itemTemp = null!;
    public Vector3 pointShowThum, scaleShowThum;

    /// <summary>Where the list stands when the thumbnail of each index is the chosen one.</summary>
    public List<float> valueScroll = [];
    public Colour colorError = Colour.Red;

    private List<Offer> offers = [];
    private Colour colorOriginButBuy;
    private bool mesLoadList;

    public string CodeChoose { get; private set; } = Modules.FirstCode;

    public Offer? Chosen => offers.Find(offer => offer.Code == CodeChoose);

    public bool IsChosenInUse => CodeChoose == CodeInUse;

    public bool IsChosenUnlocked => Unlocked.Contains(CodeChoose);

    public bool ShowsError { get; private set; }

    protected abstract string CodeInUse { get; }

    protected abstract List<string> Unlocked { get; }

    public void ChooseModelInUse() => CodeChoose = CodeInUse;

    /// <summary>Empties the list. Its thumbnails are made one a physics step, because each copies a whole model.</summary>
    public void LoadList()
    {
        offers = [.. Offers()];
        content.DestroyChildren();
        mesLoadList = true;
    }

    public void Choose(string code)
    {
        CodeChoose = code;
        // Thumbnails not made yet get their look in AddThumbnail, which reads the same code.
        foreach (var thumbnail in content.Children)
            Highlight(thumbnail.Get<ChangeImageClick>());
    }

    public void ShowChosen()
    {
        if (Chosen is not { } offer)
            return;

        iconSale.Picture = offer.SaleBadge;
        // Splits at the first line break only: a name followed by two lines gives the name and a
        // body of two lines. Without a break the single part serves as both.
        var nameAndDetails = offer.Description.Current().Split('\n', 2);
        textName.SetTitle(nameAndDetails[0]);
        textNote.SetBody(nameAndDetails[^1]);
        iconPrice.SetActive(!IsChosenInUse && !IsChosenUnlocked);
        textValue.SetTitle(
            IsChosenInUse ? AllLanguages.heroSelected.Current()
            : IsChosenUnlocked ? AllLanguages.heroUnlocked.Current()
            : offer.Price.ToText());
    }

    public void UnlockChosen()
    {
        // Adds to the subclass's list in place, so Unlocked must return the list itself and not a
        // copy. Duplicates are not checked for; SelectOrBuy comes here only when the code is not
        // yet in it.
        Unlocked.Add(CodeChoose);
        SaveUnlocked();
    }

    public abstract void UseChosen();

    public void ShowMessageError(string[] textError)
    {
        // Makes SelectOrBuy ignore presses until ResetValueOrigin clears it.
        ShowsError = true;
        iconPrice.Hide();
        textValue.SetTitle(textError);
        textValue.Colour = colorError;
        After(ErrorSeconds, ResetValueOrigin);
    }

    protected abstract IEnumerable<Offer> Offers();

    protected abstract void SaveUnlocked();

    protected abstract void PoseInThumbnail(SceneObject model);

    protected override void OnCreated() => colorOriginButBuy = textValue.Colour;

    protected override void OnPhysicsStep()
    {
        if (!mesLoadList)
            return;

        // The number of thumbnails is also the index of the next offer, so content must hold
        // nothing else. With 3 offers, three steps add 0, 1 and 2, and the fourth clears the flag
        // and scrolls. A choice that is not on offer, or has no entry in valueScroll, scrolls to
        // 0.
        mesLoadList = content.Children.Length < offers.Count;
        if (mesLoadList)
            AddThumbnail(offers[content.Children.Length]);
        else
            content.At(valueScroll.ElementAtOrDefault(offers.FindIndex(offer => offer.Code == CodeChoose)), 0);
    }

    private void AddThumbnail(Offer offer)
    {
        var thumbnail = itemTemp.Copy(content).Get<ChangeImageClick>();
        thumbnail.codeObject = offer.Code;
        thumbnail.Owner.Children[0].Get<PictureView>().Picture = offer.SaleBadge;
        PoseInThumbnail(offer.Template.Copy(thumbnail.Owner).At(pointShowThum).Scaled(scaleShowThum));
        Highlight(thumbnail);
    }

    private void Highlight(ChangeImageClick thumbnail)
    {
        if (thumbnail.codeObject == CodeChoose)
            thumbnail.OpenImageFront();
        else
            thumbnail.CloseImageFront();
    }

    private void ResetValueOrigin()
    {
        ShowsError = false;
        textValue.Colour = colorOriginButBuy;
        // Reads the choice afresh, so a model chosen during the message gets its own caption.
        ShowChosen();
    }
}
