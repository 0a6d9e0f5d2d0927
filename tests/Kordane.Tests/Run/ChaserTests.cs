using static Kordane.Tests.Direction;

namespace Kordane.Tests;

public sealed class ChaserTests
{
    [Fact]
    public void The_guard_is_seen_close_behind_and_beside_the_hero_and_covers_neither_him_nor_the_panels()
    {
        using var game = new TestGame().WithRoad().PastTutorial().WithSaved(("SaveScoreBooster", 2)).Start().StartRun();
        var chaser = PageMainGame.Instance!.createEnemyLeft!;
        var camera = Modules._heroCamera;
        game.Take(TypeItems.xpoint);

        // Jumps, which he repeats a moment later, a roll, and a move away from him.
        var plan = new (float At, Direction Swipe)[] { (0.2f, Up), (1.1f, Down), (1.8f, Left), (2.3f, Up), (3.4f, Up), (4.4f, Up) };
        var start = Clock.Now;
        var seen = 0;
        foreach (var (at, swipe) in plan)
        {
            while (Clock.Now - start < at)
            {
                game.Frames(1);
                Assert.True(chaser.Position.Z < game.Feet.Z);
                var isInPlace = MathF.Abs(chaser.Position.X - game.Feet.X - Tuning.ChaserSide) < 0.1f
                    && chaser.Position.Z == -Tuning.ChaserGap;
                if (!chaser.Children[0].IsShown || !isInPlace)
                    continue;

                seen++;
                var guard = ScreenBox.Parts(chaser, camera);
                var when = $"at {Clock.Now - start:0.00} s";
                Assert.True(ScreenBox.Around(guard).IsOnScreen, when);
                Assert.False(ScreenBox.AnyOverlap(guard, ScreenBox.Parts(game.Hero.Owner, camera)), $"He covers the hero {when}.");
                foreach (var panel in Modules.containButtonBuy.Children.Concat(Modules.containMesItems.Children))
                    Assert.False(ScreenBox.AnyOverlap(guard, [ScreenBox.OfWidgets(panel)]), $"He covers {panel.Name} {when}.");
            }

            game.Swipe(swipe);
        }

        Assert.Equal(Modules.ChaserNear, Modules.distanceEnemy);
        Assert.InRange(seen, 150, 300);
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
}
