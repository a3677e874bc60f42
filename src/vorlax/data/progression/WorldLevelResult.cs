using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>The best that the player has done in one level. Its flags only ever go from false to true.</summary>
public sealed class WorldLevelResult
{
    public enum AdventureStarType
    {
        Completed,
        Time,
        Score,
    }

    [JsonPropertyName("_levelID")]
    public int LevelID { get; set; }

    [JsonPropertyName("_levelUnlocked")]
    public bool LevelUnlocked { get; set; }

    [JsonPropertyName("_levelCompleted")]
    public bool LevelCompleted { get; set; }

    [JsonPropertyName("_levelFailed")]
    public bool LevelFailed { get; set; }

    /// <summary>The best time in seconds; 0 when there is none.</summary>
    [JsonPropertyName("_levelTimeDone")]
    public float LevelTimeDone { get; set; }

    [JsonPropertyName("_levelScoreDone")]
    public int LevelScoreDone { get; set; }

    /// <summary>The stars that this record earns. It has none for another level.</summary>
    public List<AdventureStarType> GetAdventureStarUnlocked(AdventureLevel_SO level)
    {
        List<AdventureStarType> stars = [];
        if (level.ID != LevelID)
        {
            KovraLogger.Logger.LogError(
                nameof(GetAdventureStarUnlocked),
                $"Level ID given {level.ID} does not correspond to the world level result ID {LevelID}");
            return stars;
        }

        if (LevelCompleted)
            stars.Add(AdventureStarType.Completed);
        if (LevelTimeDone > 0 && LevelTimeDone <= level.TimeForStar)
            stars.Add(AdventureStarType.Time);
        if (level.ScoreForStar > 0 && LevelScoreDone >= level.ScoreForStar)
            stars.Add(AdventureStarType.Score);
        return stars;
    }
}
