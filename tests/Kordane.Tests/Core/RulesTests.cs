/*
 * Checks the rules in Modules for prizes and for the coin sound, mostly by setting its static
 * fields inside a TestGame and reading them back.
 */
namespace Kordane.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// Halves go to the even hundred: 150 and 250 both give 200, while 350 gives 400. 40 would
    /// round to nothing, so the least prize of 100 applies.
    /// </summary>
    [Theory]
    [InlineData(40, 100)]
    [InlineData(150, 200)]
    [InlineData(250, 200)]
    [InlineData(350, 400)]
    public void Coin_prizes_come_in_hundreds(int drawn, int granted) =>
        Assert.Equal(granted, Modules.PrizeAmount(Prize.Coins, drawn));

    [Fact]
    public void A_prize_stops_at_the_cap_and_is_saved()
    {
        using var game = new TestGame();
        (Modules.totalScoreBooster, Modules.totalCoin) = (6, int.MaxValue - 1);
        // 6 + 3 stops at the cap of 7, and the coins stop at int.MaxValue instead of wrapping
        // round to a negative number.
        Modules.Grant(Prize.ScoreBoosters, 3);
        Modules.Grant(Prize.Coins, 100);
        Assert.Equal(("7", int.MaxValue), (SaveLoadData.LoadData("SaveScoreBooster"), Modules.totalCoin));
    }

    [Fact]
    public void Quick_coins_climb_in_pitch_too_quick_ones_are_dropped_and_a_gap_starts_low_again()
    {
        using var game = new TestGame();
        var source = new SoundSource();
        Modules.audioSource = [source];
        game.Show(new SceneObject("Speaker").With(source));

        var heard = new[] { 1, 0.2f, 0.05f, 0.2f, 0.6f }.Select(gap =>
        {
            game.Wait(gap);
            Modules.PlayAudioClipFree(Sounds.Coin, typeCoin: true);
            return (source.Starts, MathF.Round(source.Pitch, 2));
        });
        // The query is lazy, so the waits and sounds happen here, once each and in order. The gap
        // of 0.05 starts nothing and leaves the pitch alone; the gap of 0.6 brings it back to 0.5.
        Assert.Equal([(1, 0.5f), (2, 0.52f), (2, 0.52f), (3, 0.54f), (4, 0.5f)], heard.ToList());
    }
}
