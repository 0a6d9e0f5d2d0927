/*
 * Checks that the settings act at once, survive a restart and reach the texts already on screen.
 * The tests press the settings box's controls in a simulated game and compare Modules, the page
 * and the labels with the expected state. The last test instead calls the boxes' own methods to go
 * through the languages quickly, and measures each label's layout.
 */
using Kordane.Desktop;

namespace Kordane.Tests;

public class SettingsBoxTests
{
    private static PageMainGame Page => PageMainGame.Instance!;

    private static MessageSetting Box => Page.mesSetting.Get<MessageSetting>();

    [Fact]
    public void EverySettingActsAtOnceAndIsKeptAfterARestart()
    {
        using var game = TestGame.AtMenu().Click("ButtonSettingClick");

        game.Click("ButtonVolumeBGClick").Click("ButtonVolumeATClick").Click("ButtonCountryEnemy").Click("ButtonCurvedWorld");
        // The sequence is lazy and each step presses the button. Four presses go round the three
        // levels and end on Low, which AssertAllChanged expects as 2.
        Assert.Equal(["Low", "Medium", "High", "Low"], Enumerable.Range(0, 4).Select(_ => NextEffectLevel()));
        // The drag ends at x 0, far enough left to bring the slider to 0, where a swipe needs its
        // full distance of 60.
        game.Drag(Box.sliderSensitivity.ScreenCentre, new(0, 400));
        game.Click("ButtonLanguageClick").Click("Русский");
        AssertAllChanged();

        game.Restart().Click("ButtonSettingClick");
        // The same check runs before and after the restart, so a setting that acts but is not
        // saved, or is saved but not applied on start, fails.
        AssertAllChanged();

        string NextEffectLevel()
        {
            game.Click("ButtonReducedEffects");
            return Box.valueReducedEffect.Text;
        }

        void AssertAllChanged()
        {
            Assert.Equal((0, 0, 2), (Modules.volumeAction, Modules.countryEnemy, Modules.reducedEffect));
            Assert.Equal(0, Page.Owner.Get<SoundSource>().Volume);
            Assert.Null(game.Stage.Bend);
            Assert.Equal((0, 60), (Box.sliderSensitivity.Value, Page.minSwipeDistX));
            Assert.Equal(("RU", AllLanguages.menuOff[1]), (Box.valueLanguage.Text, Box.valueVolumeBG.Text));
            Assert.Equal(AllLanguages.menuTapToPlay[1], Page.textTapToPlay.Text);
        }
    }

    [Fact]
    public void ALanguageChosenInThePauseReachesThePauseBoxAndTheTutorial()
    {
        // The tutorial is not skipped here: after the swipe to the left it asks for one to the
        // right, and that text must change language too.
        using var game = new TestGame().Start().StartRun().Wait(1.1f).Swipe(Direction.Left).Back().Wait(0.3f);

        game.Click("ButtonSettingClick").Click("ButtonLanguageClick").Click("日本語").Click("ButtonLanguageClick");

        // The list is opened a second time, so entries added twice would show Français twice.
        Assert.Single(game.Texts, "Français");
        Assert.Contains(AllLanguages.playGoHome[7], game.Texts);
        Assert.Contains(AllLanguages.playSwipeRight[7], game.Texts);
    }

    [Fact]
    public void TheMenuAndItsBoxesCanBeReadInEveryLanguage()
    {
        using var game = TestGame.AtMenu();
        List<string> unreadable = [];
        for (var language = 0; language < AllLanguages.listLanguage.Length; language++)
        {
            Page.listLanguageBox.Get<MessageListLanguage>().ChangeLanguage(language);
            // Calling the boxes directly fills in their texts for this language without opening
            // each one.
            Page.listLanguageBox.Get<MessageListLanguage>().StartShowMessage();
            Page.shareFBBox.Get<MessageShareFB>().StartShowMessage();
            Page.rateBox.Get<MessageRate>().StartShowMessage();
            Page.mesSaveMeBox.Get<MessageSaveMe>().StartShowMessage();
            Page.mesNotEnoughKey.Get<MessageBuyKeys>().StartShowMessage();

            // A label is unreadable when its text overflows, lacks glyphs or is set smaller than
            // 9. Hidden boxes are covered too, as the walk starts from their common parent.
            unreadable.AddRange(new[] { Page.containUIMenu, Page.containUIPlay, Page.mesSetting.Parent! }
                .SelectMany(screen => screen.SelfAndDescendants()).SelectMany(thing => thing.Components.OfType<Label>())
                .Where(label => TextLayout.Of(label) is { Overflows: true } or { LacksGlyphs: true } or { FontSize: < 9 })
                .Select(label => label.Text));
        }

        Assert.True(unreadable.Count == 0, string.Join('\n', unreadable));
    }
}
