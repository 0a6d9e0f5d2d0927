namespace Kordane.Tests;

public sealed class RoadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_careful_player_survives_three_minutes_on_a_road_without_gaps(int seed)
    {
        using var game = TestGame.AtMenu(seed: seed).StartRun();
        game.Play(new Autopilot(), seconds: 180, until: () =>
        {
            var laid = Modules.Road.listShowTerrain;
            for (var i = 1; i < laid.Count; i++)
                Assert.Equal((laid[i].lengthTerrain + laid[i - 1].lengthTerrain) / 2, Math.Abs(laid[i].Z - laid[i - 1].Z), 0.05f);
            return false;
        });
        Assert.NotEqual(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void A_player_who_does_nothing_crashes()
    {
        using var game = TestGame.AtMenu().StartRun();
        Assert.InRange(game.SecondsUntil(() => Modules.statusGame == StatusGame.over, limit: 60), 1, 60);
    }

    [Fact]
    public void The_score_follows_the_distance_and_the_speed_rises_to_its_top_in_four_to_five_minutes()
    {
        using var game = TestGame.Running();
        var score = Modules.scorePlayer;
        game.Wait(1);
        Assert.InRange(Modules.scorePlayer - score, 31, 32.5f);
        Assert.Matches("^0000[0-9]{3}$", Modules.textScorePlay.Text);

        Assert.InRange(game.SecondsUntil(() => Modules.speedGame >= Modules.maxSpeedGame, limit: 400), 240, 300);
        game.Wait(10);
        Assert.Equal(Modules.maxSpeedGame, Modules.speedGame);
    }

    [Fact]
    public void The_next_run_begins_on_the_same_stretch_of_road_also_after_a_restart()
    {
        using var game = TestGame.AtMenu().StartRun().Play(new Autopilot { Wants = _ => false }, seconds: 12);
        game.Click(nameof(PageMainGame.ButtonPauseGameClick));
        var stretch = Laid();

        game.Click(nameof(MessagePauseGame.ButtonHomeClick));
        Assert.Equal(stretch, Laid());
        game.Restart();
        Assert.Equal(stretch, Laid());
        Assert.DoesNotContain(game.Stage.Physics.Within(default, 25, []), collider => collider.Owner.Find<BarrierInformation>() is { neverDestroy: false });

        static List<(string, float)> Laid() => [.. Modules.Road.listShowTerrain.Select(chunk => (chunk.codeTerrain, MathF.Round(chunk.Z)))];
    }

    [Theory]
    [InlineData("SaveIndexTypeTerrain", "9")]
    [InlineData("SaveIndexTypeTerrain", "2")]
    [InlineData("SaveIndexRunTerrain", "4000")]
    [InlineData("SaveBodyHero", "099")]
    [InlineData("SaveSkisHero", "099")]
    public void A_saved_value_that_names_nothing_falls_back_to_the_beginning(string key, string value)
    {
        using var game = TestGame.AtMenu(saved: (key, value)).StartRun().DoubleTap();
        Assert.Equal((0, 0, "001", true), (Modules.Road.indexScenesNow, Modules.indexRunTerrain, game.Hero.idHero, game.Wears(Worn.Board)));
    }

    [Fact]
    public void Every_kind_of_pickup_and_barrier_lies_somewhere_on_the_road()
    {
        var things = RoadMap.Pool().Get<CreatePoolTerrains>().listTypeTerrain.SelectMany(chunk => chunk.SelfAndDescendants()).ToList();
        Assert.Empty(Enum.GetValues<TypeItems>().Except(things.Select(thing => thing.Find<ItemInformation>()?.typeItem).OfType<TypeItems>()));
    }
}
