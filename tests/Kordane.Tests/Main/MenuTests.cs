/*
 * Drives the main menu through a simulated game and checks which boxes open and close, which
 * buttons are offered, and what sharing, rating, the counters and the debug overlay do. Each test
 * starts its own TestGame, presses buttons by name, lets game time pass with Wait, then reads the
 * page, the recorded texts, sounds and opened addresses, or Modules. Page and Modules are static
 * state of the running game, so a test has to dispose of one game before it starts the next.
 */
namespace Kordane.Tests;

public class MenuTests
{
    private static PageMainGame Page => PageMainGame.Instance!;

    [Fact]
    public void BackClosesTheTopmostBoxAndThenOffersToQuit()
    {
        using var game = TestGame.AtMenu().Click("ButtonSettingClick").Click("ButtonLanguageClick");

        // The second Back follows without a wait and must not reach the settings: after 0.3
        // seconds the language list alone is gone.
        game.Back().Back().Wait(0.3f);
        Assert.False(Page.listLanguageBox.IsShown);
        Assert.True(Page.mesSetting.IsShown);

        // With time for each to act, the first Back closes the settings, and the second finds no
        // box left and brings up the quit question. That popup does not count for
        // CheckNoMessageShow.
        game.Back().Wait(0.3f).Back().Wait(0.3f);
        Assert.True(Page.CheckNoMessageShow());
        Assert.True(Page.quitPopup.IsShown);

        // Answering No must leave the popup usable, because the next Back has to bring it up again
        // for the Yes.
        Assert.False(game.Click("NoClick").Stage.WantsToQuit);
        Assert.True(game.Back().Wait(0.3f).Click("YesClick").Stage.WantsToQuit);
    }

    /// <summary>
    /// A button counts as offered when it runs, its handler is the named method, and ReachablePoint
    /// finds a spot to press. One that merely exists in the scene does not count.
    /// </summary>
    private static bool IsOffered(TestGame game, string handler) =>
        game.Stage.AllObjects().Select(thing => thing.Find<Button>())
            .Any(button => button is { IsRunning: true } && button.Clicked?.Method.Name == handler
                && TestGame.ReachablePoint(button) is not null);

    [Fact]
    public void TheLanguageListCoversTheCloseButtonOfTheSettings()
    {
        using var game = TestGame.AtMenu().Click("ButtonSettingClick").Click("ButtonLanguageClick").Wait(0.5f);
        var (min, max) = Bounds(Page.mesSetting, "Close");
        Rectangle[] cover = [Bounds(Page.listLanguageBox, "Panel"), Bounds(Page.listLanguageBox, "Close")];
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        // A point lies in a rectangle when clamping leaves it unchanged: with a range of 0 to 10,
        // 5 stays 5 but 12 becomes 10. The panel and the list's own close button may share the
        // four corners between them.
        Assert.All(corners, corner => Assert.Contains(cover, part => corner == Vector2.Clamp(corner, part.Min, part.Max)));

        // Single throws unless just one object has the name. Position is the centre, so a width of
        // 100 at scale 0.5 around x 200 spans 175 to 225.
        static Rectangle Bounds(SceneObject box, string name)
        {
            var thing = box.SelfAndDescendants().Single(thing => thing.Name == name);
            var (centre, half) = (thing.Position.AsVector2(), thing.Size * thing.WorldScale.AsVector2() / 2);
            return new(centre - half, centre + half);
        }
    }

    private readonly record struct Rectangle(Vector2 Min, Vector2 Max);

    [Theory]
    [InlineData("ButtonKeyMenuClick")]
    [InlineData("ButtonSkisMenuClick")]
    [InlineData("ButtonShareFacebook")]
    [InlineData("ShowRateBox")]
    public void ABoxOfTheMenuOpensAndIsLeftWithBack(string button)
    {
        // The store address is needed for the ShowRateBox case, as the rate button is not offered
        // without one.
        using var game = TestGame.AtMenu(new Settings { StorePage = "https://example.org/store" }).Click(button);
        Assert.False(Page.CheckNoMessageShow());

        game.Back().Wait(0.3f);
        Assert.True(Page.CheckNoMessageShow());
    }

