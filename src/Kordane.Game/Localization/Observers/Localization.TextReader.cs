/*
 * Turns the text resource into one Language per column, which LanguageHandler then reads through
 * Instance and numberOfLanguages. OnCreated does all the loading, so before it runs there is no
 * Instance and the count is 0. The component outlives its scene, and its columns with it.
 */
namespace Kordane.Game;

public static partial class Localization
{
    /// <summary>Reads a packaged, tab-separated resource: a header of language titles, then a line for each key.</summary>
    public sealed class TextReader : Component
    {
        public static TextReader? Instance;
        public static int numberOfLanguages;

        public readonly List<Language> allLanguages = [];
        public string resourceFileName = "MultiLanguageData";

        /// <summary>A line with too few fields is skipped. A key that occurs twice keeps its first texts.</summary>
        public void CountLanguagesAndSetTexts(string[] splitTextsIntoLines)
        {
            var lines = splitTextsIntoLines.Select(line => line.Split('\t')).ToList();
            // The first header cell stands over the keys and is no language. AddRange appends, so
            // a second call would add the columns again.
            allLanguages.AddRange(lines[0].Skip(1).Select(title => new Language(title)));
            numberOfLanguages = allLanguages.Count;
            // A full line has the key and one text per language: with 2 languages it needs at
            // least 3 fields, which keeps column + 1 in range.
            foreach (var fields in lines.Skip(1).Where(fields => fields.Length > numberOfLanguages))
            {
                foreach (var (column, language) in allLanguages.Index())
                {
                    // SetKeyValue uses Add, which throws on a key that is already there.
                    if (!language.keyValuePair.ContainsKey(fields[0]))
                        language.SetKeyValue(fields[0], fields[column + 1]);
                }
            }
        }

        protected override void OnCreated()
        {
            Instance = this;
            Owner.KeepAcrossScenes();
            CountLanguagesAndSetTexts(ReadTextAndSplitFromResources());
        }

        private string[] ReadTextAndSplitFromResources()
        {
            if (typeof(TextReader).Assembly.GetManifestResourceStream(resourceFileName) is not { } stream)
            {
                Log.Error($"There is no text resource {resourceFileName}.");
                // One empty line still gives the parser a header, which has no titles and so
                // yields zero languages.
                return [""];
            }

            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n');
        }
    }
}
