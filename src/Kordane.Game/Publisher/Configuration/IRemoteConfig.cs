namespace Kordane.Game;

/// <summary>Where the remote switches come from.</summary>
public interface IRemoteConfig
{
    /// <summary>A routine that hands over the switches by key, or nothing if they cannot be had.</summary>
    IEnumerable<Wait> Fetch(Action<IReadOnlyDictionary<string, bool>> completed);
}
