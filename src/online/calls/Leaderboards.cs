namespace KovraGames.PlayFab;

/// <summary>The names that the game and its back end share for the arcade's boards.</summary>
public static class Leaderboards
{
    public const string ArcadeBest = nameof(ArcadeBest);
    public const string ArcadeWeek = nameof(ArcadeWeek);
    public const string ArcadeBestMobile = nameof(ArcadeBestMobile);
    public const string ArcadeWeekMobile = nameof(ArcadeWeekMobile);

    /// <summary>
    /// The inventory item of a player who ends a week among the first three of <see cref="ArcadeWeek"/>.
    /// </summary>
    public const string WeeklyRewardItem = "ArcadeWeekReward";
}
