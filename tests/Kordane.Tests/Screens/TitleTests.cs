/*
 * Checks that the title stage comes back whole after each way home, and that a run hides it and
 * shows the playable hero instead. The tests take a snapshot with StageAsLaidOut at the menu, play
 * through some pages, and compare a second snapshot with the first. Counting the objects below the
 * title as well catches leftovers that the named fixtures would not show. Title reads a singleton,
 * so a game must exist before the snapshot is taken.
 */
namespace Kordane.Tests;

public sealed class TitleTests
{
    private static IntroAnimation Title => IntroAnimation.Instance!;

    // What the stage is made of, which a run packs away.
    private static readonly string[] Fixtures = ["Floor", "Arch", "Stool", "LeftCurtain", "RightCurtain", "Plate"];

    [Theory]
    [InlineData("pause")]
    [InlineData("versus result")]
    [InlineData("results")]
    [InlineData("declined revive")]
    [InlineData("mystery box")]
    [InlineData("shop after a run")]
    [InlineData("selection")]
    [InlineData("shop")]
    public void Every_way_home_sets_the_whole_theatre_again_and_every_next_run_has_the_real_hero(string way)
    {
        using var game = TestGame.AtMenu();
        // Both values are taken before anything has been played, so they describe the untouched
        // stage that each later check is measured against.
        var (parts, stage) = (Title.Owner.SelfAndDescendants().Count(), StageAsLaidOut());
        // Each arm ends on the menu by another route. The last arm serves \"shop\", and would also
        // take a misspelt name without complaint, so a new InlineData row needs an arm of its own.
        _ = way switch
        {
            "pause" => game.StartRun().Click(nameof(PageMainGame.ButtonPauseGameClick))
                .Click(nameof(MessagePauseGame.ButtonHomeClick)),
            "versus result" => LoseARace(game.StartRun()).Click("OKAY"),
            "results" => game.FinishRun(score: 1, coins: 1).GoHome(),
            "declined revive" => game.StartRun().Crashed().Tap(new(10, 400)).WaitUntil(() => Modules.containAchievement.IsShown).GoHome(),
            "mystery box" => game.FinishRun(score: 1, coins: 1, boxes: 1).Click("TapScene").Wait(1).Click("TapScene").GoHome(),
            "shop after a run" => game.FinishRun(score: 1, coins: 1).Click(nameof(PageAchievement.ButtonShopClick)).GoHome(),
            "selection" => game.OpenSelection().GoHome(),
            _ => game.OpenShop().GoHome(),
        };
        // Gives the menu a second to settle before the stage is compared.
        game.Wait(1);

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal((true, false), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));
        Assert.Equal(stage, StageAsLaidOut());
        // Only X and Y are compared, because the rat keeps walking and its Z may differ from the
        // starting point.
        Assert.Equal((Title.ratWalkPos.X, Title.ratWalkPos.Y), (Title.ratWalk.LocalPosition.X, Title.ratWalk.LocalPosition.Y));
        Assert.True(Title.ratWalk.IsShown);
        Assert.Equal(parts, Title.Owner.SelfAndDescendants().Count());

