namespace Kordane.Game;

/// <summary>A loaded advert, which can be shown once.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    /// <param name="rewarded">Is given the amount earned, just before the advert reports that it has closed.</param>
    void Show(Action<int>? rewarded = null);

    /// <summary>An advert that is on the screen stays until the player closes it.</summary>
    void Destroy();
}
