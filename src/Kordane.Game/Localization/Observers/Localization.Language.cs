namespace Kordane.Game;

/// <summary>The texts of the publisher's screens. They share nothing with <see cref="AllLanguages"/>.</summary>
public static partial class Localization
{
    /// <summary>One column of the text resource.</summary>
    public sealed class Language(string languageName)
    {
        public readonly string name = languageName.ToUpperInvariant().Trim();
        public readonly Dictionary<string, string> keyValuePair = new(StringComparer.Ordinal);

        public void SetKeyValue(string key, string value) => keyValuePair.Add(key, value);

        public string ValueOfKey(string key) => keyValuePair.GetValueOrDefault(key, "");
    }
}
