using System.Text.Json;

namespace Kordane.Game;

/// <summary>Switches kept as one JSON object at a web address. Any value but <c>true</c> is off.</summary>
public sealed class SwitchDocument(string address) : IRemoteConfig
{
    public IEnumerable<Wait> Fetch(Action<IReadOnlyDictionary<string, bool>> completed)
    {
        if (address is "")
            yield break;

        var call = Platform.Current.Web.Get(address);
        yield return call.Finished();
        if (Documents.Read<Dictionary<string, JsonElement>>(call) is { } values)
            completed(values.ToDictionary(pair => pair.Key, pair => pair.Value.ValueKind == JsonValueKind.True));
    }
}
