using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>The player's progress in one world. A level's record is made when it is first asked for.</summary>
public sealed class WorldResult(int worldID) : IJsonOnDeserialized
{
    [JsonPropertyName("_worldID")]
    public int WorldID { get; init; } = worldID;

    [JsonPropertyName("_worldUnlocked")]
    public bool WorldUnlocked { get; set; }

    [JsonPropertyName("_worldLevelResultList")]
    public List<WorldLevelResult> WorldLevelResultList { get; set; } = [];

    public WorldLevelResult GetLevelResult(Level_SO level) => GetLevelResult(level.ID);

    /// <summary>
    /// Folds one run into the level's record. Only a completed run counts for the time and the score.
    /// </summary>
    public void SetLevelResult(int levelID, bool completed, bool failed, float timeForComplete, int scoreDone)
    {
        var result = GetLevelResult(levelID);
        result.LevelCompleted |= completed;
        result.LevelFailed |= failed;
        if (!completed)
            return;

        if (timeForComplete > 0 && (result.LevelTimeDone == 0 || timeForComplete < result.LevelTimeDone))
            result.LevelTimeDone = timeForComplete;
        result.LevelScoreDone = Math.Max(result.LevelScoreDone, scoreDone);
    }

    public void SetLevelUnlocked(int levelID) => GetLevelResult(levelID).LevelUnlocked = true;

    /// <summary>The stars of the ordinary levels and the boss. The bonus level's does not count.</summary>
    public int TotalAdventureStarUnlocked(World_SO world) => world.LevelList.Append(world.BossLevel)
        .OfType<AdventureLevel_SO>()
        .Sum(level => GetLevelResult(level).GetAdventureStarUnlocked(level).Count);

    /// <summary>Keeps the best of this record and another one of the same world.</summary>
    public void Merge(WorldResult worldResultToMerge)
    {
        foreach (var other in worldResultToMerge.WorldLevelResultList)
        {
            SetLevelResult(
                other.LevelID, other.LevelCompleted, other.LevelFailed, other.LevelTimeDone, other.LevelScoreDone);
            if (other.LevelUnlocked)
                SetLevelUnlocked(other.LevelID);
        }
        WorldUnlocked |= worldResultToMerge.WorldUnlocked;
    }

    void IJsonOnDeserialized.OnDeserialized() => SaveJson.RejectNulls(WorldLevelResultList);

    private WorldLevelResult GetLevelResult(int levelID)
    {
        var result = WorldLevelResultList.Find(candidate => candidate.LevelID == levelID);
        if (result is null)
            WorldLevelResultList.Add(result = new WorldLevelResult { LevelID = levelID });
        return result;
    }
}
