using Xunit.Abstractions;
using static Kordane.Tests.Direction;

namespace Kordane.Tests;

public sealed class ChaserTests(ITestOutputHelper output)
{
    /// <summary>What a restless thumb does, with lane changes as often as jumps and rolls together.</summary>
    private static readonly Direction[] Moves = [Left, Right, Left, Right, Up, Up, Down, Down];

    [Fact]
    public void The_guard_comes_into_view_at_the_foot_of_the_screen_at_the_start_of_a_run_and_after_a_stumble()
    {
        using var game = new TestGame().WithRoad(new Chunk("T").Bus(Lane.Left, z: 0, count: 3)).PastTutorial().Start().StartRun();
        AssertSeenAtTheFoot(game.Wait(1));

        game.Settled().Wait(1);
        Assert.Empty(ScreenBox.Parts(Guard, Modules._heroCamera));

        game.RunUpTo("Buses", -2).Swipe(Left).Wait(0.5f);
        Assert.Equal(Modules.ChaserNear, Modules.distanceEnemy);
        AssertSeenAtTheFoot(game);
    }

    /// <summary>
    /// Steers at random on the real road, towards where the guard was and away, up, down and on boards, into stumbles and
    /// crashes, with the guard kept near; and looks at every frame in which he is shown, up to a catch.
    /// </summary>
    [Fact]
    public void The_guard_in_view_never_covers_the_hero_nor_stands_inside_a_barrier()
    {
        const int Seeds = 16;
        var (seen, hidden, below) = (0, 0, 0);
        var worstCover = (Share: 0f, At: "");
        var deepest = (Depth: 0f, At: "");
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var game = new TestGame(seed: seed).PastTutorial().WithSaved(("SaveSkis", 3)).Start().StartRun();
            foreach (var (chaser, when) in RestlessRun(game, new Random(seed)))
            {
                var camera = Modules._heroCamera;
                var guard = chaser.Children[0].IsShown ? ScreenBox.Parts(chaser, camera) : [];
                if (!ScreenBox.Around(guard).IsOnScreen)
                {
                    var isNear = Modules.IsPlaying && Modules.distanceEnemy == Modules.ChaserNear;
                    (hidden, below) = (hidden + (isNear && guard.Count == 0 ? 1 : 0), below + (isNear && guard.Count > 0 ? 1 : 0));
                    continue;
                }

                seen++;
                var at = $"seed {seed}, {when:0.00} s, the hero at {game.Feet} ({game.Hero.statusHero})";
                var covered = ScreenBox.Covered(guard, ScreenBox.Parts(game.Hero.Owner, camera));
                if (covered > worstCover.Share)
                    worstCover = (covered, at);
                var inside = DepthInsideBarriers(chaser, camera, game);
                if (inside > deepest.Depth)
                    deepest = (inside, at);
            }
        }

