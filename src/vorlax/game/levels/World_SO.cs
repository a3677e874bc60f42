namespace Vorlax.Game;

/// <summary>
/// A world of the adventure. On its map the ordinary levels are 0 to 8, the boss 9 and the bonus level 10.
/// </summary>
public sealed class World_SO : IComparable<World_SO>
{
    public const int BossIndex = 9;
    public const int BonusIndex = 10;

    /// <summary>From 0.</summary>
    public required int ID { get; init; }

    public AdventureLevel_SO[] LevelList { get; init; } = [];

    public BossLevel_SO? BossLevel { get; init; }

    public BonusLevel_SO? BonusLevel { get; init; }

    public int StarNeededForBonusLevel { get; init; } = 30;

    /// <summary>The colour of the world's floors and walls.</summary>
    public Color FloorHexagoneColor { get; init; } = Palette.Blue;

    public VolumeProfile VolumeProfile => LevelVolumes.Current;

    /// <summary>In map order.</summary>
    public IEnumerable<AdventureLevel_SO> AllLevels =>
        LevelList.Append(BossLevel).Append(BonusLevel).OfType<AdventureLevel_SO>();

    public AdventureLevel_SO? GetLevel(int index) => index switch
    {
        >= 0 and < BossIndex => LevelList.ElementAtOrDefault(index)
            ?? Missing($"World {ID} contains only {LevelList.Length} levels, and you try to get level {index}"),
        BossIndex => BossLevel ?? Missing($"World {ID} does not have boss level"),
        BonusIndex => BonusLevel ?? Missing($"World {ID} does not have bonus level"),
        _ => Missing($"Unable to find level index {index} in world {ID}"),
    };

    /// <summary>The level's map index, or -1 and an error when it is not of this world.</summary>
    public int GetLevelIndex(Level_SO level)
    {
        if (FindLevelIndex(level) is { } index)
            return index;
        KovraLogger.Logger.LogError(nameof(GetLevelIndex), $"Unable to find level ID {level.ID} in world {ID}");
        return -1;
    }

    public int? FindLevelIndex(Level_SO level) =>
        Array.FindIndex(LevelList, candidate => candidate.ID == level.ID) is >= 0 and var index ? index
        : BossLevel?.ID == level.ID ? BossIndex
        : BonusLevel?.ID == level.ID ? BonusIndex
        : null;

    /// <summary>The boss follows the last ordinary level; nothing follows the boss or the bonus level.</summary>
    public AdventureLevel_SO? GetNextLevelOfLevel(AdventureLevel_SO level) =>
        GetLevelIndex(level) is >= 0 and < BossIndex and var index ? GetLevel(index + 1) : null;

    public int CompareTo(World_SO? other) => other is null ? 1 : ID - other.ID;

    private static AdventureLevel_SO? Missing(string message)
    {
        KovraLogger.Logger.LogError(nameof(GetLevel), message);
        return null;
    }
}
