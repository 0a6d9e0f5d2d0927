using System.Globalization;
using System.Text;

namespace Kordane.Engine;

/// <summary>
/// Where the engine and the game report what happened. The host decides where the lines go. Lines quote documents,
/// replies and file names, so each comes out as one line: a line break from outside cannot start a line of its own.
/// </summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, OneLine(line));

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, OneLine(line));

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, OneLine(line));

    /// <summary>The messages become one line each; the stack trace, which is the program's own, keeps its lines.</summary>
    public static void Fault(Exception exception) => Written?.Invoke(LogLevel.Fault, Described(exception));

    /// <summary>The text with each control character and line or paragraph separator made a space.</summary>
    public static string OneLine(string text)
    {
        if (!text.Any(IsBreaking))
            return text;

        var line = new StringBuilder(text);
        for (var i = 0; i < line.Length; i++)
        {
            if (IsBreaking(line[i]))
                line[i] = ' ';
        }

        return line.ToString();
    }

    private static bool IsBreaking(char character) => char.GetUnicodeCategory(character)
        is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static string Described(Exception exception)
    {
        var text = $"{exception.GetType()}: {OneLine(exception.Message)}";
        if (exception.InnerException is { } inner)
            text += $"\n ---> {Described(inner)}\n   --- End of inner exception stack trace ---";
        return exception.StackTrace is { } trace ? $"{text}\n{trace}" : text;
    }
}
