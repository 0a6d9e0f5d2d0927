namespace Kordane.Gallery;

/// <summary>Each hero on the road, and each board under the first of them.</summary>
internal static class RunTour
{
    public static void Take()
    {
        for (var hero = 1; hero <= Heroes.Looks.Count; hero++)
        {
            using var game = Running("SaveHeroUnlock", "SaveBodyHero", hero).Snap($"hero-{hero}-running");
            game.Swipe(Direction.Up).Wait(0.3f).Snap($"hero-{hero}-jumping").Wait(0.6f);
            game.Swipe(Direction.Down).Wait(0.3f).Snap($"hero-{hero}-rolling");
            game.WaitUntil(() => !Modules.IsPlaying).Wait(0.7f).Snap($"hero-{hero}-crashing");
        }

        for (var board = 1; board <= Modules.listSkisUse.Count; board++)
        {
            using var game = Running("SaveSkisUnlock", "SaveSkisHero", board);
            game.DoubleTap().Wait(1).Snap($"board-{board}");
        }
    }

    /// <summary>Only an unlocked model can be the one in use.</summary>
    private static TestGame Running(string unlocked, string choice, int code) => new TestGame()
        .WithRoad(new Chunk("Wall").Block(Lane.Centre, z: 20)).PastTutorial()
        .WithSaved((unlocked, $"001;{code:000}"), (choice, $"{code:000}"), ("SaveSkis", 1)).Start().StartRun().Settled();
}
