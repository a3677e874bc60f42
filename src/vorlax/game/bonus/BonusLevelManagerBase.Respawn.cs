/*
 * Brings enemies back at their spawn points while a bonus level runs. TrackEnemies pairs the
 * enemies in the level's tree with their spawn data, and two repeating routines then read that
 * list: one plays the spawn effect, the other creates the enemies. Both apply IsDue separately, at
 * their own moments. Starting anew stops the former cycle first.
 */
namespace Vorlax.Game;

public abstract partial class BonusLevelManagerBase
{
    private const float SpawnMatchDistance = 0.1f;

    private readonly List<SurviveEnemyData> _enemyData = [];
    private float _enemyDistanceForRespawn;
    private Routine? _respawnCycle;
    private Routine? _warningCycle;

    /// <param name="distanceToRespawn">
    /// An enemy this far from its spawn point gets a copy there. At 0 only the dead come back.
    /// </param>
    public void StartRespawnEnemyCycle(float time, float distanceToRespawn)
    {
        StopRespawnEnemyCycle();
        _enemyDistanceForRespawn = distanceToRespawn;
        _respawnCycle = Repeat(time, time, CheckEnemyToRespawn);
        // The warning runs one spawn effect ahead of the respawn. With a time of 5 and an effect
        // of 1, it comes at 4, 9 and 14 for respawns at 5, 10 and 15. An effect longer than the
        // time is cut to a delay of 0.
        _warningCycle = Repeat(Math.Max(0, time - EffectTemplates.SpawnDuration), time, WarnOfRespawns);
    }

    public void StopRespawnEnemyCycle()
    {
        _respawnCycle?.Stop();
        _warningCycle?.Stop();
    }

    private static float Distance(EnemyBase enemy, EnemySpawn spawn) =>
        Vector2.Distance(enemy.Transform.Position.XZ, spawn.SpawnLocation);

    private void TrackEnemies(IReadOnlyList<EnemySpawn> spawns)
    {
        foreach (var enemy in Owner.GetAllInTree<EnemyBase>())
        {
            // The first spawn in range wins, so spawn points need to lie further apart than the
            // tolerance.
            var spawn = spawns.FirstOrDefault(candidate => Distance(enemy, candidate) < SpawnMatchDistance);
            if (spawn is null)
                KovraLogger.Logger.LogError(nameof(InitBonusLevelSystems), "Unable to resolve enemy spawn data");
            else
                _enemyData.Add(new SurviveEnemyData(enemy, spawn, enemy.Owner.Parent));
        }
    }

    private bool IsDue(SurviveEnemyData data) => data.Enemy.BeingDestroyed
        || (_enemyDistanceForRespawn > 0
            && Distance(data.Enemy, data.EnemySpawnDefinition) >= _enemyDistanceForRespawn);

    private void WarnOfRespawns()
    {
        foreach (var (_, spawn, _) in _enemyData.Where(IsDue))
            LevelManager.PlaySpawnParticle(spawn.SpawnLocation.OnPlane(), spawn.EnemyType);
    }

    private void CheckEnemyToRespawn()
    {
        for (var i = 0; i < _enemyData.Count; i++)
        {
            var data = _enemyData[i];
            // When no enemy could be created, the entry stays as it is and is tried again on the
            // next round.
            if (!IsDue(data)
                || LevelGenerator.InstantiateEnemy(data.EnemySpawnDefinition, data.Container) is not { } enemy)
                continue;
            enemy.SetEnemyParameters(data.EnemySpawnDefinition.EnemyParameters);
            enemy.Init(_playerController, null, null);
            enemy.Owner.Active = true;
            // The entry now follows the new enemy. One that was replaced for its distance is not
            // destroyed here, and no longer counts for this spawn.
            _enemyData[i] = data with { Enemy = enemy };
        }
    }

    /// <param name="Enemy">The latest enemy of that spawn, alive or not.</param>
    private readonly record struct SurviveEnemyData(
        EnemyBase Enemy, EnemySpawn EnemySpawnDefinition, SceneObject? Container);
}
