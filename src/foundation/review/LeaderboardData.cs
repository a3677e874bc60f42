namespace KovraGames.StoreTools;

public enum ScorePosition
{
    PlayerCentered,
    Top,
}

public enum ScoreTimeSpan
{
    AllTime,
    Monthly,
    Weekly,
    Daily,
}

/// <summary>A page of a leaderboard that a platform's store keeps.</summary>
public sealed class LeaderboardData
{
    public LeaderboardDataScore? PlayerScore { get; set; }

    public List<LeaderboardDataScore> Scores { get; } = [];

    public ScorePosition Position { get; set; }

    public ScoreTimeSpan TimeSpan { get; set; }
}

/// <param name="Score">As the store writes it.</param>
public sealed record LeaderboardDataScore(PlayerData Player, string Score, int Rank);
