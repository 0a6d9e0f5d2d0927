namespace Kordane.Tests;

/// <summary>A native side that remembers the methods called on it.</summary>
public sealed class RecordingPlugin : INativePlugin
{
    public List<string> Calls { get; } = [];

    public object? Call(string method, params object[] arguments)
    {
        Calls.Add(method);
        return method == "getArchitecture" ? "X86" : null;
    }
}