        // Left by the pause box twice, the theatre keeps no more than the one rat that ran off with the plate.
        var sizes = Enumerable.Range(0, 2).Select(_ =>
        {
            game.StartRun();
            Assert.Equal((false, true), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));
            // Exactly one object may carry an EnemyController during the run; a second would mean
            // that one from an earlier run or from the stage was still there.
            Assert.Single(game.Stage.AllObjects(), thing => thing.Find<EnemyController>() is not null);
            game.Click(nameof(PageMainGame.ButtonPauseGameClick)).Click(nameof(MessagePauseGame.ButtonHomeClick)).Wait(1);
            Assert.Equal(stage, StageAsLaidOut());
            return Title.Owner.SelfAndDescendants().Count();
        });
        // Select is lazy, so the two extra runs take place only while this assertion enumerates
        // sizes. Removing it would also remove the checks inside the lambda.
        Assert.Equal([parts, parts], sizes);
    }

    [Theory]
    [InlineData("results")]
    [InlineData("selection")]
    [InlineData("shop")]
    public void Play_on_a_page_leaves_the_theatre_to_the_real_hero_and_the_menu_after_that_run_is_whole(string page)
    {
        using var game = TestGame.AtMenu();
        var stage = StageAsLaidOut();
        // None of these routes passes through the menu again, so Play is pressed on the page
        // itself and the run has to clear the stage from there.
        _ = page switch
        {
            "results" => game.FinishRun(score: 1, coins: 1),
            "selection" => game.OpenSelection(),
            _ => game.OpenShop(),
        };

        game.Click(nameof(MenuPage.ButtonPlayClick)).WaitUntil(() => Modules.IsPlaying);
        Assert.Equal((false, true), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));

        game.Click(nameof(PageMainGame.ButtonPauseGameClick)).Click(nameof(MessagePauseGame.ButtonHomeClick)).Wait(1);
        // The rat is checked separately, as it is not among the fixtures in the snapshot.
        Assert.Equal((true, false, true), (Title.Owner.IsShown, Modules.mainCharacter.IsShown, Title.ratWalk.IsShown));
        Assert.Equal(stage, StageAsLaidOut());
    }

    [Fact]
    public void A_hero_chosen_while_the_theatre_stands_waits_behind_it_when_the_shop_leads_home()
    {
        // Heroes 001 and 002 are stored as unlocked, so 10 coins are enough to choose between
        // them.
        using var game = PageJourneys.WithCoins(10, ("SaveHeroUnlock", "001;002")).OpenSelection();
        var shelf = PageConstructHero.Instance!.panelBuyHero;
        game.Click(shelf.content.Children[1].Get<Button>()).Click(nameof(PageConstructHero.ButtonCoinHeroClick));
        // A second choice follows the first on the same visit, so the hero is swapped twice while
        // the stage stands. The last choice, 002, must be the one in use, and it must stay hidden
        // at home.
        game.Click(shelf.content.Children[2].Get<Button>()).Click(nameof(PageConstructHero.ButtonCoinHeroClick)).GoHome();

        Assert.Equal(("002", true, false), (game.Hero.idHero, Title.Owner.IsShown, Modules.mainCharacter.IsShown));
    }

    [Fact]
    public void After_a_visit_to_the_shop_the_rat_walks_on_and_Play_there_starts_a_run()
    {
        using var game = TestGame.AtMenu().OpenShop().GoHome();
        var ratWas = Title.ratWalk.Position;
        game.Wait(0.5f);
        // Being shown is not enough: the rat has to have moved within half a second, which proves
        // that its walk was resumed.
        Assert.NotEqual(ratWas, Title.ratWalk.Position);

        game.OpenShop().Click("PLAY").WaitUntil(() => Modules.IsPlaying);
        Assert.Equal((false, true), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));
        Assert.Contains("Anim Right Away", game.Logged);
    }

    [Fact]
    public void The_title_character_wears_the_look_of_the_hero_in_use()
    {
        using var game = TestGame.AtMenu(saved: [("SaveHeroUnlock", "001;007"), ("SaveBodyHero", "007")]);
        // Hero numbers start at 001 and Looks at index 0, so hero 007 has look 6. Assert.Same asks
        // for the very same mesh object, not an equal one.
        Assert.Same(Heroes.Looks[6][Bones.Head], Title.defaultTamarel.FindDescendant(Bones.Head)!.Get<MeshView>().Mesh);
    }

    /// <summary>The stage's fixtures, and the title character idling where he stood, facing the player.</summary>
    private static List<(string, bool, Vector3, Vector3, bool)> StageAsLaidOut() =>
    [
        .. Fixtures.Select(name => Title.Owner.FindDescendant(name)!)
            .Select(part => (part.Name, part.IsShown, part.LocalPosition, part.LocalScale, true)),
        ("Title character", Title.defaultTamarel.IsShown, Title.defaultTamarel.LocalPosition, Title.defaultTamarel.LocalAngles,
            TamarelIntroAnim.Instance!.tamarel.IsPlaying),
    ];

    /// <summary>
    /// Takes a run that is already going to a lost race: it switches the online view on, waits for
    /// the banner to run, reports the defeat to it directly, and returns once the result box is
    /// shown, ready for its OKAY button.
    /// </summary>
    private static TestGame LoseARace(TestGame game)
    {
        Modules.startViewOnline = true;
        var banner = Modules.panelViewEnemy.Get<RunEffectViewEnemy>();
        game.WaitUntil(() => banner.IsRunning);
        banner.StartView(gameWin: false);
        return game.WaitUntil(() => Modules.resultOnlineBox.IsShown);
    }
}
