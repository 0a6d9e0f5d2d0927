namespace Kordane.Game;

/// <summary>An advert that covers a part of the screen.</summary>
public interface IAdView
{
    void Hide();

    void Destroy();
}
