/*
 * Checks choosing and buying heroes and boards on the selection page. The tests click thumbnails
 * by position, press the buy button and then compare the coins, the unlocked lists and the codes
 * in use, partly after a restart to include what was saved. A click on a thumbnail is only a
 * preview; the buy button is what pays for or selects the item.
 */
namespace Kordane.Tests;

public sealed class SelectionPageTests
{
    private const string HeroButton = nameof(PageConstructHero.ButtonCoinHeroClick);

    private static PageConstructHero Page => PageConstructHero.Instance!;

    [Fact]
    public void ABoughtHeroAndBoardAreUsedAtOnceAndOutlastARestart()
    {
        using var game = TestGame.AtMenu();
        // Exactly the price of both together. Ending at zero later on shows that each was paid for
        // once, although the buttons are clicked twice.
        Modules.totalCoin = (Modules.FindHeroTemplate("003")!.costHero + Modules.FindBoardTemplate("010")!.costSkis).Rounded();

        game.OpenSelection().Click(Thumbnail(Page.panelBuyHero, 2));
        // A hero who is not yet owned can be looked at but not played with.
        Assert.False(Page._playBtn.IsShown);
        // The drag scrolls the shelf of boards to the left, so that the tenth thumbnail can be
        // clicked.
        game.ClickTwiceQuickly(HeroButton).Click("HOVERBOARD").Drag(new(450, 180), new(10, 180), frames: 4).Wait(1);
        game.Click(Thumbnail(Page.panelBuySkis, 9)).ClickTwiceQuickly(nameof(Page.ButtonCoinSkisClick));
        game.Click("PLAY").WaitUntil(() => Modules.IsPlaying);
        Assert.Equal(("003", "010"), (game.Hero.idHero, game.Hero.mySkis!.Get<SkisController>().idSkis));
        // Equal to a list of one: the hero is reported a single time, even after the double click.
        Assert.Equal(["codeHeroUse:003"], game.Logged.Where(line => line.StartsWith("codeHeroUse:", StringComparison.Ordinal)));
        Assert.Contains("codeSkisChoose", game.Logged);

        game.Restart().OpenSelection().Click("HOVERBOARD");
        Assert.Equal((0, "003", "010"), (Modules.totalCoin, Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal(["001", "003"], Modules.listHeroUnlock);
        Assert.Equal(["001", "010"], Modules.listSkisUnlock);
        Assert.Contains("SELECTED", game.Click(Thumbnail(Page.panelBuySkis, 9)).Texts);
    }

    [Fact]
    public void AnOwnedHeroIsSelectedForFreeAndAPreviewChangesNothing()
    {
        // Saved codes are separated by semicolons, so heroes 001 and 002 are owned from the start.
        using var game = PageJourneys.WithCoins(99999, ("SaveHeroUnlock", "001;002")).OpenSelection();
        Assert.Contains("UNLOCKED", game.Click(Thumbnail(Page.panelBuyHero, 1)).Texts);
        // Selects the owned hero, then previews another and leaves. Neither step may cost
        // anything, and the preview must not replace 002.
        game.Click(HeroButton).Click(Thumbnail(Page.panelBuyHero, 3)).Back();
        Assert.Equal((99999, "002", StatusGame.menu), (Modules.totalCoin, game.Hero.idHero, Modules.statusGame));
    }

    [Fact]
    public void TooFewCoinsLeadToTheShopAndLeaveNoMarkOnThePage()
    {
        using var game = PageJourneys.WithCoins(10).OpenSelection();
        // Ten coins do not cover the price, so the click on buy opens the shop instead.
        game.Click(Thumbnail(Page.panelBuyHero, 1)).Click(HeroButton);
        Assert.True(PageShopItems.Instance!.IsRunning);

        game.Back().OpenSelection().Wait(1);
        // After the detour the page is back on the hero in use, with its text in plain white and
        // no trace of the failed attempt.
        Assert.Equal(("SELECTED", Colour.White), (Page.panelBuyHero.textValue.Text, Page.panelBuyHero.textValue.Colour));
        Assert.Equal((10, "001"), (Modules.totalCoin, Assert.Single(Modules.listHeroUnlock)));
    }

    [Fact]
    public void TheChosenThumbnailAloneIsLitAndItsBadgeOutOfTheShade()
    {
        using var game = TestGame.AtMenu().OpenSelection().Wait(1);
        game.Click(Thumbnail(Page.panelBuyHero, 2));

        // Three traits for each thumbnail: its own tint, the layer of its first child, and whether
        // that child is untinted.
        var looks = Page.panelBuyHero.content.Children.Select(thumbnail =>
        (
            thumbnail.Get<PictureView>().Tint == thumbnail.Get<ChangeImageClick>().colorFontButton,
            thumbnail.Children[0].Layer,
            thumbnail.Children[0].Get<PictureView>().Tint == Colour.White));
        // Compares the whole row at once, so the test fails if a second thumbnail is lit, if the
        // chosen one is not, or if the number of thumbnails differs from the number of heroes.
        Assert.Equal(
            Enumerable.Range(0, AllLanguages.heroInfoHero.Length)
                .Select(index => index == 2 ? (true, SceneObject.DefaultLayer, true) : (false, Layers.Night, false)),
            looks);
    }

    /// <summary>
    /// The index counts from zero, while the codes start at 001: index 2 is hero 003, index 9 board
    /// 010.
    /// </summary>
    private static Button Thumbnail(Shelf shelf, int index) => shelf.content.Children[index].Get<Button>();
}
