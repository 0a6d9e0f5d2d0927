namespace Kordane.Tests;

public class PreparedScenesTests
{
    [Fact]
    public void TheGameLaysOutAndPlaysTheSameRunWhileItsScenesArePreparedAlongside()
    {
        Assert.Equal(Run(prepares: false), Run(prepares: true));

        static string Run(bool prepares)
        {
            using var game = new TestGame().PastTutorial();
            var preparing = prepares ? SceneCatalogue.Prepare() : Task.CompletedTask;
            game.Start().StartRun().Play(new Autopilot(), seconds: 20);
            preparing.Wait();

            // A layout that failed away from the frame is a fault, which the next frame reports.
            game.Frames(1);
            var road = Modules.Road.listShowTerrain.Select(chunk => chunk.codeTerrain);
            return $"{Modules.scorePlayer} {Modules.coinPlayer} {game.Hero.Owner.Position} {string.Join(' ', road)}";
        }
    }
}