        output.WriteLine(FormattableString.Invariant(
            $"{seen} frames seen over {Seeds} seeds, and near {hidden} more out of the way and {below} below the view; most of the hero covered {worstCover.Share:P1} at {worstCover.At}; deepest in a barrier {deepest.Depth:0.00} at {deepest.At}"));
        Assert.InRange(seen, 2000, int.MaxValue);
        Assert.True(worstCover.Share == 0, $"He covers {worstCover.Share:P0} of the hero at {worstCover.At}.");
        Assert.True(deepest.Depth == 0, $"He stands {deepest.Depth:0.00} inside a barrier at {deepest.At}.");
    }

    [Fact]
    public void The_rival_and_the_sky_trail_keep_to_the_heros_lanes()
    {
        using var game = TestGame.Running(new Chunk("T").Bus(Lane.Centre, z: 30));
        var lane = game.Hero.moveLeftRight;
        var rival = game.Stage.AllObjects().Single(thing => thing.Name == "Rival");
        game.WaitUntil(() => rival.Position.X != 0);
        Assert.Equal(lane, rival.Position.X);

        // The trail keeps to one lane for a while, and then leads the eye across to another.
        var sky = Modules.SkyItems.listCoins.Concat(Modules.SkyItems.listItems).ToList();
        List<float> aside = [];
        game.Take(TypeItems.trampoline).WaitUntil(() =>
        {
            aside.AddRange(sky.Where(pickup => pickup.IsActive && pickup.Position.X != 0).Select(pickup => pickup.Position.X));
            return aside.Count > 0 || !Modules.useJumper;
        });
        Assert.NotEmpty(aside);
        Assert.All(aside, x => Assert.Equal(0, x / (lane / 2) % 1, 0.001f));
    }

    private static SceneObject Guard => PageMainGame.Instance!.createEnemyLeft!;

    /// <summary>He shows in the lowest part of the screen, wholly below the hero.</summary>
    private static void AssertSeenAtTheFoot(TestGame game)
    {
        var camera = Modules._heroCamera;
        var guard = ScreenBox.Around(ScreenBox.Parts(Guard, camera));
        var hero = ScreenBox.Of(game.Hero.Owner, camera);
        Assert.True(guard.IsOnScreen && guard.Min.Y <= 0, $"The guard is at {guard}.");
        Assert.True(guard.Max.Y < hero.Min.Y, $"The guard at {guard} reaches up to the hero at {hero}.");
    }

    /// <summary>Plays a swipe or a double tap now and then, until a catch or a moment after any other crash.</summary>
    /// <returns>The guard and the time into the run, after each frame.</returns>
    private static IEnumerable<(SceneObject Chaser, float When)> RestlessRun(TestGame game, Random hand)
    {
        const float Longest = 30, AfterCrash = 1.2f;
        var start = Clock.Now;
        var nextMove = start + 0.4f;
        float? crashedAt = null;
        while (Clock.Now - start < Longest && (crashedAt is not { } crash || Clock.Now - crash < AfterCrash))
        {
            if (Clock.Now >= nextMove && Modules.IsPlaying)
            {
                nextMove = Clock.Now + 0.2f + hand.NextSingle() * 0.6f;
                var move = hand.Next(Moves.Length + 1);
                _ = move == Moves.Length ? game.DoubleTap() : game.Swipe(Moves[move]);
            }
            else
            {
                game.Frames(1);
            }

            if (Modules.statusGame == StatusGame.over)
            {
                crashedAt ??= Clock.Now;
                if (game.Hero.statusHero == StatusHero.fallC)
                    yield break;
            }
            else if (Modules.distanceEnemy == Modules.ChaserFar && !Modules.useJumper && !Modules.useRocket && !Modules.useCable)
            {
                Modules.distanceEnemy = Modules.ChaserNear;
            }

            yield return (Guard, Clock.Now - start);
        }
    }

    /// <summary>How far the deepest of the guard's parts on the screen reaches into a barrier.</summary>
    private static float DepthInsideBarriers(SceneObject chaser, Camera camera, TestGame game)
    {
        const float Reach = 12;

        // A swinging fist may graze a corner that the hero passed close by.
        const float Skin = 0.25f;
        var barriers = game.Stage.Physics.Within(chaser.Position, Reach, [])
            .Where(collider => collider.Owner.Layer == Layers.Barrier && collider is { Kind: ColliderKind.Solid, Shape: not ColliderShape.Ramp })
            .Select(collider => collider.Volume).ToList();
        var deepest = 0f;
        foreach (var (part, screen) in ScreenBox.WorldParts(chaser).Zip(ScreenBox.Parts(chaser, camera)))
        {
            if (!screen.IsOnScreen)
                continue;

            foreach (var barrier in barriers)
            {
                var overlap = Vector3.Min(part.Max, barrier.Max) - Vector3.Max(part.Min, barrier.Min);
                deepest = Math.Max(deepest, Math.Min(overlap.X, Math.Min(overlap.Y, overlap.Z)) - Skin);
            }
        }

        return deepest;
    }
}
