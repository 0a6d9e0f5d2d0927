namespace Kordane.Tests;

public sealed class TitleTests
{
    private static IntroAnimation Title => IntroAnimation.Instance!;

    [Theory]
    [InlineData("pause")]
    [InlineData("results")]
    [InlineData("shop")]
    [InlineData("selection")]
    public void By_every_way_back_the_theatre_is_set_again_and_the_next_run_has_the_real_hero(string way)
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
        Assert.Equal((true, false), (Title.ratWalk.IsShown, Modules.mainCharacter.IsShown));
        Assert.Equal((parts, Title.Owner), (Title.Owner.SelfAndDescendants().Count(), Title.ladduPlate.Parent));

        game.Tap(new(240, 400)).Tap(new(240, 400)).Wait(1);
        Assert.NotEqual(Title.Owner, Title.ladduPlate.Parent);
        game.WaitUntil(() => Modules.IsPlaying);
        Assert.Equal((false, true), (Title.Owner.IsShown, Modules.mainCharacter.IsShown));
        Assert.Single(game.Stage.AllObjects(), thing => thing.Find<EnemyController>() is not null);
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
    }

    [Fact]
    public void The_title_character_wears_the_look_of_the_hero_in_use()
    {
        using var game = TestGame.AtMenu(saved: [("SaveHeroUnlock", "001;007"), ("SaveBodyHero", "007")]);
        Assert.Same(Heroes.Looks[6][Bones.Head], Title.defaultTamarel.FindDescendant(Bones.Head)!.Get<MeshView>().Mesh);
    }
}
