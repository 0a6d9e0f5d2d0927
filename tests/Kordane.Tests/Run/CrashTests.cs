/*
 * Runs the hero into barriers, bus sides, walls and puddles, and checks whether the run ends, goes
 * on with the guard close behind, or is saved by a board or a key. Most tests lay out a road with
 * Chunk, start it with TestGame.Running, steer by swipes and distances, and then read the outcome
 * from Modules. Modules is static, so its state is shared between tests; each test holds its game
 * in a using, which disposes it when the test ends.
 */
using static Kordane.Tests.Direction;

namespace Kordane.Tests;

public sealed class CrashTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory below passes a key of this table in
    /// place of a Chunk.
    /// </summary>
    private static readonly Dictionary<string, Chunk> HeadOn = new()
    {
        ["Hurdle"] = new Chunk("T").Hurdle(Lane.Centre, z: 10),
        ["Overhead"] = new Chunk("T").Overhead(Lane.Centre, z: 10),
        ["Block"] = new Chunk("T").Block(Lane.Centre, z: 10),
        ["OncomingBus"] = new Chunk("T").OncomingBus(Lane.Centre, z: 50),
    };

    [Theory]
    [InlineData("Hurdle", TypeAniRun.dieFront)]
    [InlineData("Overhead", TypeAniRun.dieBack)]
    [InlineData("Block", TypeAniRun.dieBack)]
    [InlineData("OncomingBus", TypeAniRun.dieBackScene)]
    public void A_head_on_hit_ends_in_its_own_fall_and_the_revive_box_a_second_later(string barrier, TypeAniRun fall)
    {
        // Nobody steers, so the hero runs straight into the barrier in his lane; play stops at the
        // hit, and the clip is read at that moment.
        using var game = TestGame.Running(HeadOn[barrier]).WaitUntil(() => !Modules.IsPlaying);
        Assert.Equal((StatusGame.over, fall), (Modules.statusGame, game.Hero.mesAniRunNow));
        // The time is counted from the hit, because the wait above ended there.
        Assert.InRange(game.SecondsUntil(() => Modules.mesSaveMeBox.IsActive), 0.9f, 1.1f);
        if (fall == TypeAniRun.dieBackScene)
            Assert.True(Modules.panelCrackGlass.IsActive);
    }

    [Fact]
    public void A_side_hit_bounces_back_and_brings_the_guard_and_a_second_one_is_a_catch()
    {
        // The hero starts in the centre lane, so a bus on the left can be hit from the side but
        // not head on.
        using var game = TestGame.Running(new Chunk("T").Bus(Lane.Left, z: 0, count: 3));
        // The distance shrinks as the hero runs and turns negative once he is past the start, so
        // -2 puts him beside the bus.
        game.RunUpTo("Buses", -2).Swipe(Left).Wait(0.5f);
        Assert.Equal((0, Modules.ChaserNear, 1), (game.Feet.X, Modules.distanceEnemy, Modules.speedAddMoreUse));

        // Half a second is far less than the guard needs to fall back, so this hit comes while he
        // is still near and ends the run.
        game.Swipe(Left).Wait(0.5f);
        Assert.Equal((StatusGame.over, StatusHero.fallC), (Modules.statusGame, game.Hero.statusHero));
    }

    [Fact]
    public void The_side_wall_bounces_a_hero_back_also_from_a_ramp_and_the_guard_tires()
    {
        using var game = TestGame.Running(new Chunk("T").Ramp(Lane.Right, z: 0));
        // The first swipe changes to the right lane; the second, made 3 past the start of the
        // ramp, goes against the side wall.
        game.Swipe(Right).RunUpTo("Buses", -3).Swipe(Right).Wait(0.5f);
        // X = 5 is the right lane, so the hero was thrown back into the lane he came from.
        Assert.Equal((StatusGame.play, 5, Modules.ChaserNear), (Modules.statusGame, game.Feet.X, Modules.distanceEnemy));
        Assert.InRange(game.SecondsUntil(() => Modules.distanceEnemy == Modules.ChaserFar), 4, 5);
    }

    [Fact]
    public void A_stumble_on_a_roof_is_not_taken_for_a_bounce_into_the_bus()
    {
        using var game = TestGame.Running(new Chunk("T", length: 120).Ramp(Lane.Right, z: 0, buses: 4));
        // At -24 the hero is already up on the roofs, which the height of 6 below confirms.
        game.Swipe(Right).RunUpTo("Buses", -24).Swipe(Right).Wait(0.5f);
        Assert.Equal((StatusGame.play, 5, Modules.ChaserNear), (Modules.statusGame, game.Feet.X, Modules.distanceEnemy));
        Assert.Equal(6, game.Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData(false, StatusGame.over, StatusHero.fallB)]
    [InlineData(true, StatusGame.play, StatusHero.run)]
    public void A_bounce_into_a_barrier_is_fatal_unless_a_board_takes_it(bool onBoard, StatusGame outcome, StatusHero status)
    {
        // Stops 20 short of the bus, so that it is on the road and can be changed before the hero
        // gets there.
        using var game = TestGame.Running(new Chunk("T").Bus(Lane.Left, z: 0, count: 3)).RunUpTo("Buses", 20);
        var bus = game.Stage.AllObjects().Single(thing => thing.Name == "Buses" && thing.IsShown);
        // The hero with a board has to bounce off this bus as well, because the wait for
        // ChaserNear below must be met in both cases.
        bus.FindBelow<BarrierInformation>()!.supportSkis = false;
        (onBoard ? game.DoubleTap() : game).RunUpTo("Buses", -2).Swipe(Left);
        game.WaitUntil(() => Modules.distanceEnemy == Modules.ChaserNear);
        // Puts the bus in the centre lane while the hero is on his way back to it, so the bounce
        // itself carries him into a barrier.
        bus.Position = bus.Position with { X = 0, Y = -0.5f };
        game.Wait(0.5f);
        // The board is gone in both cases: one hero never had it, and the other paid with it.
        Assert.Equal((outcome, status, false), (Modules.statusGame, game.Hero.statusHero, Modules.useSkis));
    }

    [Fact]
    public void A_board_is_lost_in_place_of_a_catch()
    {
        using var game = TestGame.Running(new Chunk("T").Puddle(Lane.Centre, z: 10).Puddle(Lane.Centre, z: 50));
        // The first puddle brings the guard near, and the swipe down gets the hero moving again
        // towards the second.
        game.DoubleTap().WaitUntil(() => Modules.distanceEnemy == Modules.ChaserNear).Wait(0.5f).Swipe(Down);
        Assert.InRange(game.SecondsUntil(() => !Modules.useSkis), 1, 3);
        // The board went within 3.5 seconds of the first puddle, sooner than the guard tires by
        // himself, so losing it is what sent him back.
        Assert.Equal(Modules.ChaserFar, Modules.distanceEnemy);
        game.AssertBackToPlainRunning();
    }

    [Fact]
    public void A_puddle_holds_the_road_until_the_hero_acts()
    {
        using var game = TestGame.Running(new Chunk("T").Puddle(Lane.Centre, z: 10));
        game.WaitUntil(() => Modules.distanceEnemy == Modules.ChaserNear);
        // The score grows with the distance run, so an unchanged score a second later means that
        // the road stood still.
        var score = Modules.scorePlayer;
        game.Wait(1);
        Assert.Equal(score, Modules.scorePlayer);
        game.Swipe(Down).AssertBackToPlainRunning();
    }

    [Fact]
    public void A_board_rides_walls_and_takes_a_crash_clearing_the_road()
    {
        using var game = TestGame.Running(new Chunk("T", length: 120).Bus(Lane.Left, z: 0, count: 2)
            .Block(Lane.Centre, z: 80).Block(Lane.Centre, z: 110));
        // The board is taken out 20 before the buses, so it is in use when the swipe turns the
        // hero into their side.
        game.RunUpTo("Buses", 20).DoubleTap().RunUpTo("Buses", -2).Swipe(Left).Wait(0.2f);
        Assert.Equal(TypeAniRun.wallLeftSkis, game.Hero.mesAniRunNow);
        Assert.True(game.Hero.Owner.FindBelow<PlaySparksSkis>()!.parLeft.IsPlaying);

        game.Wait(1.2f);
        // After the wall ride the hero is back in the centre with his board, and the guard was not
        // called, unlike after a side hit on foot.
        Assert.Equal((true, 0, Modules.ChaserFar), (Modules.useSkis, game.Feet.X, Modules.distanceEnemy));
        // The Block at 80 costs the board. The one at 110 stands in the same lane, so plain
        // running afterwards needs it cleared away.
        Assert.InRange(game.SecondsUntil(() => !Modules.useSkis), 0.5f, 2.5f);
        game.AssertBackToPlainRunning();
    }

    [Fact]
    public void Revives_double_in_price_and_clear_the_road_and_the_power_ups()
    {
        var wall = new Chunk("T", length: 120).Block(Lane.Centre, z: 10).Block(Lane.Centre, z: 40);
        using var game = TestGame.Running(wall, wall, wall, wall);
        Modules.totalKey = 7;
        // The prices are 1, 2 and 4: 7 - 1 = 6, 6 - 2 = 4, 4 - 4 = 0.
        foreach (var keysLeft in new[] { 6, 4, 0 })
        {
            // Taken anew in each round, so that each revive has power-ups to clear.
            game.Take(TypeItems.magnet).Take(TypeItems.xpoint).Take(TypeItems.sneaker);
            game.WaitUntil(() => Modules.mesSaveMeBox.IsActive).Wait(0.4f);
            game.Click(nameof(MessageSaveMe.ButtonSaveMeClick)).Wait(1.5f);
            Assert.Equal((StatusGame.play, keysLeft, 1), (Modules.statusGame, Modules.totalKey, Modules.xPointPlayer));
            Assert.DoesNotContain([Worn.Magnet, Worn.LeftShoe, Worn.RightShoe], game.Wears);
            Assert.Empty(Modules.containMesItems.Children);
        }

        // The keys are used up, so a fourth revive is refused.
        Assert.False(Modules.HandleReborn());
    }

    [Fact]
    public void Leaving_the_track_ends_the_run_at_once_and_banks_its_coins()
    {
        using var game = TestGame.Running().Take(TypeItems.coin);
        game.Hero.Owner.Position = new(0, -60, 0);
        // Two frames are far less than the second a crash takes to bring up the revive box, so the
        // high score must have come without it.
        game.Frames(2);
        Assert.True(Modules.containHighScore.IsShown);
        // Read from the saved data and not from Modules, which shows that the coin was stored.
        Assert.Equal("1", SaveLoadData.LoadData("SaveCoin"));
    }
}
