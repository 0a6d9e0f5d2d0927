using System.Text.Json;
using System.Text.Json.Serialization;
using Kordane.Game;

namespace Kordane.Desktop;

public static class SettingsFile
{
    /// <summary>Far more than every setting needs, and little enough to read at once.</summary>
    public const int MostBytes = 1 << 20;

    // A misspelt key is refused, because ignoring it would leave a default silently in force.
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <exception cref="StartupException">The file cannot be read, is too large, or is malformed.</exception>
    public static Settings Read(string path)
    {
        try
        {
            var text = ReadText(path);
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.Deserialize<Settings>(Format)!
                : throw Malformed(path, "it must hold one JSON object");
        }
        catch (JsonException failure)
        {
            throw Malformed(path, failure.Path is { } key
                ? $"\"{key.TrimStart('$', '.')}\" is unknown, given twice, or has the wrong kind of value"
                : $"line {failure.LineNumber + 1} is not valid JSON");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot read the settings file {path}: {failure.Message}");
        }
    }

    // Whatever the file claims to be, no more than one byte past the limit is read.
    private static string ReadText(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[MostBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MostBytes)
            throw new StartupException($"The settings file {path} is larger than 1 MiB, far more than any settings need.");

        using var reader = new StreamReader(new MemoryStream(bytes, 0, length));
        return reader.ReadToEnd();
    }

    private static StartupException Malformed(string path, string reason) =>
        new($"The settings file {path} is malformed: {reason}.");
}
