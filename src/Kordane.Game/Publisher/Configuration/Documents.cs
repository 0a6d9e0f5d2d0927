using System.Text.Json;

namespace Kordane.Game;

/// <summary>Maps JSON to records: keys match exactly, unknown ones are ignored, missing ones keep defaults.</summary>
internal static class Documents
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string Write<T>(T document) => JsonSerializer.Serialize(document, Format);

    /// <summary>Null when the text is no such document.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException failure)
        {
            Log.Warning($"A publisher's document is unreadable: {failure.Message}");
            return null;
        }
    }

    /// <summary>Null when the call failed, or its reply is no such document.</summary>
    public static T? Read<T>(WebCall call) where T : class
    {
        if (!call.Failed)
            return Read<T>(call.Text);

        Log.Warning($"A publisher's document could not be fetched: {call.Error}");
        return null;
    }
}
