using System.Text.Json;
using System.Text.Json.Serialization;
using Kordane.Game;

namespace Kordane.Desktop;

public static class SettingsFile
{
    // A misspelt key is refused, because ignoring it would leave a default silently in force.
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <exception cref="StartupException">The file cannot be read, or is malformed.</exception>
    public static Settings Read(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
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

    private static StartupException Malformed(string path, string reason) =>
        new($"The settings file {path} is malformed: {reason}.");
}
