/*
 * Plays through the game under foreign cultures and at low frame rates, and expects the same
 * outcome as under ordinary conditions. The culture test gathers the texts of one long visit per
 * culture and compares the lists; the speed test compares scores, then lets an Autopilot survive a
 * minute.
 */
using System.Globalization;

namespace Kordane.Tests;

/// <summary>The whole game on a machine that is not like ours.</summary>
public sealed class StrainTests
{
    [Fact]
    public void The_system_culture_changes_nothing_that_is_shown_or_saved()
    {
        var expected = TextsOfAVisit(CultureInfo.InvariantCulture);

        // Turkish has its own casing of the letter i, German writes a decimal comma, and Saudi
        // Arabia uses another calendar by default.
        Assert.All(["tr-TR", "de-DE", "ar-SA"], name => Assert.Equal(expected, TextsOfAVisit(new CultureInfo(name))));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(50)]
    public void A_slow_machine_plays_the_same_game(int framesPerSecond)
    {
        // The two scores may differ by one per cent.
        Assert.Equal(1, ScoreOnABareRoad(1f / framesPerSecond) / ScoreOnABareRoad(Stage.FrameSeconds), 0.01f);

        using var game = TestGame.AtMenu().StartRun().Play(new Autopilot(), seconds: 60, frameSeconds: 1f / framesPerSecond);
        Assert.NotEqual(StatusGame.over, Modules.statusGame);

        static float ScoreOnABareRoad(float frameSeconds)
        {
            // The frame count makes up for the frame length: 20 seconds are 300 frames at 15 per
            // second and 1000 at 50.
            using var game = TestGame.Running().Frames((int)MathF.Round(20 / frameSeconds), frameSeconds);
            return Modules.scorePlayer;
        }
    }

    private static List<string> TextsOfAVisit(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            // Created after the culture is set, so that start-up runs under it too. The steps
            // below are evaluated in order, each going on from the page the last one left.
            using var game = PageJourneys.WithCoins(1_234_567);
            return
            [
                .. game.Texts,
                .. game.Click(nameof(PageMainGame.ButtonMissionsClick)).Texts,
                .. game.Back().Wait(0.3f).Click(nameof(PageMainGame.ButtonChallengeClick)).Texts,
                .. game.Back().Wait(0.3f).Click(nameof(PageMainGame.ButtonKeyMenuClick)).Texts,
                .. game.Click(nameof(CooldownKey.ButtonViewAdsClick)).Wait(6).Back().Wait(1).Texts,
                .. game.Restart().Click(nameof(PageMainGame.ButtonKeyMenuClick)).Texts,
                .. game.Back().Wait(0.3f).OpenShop().Texts,
                .. game.GoHome().OpenSelection().Texts,
                .. game.GoHome().FinishRun(score: 12_345, coins: 1_000).Texts,
                .. game.Tap(Overlay.ScreenSize / 2).Wait(3).Texts,
                .. game.Restart().Texts,
                Modules.pointRunTerrain.ToString(CultureInfo.InvariantCulture),
            ];
        }
        finally
        {
            // Restored even when a step throws, or later tests on this thread would run under the
            // foreign culture.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = before;
        }
    }
}
