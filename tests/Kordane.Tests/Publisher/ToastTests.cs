using Kordane.Desktop;

namespace Kordane.Tests;

public sealed class ToastTests
{
    private static PluginManager Facade => PluginManager.Instance!;

    private static SceneObject Panel(TestGame game) => game.Stage.AllObjects().Single(thing => thing.Name == "Toast");

    [Fact]
    public void ANewToastTakesThePlaceOfTheLastAndFadesAfterTwoSecondsEvenInAPause()
    {
        using var game = TestGame.AtMenu();
        Clock.Scale = 0;
        Facade.ShowToast("First");
        game.Wait(1);
        Facade.ShowToast("Second");

        game.Wait(Toast.ShownSeconds - 0.1f);
        Assert.Equal(1, Panel(game).Opacity);
        Assert.Contains("Second", game.Texts);
        Assert.DoesNotContain("First", game.Texts);

        game.Wait(0.3f);
        Assert.InRange(Panel(game).Opacity, 0.01f, 0.99f);
        game.Wait(Toast.FadeOutSeconds);
        Assert.False(Panel(game).IsShown);
    }

    [Fact]
    public void AToastTakesNoClickFromWhatLiesBeneath()
    {
        using var game = TestGame.AtMenu();
        Facade.ShowToast("Look");
        game.Frames(1).Tap(Panel(game).Get<PictureView>().ScreenCentre).WaitUntil(() => Modules.IsPlaying);
    }

    [Fact]
    public void AnAttachedPluginShowsItsOwnToasts()
    {
        using var game = TestGame.AtMenu();
        var plugin = new RecordingPlugin();
        NorvixLibHandler_Norvix.Instance!.nativeFunctionalities = plugin;

        Facade.ShowToast("Look");
        Assert.Equal(["showToast"], plugin.Calls);
        Assert.False(Panel(game.Frames(1)).IsShown);
    }

    [Fact]
    public void TheShareNoticeFitsTheToastInEveryLanguage()
    {
        using var game = TestGame.AtMenu();
        var message = Panel(game).FindBelow<Label>()!;
        var misfits = AllLanguages.listLangShort.Where((_, language) =>
        {
            Modules.indexLanguage = language;
            Modules.ClickShareFB();
            return TextLayout.Of(message) is { Overflows: true } or { LacksGlyphs: true } or { FontSize: < 14 };
        });
        Assert.Empty(misfits);
    }
}
