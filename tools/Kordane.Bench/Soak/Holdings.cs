/*
 * Captures five of the player's totals as one value, so that two moments can be compared with ==
 * and a change tried on a copy. Now reads the running game, while Add returns a new value and
 * leaves the game's totals alone.
 */
namespace Kordane.Bench;

/// <summary>The totals that a player spends and earns.</summary>
internal readonly record struct Holdings(int Coins, int Keys, int Boards, int HeadStarts, int Boosters)
{
    public static Holdings Now => new(
        Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster);

    public int this[Prize kind] => kind switch
    {
        Prize.Coins => Coins,
        Prize.Keys => Keys,
        Prize.Hoverboards => Boards,
        Prize.HeadStarts => HeadStarts,
        _ => Boosters,
    };

    /// <summary>A prize stops at its cap, as the game grants it.</summary>
    public Holdings Add(Prize kind, int amount)
    {
        // The sum is made in long, so int.MaxValue - 1 plus 5 gives the cap instead of wrapping.
        // An amount of zero or less skips the cap and has no floor: 2 plus -3 gives -1.
        int Capped(int total, int cap) => amount > 0 ? (int)Math.Min((long)total + amount, cap) : total + amount;

        return kind switch
        {
            Prize.Coins => this with { Coins = Capped(Coins, int.MaxValue) },
            Prize.Keys => this with { Keys = Capped(Keys, int.MaxValue) },
            Prize.Hoverboards => this with { Boards = Capped(Boards, Modules.maxHoverboard) },
            Prize.HeadStarts => this with { HeadStarts = Capped(HeadStarts, Modules.maxHeadstart) },
            _ => this with { Boosters = Capped(Boosters, Modules.maxScorebooster) },
        };
    }

    public override string ToString() =>
        $"{Coins.ToText()} coins, {Keys.ToText()} keys, {Boards.ToText()} boards, {HeadStarts.ToText()} head starts, "
        + $"{Boosters.ToText()} boosters";
}
