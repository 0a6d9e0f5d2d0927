/*
 * Photographs the publisher screens in two separate games: one opens the first scene to reach the
 * consent form, the other walks the sample menu, closing an advert or popup before opening the
 * next.
 */
namespace Kordane.Gallery;

/// <summary>The consent form, the advert formats, the popups and the sample scenes.</summary>
internal static class PublisherTour
{
    public static void Take()
    {
        // The block disposes this game and its site before the next game opens.
        using (var site = new PublisherSite())
        using (var newcomer = new TestGame(site.Settings).Open(SceneCatalogue.First))
            newcomer.WaitUntil(() => newcomer.Texts.Contains("PRIVACY")).Wait(0.4f).Snap("consent");

        using var game = new TestGame().Open("MenuScene").Wait(1.3f).Snap("sample-menu");
        game.Click("Banner").Snap("advert-banner").Click("Drop banner");
        // The rectangle is caught two seconds into loading, the interstitial three seconds later.
        game.Click("Fake loading").Wait(2).Snap("advert-rectangle").Wait(3).Snap("advert-interstitial").Click("CONTINUE");
        game.Peek("Rewarded", "advert-rewarded").Peek("App open", "advert-app-open");
        game.Click("Load hybrid").Click("Show hybrid").Wait(FullScreenCard.SecondsToWatch).Snap("advert-hybrid").Click("COLLECT");
        game.Click("Star popup").Click("3").Snap("star-popup").Back().Wait(0.4f);
        game.Click("Check list").Wait(0.3f).Snap("toast").Click("CONTINUE");
        game.Open("GameScene").Wait(1).Snap("sample-game");
    }
}
