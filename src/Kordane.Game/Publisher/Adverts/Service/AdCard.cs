namespace Kordane.Game;

/// <summary>One of the game's own adverts, on the screen.</summary>
public class AdCard : Component, IAdView
{
    /// <summary>The currency code for "no currency": the game earns nothing by advertising itself.</summary>
    private const string NoCurrency = "XXX";

    private AdRequest? request;

    /// <summary>There is a page for a click to lead to.</summary>
    public static bool HasLink => Settings.Current.DeveloperPage is not "";

    public void Open(AdRequest answering, SceneObject parent)
    {
        request = answering;
        Owner.SetParent(parent);
        request.Opened();
        request.Seen();
        request.Paid(NoCurrency, 0);
    }

    public void Click()
    {
        request?.Clicked();
        if (HasLink)
            PluginManager.Instance?.MoreGames();
    }

    /// <summary>A card is never shown twice, so hiding it removes it.</summary>
    public void Hide()
    {
        Owner.Destroy();
        var closing = request;
        request = null;
        closing?.Closed();
    }

    void IAdView.Destroy() => Hide();
}
