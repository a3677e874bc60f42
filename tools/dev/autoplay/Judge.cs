/*
 * Decides from a fixed set of games whether an adventure level is fair. Jobs lists the games for
 * the caller to play, and Faults and Totals then sort the results by player and count wins and
 * stars. The results must be complete, since a bot's game that is missing counts as one not won.
 */
namespace Vorlax.Dev;

/// <summary>What a level must be to ship: fair to a good player, and no gift to one who does not try.</summary>
public static class Judge
{
    /// <summary>
    /// The bot must win three of these five seeds, or two for a boss.
    /// </summary>
    private const int Seeds = 5;
    private const int WinsNeeded = 3;
    private const int BossWinsNeeded = 2;

    /// <summary>The games that decide about a level.</summary>
    public static IEnumerable<Job> Jobs(AdventureLevel_SO level)
    {
        // Bot and idle make ten games for a level, and the blind player brings them to fifteen.
        List<PlayOptions> players = [new(), new() { Player = PlayerKind.Idle }];

        // Once the time star is gone, so is the third.
        if (MustBeAimed(level))
            players.Add(new PlayOptions { Player = PlayerKind.Blind, TimeLimit = level.TimeForStar + 1 });
        return from options in players
               from seed in Enumerable.Range(1, Seeds)
               select new Job(level.Name, seed, options);
    }

    /// <summary>
    /// Expects the games of this level only, as it does not check their names.
    /// </summary>
    public static IEnumerable<string> Faults(AdventureLevel_SO level, IReadOnlyList<PlayResult> games)
    {
        // A lookup gives an empty group for a player without games, so a level that was not played
        // blind simply passes that check.
        var by = games.ToLookup(game => game.Player);
        var wins = by[PlayerKind.Bot].Count(IsWon);
        if (wins < (level is BossLevel_SO ? BossWinsNeeded : WinsNeeded))
            yield return $"{level.Name} is won on only {wins} of {Seeds} seeds.";
        // Stars are pooled over the bot's seeds: one that was earned in a single game is enough.
        foreach (var star in StarsOf(level).Except(by[PlayerKind.Bot].SelectMany(game => game.Stars)))
            yield return $"{level.Name} never gives its {star} star.";
        foreach (var game in by[PlayerKind.Idle].Where(IsWon))
            yield return $"{level.Name} is won by touching nothing on seed {game.Seed}.";
        foreach (var game in by[PlayerKind.Blind].Where(HasThreeStars))
            yield return $"{level.Name} gives three stars without aiming on seed {game.Seed}.";
        foreach (var game in games.Where(game => game.Verdict == Verdict.Error))
            yield return $"{level.Name} goes wrong for the {game.Player} player: {game}";
    }

    public static string Totals(IReadOnlyList<AdventureLevel_SO> levels, IReadOnlyList<PlayResult> games)
    {
        var by = games.ToLookup(game => game.Player);
        // A star earned on several seeds counts once for its level, so two levels with three stars
        // each can reach 6/6 and no more.
        var stars = by[PlayerKind.Bot].SelectMany(game => game.Stars.Select(star => (game.Level, star))).Distinct();
        return $"The bot won {Share(PlayerKind.Bot, IsWon)} games "
            + $"and {stars.Count()}/{levels.Sum(level => StarsOf(level).Count())} stars. "
            + $"Idle won {Share(PlayerKind.Idle, IsWon)}. "
            + $"Blind had three stars in {Share(PlayerKind.Blind, HasThreeStars)}.";

        string Share(PlayerKind player, Func<PlayResult, bool> counts) =>
            $"{by[player].Count(counts)}/{by[player].Count()}";
    }

    /// <summary>
    /// Holds only after the first world, whose ID is 0, and only where all three stars are on
    /// offer.
    /// </summary>
    private static bool MustBeAimed(AdventureLevel_SO level) =>
        LevelCatalogue.WorldOf(level) is { ID: > 0 } && StarsOf(level).Count() == 3;

    private static IEnumerable<StarType> StarsOf(AdventureLevel_SO level) => StarGoals.Offered(level);

    private static bool IsWon(PlayResult game) => game.Verdict == Verdict.Won;

    private static bool HasThreeStars(PlayResult game) => game.Stars.Count == 3;
}
