/*
 * Follows the hero through trampoline, balloon, bonus road, gate, tunnel and head start, and
 * checks that each brings him back to plain running. A tunnel is a chunk named "T", which the
 * helpers at the end look up in Modules.Road to measure its distance and to record the hero's
 * height under or above its roof. The head start and trampoline tests share that check. Flights
 * are timed with SecondsUntil or Clock.Now.
 */
using static Kordane.Game.TypeItems;

namespace Kordane.Tests;

public sealed class RideTests
{
    [Fact]
    public void A_trampoline_throws_the_hero_to_the_sky_trail_and_stays_on_the_road()
    {
        using var game = TestGame.Running(new Chunk("T").Pickup(trampoline, Lane.Centre, z: 10)).WaitUntil(() => Modules.useJumper);
        // Unlike a pickup that vanishes when taken, the trampoline must still be on the road while
        // it throws the hero.
        Assert.True(game.Stage.AllObjects().Single(thing => thing.Name == nameof(trampoline)).IsShown);
        Assert.InRange(game.SecondsUntil(() => !Modules.useJumper), 2.8f, 3.4f);
        Assert.True(Modules.coinPlayer > 0);
        game.AssertBackToPlainRunning();
    }

    [Fact]
    public void The_balloon_lands_in_another_place_even_if_a_power_up_ends_on_the_way()
    {
        using var game = TestGame.Running(new Chunk("T").Pickup(balloon, Lane.Centre, z: 10));
        game.Take(magnet).RunUpTo(nameof(balloon), 6);
        // The panel starts to close 6 before the balloon, so the magnet ends while the hero is
        // being carried.
        PanelShowUseItem.Of(magnet)!.RemovePanel(true);
        game.WaitUntil(() => Modules.statusGame == StatusGame.flyScene).WaitUntil(() => Modules.Road.indexScenesNow == 1);
        Assert.True(Modules._heroCamera.Atmosphere.FogEnd <= 45);
        game.AssertBackToPlainRunning();
    }

    [Fact]
    public void A_crash_soon_after_the_landing_does_not_leave_the_balloon_on_the_road()
    {
        using var game = TestGame.Running(new Chunk("T").Pickup(balloon, Lane.Centre, z: 10));
        // Nothing on this road can be hit, so play stops because the balloon has taken the hero.
        game.WaitUntil(() => !Modules.IsPlaying);
        // The balloon is fetched while it hangs on the hero; this reference still tells whether it
        // exists after it has been let go.
        var carried = game.Hero.Owner.Child(nameof(balloon));
        game.WaitUntil(() => Modules.IsPlaying).Swipe(Direction.Left);
        // The swipe above took him to the left lane, so these two go against the side wall: the
        // first calls the guard, and the second is a catch.
        for (var stumble = 0; stumble < 2; stumble++)
            game.Wait(0.4f).Swipe(Direction.Left);
        game.WaitUntil(() => Modules.mesSaveMeBox.IsActive, seconds: 2).Wait(0.4f);

        Modules.RebornPlayer();
        game.Wait(3);
        Assert.False(carried.Exists());
    }

