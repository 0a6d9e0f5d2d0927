namespace Kordane.Tests;

public sealed class TitleTests
{
    private static IntroAnimation Title => IntroAnimation.Instance!;

    [Theory]
    [InlineData("results", true)]
    [InlineData("selection", true)]
    [InlineData("pause", false)]
    [InlineData("shop", false)]
    public void Only_the_results_and_selection_pages_set_the_theatre_again_and_every_next_run_has_the_real_hero(
        string way, bool isSetAgain)
    {
        using var game = TestGame.AtMenu();
        var parts = Title.Owner.SelfAndDescendants().Count();
        _ = way switch
        {
            "pause" => game.StartRun().Click(nameof(PageMainGame.ButtonPauseGameClick))
                .Click(nameof(MessagePauseGame.ButtonHomeClick)),
            "results" => game.FinishRun(score: 1, coins: 1).GoHome(),
            "shop" => game.FinishRun(score: 1, coins: 1).Click(nameof(PageAchievement.ButtonShopClick)).GoHome(),
            _ => game.OpenSelection().GoHome(),
        };
        Assert.Equal((isSetAgain, !isSetAgain), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));
        if (isSetAgain)
        {
            Assert.Equal(
                (true, parts, Title.Owner), (Title.ratWalk.IsShown, Title.Owner.SelfAndDescendants().Count(), Title.ladduPlate.Parent));
        }

        // Left by the pause box twice, the theatre keeps no more than the one rat that ran off with the plate.
        var sizes = Enumerable.Range(0, 2).Select(_ =>
        {
            game.StartRun();
            Assert.Equal((false, true), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));
            Assert.Single(game.Stage.AllObjects(), thing => thing.Find<EnemyController>() is not null);
            game.Click(nameof(PageMainGame.ButtonPauseGameClick)).Click(nameof(MessagePauseGame.ButtonHomeClick));
            return Title.Owner.SelfAndDescendants().Count();
        });
        Assert.Single(sizes.Distinct());
    }

    [Fact]
    public void A_hero_chosen_while_the_theatre_stands_waits_behind_it_when_the_shop_leads_home()
    {
        using var game = PageJourneys.WithCoins(10, ("SaveHeroUnlock", "001;002")).OpenSelection();
        var shelf = PageConstructHero.Instance!.panelBuyHero;
        game.Click(shelf.content.Children[1].Get<Button>()).Click(nameof(PageConstructHero.ButtonCoinHeroClick));
        game.Click(shelf.content.Children[2].Get<Button>()).Click(nameof(PageConstructHero.ButtonCoinHeroClick)).GoHome();

        Assert.Equal(("002", true, false), (game.Hero.idHero, Title.Owner.IsShown, Modules.mainCharacter.IsShown));
    }

    [Fact]
    public void After_a_visit_to_the_shop_the_rat_walks_on_and_Play_there_starts_a_run()
    {
        using var game = TestGame.AtMenu().OpenShop().GoHome();
        var ratWas = Title.ratWalk.Position;
        game.Wait(0.5f);
        Assert.NotEqual(ratWas, Title.ratWalk.Position);

        game.OpenShop().Click("PLAY").WaitUntil(() => Modules.IsPlaying);
        Assert.Equal((false, true), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));
        Assert.Contains("Anim Right Away", game.Logged);
    }

    [Fact]
    public void The_title_character_wears_the_look_of_the_hero_in_use()
    {
        using var game = TestGame.AtMenu(saved: [("SaveHeroUnlock", "001;007"), ("SaveBodyHero", "007")]);
        Assert.Same(Heroes.Looks[6][Bones.Head], Title.defaultTamarel.FindDescendant(Bones.Head)!.Get<MeshView>().Mesh);
    }
}
