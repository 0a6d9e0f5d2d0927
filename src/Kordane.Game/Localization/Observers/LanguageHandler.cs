/*
 * Resolves the language of the publisher's texts from a stored preference and pushes the matching
 * text to the registered observers. The language setters and OnLanguageChanged end in
 * UpdateLanguageText, which looks up each observer's key in the columns that
 * Localization.TextReader has loaded. The observer list and the loading flag are static, so
 * observers can register before a handler has been created. One that registers while a scene loads
 * waits for OnSceneLoaded; a later one is refreshed at once.
 */
namespace Kordane.Game;

/// <summary>Keeps the language of the publisher's screens, and refreshes the observers when it or the scene changes.</summary>
public sealed class LanguageHandler : Component
{
    private static readonly List<Observer> observers = [];
    /// <summary>
    /// Starts as true, so observers enabled before the first SceneLoaded are only listed and get
    /// their text from OnSceneLoaded.
    /// </summary>
    private static bool isSceneLoading = true;
    private static LanguageHandler? _instance;

    public static LanguageHandler? Instance => _instance.Exists() ? _instance : _instance = Stage.Find<LanguageHandler>();

    /// <summary>A column of the text resource. A stored index that is no column reads as 0.</summary>
    public static int currentLanguageIndex
    {
        get
        {
            var stored = Stage.Platform.Preferences.GetInt(GameConstants_Norvix.LANGUAGE_INDEX);
            // Until TextReader has counted its columns numberOfLanguages is 0, so any stored index
            // reads as 0. The preference itself is not rewritten, and a valid index takes effect
            // once the count is known.
            return stored >= 0 && stored < Localization.TextReader.numberOfLanguages ? stored : 0;
        }

        set => Stage.Platform.Preferences.SetInt(GameConstants_Norvix.LANGUAGE_INDEX, value);
    }

    private static List<Localization.Language> Languages => Localization.TextReader.Instance?.allLanguages ?? [];

    /// <summary>
    /// A missing reader, column or key gives an empty text, not an exception.
    /// </summary>
    public static string GetCurrentLanguageText(string key) =>
        Languages.ElementAtOrDefault(currentLanguageIndex)?.ValueOfKey(key) ?? "";

    /// <summary>Keeps a stored language, or else tries the system's.</summary>
    public void SetLanguageIndex()
    {
        if (Stage.Platform.Preferences.Has(GameConstants_Norvix.LANGUAGE_INDEX))
            UpdateLanguageText();
        else
            SetLanguageIndex(Stage.Platform.Device.SystemLanguage);
    }

    /// <summary>Picks the first column of that title, if there is one.</summary>
    public void SetLanguageIndex(string language)
    {
        // Language keeps its name in upper case, so "French" has to become "FRENCH" to match. With
        // no match FindIndex gives -1, the stored index stays as it was, and the observers are
        // still refreshed.
        var column = Languages.FindIndex(candidate => candidate.name == language.ToUpperInvariant());
        if (column >= 0)
            currentLanguageIndex = column;
        UpdateLanguageText();
    }

    public void SetLanguageIndex(int indx)
    {
        currentLanguageIndex = indx;
        UpdateLanguageText();
    }

    public void OnLanguageChanged() => UpdateLanguageText();

    internal static void Register(Observer observer)
    {
        observers.Add(observer);
        if (!isSceneLoading)
            Refresh(observer);
    }

    internal static void Unregister(Observer observer) => observers.Remove(observer);

    protected override void OnCreated() => _instance = this;

    protected override void OnEnabled()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnDisabled()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnFirstFrame() => SetLanguageIndex();

    private static void Refresh(Observer observer) => observer.OnLanguageChanged(GetCurrentLanguageText(observer.key));

    private static void UpdateLanguageText() => observers.ForEach(Refresh);

    private void OnSceneLoaded()
    {
        UpdateLanguageText();
        isSceneLoading = false;
    }

    private void OnSceneUnloaded() => isSceneLoading = true;
}
