namespace Kordane.Tests;

/// <summary>Steps that the tests of the pages share.</summary>
internal static class PageJourneys
{
    public static TestGame WithCoins(int coins, params (string Key, object Value)[] saved) =>
        TestGame.AtMenu(saved: [("SaveCoin", coins), .. saved]);

    extension(TestGame game)
    {
        /// <summary>Starts a run and ends it at once, by dropping the hero off the track.</summary>
        public TestGame FinishRun(int score, int coins, int boxes = 0)
        {
            game.StartRun();
            (Modules.scorePlayer, Modules.coinPlayer, Modules.totalMysteryBox) = (score, coins, boxes);
            game.Hero.Owner.At(0, -100);
            return game.WaitUntil(() => !Modules.containMainGame.IsShown).Wait(1);
        }

        /// <summary>Lets the hero run, unsteered, into something that ends the run, and waits for the revive box.</summary>
        public TestGame Crashed() =>
            game.WaitUntil(() => Modules.statusGame == StatusGame.over, seconds: 90).WaitUntil(() => Modules.mesSaveMeBox.IsShown)
                .Wait(0.3f);

        public TestGame OpenShop() => game.Click(nameof(PageMainGame.ButtonShopClick));

        public TestGame OpenSelection() => game.Click(nameof(PageMainGame.ButtonHeroClick));

        public TestGame GoHome() => game.Click(nameof(MenuPage.ButtonGoHomeClick));

        public TestGame ClickTwiceQuickly(string button)
        {
            var point = game.FindButton(button).ScreenCentre;
            return game.Tap(point).Tap(point).Wait(0.35f);
        }
    }
}
