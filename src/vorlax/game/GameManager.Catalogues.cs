/*
 * Gives access to the game's catalogues and finds entries in them. The settable lists read from
 * their catalogue until another list is assigned, and the lookups go through these properties, so
 * they follow an assigned list too. A failed lookup is logged and answered with null, 0 or false
 * instead of an exception, so callers have to check the result.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlax.Game;

public sealed partial class GameManager
{
    /// <summary>Nine ordinary levels, the boss and the bonus level.</summary>
    private const int LevelsPerWorld = World_SO.BonusIndex + 1;

    /// <summary>In map order.</summary>
    public IReadOnlyList<World_SO> WorldAdventureList { get => field ?? LevelCatalogue.Worlds; set; }

    public IReadOnlyList<ArcadeLevel_SO> LevelArcadeList { get => field ?? LevelCatalogue.Arenas; set; }

    /// <summary>The enemy sets of the arcade, easiest first.</summary>
    public IReadOnlyList<ArcadeEnemyLevel> LevelArcadeEnemyList { get => field ?? LevelCatalogue.EnemySets; set; }

    /// <summary>
    /// Nothing is cached here: until a list is assigned, each read goes to the catalogue.
    /// </summary>
    public IReadOnlyList<EnemyDefinition> EnemyDefinitionList { get => field ?? EnemyCatalogue.All; set; }

    public IReadOnlyList<SongWithIntro> ArcadeSongs => Songs.Levels;

    /// <summary>Cheapest first.</summary>
    public IReadOnlyList<Power_SO> PowerList => field ??= [.. Catalogue.Powers.Order()];

    /// <summary>The level's number in the whole adventure, from 1.</summary>
    public int GetAdventureLevelIndex(World_SO world, Level_SO level)
    {
        for (var position = 0; position < WorldAdventureList.Count; position++)
        {
            // Worlds are matched by ID, not by reference. With eleven levels per world, the first
            // level of the second world gives 11 * 1 + 0 + 1 = 12. A world that matches but lacks
            // the level doesn't end the search.
            if (WorldAdventureList[position].ID == world.ID && world.FindLevelIndex(level) is { } index)
                return LevelsPerWorld * position + index + 1;
        }
        KovraLogger.Logger.LogError(nameof(GetAdventureLevelIndex), "Unable to determine the level index");
        // Real numbers start at 1, so 0 can't be mistaken for a level.
        return 0;
    }

    public EnemyDefinition? GetEnemyDefinition(EnemyType enemyType)
    {
        // If a type is listed twice, the first entry wins.
        var definition = EnemyDefinitionList.FirstOrDefault(entry => entry.EnemyType == enemyType);
        if (definition is null)
        {
            KovraLogger.Logger.LogError(
                nameof(GetEnemyDefinition), $"Enemy type {enemyType} not found in the enemy definition list");
        }
        return definition;
    }

    /// <summary>
    /// Returns null for an unknown ID, after logging it.
    /// </summary>
    public Power_SO? GetPowerById(int powerID)
    {
        var power = PowerList.FirstOrDefault(candidate => candidate.ID == powerID);
        if (power is null)
            KovraLogger.Logger.LogError(nameof(GetPowerById), $"Unable to find the required power ID {powerID}");
        return power;
    }

    /// <summary>Finds the enemy behind a touched object, by the object's tag.</summary>
    public static bool GetEnemyBaseIfAny(SceneObject gameObj, [NotNullWhen(true)] out EnemyBase? enemyBase)
    {
        enemyBase = null;
        // Touching something that isn't an enemy is normal and stays silent; only an enemy tag
        // without its component is logged as an error below.
        if (!Tags.IsEnemy(gameObj.Tag, out var type))
            return false;

        enemyBase = EnemyOf(gameObj, type);
        if (enemyBase is null)
            KovraLogger.Logger.LogError(nameof(GetEnemyBaseIfAny), $"Unable to get enemyBase on {type}");
        return enemyBase is not null;
    }

    /// <summary>A patroller's collider is on an object of its own.</summary>
    public static EnemyBase? EnemyOf(SceneObject touched, EnemyType type) =>
        type == EnemyType.Patroller ? touched.Get<PatrollerCollider>()?.Patroller : touched.Get<EnemyBase>();
}
