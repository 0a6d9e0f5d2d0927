namespace Kordane.Game;

/// <summary>Where analytics events go.</summary>
public interface IAnalytics
{
    void Send(string name, params (string Name, int Value)[] parameters);
}
