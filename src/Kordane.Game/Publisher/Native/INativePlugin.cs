namespace Kordane.Game;

/// <summary>Code of the host system that is called by method name, and that answers the bridge and the facade by name.</summary>
public interface INativePlugin
{
    object? Call(string method, params object[] arguments);
}
