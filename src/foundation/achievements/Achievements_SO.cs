namespace KovraGames.Achievements;

public enum AchievementType
{
    Event,
    ValueReached,
}

public sealed class Achievements_SO : ContentEntry
{
    private const string Section = "ACHIEVEMENT";

    public AchievementType Type { get; init; }

    public required string Key { get; init; }

    /// <summary>The achievement's id in the phone's game services.</summary>
    public string KeyPlayStore { get; init; } = "";

    /// <summary>The name of its art.</summary>
    public string? Icon { get; init; }

    public int QuantityToReach { get; init; }

    public string DisplayName => LanguageManager.GetLabel(Section, Key);

    public string Description => LanguageManager.GetLabel(Section, Key + "_desc");
}
