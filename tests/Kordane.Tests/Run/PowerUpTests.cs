/*
 * Checks what power-ups, rides and collected stock do during a run, and that they end without a
 * trace. Tests either place a pickup on the road with Chunk.Pickup or hand it over directly with
 * Take, then time it through SecondsUntil and read Modules, the worn models and the panels.
 * AssertBackToPlainRunning closes many of them and is where leftovers of a ride would show. Some
 * tests read the saved data as well, or the counts after a restart.
 */
using static Kordane.Game.TypeItems;
using static Kordane.Tests.Direction;

namespace Kordane.Tests;

public sealed class PowerUpTests
{
    [Theory]
    [InlineData(sneaker, Worn.LeftShoe)]
    [InlineData(magnet, Worn.Magnet)]
    [InlineData(jetpack, Worn.Jetpack)]
    [InlineData(hoverbike, Worn.Hoverbike)]
    public void A_power_up_on_the_road_is_worn_for_its_time_and_leaves_nothing_behind(TypeItems kind, string model)
    {
        using var game = TestGame.Running(new Chunk("T").Pickup(kind, Lane.Centre, z: 10));
        game.WaitUntil(() => game.Wears(model));
        // One range serves the four kinds, from the shortest time to the longest.
        Assert.InRange(game.SecondsUntil(() => !game.Wears(model)), 5, 10.7f);
        game.AssertBackToPlainRunning();
    }

    [Theory]
    [InlineData(jetpack, hoverbike)]
    [InlineData(hoverbike, jetpack)]
    [InlineData(jetpack, trampoline)]
    [InlineData(trampoline, hoverbike)]
    [InlineData(magnet, jetpack)]
    [InlineData(jetpack, magnet)]
    [InlineData(jetpack, balloon)]
    [InlineData(xpoint, roadBonus)]
    [InlineData(jetpack, roadBonus)]
    [InlineData(trampoline, roadBonus)]
    public void One_ride_or_power_up_into_another_on_a_board_ends_cleanly(TypeItems first, TypeItems second)
    {
        using var game = TestGame.Running();
        // The second is taken 0.1 seconds after the first, which is then still at work, and both
        // come on top of a board.
        game.DoubleTap().Take(first).Wait(0.1f).Take(second).AssertBackToPlainRunning();
        // A multiplier of 1 shows that no doubling was left behind, which matters for the case
        // that begins with xpoint.
        Assert.Equal(1, Modules.xPointPlayer);
    }

    [Theory]
    [InlineData(jetpack)]
    [InlineData(hoverbike)]
    [InlineData(trampoline)]
    [InlineData(balloon)]
    [InlineData(roadBonus)]
    public void A_pause_holds_a_ride_and_going_home_from_it_leaves_a_clean_next_run(TypeItems kind)
    {
        using var game = TestGame.Running();
        // The ride is taken last, so the pause falls into it while the board and three power-ups
        // are active too.
        game.DoubleTap().Take(sneaker).Take(xpoint).Take(magnet).Take(kind).Wait(2);
        game.Click(nameof(PageMainGame.ButtonPauseGameClick));
        var place = game.Feet;
        // Twelve seconds is longer than the 10.7 allowed for a power-up above, so a timer that ran
        // on through the pause would have ended it.
        game.Wait(12);
        Assert.Equal(place, game.Feet);

        // The next run starts in the same game, so whatever the broken-off ride left in Modules
        // would carry over into it.
        game.Click(nameof(MessagePauseGame.ButtonHomeClick)).StartRun().AssertBackToPlainRunning();
        Assert.InRange(Modules.speedGame, Modules.StartSpeed, 0.85f);
        Assert.Equal(1, Modules.xPointPlayer);
    }

    [Fact]
    public void A_flight_climbs_to_the_sky_trail_and_holds_the_board_and_its_timer()
    {
        using var game = TestGame.Running().DoubleTap().Take(jetpack);
        Assert.InRange(game.SecondsUntil(() => game.Feet.Y >= game.Hero.jumpRocketHeight), 0.8f, 1.3f);
        // The board is put away during the flight, although it still belongs to the hero.
        Assert.Equal((2, false), (Modules.speedAddMoreUse, game.Wears(Worn.Board)));

        game.Play(new Autopilot { Wants = kind => kind == coin }, seconds: 15, until: () => !Modules.useRocket).Wait(1.5f);
        Assert.True(Modules.coinPlayer > 25);
        Assert.True(game.Wears(Worn.Board));
        // The flight came between, yet more than 8 seconds of the board remain, so its time did
        // not run in the air.
        Assert.True(game.SecondsUntil(() => !Modules.useSkis) > 8);
    }