    [Theory]
    [InlineData("falls", TypeAniRun.fallNormal)]
    [InlineData("is hit", TypeAniRun.dieBack)]
    [InlineData("reaches the chest", TypeAniRun.idleMenu)]
    public void The_bonus_road_ends_back_on_the_old_road_at_the_old_speed_however_the_hero(string ends, TypeAniRun lastClip)
    {
        using var game = TestGame.Running(new Chunk("T").Pickup(roadBonus, Lane.Centre, z: 10));

        // The second visit finds the tiles that dropped in the first back in place.
        for (var visit = 0; visit < 2; visit++)
        {
            (visit == 0 ? game : game.Take(roadBonus)).WaitUntil(() => game.Hero.hideMeshBonus).WaitUntil(() => Modules.IsPlaying);
            Assert.Contains("BONUS", game.Texts);

            // A lane change here would take the hero away from the hurdle that is to hit him.
            if (ends != "is hit")
                AssertTheGuardTreadsInTheHerosSteps(game, seconds: 0.5f);
            // Taken anew on each visit, because the end of the loop sets two of the four counts to
            // 0.
            var stock = Stock();
            // For "falls" there is no branch: nobody steers, and the hero drops off the road by
            // himself.
            if (ends == "reaches the chest")
                game.Play(new Autopilot(), seconds: 40, until: () => !Modules.IsPlaying);
            else if (ends == "is hit")
                game.RunUpTo("Hurdle", 25).Swipe(Direction.Right);
            game.WaitUntil(() => !Modules.IsPlaying);

            // The stock may grow only when he reaches the chest; a fall or a hit must bring
            // nothing.
            Assert.Equal((lastClip, ends == "reaches the chest"), (game.Hero.mesAniRunNow, Stock() > stock));
            game.AssertBackToPlainRunning();
            Assert.Equal(0, Modules.Road.indexScenesNow);
            Assert.InRange(Modules.speedGame, Modules.StartSpeed, 1);
            AssertTheGuardTreadsInTheHerosSteps(game.Wait(1), seconds: 1);
            (Modules.totalHeadStart, Modules.totalScoreBooster) = (0, 0);
        }

        // The chest may hold any of these, so the sum is compared and not a single count.
        static int Stock() => Modules.totalKey + Modules.totalSkis + Modules.totalHeadStart + Modules.totalScoreBooster;

        // The road ran backwards on the way in, yet the guard follows the steps taken since, out of sight or not.
        static void AssertTheGuardTreadsInTheHerosSteps(TestGame game, float seconds)
        {
            // Goes from the right lane to the centre and otherwise one lane to the right, so the
            // swipe cannot run into a side wall. The time must be long enough for the guard, who
            // follows with a delay.
            game.Swipe(game.Feet.X > 0 ? Direction.Left : Direction.Right).Wait(seconds);
            Assert.Equal(game.Feet.X, PageMainGame.Instance!.createEnemyLeft!.Position.X, 0.1f);
        }
    }

    [Fact]
    public void A_gate_borrows_the_camera_and_stays_with_its_chunk_and_a_tunnel_locks_the_head_start()
    {
        using var game = TestGame.Running(Designs.Gate("G", from: Place.Garden), new Chunk("T").Tunnel());
        game.WaitUntil(() => Modules.FollowCamera.objectFollow != Modules.mainCharacter);
        // The camera is away from the hero for about two seconds.
        Assert.InRange(game.SecondsUntil(() => Modules.FollowCamera.objectFollow == Modules.mainCharacter), 1.9f, 2.1f);
        Assert.Single(game.Stage.AllObjects(), thing => thing.Name == nameof(nextGate));

        // The click inside the tunnel must start nothing; the same click after it must work.
        game.WaitUntil(() => !Modules.allowUseHoverbike).Wait(0.7f).Click(nameof(ButtonItemBuy.ClickButton));
        Assert.False(Modules.useCable);
        game.WaitUntil(() => Modules.allowUseHoverbike).Click(nameof(ButtonItemBuy.ClickButton));
        Assert.Equal((true, 2), (Modules.useCable, Modules.totalHeadStart));
    }

