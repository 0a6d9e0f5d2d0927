/*
 * Checks how drags, double taps and a pause in the middle of a drag are turned into moves of the
 * hero, using touches at exact distances and times.
 */
namespace Kordane.Tests;

public class SwipeTests
{
    private static readonly Vector2 Thumb = new(240, 380);

    /// <summary>
    /// The rows fit a limit of 60 less a fifth of the sensitivity, which must be exceeded: at 60
    /// that is 48, so 48 does nothing and 49 changes lane. An even diagonal counts as vertical, and
    /// 220 still moves one lane.
    /// </summary>
    [Theory]
    [InlineData(60, 48, 0, 0, false)]
    [InlineData(60, 49, 0, 1, false)]
    [InlineData(60, -220, 30, -1, false)]
    [InlineData(60, 70, -70, 0, true)]
    [InlineData(0, 0, -59, 0, false)]
    [InlineData(100, 0, -41, 0, true)]
    public void ADragIsOneSwipeOnceItHasGoneFarEnough(int sensitivity, float x, float y, int lane, bool rolls)
    {
        using var game = TestGame.AtMenu(saved: ("SaveSensitivity", sensitivity)).StartRun().Wait(0.3f);

        game.Drag(Thumb, Thumb + new Vector2(x, y));
        Assert.Equal(rolls, game.Hero.isDown);

        game.Wait(0.5f);
        Assert.Equal(lane, game.Hero.numberLaneOld);
    }

    [Theory]
    [InlineData(10, 0.1f, true)]
    [InlineData(11, 0.1f, false)]
    [InlineData(0, 0.3f, false)]
    public void TwoQuickTapsOnOneSpotCallTheBoard(float apart, float seconds, bool rides)
    {
        using var game = TestGame.AtMenu().StartRun().Wait(0.3f);

        game.Tap(Thumb).Wait(seconds).Tap(Thumb + new Vector2(apart, 0)).Wait(0.5f);

        Assert.Equal(rides, Modules.useSkis);
    }

    [Fact]
    public void APauseDropsTheDragInProgress()
    {
        using var game = TestGame.AtMenu().StartRun().Wait(0.3f);

        game.Stage.Input.Press(Thumb);
        // The thumb stays down through the pause. Moving it 100 afterwards would be a swipe if the
        // old drag were still alive.
        game.Back().Wait(0.3f).Back().WaitUntil(() => Clock.Scale == 1).Stage.Input.Move(Thumb + new Vector2(100, 0));

        Assert.Equal(0, game.Wait(0.5f).Hero.numberLaneOld);
    }
}
