namespace Kordane.Game;

/// <summary>Five stars. A good rating leads to the store and a poor one earns thanks. Neither is asked again.</summary>
public sealed class RatePopUp_Norvix : Component
{
    private const int FewestStarsForStore = 4;

    public static RatePopUp_Norvix? Instance;

    public int selectedStars;

    /// <summary>The first child of each is its filled mark.</summary>
    public required List<SceneObject> Stars;

    public required SceneObject RateButton, ThankYouButton;

    /// <summary>A rating only ever rises.</summary>
    public void Select(int stars)
    {
        if (stars <= selectedStars)
            return;

        ShowStars(stars);
        if (stars < FewestStarsForStore)
            EnableThankYou();
        else
            EnableRate();
    }

    public void EnableThankYou()
    {
        RateButton.Hide();
        ThankYouButton.Show();
    }

    public void EnableRate()
    {
        ThankYouButton.Hide();
        RateButton.Show();
    }

    public void RateButtonClicked(SceneObject obj)
    {
        ThankYouButtonClicked(obj);
        PluginManager.Instance?.RateUS();
    }

    public void ThankYouButtonClicked(SceneObject obj)
    {
        obj.Hide();
        GameDataHandler.Instance?.SaveRated();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => ShowStars(0);

    protected override void OnFrame()
    {
        if (Stage.Input.BackPressed)
            BackAction.RunTopmost();
    }

    private void ShowStars(int count)
    {
        selectedStars = count;
        foreach (var (index, star) in Stars.Index())
            star.Children[0].SetActive(index < count);
    }
}
