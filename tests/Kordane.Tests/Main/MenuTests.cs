namespace Kordane.Tests;

public class MenuTests
{
    [Fact]
    public void ATapStartsARun()
    {
        using var game = TestGame.AtMenu().StartRun().Wait(1);
        Assert.True(Modules.scorePlayer > 0);
    }
}
