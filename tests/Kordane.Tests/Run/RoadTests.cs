/*
 * Drives simulated runs and checks the road they lay down: chunks join without gaps, the
 * tutorial's road, score and speed growth, and what survives leaving, restarting or damaged saves.
 * A test builds a game through TestGame, optionally with its own chunks or one saved value, lets
 * simulated time pass, and then reads the static state in Modules, above all the list of laid
 * chunks. That state belongs to the game now running, so a value needed for a later comparison is
 * copied out before the next click or restart.
 */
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
            // Z is the centre of a chunk, so two neighbours touch when their centres lie half of
            // both lengths apart: chunks of 60 and 40 must be 50 apart, give or take 0.05.
            var laid = Modules.Road.listShowTerrain;
            for (var i = 1; i < laid.Count; i++)
                Assert.Equal((laid[i].lengthTerrain + laid[i - 1].lengthTerrain) / 2, Math.Abs(laid[i].Z - laid[i - 1].Z), 0.05f);
            // The condition serves as a probe for the gaps; a constant false keeps it from ending
            // the run before the 180 seconds are over.
            return false;
        });
        Assert.NotEqual(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void The_tutorial_never_borrows_a_chunk_that_is_due_as_soon_as_it_ends()
    {
        var afterLoop = new Chunk("Next").Build(Place.Market);
        // With 100 percent and a single name in its list, this chunk leaves no choice of
        // successor, which makes the order expected at the end of the test predictable.
        var lastOfLoop = new Chunk("Last").Build(Place.Market).As(out TerrainInformation last);
        (last.percentRan, last.listTerrainRan) = (100, ["Next"]);
        var bare = new Chunk("Bare").Build(Place.Market);
        using var game = new TestGame().WithPool(() => RoadMap.PoolOf([bare, bare, bare, lastOfLoop, afterLoop, bare, bare, bare]))
            .Start().StartRun();

        Modules.gameGuide = "NO";
        // Enough road has to pass for the laid list to move on, so the wait is tied to the
        // position of the first chunk and not to a fixed time.
        game.WaitUntil(() => Modules.Road.listShowTerrain[0].Z < -40).Wait(1);
        Assert.Equal(["Bare", "Bare", "Last", "Next"], Modules.Road.listShowTerrain.Select(chunk => chunk.codeTerrain));
    }

    [Fact]
    public void A_player_who_does_nothing_crashes()
    {
        using var game = TestGame.AtMenu().StartRun();
        // The lower bound matters too: a hero who crashed within the first second would fail the
        // test just as one who never crashes.
        Assert.InRange(game.SecondsUntil(() => Modules.statusGame == StatusGame.over, limit: 60), 1, 60);
    }

    [Fact]
    public void The_score_follows_the_distance_and_the_speed_rises_to_its_top_in_four_to_five_minutes()
    {
        using var game = TestGame.Running();
        var score = Modules.scorePlayer;
        game.Wait(1);
        // Only the gain within one second counts, so the score at which the run started does not
        // matter.
        Assert.InRange(Modules.scorePlayer - score, 31, 32.5f);
        // Seven digits padded with zeros, such as 0000123; the pattern also demands a score below
        // 1000 at this point.
        Assert.Matches("^0000[0-9]{3}$", Modules.textScorePlay.Text);

        Assert.InRange(game.SecondsUntil(() => Modules.speedGame >= Modules.maxSpeedGame, limit: 400), 240, 300);
        // Ten more seconds at the top show that the speed stops exactly at its maximum and does
        // not climb past it.
        game.Wait(10);
        Assert.Equal(Modules.maxSpeedGame, Modules.speedGame);
    }

    [Fact]
    public void The_next_run_begins_on_the_same_stretch_of_road_also_after_a_restart()
    {
        using var game = TestGame.AtMenu().StartRun().Play(new Autopilot { Wants = _ => false }, seconds: 12);
        game.Click(nameof(PageMainGame.ButtonPauseGameClick));
        // Taken before the way home, because Laid reads the live list and would otherwise compare
        // the new road with itself.
        var stretch = Laid();

        game.Click(nameof(MessagePauseGame.ButtonHomeClick));
        Assert.Equal(stretch, Laid());
        game.Restart();
        Assert.Equal(stretch, Laid());
        // Near the start only barriers marked neverDestroy may remain; colliders whose owner has
        // no barrier information give null here and pass as well.
        Assert.DoesNotContain(game.Stage.Physics.Within(default, 25, []),
            collider => collider.Owner.Find<BarrierInformation>() is { neverDestroy: false });

        // Rounding to whole units absorbs small drifts in position, while names and order must
        // match exactly.
        static List<(string, float)> Laid() =>
            [.. Modules.Road.listShowTerrain.Select(chunk => (chunk.codeTerrain, MathF.Round(chunk.Z)))];
    }

    [Theory]
    [InlineData("SavePointHeroTerrain", 100_000_000)]
    [InlineData("SavePointHeroTerrain", -5_000_000)]
    [InlineData("SavePointRunTerrain", 90_000_000)]
    [InlineData("SavePointRunTerrain", -90_000_000)]
    public void A_resume_point_where_the_road_has_no_ground_is_forgotten(string key, int thousandths)
    {
        using var game = TestGame.AtMenu(saved: (key, thousandths));
        // Height is checked twice, standing in the menu and after half a second of running, since
        // a hero without ground under him would have sunk by then.
        Assert.Equal(0, IntroAnimation.Instance!.Owner.Position.Y, 0.01f);
        game.StartRun().Wait(0.5f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, game.Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_leaving_a_run_on_a_ramp_or_in_a_tunnel_the_menu_stands_on_open_ground(bool inTunnel)
    {
        using var game = TestGame.Running(new Chunk("Ramp").Ramp(Lane.Centre, z: 10), new Chunk("Tunnel").Tunnel());
        // The tunnel counts as reached once it is the first chunk in the list, the ramp once the
        // feet are more than 3 above the ground.
        game.WaitUntil(() => inTunnel ? Modules.Road.listShowTerrain[0].codeTerrain == "Tunnel" : game.Feet.Y > 3);
        game.Click(nameof(PageMainGame.ButtonPauseGameClick)).Click(nameof(MessagePauseGame.ButtonHomeClick));
        // Skips chunks whose far end already lies behind the origin: one of length 60 counts only
        // while its centre is beyond -30. What remains first is the chunk under the hero.
        Assert.Equal("Ramp", Modules.Road.listShowTerrain.First(chunk => chunk.Z > -chunk.lengthTerrain / 2).codeTerrain);
        Assert.Equal(0, Modules.pointHeroTerrain, 0.01f);
        game.StartRun().Wait(0.5f);
        Assert.Equal(0, game.Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData("SaveIndexTypeTerrain", "9")]
    [InlineData("SaveIndexTypeTerrain", "2")]
    [InlineData("SaveIndexRunTerrain", "4000")]
    [InlineData("SaveBodyHero", "099")]
    [InlineData("SaveSkisHero", "099")]
    public void A_saved_value_that_names_nothing_falls_back_to_the_beginning(string key, string value)
    {
        // The double tap puts the hero on his board, so that a board which failed to load from the
        // bad value would show. Every row expects the same beginning, whichever key was spoilt.
        using var game = TestGame.AtMenu(saved: (key, value)).StartRun().DoubleTap();
        Assert.Equal((0, 0, "001", true),
            (Modules.Road.indexScenesNow, Modules.indexRunTerrain, game.Hero.idHero, game.Wears(Worn.Board)));
    }

    [Fact]
    public void Every_kind_of_pickup_and_barrier_lies_somewhere_on_the_road()
    {
        using var game = TestGame.AtMenu();
        var things = game.Stage.AllObjects().ToList();
        Assert.Empty(Missing(thing => thing.Find<ItemInformation>()?.typeItem));
        Assert.Empty(Missing(thing => thing.Find<BarrierInformation>()?.typeBarrier));

        // The catch is the guard's doing, and no barrier's.
        Assert.Equal([TypeFalling.policeCatch], Missing(thing => thing.Find<BarrierInformation>()?.typeFalling));

        // Takes the kinds found on the stage away from all values of the enum. Objects without the
        // component yield null, which OfType drops.
        IEnumerable<T> Missing<T>(Func<SceneObject, T?> kindOf) where T : struct, Enum =>
            Enum.GetValues<T>().Except(things.Select(kindOf).OfType<T>());
    }
}
