/*
 * Lines yields the table lazily: a heading, a row for each level, a closing row for each world
 * and, when there are several worlds, one for all games. Row splits the games it is given by
 * player kind in the order of Players, as the heading does, so the columns of both line up.
 */
using static System.FormattableString;

namespace Vorlax.Dev;

/// <summary>
/// The stars within reach of a first-time player and of a practised one: the clumsy player and a person's hands, by
/// level and by world, on the same seeds.
/// </summary>
public static class StarShares
{
    public static readonly PlayerKind[] Players = [PlayerKind.Clumsy, PlayerKind.Human];

    public static IEnumerable<string> Lines(IReadOnlyList<PlayResult> results)
    {
        var heads = Players.Select(player => $"{$"{player}".ToLowerInvariant(),20}{"time stars",14}{"score stars",14}");
        yield return $"{"level",-16}{string.Concat(heads)}";
        // The world is the part of the level name before the first dash. The groups are put in a
        // list because their count decides on the last row.
        List<IGrouping<string, PlayResult>> worlds = [.. results.GroupBy(result => result.Level.Split('-')[0])];
        foreach (var world in worlds)
        {
            foreach (var level in world.GroupBy(result => result.Level))
                yield return Row(level.Key, [.. level], percent: false);
            yield return Row($"= world {world.Key}", [.. world], percent: true);
        }
        if (worlds.Count > 1)
            yield return Row("= all", results, percent: true);
    }

    private static string Row(string name, IReadOnlyList<PlayResult> games, bool percent) =>
        $"{name,-16}" + string.Concat(Players.Select(player =>
        {
            List<PlayResult> played = [.. games.Where(game => game.Player == player)];
            return $"{Share(game => game.Verdict == Verdict.Won) + " won",20}"
                + $"{Share(game => game.Stars.Contains(StarType.Time)),14}"
                + $"{Share(game => game.Stars.Contains(StarType.Score)),14}";

            string Share(Func<PlayResult, bool> counts)
            {
                var (count, all) = (played.Count(counts), played.Count);
                // Without games the percentage is left out, since 0/0 would give NaN. With 3 of 4,
                // a level row shows 3/4 and a world row 3/4 75%.
                return percent && all > 0 ? Invariant($"{count}/{all} {100.0 * count / all:0}%") : $"{count}/{all}";
            }
        }));
}
