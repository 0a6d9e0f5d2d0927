namespace Kordane.Game;

/// <summary>A supplier of adverts. Every answer and event comes on the main thread; an error is a text, or null for none.</summary>
public interface IAdService
{
    void Initialize(Action completed);

    void Load(AdRequest request, Action<IFullScreenAd?, string?> answered);

    /// <summary>The view shows itself once it has loaded.</summary>
    IAdView LoadView(AdRequest request, AdSize size, AdPosition position, Action<string?> answered);

    void OpenInspector(Action<string?> closed);
}
