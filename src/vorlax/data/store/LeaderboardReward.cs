namespace Vorlax.Data;

/// <summary>What the player gets for an item that the back end grants when a leaderboard's period ends.</summary>
public sealed class LeaderboardReward : ContentEntry
{
    public required string PlayFabItemID { get; init; }

    /// <summary>In order of preference: the first that is stackable or not yet owned is given.</summary>
    public required IReadOnlyList<TransactionReward> RewardItemsList { get; init; }

    /// <summary>The position, counted from 0, that the finished period must have had for the reward to count.</summary>
    public int LeaderboardPlayerLimit { get; init; }

    public required string LeaderboardName { get; init; }

    public string LanguageSection { get; init; } = "LEADERBOARD_UI";

    public required string LanguageTitleKey { get; init; }

    public required string LanguageDescriptionKey { get; init; }

    public string PopupTitle => LanguageManager.GetLabel(LanguageSection, LanguageTitleKey);

    /// <summary>A format text: {0} is the date of the grant.</summary>
    public string PopupDescription => LanguageManager.GetLabel(LanguageSection, LanguageDescriptionKey);
}
