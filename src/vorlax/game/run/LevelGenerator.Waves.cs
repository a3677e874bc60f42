/*
 * Fills the arena with the waves of a level. `WavesOf` chooses them by level type, then
 * `LoadWaves` gives each wave an inactive container and puts its enemies and any pickup inside.
 * `LoadEnemy` takes every enemy through a fixed order: spawn inactive, initialise, tune, activate.
 * A null puck skips the initialising but still places and tunes the enemies.
 */
namespace Vorlax.Game;

public sealed partial class LevelGenerator
{
    /// <summary>The enemy is left inactive, so that it can be given its parameters before it does anything.</summary>
    public static EnemyBase? InstantiateEnemy(EnemySpawn spawn, SceneObject? container)
    {
        // An enemy type without a definition yields null, and `LoadWaves` then goes on with the
        // next spawn.
        if (GameManager.Instance.GetEnemyDefinition(spawn.EnemyType) is not { } definition)
            return null;
        return InstantiatePrefab(BuildInactive, spawn.SpawnLocation.OnPlane(), spawn.SpawnRotation, container)
            .Require<EnemyBase>();

        SceneObject BuildInactive()
        {
            var enemy = definition.EnemyPrefab();
            enemy.Active = false;
            return enemy;
        }
    }

    private static IEnumerable<EnemyWave> WavesOf(Level_SO level)
    {
        if (level is AdventureLevel_SO adventure)
            return adventure.EnemyWaves;

        if (level is not ArcadeLevel_SO arena)
        {
            KovraLogger.Logger.Log(nameof(LoadLevel), $"Level type unknown {level.Type}");
            return [];
        }
        var sets = GameManager.Instance.LevelArcadeEnemyList;
        var completed = GameResultManager.Instance.CurrentGameData.LevelCompletedDuringGame;
        // The sets repeat once all are used: with 3 sets and 4 completed levels, index 1 is taken.
        // The count check also keeps the remainder from dividing by zero.
        return sets.Count > 0 ? ArcadeDraw.Waves(sets[completed % sets.Count], arena.ListAvailableEnemySpawn) : [];
    }

    /// <summary>Returns the level's boss, if it has one.</summary>
    /// <param name="puck">Without it, the enemies and pickups are not initialised.</param>
    private EnemyBaseBoss? LoadWaves(Level_SO level, PlayerController? puck)
    {
        EnemyBaseBoss? boss = null;
        foreach (var (index, wave) in WavesOf(level).Index())
        {
            var container = Scenes.Spawn(new SceneObject($"Wave_{index + 1}") { Active = false }, stage.WaveContainer);
            foreach (var spawn in wave.EnemySpawns)
            {
                // The call loads every enemy; the pattern only filters out those that are no boss.
                if (LoadEnemy(spawn, container, puck) is not EnemyBaseBoss found)
                    continue;
                if (boss is not null)
                    KovraLogger.Logger.LogError(nameof(LoadLevel), "Cannot have several boss in boss level for now");
                // The first boss is the one returned. A later one is logged but stays in its wave.
                boss ??= found;
            }

            // The list pattern demands at least one place, so that `Pick` has something to choose
            // from.
            if (wave.Collectible && level is ArcadeLevel_SO { ListAvailableCollectibleSpawn: [_, ..] places })
            {
                var pickup = InstantiatePrefab(
                    CollectibleTemplate.Build, Chance.Play.Pick(places).OnPlane(), Quaternion.Identity, container);
                if (puck is not null)
                    pickup.Require<CollectibleSpawner>().Init(puck);
            }
        }
        return boss;
    }

    private EnemyBase? LoadEnemy(EnemySpawn spawn, SceneObject container, PlayerController? puck)
    {
        if (InstantiateEnemy(spawn, container) is not { } enemy)
            return null;
        if (puck is not null)
            enemy.Init(puck, stage.LevelManager, stage.CameraManager);
        enemy.SetEnemyParameters(spawn.EnemyParameters);
        // Comes last, so that the enemy becomes active with its parameters already set.
        enemy.Owner.Active = true;
        return enemy;
    }
}
