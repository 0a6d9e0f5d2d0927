namespace Kordane.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something that the code expected and dealt with, such as a failed write.</summary>
    Error,

    /// <summary>An exception that ended a callback or a routine: always a bug.</summary>
    Fault,
}
