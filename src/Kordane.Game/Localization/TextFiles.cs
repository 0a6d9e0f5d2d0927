using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kordane.Game;

/// <summary>The embedded text files, one a language with English first. A key defaults to the name of the field it fills.</summary>
internal sealed class TextFiles(string[] codes)
{
    private readonly JsonElement[] files = [.. codes.Select(Load)];

    public string[] Translated([CallerMemberName] string key = "") => [.. InEveryLanguage(key).Select(text => text.GetString()!)];

    /// <summary>A key that holds a list of texts, indexed by entry and then by language.</summary>
    public string[][] TranslatedEntries([CallerMemberName] string key = "")
    {
        var lists = InEveryLanguage(key);
        return [.. Enumerable.Range(0, lists[0].GetArrayLength()).Select(Entry)];

        string[] Entry(int index) => [.. lists.Select(list => list[index].GetString()!)];
    }

    /// <summary>A text that reads the same in every language, and so stands only in the English file.</summary>
    public string[] Untranslated([CallerMemberName] string key = "") =>
        [.. Enumerable.Repeat(Find(0, key).GetString()!, files.Length)];

    private JsonElement[] InEveryLanguage(string key) => [.. files.Select((_, language) => Find(language, key))];

    private JsonElement Find(int language, string key) =>
        files[language].TryGetProperty(key, out var value)
            ? value
            : throw new InvalidDataException($"{codes[language]}.json has no text for {key}.");

    private static JsonElement Load(string code)
    {
        using var stream = typeof(TextFiles).Assembly.GetManifestResourceStream($"Texts/{code}.json")
            ?? throw new InvalidDataException($"{code}.json is missing from the build.");
        using var document = JsonDocument.Parse(stream);
        return document.RootElement.Clone();
    }
}