    [Theory]
    [InlineData(Modules.StartSpeed)]
    [InlineData(1.5f)]
    public void The_magnet_brings_in_the_coins_of_every_lane(float speed)
    {
        // The Hurdle is a mark for RunUpTo; the hero leaves its lane before he reaches it.
        using var game = TestGame.Running(new Chunk("T").Coins(Lane.Left, z: 20, count: 5).Coins(Lane.Right, z: 20, count: 5)
            .Hurdle(Lane.Centre, z: 0));
        Modules.speedGame = speed;
        // Waits for the first coin to be drawn in, so that the next check times its way to the
        // hero and not the run up to it.
        game.Swipe(Left).RunUpTo("Hurdle", 2).Take(magnet).WaitUntil(() => game.Stage.Find<MoveToMagnet>() is not null);
        Assert.InRange(game.SecondsUntil(() => Modules.coinPlayer > 0), 0, 0.4f);
        game.Wait(1.5f);
        // Five from each side: the hero runs on the left, so the right-hand coins come from two
        // lanes away.
        Assert.Equal(10, Modules.coinPlayer);
    }

    [Fact]
    public void Sneakers_gather_the_coins_that_were_jumped_over_and_none_from_another_lane()
    {
        // The Hurdle in the right lane only marks a distance. Both rows hold three coins, so a
        // total of 3 means that the left row stayed where it was.
        using var game = TestGame.Running(
            new Chunk("T").Hurdle(Lane.Right, z: 10).Coins(Lane.Centre, z: 10, count: 3).Coins(Lane.Left, z: 10, count: 3));
        game.RunUpTo("Hurdle", 40).Take(sneaker).RunUpTo("Hurdle", 9).Swipe(Up).Wait(2);
        Assert.Equal(3, Modules.coinPlayer);
    }

    [Fact]
    public void A_booster_spent_during_a_doubling_outlasts_it_and_a_second_doubler_only_adds_time()
    {
        // With no head start in stock, the click below spends the booster.
        using var game = new TestGame().WithRoad().PastTutorial().WithSaved(("SaveScoreBooster", 1), ("SaveHeadStart", 0))
            .Start().StartRun().Wait(1);
        game.Take(xpoint).Take(xpoint).Click(nameof(ButtonItemBuy.ClickButton));
        // The first doubler and the booster each add 1 to the plain 1, which makes 3; the second
        // doubler adds nothing. Once the doubling runs out, the booster leaves x2.
        Assert.Equal((3, "0"), (Modules.xPointPlayer, SaveLoadData.LoadData("SaveScoreBooster")));
        game.AssertBackToPlainRunning();
        Assert.Equal("x2", Modules.textXPointPlay.Text);
    }

    [Fact]
    public void A_power_up_taken_while_its_panel_closes_goes_on_and_the_panels_above_settle()
    {
        using var game = TestGame.Running().Take(magnet).Take(sneaker);
        var (below, above) = (PanelShowUseItem.Of(magnet)!, PanelShowUseItem.Of(sneaker)!);
        // Closing takes a while, and the magnet is taken again 0.15 seconds into it; the old
        // closing must not switch off the new magnet.
        below.RemovePanel(true);
        game.Wait(0.15f).Take(magnet).Wait(1);
        Assert.True(Modules.useMagnet);
        // Slot and height are checked together, since a panel could have the right slot and still
        // have stopped on the way to it.
        Assert.Equal((3, 60), (above.numberSlot, above.Owner.LocalPosition.Y));

        below.RemovePanel(true);
        game.Wait(1);
        Assert.Equal((1, 0), (above.numberSlot, above.Owner.LocalPosition.Y));
    }

    [Fact]
    public void Stock_picked_up_in_a_run_is_saved_at_once()
    {
        using var game = TestGame.Running(new Chunk("T").Pickup(key, Lane.Centre, z: 5).Pickup(hoverboard, Lane.Centre, z: 15)
            .Pickup(headStart, Lane.Centre, z: 25).Pickup(scoreBooster, Lane.Centre, z: 35).Pickup(mysteryBox, Lane.Centre, z: 45));
        // The mystery box lies last, so the others have been collected by then. The counts are
        // read after the restart, so they must come from what was saved.
        game.WaitUntil(() => Modules.totalMysteryBox == 1).Restart();
        Assert.Equal((1, 6, 4, 1), (Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
    }

    [Fact]
    public void The_days_mission_and_challenge_are_completed_on_the_real_road_and_paid()
    {
        using var game = TestGame.AtMenu().WaitUntil(() => Modules.HasMission && Modules.HasChallenge).StartRun();
        // Kept before the run, because the goals are gone from Modules once they are met.
        var (mission, word) = (Modules.dataMissionsUse, Modules.dataChallengeUse);
        var prizes = 0;
        var wasShown = false;
        game.Play(new Autopilot { Wants = kind => kind is missions or challenge }, seconds: 240, until: () =>
        {
            // Counts the moments when the panel appears, not the checks during which it is open:
            // hidden, shown, shown, hidden, shown gives 2. This needs wasShown to be updated after
            // the count.
            prizes += Modules.panelBonus.IsActive && !wasShown ? 1 : 0;
            wasShown = Modules.panelBonus.IsActive;
            return !Modules.HasMission && !Modules.HasChallenge;
        });
        Assert.Equal((mission, word), (SaveLoadData.LoadData("SaveDataMissionsOld"), SaveLoadData.LoadData("SaveDataChallengeOld")));
        Assert.True(prizes > 0);
    }
}
