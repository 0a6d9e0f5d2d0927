namespace Kordane.Engine;

/// <summary>Where the engine and the game report what happened. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Fault(Exception exception) => Written?.Invoke(LogLevel.Fault, exception.ToString());
}
