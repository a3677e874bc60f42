/*
 * Submits scores and reads leaderboards, which the back end builds from player statistics of the
 * same name. Reads cover the top of the current board, a chosen version of it, or the player's own
 * entry. To reach an earlier period, a caller takes the current version from
 * GetCurrentLeaderboardData, works out the older number and passes it to
 * GetLeaderboardFromPosition or GetLeaderboardData.
 */
namespace KovraGames.PlayFab;

public static partial class PlayFabFeature
{
    /// <summary>
    /// Current and versioned reads share this endpoint; the request's fields alone tell them apart.
    /// </summary>
    private const string LeaderboardEndpoint = "Client/GetLeaderboard";

    /// <summary>
    /// Sent by the reads whose entries are meant for display. The versioned reads and
    /// GetCurrentLeaderboardData leave it out, so do not count on names or avatars in their
    /// answers.
    /// </summary>
    private static readonly object ShownProfile = new
    {
        ShowDisplayName = true,
        ShowAvatarUrl = true,
        ShowLocations = true,
    };

    /// <summary>
    /// The back end's settings for the statistic decide whether a new value replaces the old one,
    /// adds to it or counts only when better. No callback is offered, so a caller cannot tell when
    /// the score has arrived.
    /// </summary>
    public static void SubmitScoreToLeaderboard(string leaderboardName, int score) => Call<EmptyResult>(
        "Client/UpdatePlayerStatistics",
        new { Statistics = new[] { new { StatisticName = leaderboardName, Value = score } } },
        _ => KovraLogger.Logger.Log(nameof(PlayFabFeature), "Successfully submitted high score"));

    /// <summary>The top of the current board, with the players' profiles.</summary>
    public static void GetLeaderboard(
        string leaderboardName,
        int resultCount,
        Action<GetLeaderboardResult>? successCallback,
        Action<PlayFabError>? failCallback = null) => Call(
        LeaderboardEndpoint,
        new
        {
            StatisticName = leaderboardName,
            StartPosition = 0,
            MaxResultsCount = resultCount,
            ProfileConstraints = ShownProfile,
        },
        successCallback,
        failCallback);

    /// <summary>
    /// Positions count from zero: startPosition 10 with resultCount 10 asks for ranks 11 to 20.
    /// </summary>
    public static void GetLeaderboardFromPosition(
        string leaderboardName,
        int version,
        int startPosition,
        int resultCount,
        Action<GetLeaderboardResult>? successCallback,
        Action<PlayFabError>? failCallback = null) => Call(
        LeaderboardEndpoint,
        new
        {
            StatisticName = leaderboardName,

            // Without it the back end reads the current version, whatever the one asked for.
            UseSpecificVersion = true,
            Version = version,
            StartPosition = startPosition,
            MaxResultsCount = resultCount,
        },
        successCallback,
        failCallback);

    /// <summary>One entry at most: what matters is the answer's version.</summary>
    public static void GetCurrentLeaderboardData(
        string leaderboardName,
        Action<GetLeaderboardResult>? successCallback,
        Action<PlayFabError>? failCallback = null) => Call(
        LeaderboardEndpoint,
        new { StatisticName = leaderboardName, StartPosition = 0, MaxResultsCount = 1 },
        successCallback,
        failCallback);

    /// <summary>
    /// Asks for one entry from position 0, so the answer holds at most the leader of that version.
    /// </summary>
    public static void GetLeaderboardData(
        string leaderboardName,
        int version,
        Action<GetLeaderboardResult>? successCallback,
        Action<PlayFabError>? failCallback = null) =>
        GetLeaderboardFromPosition(leaderboardName, version, 0, 1, successCallback, failCallback);

    /// <summary>The player's own entry. Its score is 0 while they have none on this board.</summary>
    public static void GetPlayerScore(string leaderboardName, Action<GetLeaderboardResult>? successCallback) => Call(
        "Client/GetLeaderboardAroundPlayer",
        new { StatisticName = leaderboardName, MaxResultsCount = 1, ProfileConstraints = ShownProfile },
        successCallback);
}
