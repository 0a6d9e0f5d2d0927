/*
 * Checks how the hero moves: the time a lane change, jump and roll take, how swipes made during a
 * move are handled, and how he gets past barriers and over roofs. Two more tests follow the chaser
 * and the tutorial. Lanes lie 5 apart with the centre at X = 0, and a stumble shows as
 * distanceEnemy leaving ChaserFar, so a run can fail a test without ending.
 */
using static Kordane.Tests.Direction;

namespace Kordane.Tests;

public sealed class MovementTests
{
    [Fact]
    public void A_lane_change_a_jump_and_a_roll_take_the_time_that_feels_right()
    {
        using var game = TestGame.Running();
        Assert.InRange(game.Swipe(Left).SecondsUntil(() => game.Hero.numberLaneOld == -1), 0.14f, 0.22f);
        Assert.Equal(-5, game.Feet.X);
        // The lower bound matters too: if the status were still run just after the swipe, the time
        // would be near zero and the test would fail.
        Assert.InRange(game.Swipe(Up).SecondsUntil(() => game.Hero.statusHero == StatusHero.run), 0.65f, 0.85f);
        game.Swipe(Down);
        Assert.Equal(1.8f, game.Hero.myCollider.LocalScale.Y);
        Assert.InRange(game.SecondsUntil(() => !game.Hero.isDown), 0.55f, 0.75f);
    }

    /// <summary>
    /// Right, Right, Left ends in the centre because Left replaces the waiting second Right. With
    /// Left, Left the second swipe is dropped, since running it would hit the side wall and call
    /// the guard.
    /// </summary>
    [Theory]
    [InlineData(new[] { Left, Right }, 0)]
    [InlineData(new[] { Left, Left }, -1)]
    [InlineData(new[] { Right, Right, Left }, 0)]
    public void Only_the_last_swipe_during_a_lane_change_is_replayed_and_never_off_the_road(Direction[] swipes, int lane)
    {
        using var game = TestGame.Running();
        foreach (var swipe in swipes)
            game.Swipe(swipe);
        game.Wait(1);
        Assert.Equal((lane * 5, Modules.ChaserFar), (game.Feet.X, Modules.distanceEnemy));
    }

    [Fact]
    public void A_roll_cuts_a_jump_short_and_a_jump_asked_for_in_the_air_follows_the_landing()
    {
        using var game = TestGame.Running();
        game.Swipe(Up).Wait(0.25f).Swipe(Down);
        // The hero is down at most 0.45 seconds after the jump began, while a full jump takes at
        // least 0.65.
        Assert.InRange(game.SecondsUntil(() => game.Feet.Y < 0.1f), 0, 0.2f);

        // The height is read 1.05 seconds after the first jump began, which is over by 0.85, so a
        // hero above 4 must be in the second one.
        game.Wait(1).Swipe(Up).Wait(0.5f).Swipe(Up).Wait(0.55f);
        Assert.True(game.Feet.Y > 4);
    }

    [Fact]
    public void Hurdles_are_jumped_and_overhead_barriers_rolled_under()
    {
        using var game = TestGame.Running(new Chunk("T").Hurdle(Lane.Centre, z: 10).Overhead(Lane.Centre, z: 50));
        game.RunUpTo("Hurdle", 10).Swipe(Up).RunUpTo("Overhead", 8).Swipe(Down).Wait(2);
        Assert.Equal((StatusGame.play, Modules.ChaserFar), (Modules.statusGame, Modules.distanceEnemy));
    }

    [Fact]
    public void A_ramp_leads_along_the_roofs_and_off_their_end()
    {
        using var game = TestGame.Running(new Chunk("T", length: 120).Ramp(Lane.Centre, z: 4, buses: 2)
            .Bus(Lane.Left, z: 30, count: 3));
        // The hero runs up the ramp without a swipe; 6 is the height of the roofs.
        game.RunUpTo("Buses", 1).Wait(1.2f);
        Assert.Equal(6, game.Feet.Y, 0.05f);

        // The buses on the left stand beside the roof he is on, so the change of lane keeps him at
        // the same height.
        game.Swipe(Left).Wait(0.6f);
        Assert.Equal((-5, 6), (game.Feet.X, MathF.Round(game.Feet.Y)));
        game.Wait(1.5f).AssertBackToPlainRunning();
    }

    [Theory]
    [InlineData(false, StatusGame.over)]
    [InlineData(true, StatusGame.play)]
    public void A_roof_is_reached_with_sneakers_but_not_by_a_plain_jump(bool sneakers, StatusGame outcome)
    {
        using var game = TestGame.Running(new Chunk("T").Bus(Lane.Centre, z: 4, count: 2));
        // Both cases jump from about the same spot, so the sneakers decide whether he clears the
        // front of the bus.
        game.RunUpTo("Buses", 14);
        if (sneakers)
            game.Take(TypeItems.sneaker);
        game.Swipe(Up).Wait(0.9f);
        Assert.Equal(outcome, Modules.statusGame);
    }

    [Fact]
    public void The_chaser_repeats_the_heros_way_and_then_falls_back_out_of_sight()
    {
        // Started step by step, with Settled left until later, because the chaser must still be in
        // sight at first.
        using var game = new TestGame().WithRoad().PastTutorial().Start().StartRun();
        var chaser = PageMainGame.Instance!.createEnemyLeft!;
        var start = chaser.Position.X;
        game.Wait(0.5f).Swipe(Right).Wait(0.1f);
        // A tenth of a second after the swipe the chaser has not moved yet; 0.6 seconds later he
        // is one lane over.
        Assert.Equal(start, chaser.Position.X, 0.1f);
        game.Wait(0.6f);
        Assert.Equal(start + 5, chaser.Position.X, 0.1f);
        Assert.True(chaser.Children[0].IsShown);
        game.Settled().Wait(1.5f);
        Assert.False(chaser.Children[0].IsShown);
    }

    [Fact]
    public void A_new_player_is_walked_through_every_command_on_an_empty_road()
    {
        // PastTutorial is left out, so the guide runs; the 8 boards make the count further down
        // predictable.
        using var game = new TestGame().WithSaved(("SaveSkis", 8)).Start().StartRun().Wait(1.2f);
        game.Swipe(Up).Wait(1).DoubleTap();
        // A jump and a double tap before their turn neither advance the guide nor take out a
        // board.
        Assert.Equal((0, false), (Modules.stepGuide, Modules.useSkis));

        // The order is fixed: each prompt must be on screen before its swipe, and the wait lets
        // the next one appear.
        foreach (var (swipe, asked) in new[] { (Left, "Swipe left"), (Right, "Swipe right"), (Up, "Swipe up"), (Down, "Swipe down") })
        {
            Assert.Contains(asked, game.Texts);
            game.Swipe(swipe).Wait(3);
        }

        game.DoubleTap().Wait(0.5f);
        // One of the 8 boards is used, and the score is still 0 because the tutorial does not
        // count as distance run.
        Assert.Equal((true, 7, 0f), (Modules.useSkis, Modules.totalSkis, Modules.scorePlayer));
        game.Click(nameof(ButtonItemBuy.ClickButton)).Wait(1);
        Assert.True(Modules.useCable);
        Assert.Equal(("NO", false), (SaveLoadData.LoadData("SaveGameGuide"), Modules.panelGameGuide.IsActive));
    }
}
