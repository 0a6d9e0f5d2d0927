/*
 * Holds one player's record, compared by value, which lets ScoreBook skip a write that changes
 * nothing.
 */
namespace Kordane.Game;

public sealed record PostedScore(string Player, string Name, string Avatar, string Country, int Score, int Wins);
