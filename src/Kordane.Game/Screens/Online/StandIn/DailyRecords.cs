using static System.FormattableString;

namespace Kordane.Game;

/// <summary>The stand-in server's mission and challenge of each day, short enough for one good run.</summary>
public static class DailyRecords
{
    private const int MissionItems = 4, FewestItems = 4, MostItems = 8;

    private static readonly string[] Words =
    [
        "JUMP", "PARTY", "MARKET", "KITE", "DANCE", "GARDEN", "DRUM", "SPEED", "ROCKET", "DASH", "CLOUD", "PARADE",
        "STAR", "LUCKY", "MAGNET", "ROLL", "CANDY", "SPRINT", "GOLD", "BRAVE", "WONDER", "HERO", "QUICK",
    ];

    /// <summary>The least that each prize pays. The most is twice that.</summary>
    private static readonly (Prize Kind, int Amount)[] Prizes =
    [
        (Prize.Coins, 400), (Prize.Keys, 1), (Prize.Coins, 400), (Prize.Hoverboards, 2),
        (Prize.HeadStarts, 1), (Prize.Coins, 400), (Prize.ScoreBoosters, 1),
    ];

    public static string Mission(DateOnly day)
    {
        var count = FewestItems + day.DayNumber % (MostItems - FewestItems + 1);
        var (prize, amount) = Prizes[day.DayNumber % Prizes.Length];
        return Invariant(
            $"mission;{day:yyyy-MM-dd};{day.DayNumber % MissionItems};{count};{(int)prize};{amount * count / FewestItems}");
    }

    public static string Challenge(DateOnly day)
    {
        // Half a turn of the prizes ahead of the mission, for variety.
        var (prize, amount) = Prizes[(day.DayNumber + Prizes.Length / 2) % Prizes.Length];
        var word = Words[day.DayNumber % Words.Length];
        return Invariant($"challenge;{day:yyyy-MM-dd};{word};{(int)prize};{amount},{2 * amount + 1}");
    }
}
