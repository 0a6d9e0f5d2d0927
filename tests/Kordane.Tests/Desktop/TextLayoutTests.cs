/*
 * Checks how a label's text becomes lines: reading order, line breaks, shrinking, markup and glyph
 * coverage. The tests hand a label and a box size to Lay, which puts the label on a sized scene
 * object and asks TextLayout for the result. They then read the visible lines, the font size and
 * the flags for overflow and lacking glyphs, so no picture has to be compared.
 */
using Kordane.Desktop;

namespace Kordane.Tests;

public class TextLayoutTests
{
    // Lines are given as they stand from left to right, before brackets are mirrored. Digits 7 to 9 stand for Arabic letters.
    [Theory]
    [InlineData("789 10 87", "78 10 987")]
    [InlineData("78 1,250 50%!", "!50% 1,250 87")]
    [InlineData("Ann Lee 789.", ".987 Ann Lee")]
    [InlineData("78 (Ann 2) 9", "9 )Ann 2( 87")]
    [InlineData("78 Ann (x2)", "Ann (x2) 87")]
    [InlineData("7<color=green>8 12</color> 9", "9 12 87")]
    [InlineData("12 / 30", "12 / 30")]
    public void ArabicRunsRightToLeftAroundNumbersAndNames(string text, string seen)
    {
        // The swap is made on both the input and the expected line, so real numbers in the rows
        // must keep to the digits 0 to 6. In the first row 789 turns round to 987 and changes
        // sides with 87, while 10 keeps its digit order.
        static string InArabic(string line) => line.Replace('7', 'ب').Replace('8', 'س').Replace('9', 'م');

        var label = new Label(InArabic(text)) { Font = new("Noto Sans Arabic", IsBold: true, "ar") };

        Assert.Equal([InArabic(seen)], Lay(label, 400, 40).VisibleLines);
    }

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one two\u00A0six", "one|two\u00A0six")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    public void LinesBreakWhereTheScriptAllows(string text, string lines)
    {
        var layout = Lay(new(text) { Wraps = true }, 90, 200);

        // An empty piece between two bars is a blank line. In the last row four ideographs would
        // fit, but the full stop may not open a line, so the fourth moves down with it.
        Assert.Equal(lines.Split('|'), layout.VisibleLines);
        // An unchanged size shows that breaking alone made the text fit.
        Assert.Equal(20, layout.FontSize);
    }

    [Fact]
    public void TextShrinksBeforeAWordIsSplitAndOverflowsOnlyAtTheSmallestSize()
    {
        // The word has no place to break, so it must shrink to stay on one line.
        var shrunk = Lay(new("Einstellungen") { Wraps = true }, 90, 200);
        var hopeless = Lay(new("Einstellungen"), 20, 200);

        Assert.Single(shrunk.VisibleLines);
        Assert.InRange(shrunk.FontSize, 11, 15);
        Assert.False(shrunk.Overflows);
        Assert.True(hopeless.Overflows);
    }

    [Theory]
    [InlineData("<color=lime>a</color> < b <i>", true, "a < b <i>")]
    [InlineData("<color=lime>a</color>", false, "<color=lime>a</color>")]
    public void OnlyColourTagsAreReadAndOnlyWhenAskedFor(string text, bool readsMarkup, string seen) =>
        Assert.Equal([seen], Lay(new(text) { ReadsMarkup = readsMarkup }, 400, 40).VisibleLines);

    [Fact]
    public void EveryScriptFindsAFaceAndAnUnknownCharacterIsReported()
    {
        Assert.False(Lay(new("Größe Việt Язык العربية 日本語かな 简体 한국어 ★"), 400, 40).LacksGlyphs);
        Assert.True(Lay(new("\U000E0F00\U0003FFFD"), 400, 40).LacksGlyphs);
    }

    private static TextLayout Lay(Label label, float width, float height) =>
        TextLayout.Of(new SceneObject("Text").Sized(width, height).Add(label));
}
