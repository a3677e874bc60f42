namespace Vorlax.Game;

/// <summary>One line of the result list. Lines sort by their type, then by their order within it.</summary>
public sealed class ScoreLineDisplay(ScoreLineDisplay.ScoreLineType type, string scoreText, string? icon, int order)
    : IComparable<ScoreLineDisplay>
{
    public enum ScoreLineType
    {
        EnemyKilled,
        MultiKill,
        KillRow,
        Collectible,
        LevelEvent,
        Unknown = 99,
    }

    /// <summary>Already in the player's language.</summary>
    public string ScoreText => scoreText;

    /// <summary>The name of a sprite.</summary>
    public string? Icon => icon;

    /// <summary>How many times it happened.</summary>
    public int Number { get; set; }

    public int Score { get; set; }

    public int Credits { get; set; }

    private (ScoreLineType, int) Rank => (type, order);

    public int CompareTo(ScoreLineDisplay? other) => other is null ? 1 : Rank.CompareTo(other.Rank);
}
