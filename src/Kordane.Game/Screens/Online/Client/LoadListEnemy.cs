/*
 * Fills three rival lists that run parallel by index, from the ranking of the player's country.
 * CallStart empties them and, for one value of countryEnemy, starts a score post; once that is
 * stored, PostScoreWorld fetches the list and KeepRivals filters it. A post that is refused leaves
 * the lists empty.
 */
using System.Globalization;
using static Kordane.Game.Modules;

namespace Kordane.Game;

/// <summary>Finds the rivals of the next run: the players of the same country who are not behind the player.</summary>
public sealed class LoadListEnemy : Component
{
    private const int RivalsFromCountry = 1;

    private readonly ScorePost post;

    public LoadListEnemy() => post = new(this, PostScoreWorld);

    public void CallStart()
    {
        // Ending the earlier check and routines first keeps a late reply from adding rivals to the
        // new lists.
        post.Stop();
        StopRoutines();
        (fbNameEnemy, fbAvatarEnemy, fbHighScore) = ([], [], []);
        if (countryEnemy == RivalsFromCountry)
            post.Start();
    }

    private static void KeepRivals(List<RankingEntry> entries)
    {
        foreach (var entry in entries)
        {
            // One unreadable score ends the reading, but the rivals already added stay.
            if (!int.TryParse(entry.Score, CultureInfo.InvariantCulture, out var score))
                return;
            if (score < totalScore)
                continue;

            fbNameEnemy.Add(entry.Name);
            fbAvatarEnemy.Add(entry.Avatar);
            fbHighScore.Add(score);
        }
    }

    private static IEnumerable<Wait> GetScoreCountry() => ScoreServer.GetCountryList(KeepRivals);

    private void PostScoreWorld() => StartRoutine(GetScoreCountry());
}
