/*
 * Records scores and answers with pages of a ranking. Submit checks the whole request and then
 * keeps each player's highest value per board and version. Both reading operations resolve the
 * board and version through BoardOf and build their answer with Page, which adds a profile to each
 * entry. Weekly boards take the current week as their version and lifetime boards take 0, so a new
 * week starts empty without anything being deleted.
 */
namespace KovraGames.PlayFab;

/// <summary>
/// Each player's best score on each board. A weekly board's version is the number of its week, so it resets on Monday
/// at 00:00 UTC whether or not the game is running.
/// </summary>
internal sealed class LocalLeaderboards(LocalDatabase database, LocalProfiles profiles, TimeProvider clock)
{
    private const int MostEntries = 100;

    private static readonly DateTime FirstMonday = new(1970, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Whole days are divided by 7 with the remainder dropped: 13 days after FirstMonday is still
    /// week 1, and 14 days is week 2.
    /// </summary>
    public int CurrentWeek => (clock.GetUtcNow().UtcDateTime - FirstMonday).Days / 7;

    /// <summary>
    /// The end is the first moment of the next week: week 0 ends 7 days after FirstMonday.
    /// </summary>
    public static DateTime EndOf(int week) => FirstMonday.AddDays(7 * (week + 1));

    public EmptyResult Submit(LocalRequest request)
    {
        foreach (var (board, value) in StatisticsOf(request))
        {
            // A lower or equal value changes nothing, so a player who repeats a best score keeps
            // the time at which it was first reached. An unknown board throws in CurrentVersion,
            // which also undoes the scores already written for this request.
            database.Execute(
                """
                INSERT INTO scores VALUES (?1, ?2, ?3, ?4, ?5)
                ON CONFLICT DO UPDATE SET value = excluded.value, reached = excluded.reached
                WHERE excluded.value > value
                """,
                board, CurrentVersion(board), request.Player, value, clock.GetUtcNow().ToUnixTimeMilliseconds());
        }
        return new EmptyResult();
    }

    public GetLeaderboardResult Read(LocalRequest request) =>
        Page(request, request.Number("StartPosition", 0, 0, int.MaxValue));

    /// <summary>A player with no score yet is told so by an entry of 0 after the last one.</summary>
    public GetLeaderboardResult ReadAroundPlayer(LocalRequest request)
    {
        var (board, version) = BoardOf(request);
        var place = database.Query(
            row => row.GetInt32(0),
            "SELECT position FROM ranking WHERE board = ?1 AND version = ?2 AND player = ?3",
            board, version, request.Player);
        // The page starts half its length above the player, but not before 0. With 10 entries,
        // position 40 starts at 35 and position 2 starts at 0.
        if (place is [var position])
            return Page(request, Math.Max(0, position - CountOf(request) / 2));

        // Positions start at 0, so the count is the first free place: after 12 scores the player
        // is shown at 12. The page read from there has no rows and supplies the version and the
        // reset time.
        var end = (int)database.Number("SELECT count(*) FROM scores WHERE board = ?1 AND version = ?2", board, version);
        return Page(request, end) with { Leaderboard = [Entry(request, request.Player, end, 0)] };
    }

    private static int CountOf(LocalRequest request) => request.Number("MaxResultsCount", 10, 1, MostEntries);

    /// <summary>
    /// This is also the check that a board exists: each path to the tables passes through here by
    /// way of CurrentVersion, so an unknown name is refused before it reaches a query.
    /// </summary>
    private static bool IsWeekly(string board) => board switch
    {
        Leaderboards.ArcadeWeek or Leaderboards.ArcadeWeekMobile => true,
        Leaderboards.ArcadeBest or Leaderboards.ArcadeBestMobile => false,
        _ => throw new Refusal(PlayFabErrorCode.StatisticNotFound, $"There is no leaderboard named {board}"),
    };

    private int CurrentVersion(string board) => IsWeekly(board) ? CurrentWeek : 0;

    /// <summary>Each statistic of the request with its value, which the hosted title requires, and once only.</summary>
    private static List<(string Board, int Value)> StatisticsOf(LocalRequest request)
    {
        // Value is nullable so that a missing value can be told from a score of 0. ToList runs the
        // checks at once, before Submit writes anything.
        var statistics = request.Required<List<Statistic?>>("Statistics").Select(statistic => statistic switch
        {
            null => throw Refusal.Invalid("A statistic is null"),
            { StatisticName: null } => throw Refusal.Missing("StatisticName"),
            { Value: null } => throw Refusal.Missing("Value"),
            { StatisticName: var board, Value: int value } => (Board: board, Value: value),
        }).ToList();
        return statistics.DistinctBy(statistic => statistic.Board).Count() == statistics.Count
            ? statistics
            : throw new Refusal(PlayFabErrorCode.DuplicateStatisticName, "A statistic is named twice");
    }

    private (string Board, int Version) BoardOf(LocalRequest request)
    {
        var board = request.Text("StatisticName", 1, 100);
        var current = CurrentVersion(board);
        // Version is ignored unless UseSpecificVersion is true; with the flag but no number, the
        // current version is meant.
        if (!request.Optional<bool>("UseSpecificVersion"))
            return (board, current);
        var version = request.Optional<int?>("Version") ?? current;
        // Future weeks are refused, and a lifetime board has version 0 alone. An older week that
        // nobody played is valid and gives an empty list.
        return version >= 0 && version <= current
            ? (board, version)
            : throw new Refusal(
                PlayFabErrorCode.LeaderboardVersionNotAvailable, $"There is no version {version} of {board}");
    }

    private GetLeaderboardResult Page(LocalRequest request, int start)
    {
        // NextReset refers to the running week even when an older version is read, and is null for
        // a lifetime board.
        var (board, version) = BoardOf(request);
        return new GetLeaderboardResult
        {
            Version = version,
            NextReset = IsWeekly(board) ? EndOf(CurrentWeek) : null,
            Leaderboard = database.Query(
                row => Entry(request, row.GetString(0), row.GetInt32(1), row.GetInt32(2)),
                """
                SELECT player, position, value FROM ranking WHERE board = ?1 AND version = ?2
                ORDER BY position LIMIT ?3 OFFSET ?4
                """,
                board, version, CountOf(request), start),
        };
    }

    private PlayerLeaderboardEntry Entry(LocalRequest request, string player, int position, int value)
    {
        // The profile is looked up for each entry, so a full page of 100 makes 100 lookups, within
        // the query that is still reading its rows.
        var profile = profiles.Of(player, request.Optional<ProfileConstraints>("ProfileConstraints"));
        return new PlayerLeaderboardEntry(player, profile.DisplayName, position, value, profile);
    }

    private sealed record Statistic(string? StatisticName, int? Value);
}
