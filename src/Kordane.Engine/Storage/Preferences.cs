using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kordane.Engine;

/// <summary>
/// Integers and texts by key, kept as one flat JSON object. Changes stay in memory until <see cref="Save"/>, which stores
/// all of them or none, and <see cref="Together"/> makes the saves of several changes one. A key that holds an integer
/// has no text, and the other way round.
/// </summary>
public sealed class Preferences
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true };

    private readonly MirroredFile file;
    private readonly Func<bool> beforeWrite;
    private readonly SortedDictionary<string, Entry> entries;
    private readonly ArrayBufferWriter<byte> json = new();
    private bool unsaved;
    private int groups;

    /// <param name="beforeWrite">Writes what the values depend on. False when it could not, and then they are not written.</param>
    internal Preferences(string path, Func<bool> beforeWrite)
    {
        this.beforeWrite = beforeWrite;
        file = new MirroredFile(path);
        var stored = file.Load(Parse, isWhole: contents => contents.Dropped == 0);
        entries = stored?.Entries ?? new(StringComparer.Ordinal);
        if (stored is { Dropped: > 0 and var dropped })
        {
            // The next save writes the file without them.
            Log.Error($"{dropped.ToString(CultureInfo.InvariantCulture)} values in {path} were neither text nor whole numbers, and were dropped.");
            unsaved = true;
        }
    }

    /// <summary>The last write did not reach the disk. Its changes wait in memory for the next save that works.</summary>
    public bool IsFailing { get; private set; }

    public bool Has(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Number ?? fallback;

    public string GetText(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry(Number: value));

    public void SetText(string key, string value) => Set(key, new Entry(Text: value));

    public void Delete(string key) => unsaved |= entries.Remove(key);

    /// <summary>Writes the changes to disk, if there are any. A write that fails is logged, and tried again next time.</summary>
    public void Save()
    {
        if (!unsaved || groups > 0)
            return;

        unsaved = IsFailing = !(beforeWrite() && file.Store(ToJson()));
    }

    /// <summary>
    /// Holds back every <see cref="Save"/> until the group ends, and then writes once: a game that dies in between
    /// keeps none of the group's changes. Groups may nest.
    /// </summary>
    public IDisposable Together()
    {
        groups++;
        return new Group(this);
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

    /// <summary>A value of another kind costs that value alone, and is counted, however deeply it nests.</summary>
    private static Contents? Parse(byte[] bytes)
    {
        try
        {
            var reader = new Utf8JsonReader(WithoutByteOrderMark(bytes), new JsonReaderOptions { MaxDepth = int.MaxValue });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            var contents = new Contents(new(StringComparer.Ordinal));
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (EntryOf(ref reader) is { } entry)
                    contents.Entries[key] = entry;
                else
                    contents.Dropped++;
                reader.Skip();
            }

            // Reading on past the object fails on anything but blanks.
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? contents : null;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // Some editors start a file with one.
    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes;

    private static Entry? EntryOf(ref Utf8JsonReader value)
    {
        if (value.TokenType == JsonTokenType.String)
            return new Entry(Text: value.GetString());
        if (value.TokenType != JsonTokenType.Number)
            return null;
        if (value.TryGetInt32(out var number))
            return new Entry(Number: number);

        // Some editors write 2 as 2.0. A whole number beyond what an entry holds is held at the most, or the least.
        if (!value.TryGetDouble(out var real))
            real = value.ValueSpan[0] == '-' ? double.NegativeInfinity : double.PositiveInfinity;
        return double.IsInteger(real) || double.IsInfinity(real)
            ? new Entry(Number: (int)Math.Clamp(real, int.MinValue, int.MaxValue))
            : null;
    }

    private sealed record Contents(SortedDictionary<string, Entry> Entries)
    {
        public int Dropped { get; set; }
    }

    private sealed class Group(Preferences owner) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended)
                return;

            ended = true;
            if (--owner.groups == 0)
                owner.Save();
        }
    }

    private readonly record struct Entry(int? Number = null, string? Text = null);
}
