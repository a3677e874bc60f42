/*
 * Lines groups the games by world, the part of the level name before the first dash, then by
 * level, and yields the rows as text. Row.Of condenses the games of one level into a Row, and the
 * + operator adds such rows up for the world. A world's time is thus the sum of its levels' means,
 * not a mean over its games.
 */
using static System.FormattableString;

namespace Vorlax.Dev;

/// <summary>A table of many games: a row for each level, and one for each world with the sums of its rows.</summary>
public static class Summary
{
    public static IEnumerable<string> Lines(IEnumerable<PlayResult> results)
    {
        yield return $"{"level",-16}{"won",7}{"time",8}{"best",8}{"score",7}{"best",7}"
            + $"{"lost",6}{"credits",9}  time/score stars";
        foreach (var world in results.GroupBy(result => result.Level.Split('-')[0]))
        {
            List<Row> rows = [.. world.GroupBy(result => result.Level).Select(games => Row.Of(games.Key, [.. games]))];
            foreach (var row in rows)
                yield return row.ToString();
            // A world with a single level gets no sum, which would only repeat its row. Aggregate
            // starts from the first row, so the sum bears that level's name until it is replaced
            // here.
            if (rows.Count > 1)
                yield return rows.Aggregate((sum, row) => sum + row) with { Name = $"= world {world.Key}" } + "";
        }
    }

    /// <summary>
    /// Time, score and credits are the means of the games won, if any was; the life lost is that of all.
    /// </summary>
    private sealed record Row(
        string Name, int Won, int Games, float Time, float BestTime, double Score, int BestScore, double LifeLost,
        double Credits, int TimeStars, int ScoreStars)
    {
        public static Row Of(string name, List<PlayResult> games)
        {
            var won = games.FindAll(game => game.Verdict == Verdict.Won);
            // Lost games stand in when none was won, because Average and Min throw on an empty
            // list. Wins of 40 and 60 seconds and a loss of 90 give a time of 50 and a best of 40.
            var counted = won.Count > 0 ? won : games;
            return new Row(
                name, won.Count, games.Count, counted.Average(game => game.Time), counted.Min(game => game.Time),
                counted.Average(game => game.Score), counted.Max(game => game.Score),
                games.Average(game => game.LifeLost),
                counted.Average(game => game.Credits),
                games.Count(game => game.Stars.Contains(WorldLevelResult.AdventureStarType.Time)),
                games.Count(game => game.Stars.Contains(WorldLevelResult.AdventureStarType.Score)));
        }

        /// <summary>
        /// The name of the left row is kept, so the caller has to set the one for the sum.
        /// </summary>
        public static Row operator +(Row a, Row b) => new(
            a.Name, a.Won + b.Won, a.Games + b.Games, a.Time + b.Time, a.BestTime + b.BestTime, a.Score + b.Score,
            a.BestScore + b.BestScore, a.LifeLost + b.LifeLost, a.Credits + b.Credits, a.TimeStars + b.TimeStars,
            a.ScoreStars + b.ScoreStars);

        public override string ToString() =>
            Invariant($"{Name,-16}{$"{Won}/{Games}",7}{Time,8:0.0}{BestTime,8:0.0}{Score,7:0}{BestScore,7}")
            + Invariant($"{LifeLost,6:0}{Credits,9:0}  {TimeStars}/{ScoreStars}");
    }
}