    /// <param name="ahead">How far ahead the tunnel begins at the press; or 0 to press after so many seconds.</param>
    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(40, 0, null)]
    [InlineData(70, 0, null)]
    [InlineData(130, 0, true)]
    [InlineData(0, 1.2f, true)]
    [InlineData(0, 3.6f, true)]
    public void A_head_start_before_a_tunnel_is_refused_unpaid_or_flies_over_the_roof_never_through_it(float ahead, float seconds,
        bool? paid)
    {
        // With ahead at 0 the press comes soon after the start, so four chunks keep the tunnel
        // well away; otherwise one is enough.
        var runUp = Enumerable.Repeat(new Chunk("Run-up", length: 120), ahead > 0 ? 1 : 4);
        using var game = TestGame.Running([.. runUp, new Chunk("T").Tunnel()]);
        // With ahead at 0 the wait ends at once and the seconds count. In the other cases seconds
        // is 0 and the distance decides.
        game.WaitUntil(() => TunnelAhead() <= ahead || ahead == 0, 30).Wait(seconds);

        var stock = Modules.totalHeadStart;
        game.Click(nameof(ButtonItemBuy.ClickButton));
        var wasPaid = Modules.totalHeadStart < stock;
        // Payment and flight go together: a refused head start costs nothing, and a paid one
        // flies.
        Assert.Equal(wasPaid, Modules.useCable);
        // At middle distances paid is null: either answer will do, as long as the checks around
        // this one hold.
        if (paid is { } expected)
            Assert.Equal(expected, wasPaid);

        AssertNeverThroughTheRoof(game);
        game.AssertBackToPlainRunning();
    }

    /// <param name="ahead">How far ahead the tunnel begins when the trampoline throws the hero up.</param>
    [Theory]
    [InlineData(60)]
    [InlineData(90)]
    [InlineData(120)]
    [InlineData(140)]
    public void A_trampoline_before_a_tunnel_lasts_as_on_open_road_and_comes_down_on_the_roof(float ahead)
    {
        using var game = TestGame.Running(new Chunk("Run-up", length: 120), new Chunk("T").Tunnel());
        game.WaitUntil(() => TunnelAhead() <= ahead, 30).Take(trampoline);
        var start = Clock.Now;
        float? flown = null;
        // While the hero is in the air the right side gives null and is tried again on the next
        // frame; the first frame after the flight fixes the time.
        AssertNeverThroughTheRoof(game, eachFrame: () => flown ??= Modules.useJumper ? null : Clock.Now - start);
        // If he is still flying when the tunnel is behind, the rest is added. The left part is
        // read before SecondsUntil moves the clock on: 2.5 so far and 0.5 more make 3.0.
        flown ??= Clock.Now - start + game.SecondsUntil(() => !Modules.useJumper);
        // The same range as for the trampoline on an open road.
        Assert.InRange(flown.Value, 2.8f, 3.4f);
        game.AssertBackToPlainRunning();
    }

    /// <summary>
    /// Null both before the tunnel comes into the list and after it has left it, so callers must
    /// tell the two apart.
    /// </summary>
    private static TerrainInformation? Tunnel() => Modules.Road.listShowTerrain.FirstOrDefault(chunk => chunk.codeTerrain == "T");

    /// <summary>How far ahead the tunnel begins; less than nothing once the hero is in it.</summary>
    private static float TunnelAhead() => Tunnel() is { } tunnel ? tunnel.Owner.Position.Z - tunnel.lengthTerrain / 2 : float.MaxValue;

    /// <summary>Runs on until the tunnel is behind, and checks that the hero kept under its roof or on top of it all the way.</summary>
    private static void AssertNeverThroughTheRoof(TestGame game, Action? eachFrame = null)
    {
        List<float> heights = [];
        Volume? roof = null;
        game.WaitUntil(() =>
        {
            eachFrame?.Invoke();
            // Kept from the first sight of the tunnel, since its chunk may have left the list by
            // the time the heights are compared.
            roof ??= Tunnel()?.Owner.Child("Roof").Get<Collider>().Volume;
            // The distance runs to the near end: a chunk of length 120 with its middle at 100
            // begins at 40. With no tunnel on the list it is float.MaxValue, and nothing is
            // recorded.
            if (TunnelAhead() <= 0)
                heights.Add(game.Feet.Y);
            // Requires that the roof has been seen, or the wait would end before the tunnel
            // arrives. After that, a tunnel that is gone or whose far end is behind the hero ends
            // it.
            return roof is not null && (Tunnel() is not { } tunnel || TunnelAhead() + tunnel.lengthTerrain < 0);
        }, 30);
        var (underside, top) = (roof!.Value.Min.Y, roof.Value.Max.Y);
        const float Standing = 0.05f;
        // One of the two must hold for the whole way: head below the underside, or feet on top
        // within 0.05. A hero who starts above and ends below meets neither.
        Assert.True(heights.All(y => y + game.Hero.myCollider.LocalScale.Y < underside) || heights.All(y => y > top - Standing),
            $"Under the roof the hero went from {heights.Max():0.0} to {heights.Min():0.0}.");
    }
}
