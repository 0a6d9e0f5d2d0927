/*
 * Compares GameLanguage.All with the embedded data and the language menu that depend on it. Two
 * tests read the assembly's resources: a tab-separated table whose columns must follow the
 * language order, and the text files, which must match the codes. The third opens the language
 * list in a running game and reads its rows from the screen.
 */
namespace Kordane.Tests;

/// <summary>The lists that are kept apart from the table of languages, and must agree with it.</summary>
public class LanguageTableTests
{
    private static readonly string[] Codes = [.. GameLanguage.All.Select(language => language.Code)];

    [Fact]
    public void ThePublishersTextsHaveAColumnForEveryLanguageInItsPlace()
    {
        using var resource = typeof(AllLanguages).Assembly.GetManifestResourceStream("MultiLanguageData")!;
        // The text is split at \n only, so a \r may remain on the last cell and is trimmed before
        // comparing.
        var lines = new StreamReader(resource).ReadToEnd().Split('\n');

        Assert.Equal(["Key", .. GameLanguage.All.Select(language => language.EnglishName)], lines[0].TrimEnd('\r').Split('\t'));
        Assert.Equal(
            ["LanguageTag", .. GameLanguage.All.Select(language => language.Tag)],
            lines.Single(line => line.StartsWith("LanguageTag\t", StringComparison.Ordinal)).TrimEnd('\r').Split('\t'));
    }

    [Fact]
    public void EveryTextFileBelongsToALanguage()
    {
        var files = typeof(AllLanguages).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("Texts/", StringComparison.Ordinal))
            .Select(name => Path.GetFileNameWithoutExtension(name));

        // Both sides are sorted because resource order does not matter; a missing file fails as
        // surely as one without a language.
        Assert.Equal(Codes.Order(), files.Order());
    }

    [Fact]
    public void TheLanguageListShowsEachLanguageWithItsOwnFlagAndFonts()
    {
        using var game = TestGame.AtMenu().Click("ButtonSettingClick").Click("ButtonLanguageClick");
        var flags = Flags.All.ToList();

        var rows = PageMainGame.Instance!.listLanguageBox.Get<MessageListLanguage>().contentList.Children.Select((row, i) =>
        {
            var name = row.Child("Name").Get<Label>();
            // The flag's position in Flags.All must equal the row number; a picture that is not
            // among them gives -1 and fails.
            var flag = flags.IndexOf(row.Child("Avatar").Get<PictureView>().Picture!);
            return (name.Text, flag, name.Font.Language, AllLanguages.listFontLangB[i].Language);
        });
        // The tag is expected twice: once from the font of the label on screen and once from the
        // font list at the same index.
        Assert.Equal(GameLanguage.All.Select((language, i) => (language.Name, i, language.Tag, language.Tag)), rows);
        // Matching positions would not reveal two flags drawn alike, so their shapes are compared
        // as text.
        Assert.Equal(flags.Count, flags.Select(flag => string.Join('|', flag.Shapes)).Distinct().Count());
    }
}
