/*
 * Checks the small notice that the facade shows over the game: how long it stays, that it lets
 * clicks through, that it gives way to a native plugin, and that its texts fit. The tests look at
 * one panel, found by Panel, whose opacity, visibility and label tell what the player sees. The
 * longest test makes saving fail on purpose, since a failed save is reported through the same
 * toast.
 */
using Kordane.Desktop;

namespace Kordane.Tests;

public sealed class ToastTests
{
    private static PluginManager Facade => PluginManager.Instance!;

    /// <summary>
    /// Finds the panel even while it is hidden; Single fails if a toast ever adds a second one.
    /// </summary>
    private static SceneObject Panel(TestGame game) => game.Stage.AllObjects().Single(thing => thing.Name == "Toast");

    [Fact]
    public void ANewToastTakesThePlaceOfTheLastAndFadesAfterTwoSecondsEvenInAPause()
    {
        using var game = TestGame.AtMenu();
        Clock.Scale = 0;
        Facade.ShowToast("First");
        game.Wait(1);
        Facade.ShowToast("Second");

        // "First" has been due to go for most of a second by now, so full opacity shows that
        // "Second" started the time anew.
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
        // The tap lands on the middle of the toast, and play must start all the same.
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
    public void AFailedSaveIsToldOnceInThePlayersLanguageAndTheNextSaveThatWorksWritesEverything()
    {
        const int Japanese = 7;
        using var game = TestGame.AtMenu(saved: ("SaveSetLanguage", "JP"));
        var obstacle = BlockSaves(game);
        (Modules.totalCoin, Modules.totalKey) = (5, 3);
        Modules.SaveCoin();
        Assert.Equal(AllLanguages.menuSaveFailed[Japanese], ToastShown(game));

        // Lets the first toast vanish, so that the null below means the second failure raised
        // none.
        game.Wait(Toast.ShownSeconds + Toast.FadeOutSeconds);
        Modules.SaveKey();
        Assert.Null(ToastShown(game.StartRun()));

        obstacle.Delete();
        Modules.totalSkis = 7;
        // This save works and also writes the 5 coins and 3 keys that failed earlier. It makes the
        // next failure worth telling again.
        Modules.SaveSkis();
        Assert.Null(ToastShown(game));
        BlockSaves(game);
        Modules.totalCoin = 6;
        Modules.SaveCoin();
        Assert.NotNull(ToastShown(game));

        game.Restart();
        // Coins are 5 and not 6, because the last save was blocked and left the earlier file
        // whole.
        Assert.Equal((5, 3, 7), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis));

        // A folder where the new file should go stops a write as surely as a full disk, even for an administrator.
        static DirectoryInfo BlockSaves(TestGame game) =>
            Directory.CreateDirectory(game.Stage.Platform.Data.PathOf("preferences.json.new"));

        static string? ToastShown(TestGame game) =>
            Panel(game.Frames(2)).IsShown ? Panel(game).FindBelow<Label>()!.Text : null;
    }

    [Fact]
    public void TheShareNoticeFitsTheToastInEveryLanguage() => AssertFitsInEveryLanguage(Modules.ClickShareFB);

    [Fact]
    public void TheNoticeOfAFailedSaveFitsTheToastInEveryLanguage() =>
        AssertFitsInEveryLanguage(() => Facade.ShowToast(AllLanguages.menuSaveFailed.Current()));

    private static void AssertFitsInEveryLanguage(Action showNotice)
    {
        using var game = TestGame.AtMenu();
        var message = Panel(game).FindBelow<Label>()!;
        // The second parameter is the position in the list, which serves as the language index.
        // Where is lazy, so each language is set, shown and measured in turn while Assert.Empty
        // walks the list. Text may shrink to fit, but not below size 14.
        var misfits = AllLanguages.listLangShort.Where((_, language) =>
        {
            Modules.indexLanguage = language;
            showNotice();
            return TextLayout.Of(message) is { Overflows: true } or { LacksGlyphs: true } or { FontSize: < 14 };
        });
        Assert.Empty(misfits);
    }
}
