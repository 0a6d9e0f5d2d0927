namespace Kordane.Game;

/// <summary>A language that the game can be played in.</summary>
/// <param name="Code">Kept in saved data, so it must not change; also the name of the language's text file.</param>
/// <param name="Name">The language's name in its own script, as the language list shows it.</param>
/// <param name="EnglishName">The system's name for the language, which heads its column of the publisher's texts.</param>
/// <param name="Tag">The standard tag, which chooses fonts and fallbacks that suit the script.</param>
public sealed record GameLanguage(string Code, string Name, string EnglishName, string Tag)
{
    /// <summary>Every language, by language index. Each list by language, from the texts to the flags, follows this one.</summary>
    public static readonly IReadOnlyList<GameLanguage> All =
    [
        new("EN", "English", "English", "en"),
        new("RU", "Русский", "Russian", "ru"),
        new("FR", "Français", "French", "fr"),
        new("DE", "Deutsche", "German", "de"),
        new("ES", "Español", "Spanish", "es"),
        new("PT", "Português", "Portuguese", "pt"),
        new("SA", "عربى", "Arabic", "ar"),
        new("JP", "日本語", "Japanese", "ja"),
        new("KR", "한국어", "Korean", "ko"),
        new("CN", "中文", "ChineseSimplified", "zh"),
        new("VN", "Tiếng Việt", "Vietnamese", "vi"),
    ];
}
