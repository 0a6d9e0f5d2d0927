/*
 * Checks the translated texts in AllLanguages, whose rows hold one text per language at a fixed
 * index. Rows gathers them by reflection for the checks on completeness and markup, so new public
 * fields of the same types are included. The other tests read chosen fields by name to make sure
 * that codes, indexes, inserted values and joined sentences lead to the right text.
 */
using System.Text.RegularExpressions;

namespace Kordane.Tests;

public class AllLanguagesTests
{
    /// <summary>
    /// These are positions in each row of texts and must follow the order of the languages.
    /// </summary>
    private const int English = 0;
    private const int Vietnamese = 10;

    [Fact]
    public void EveryTextIsThereInEveryLanguageWithTheEnglishMarkup()
    {
        foreach (var (key, texts) in Rows())
        {
            // The key is compared along with the value only so that a failure names the field.
            Assert.Equal((key, GameLanguage.All.Count), (key, texts.Length));
            Assert.DoesNotContain(texts, string.IsNullOrWhiteSpace);
            Assert.All(texts, text => Assert.Equal((key, Markup(texts[English])), (key, Markup(text))));
        }
    }

    [Theory]
    [InlineData("RU", @"\p{IsCyrillic}")]
    [InlineData("SA", @"\p{IsArabic}")]
    [InlineData("JP", @"\p{IsHiragana}")]
    [InlineData("KR", @"\p{IsHangulSyllables}")]
    [InlineData("CN", @"^\p{IsCJKUnifiedIdeographs}+$")]
    [InlineData("VN", @"\p{IsLatinExtendedAdditional}")]
    public void ALanguageCodeLeadsToTextsInItsOwnScript(string code, string script) =>
        Assert.Matches(script, AllLanguages.menuTapToPlay[Array.IndexOf(AllLanguages.listLangShort, code)]);

    [Fact]
    public void ListsAreIndexedByEntryAndThenByLanguage()
    {
        // Swapped dimensions would give the number of languages here instead of the number of
        // entries.
        Assert.Equal(7, AllLanguages.heroInfoHero.Length);
        Assert.Equal(10, AllLanguages.heroInfoHoverboard.Length);
        Assert.StartsWith("Name: Stella\n", AllLanguages.heroInfoHero[1][English]);
        Assert.All(AllLanguages.heroInfoHoverboard[1], text => Assert.StartsWith("Outspace SL\n", text));
    }

    [Fact]
    public void NumbersAndSharedTextsReachEveryLanguage()
    {
        Assert.All(AllLanguages.menuNoteInvite, text => Assert.Contains("300", text));
        // The brackets show that the number stands directly between two tags.
        Assert.All(AllLanguages.playBonusContent, text => Assert.Contains(">5000<", text));
        Assert.All(AllLanguages.playWinXTimes, text => Assert.Single(text, '?'));
        Assert.All(AllLanguages.shopHoverbike, text => Assert.Equal("Flying Mat", text));
        Assert.All(AllLanguages.notifiTitle, text => Assert.Equal("Kordane", text));
    }

    [Fact]
    public void TheShareMessageIsWhollyEnglishExceptInVietnamese()
    {
        // Joins the three parts around a sample score of 7, as one sentence.
        var messages = AllLanguages.menuInforDetail
            .Select((detail, i) => $"{detail} {AllLanguages.menuInforStart[i]} 7 {AllLanguages.menuInforEnd[i]}")
            .ToArray();

        Assert.Equal(
            "Kordane is a fun, addicting, endless running game. I scored 7 points, in Kordane, what about you?",
            Assert.Single(messages[..Vietnamese].Distinct()));
        // The Vietnamese message is written without accents, so plain letters are expected.
        Assert.Matches("^Kordane rat vui.* 7 diem, trong tro choi Kordane, ", messages[Vietnamese]);
    }

    [Fact]
    public void MissionsAreAboutItemsAndChallengesAboutLetters()
    {
        Assert.Contains("Items", AllLanguages.menuNoteMissions[English]);
        Assert.Contains("Alphabets", AllLanguages.menuNoteChallenge[English]);
    }

    /// <summary>
    /// Fields are read without an instance, so they have to be static. An array of arrays yields
    /// one row per entry under the same key, and other types yield nothing.
    /// </summary>
    private static IEnumerable<(string Key, string[] Texts)> Rows() =>
        typeof(AllLanguages).GetFields().SelectMany(field => field.GetValue(null) switch
        {
            string[] texts => [(field.Name, texts)],
            string[][] entries => entries.Select(texts => (field.Name, texts)),
            _ => [],
        });

    /// <summary>
    /// Keeps tags, placeholders in braces and line breaks in their order and drops the rest:
    /// "&lt;b&gt;Hi {name}&lt;/b&gt;\n" gives "&lt;b&gt;{name}&lt;/b&gt;\n". A translation that
    /// reorders them therefore counts as different.
    /// </summary>
    private static string Markup(string text) => string.Concat(Regex.Matches(text, @"<[^>]*>|\{\w*\}|\n"));
}
