using System.Buffers;
using System.Text.Json;

namespace Kordane.Engine;

/// <summary>
/// Integers and texts by key, kept as one flat JSON object. Changes stay in memory until <see cref="Save"/>, which stores
/// all of them or none. A key that holds an integer has no text, and the other way round.
/// </summary>
public sealed class Preferences
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true };

    private readonly MirroredFile file;
    private readonly Action beforeWrite;
    private readonly SortedDictionary<string, Entry> entries;
    private readonly ArrayBufferWriter<byte> json = new();
    private bool unsaved;

    internal Preferences(string path, Action beforeWrite)
    {
        this.beforeWrite = beforeWrite;
        file = new MirroredFile(path);
        entries = file.Load(Parse) ?? new(StringComparer.Ordinal);
    }

    public bool Has(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Number ?? fallback;

    public string GetText(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry(Number: value));

    public void SetText(string key, string value) => Set(key, new Entry(Text: value));

    public void Delete(string key) => unsaved |= entries.Remove(key);

    /// <summary>Writes the changes to disk, if there are any. A write that fails is logged, and tried again next time.</summary>
    public void Save()
    {
        if (!unsaved)
            return;

        beforeWrite();
        unsaved = !file.Store(ToJson());
    }

    private void Set(string key, Entry entry)
    {
        unsaved |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    private byte[] ToJson()
    {
        json.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(json, Layout);
        writer.WriteStartObject();
        foreach (var (key, entry) in entries)
        {
            if (entry.Number is { } number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, entry.Text ?? "");
        }

        writer.WriteEndObject();
        writer.Flush();
        return json.WrittenSpan.ToArray();
    }

    private static SortedDictionary<string, Entry>? Parse(byte[] bytes)
    {
        try
        {
            // Only a stream may start with the byte-order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var parsed = new SortedDictionary<string, Entry>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                parsed[property.Name] = property.Value.ValueKind == JsonValueKind.String
                    ? new Entry(Text: property.Value.GetString())
                    : new Entry(Number: property.Value.GetInt32());
            }

            return parsed;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private readonly record struct Entry(int? Number = null, string? Text = null);
}