    [Fact]
    public void TheHintOfFreeItemsOpensTheFreeKeyBoxAndStartsNoRun()
    {
        using var game = TestGame.AtMenu();
        // The tap goes to the hint's place on the screen, so the test would notice if it also
        // started a run.
        game.Tap(Page.textNoteGetFree.ScreenCentre).Wait(1);
        Assert.True(Page.getKeysBox.IsShown);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void SharingCopiesTheScoreAndUnlocksThePromisedHeroOnce()
    {
        using var game = TestGame.AtMenu(saved: ("SaveScore", 4321)).Click("ButtonShareFacebook").Click("ButtonShareClick");
        Assert.Contains("running game.. I scored 4321 points", game.Device.Clipboard);

        // The restart shows that the reward is kept: the same button now copies without opening
        // the box, and 002 is listed once, not twice.
        game.Restart().Click("ButtonShareFacebook");
        Assert.False(Page.shareFBBox.IsShown);
        Assert.Contains("Text copied! Paste it to share with your friends.", game.Texts);
        Assert.Equal(["001", "002"], Modules.listHeroUnlock);
    }

    [Fact]
    public void RatingAndPrivacyOpenTheirAddresses()
    {
        const string Address = "https://example.org/page";
        using var game = TestGame.AtMenu(new Settings { StorePage = Address, PrivacyPage = Address });

        game.Click("ButtonSettingClick").Click("ButtonPrivacyPolicy").Click("ButtonCloseMessage");
        // The count is read after a restart, so it has to have survived one.
        game.Click("ShowRateBox").Click("ButtonRateClick").Restart();

        Assert.Equal([Address, Address], game.Device.Opened.Select(opened => opened.AbsoluteUri));
        Assert.Equal(1, Modules.clickRate);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void WithoutAUsableAddressRatingAndPrivacyAreNotOffered(string address)
    {
        using var game = TestGame.AtMenu(new Settings { StorePage = address, PrivacyPage = address });
        Assert.False(IsOffered(game, "ShowRateBox"));
        Assert.False(IsOffered(game.Click("ButtonSettingClick"), "ButtonPrivacyPolicy"));
        // The quit button proves that IsOffered can find a button in this box, so the two refusals
        // above mean something.
        Assert.True(IsOffered(game, "ButtonQuitGame"));
    }

    [Fact]
    public void TheFeedDialogGetsEscapedValues()
    {
        using var game = TestGame.AtMenu(new Settings { FeedDialog = new("https://example.org/feed", "7", Caption: "Run & win") });

        Modules.ClickShareFBOld();

        var address = Assert.Single(game.Device.Opened).AbsoluteUri;
        Assert.Contains("&link=%3Findex%3D0&picture=", address);
        // The & in the caption must arrive as %26, since a bare one would end the caption field.
        Assert.Contains("&caption=Run%20%26%20win&description=", address);
    }

    [Fact]
    public void CountersChangeJustAfterTheirGainPopsUpAndAnnounceNoLoss()
    {
        using var game = TestGame.AtMenu(saved: [("SaveKey", 9), ("SaveSkis", 5)]);
        game.WaitUntil(() => game.Texts.Contains("+5"), seconds: 3);
        Assert.Equal(("0", "0"), (Page.textKey.Text, Page.textSkis.Text));

        (Modules.totalKey, Modules.totalSkis) = (2, 8);
        // The totals have moved from 9 and 5 to 2 and 8 behind the menu. On return it still shows
        // the old figures until the gain of 8 - 5 = 3 pops up.
        game.Wait(0.4f).OpenShop().GoHome();
        Assert.Equal(("9", "5"), (Page.textKey.Text, Page.textSkis.Text));

        game.WaitUntil(() => game.Texts.Contains("+3"), seconds: 2);
        Assert.Equal(("9", "5"), (Page.textKey.Text, Page.textSkis.Text));
        // Keys fell from 9 to 2, and a loss gets no pop-up, so nothing hangs under parentKey while
        // the +3 is showing.
        Assert.Empty(Page.parentKey.Children);

        game.Wait(0.4f);
        Assert.Equal(("2", "8"), (Page.textKey.Text, Page.textSkis.Text));
    }

    [Fact]
    public void TapToPlayMakesTheTapsSoundAlone()
    {
        using var game = TestGame.AtMenu();
        game.Heard.Clear();
        game.StartRun();
        // Other sounds are ignored, but the button sound stays in the filter so that hearing it as
        // well would fail the test.
        Assert.Equal([Sounds.TapPlay], game.Heard.Where(clip => clip == Sounds.TapPlay || clip == Sounds.Button));
    }

    [Fact]
    public void CoinsSpentOnAnotherPageAreGoneFromTheMenu()
    {
        using var game = TestGame.AtMenu(saved: ("SaveCoin", 900)).Click("ButtonShopClick");

        // The total changes while the shop is open, so the menu passes only if it reads it afresh
        // on return.
        Modules.totalCoin = 400;
        game.Click("ButtonGoHomeClick");

        Assert.Equal("400", Page.textButShop.Text);
    }

    [Fact]
    public void TheDebugOverlayIsOptionalAndKeepsItsLastLines()
    {
        using (var plain = TestGame.AtMenu().Wait(2))
            Assert.DoesNotContain(plain.Texts, text => text.Contains("FPS"));

        using var game = TestGame.AtMenu(new Settings { DebugOverlay = true }).Wait(36.2f);
        Assert.Equal(Enumerable.Repeat("FPS:60", 30), Modules.textDebug!.Text.Split('\n'));
    }
}
