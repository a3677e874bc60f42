namespace Vorlax.Screens;

/// <summary>One board, for one visit of the screen.</summary>
/// <param name="titleKey">Its description has the same key, followed by "Desc".</param>
public sealed class LeaderboardData(string leaderboardID, string titleKey, Control selectable)
{
    public LeaderboardDisplay Leaderboard { get; } = new(leaderboardID);

    /// <summary>Where a gamepad's focus goes when the board is shown.</summary>
    public Control LeaderboardSelectable { get; } = selectable;

    public string LeaderboardID { get; } = leaderboardID;

    /// <summary>It only ranks the games played on phones.</summary>
    public bool PlatformDependant { get; init; }

    /// <summary>Its top entries have arrived, or are on their way.</summary>
    public bool Requested { get; set; }

    public string Title => LanguageManager.GetLabel("LEADERBOARD_UI", titleKey);

    public string Description => LanguageManager.GetLabel("LEADERBOARD_UI", $"{titleKey}Desc");

    public bool Active
    {
        get => Leaderboard.ActiveInHierarchy;
        set => Leaderboard.Active = value;
    }
}
