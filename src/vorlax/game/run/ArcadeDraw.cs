namespace Vorlax.Game;

/// <summary>What the arcade leaves to chance: the next arena, and where its enemies appear.</summary>
public static class ArcadeDraw
{
    private const int ArenasRemembered = 5;
    private const string LogTag = nameof(LevelGenerator.LoadLevel);

    /// <summary>
    /// The index of an arena that was not among the last ones played, as long as there are enough to choose from.
    /// </summary>
    public static int Arena(IReadOnlyList<ArcadeLevel_SO> arenas, Queue<int> lastLevelID)
    {
        var index = Chance.Play.Pick(
            [.. Enumerable.Range(0, arenas.Count).Where(candidate => !lastLevelID.Contains(arenas[candidate].ID))]);
        if (arenas.Count > ArenasRemembered)
            lastLevelID.Enqueue(arenas[index].ID);
        if (lastLevelID.Count > ArenasRemembered)
            lastLevelID.Dequeue();
        return index;
    }

    public static List<EnemyWave> Waves(ArcadeEnemyLevel set, IReadOnlyList<ArcadeEnemySpawn> points) =>
        [.. set.ArcadeEnemyWavesList.SelectMany(wave => SeperateWaveIfNeeded(wave, points.Count))
            .Select(part => Place(part, points))];

    /// <summary>
    /// Halves a wave until each part has a spawn point for every enemy. The first part keeps the pickup.
    /// </summary>
    public static List<ArcadeEnemyWaveList> SeperateWaveIfNeeded(ArcadeEnemyWaveList wave, int spawnPointCount)
    {
        if (wave.Total <= Math.Max(1, spawnPointCount))
            return [wave];

        KovraLogger.Logger.LogWarning(LogTag, "There is more enemy than available spawn location, seperate wave");
        var entries = wave.ArcadeEnemyList;
        List<ArcadeEnemyList> first = [.. entries.Select(entry => entry with { Quantity = (entry.Quantity + 1) / 2 })];
        List<ArcadeEnemyList> second = [.. entries.Select(entry => entry with { Quantity = entry.Quantity / 2 })];
        if (second.TrueForAll(entry => entry.Quantity == 0))
        {
            // One enemy of each type cannot be halved, so the types are shared out instead.
            first.RemoveAll(entry => entry.Quantity == 0);
            (first, second) = (first[..((first.Count + 1) / 2)], first[((first.Count + 1) / 2)..]);
        }
        return
        [
            .. SeperateWaveIfNeeded(new(first, wave.Collectible), spawnPointCount),
            .. SeperateWaveIfNeeded(new(second, false), spawnPointCount),
        ];
    }

    private static EnemyWave Place(ArcadeEnemyWaveList wave, IReadOnlyList<ArcadeEnemySpawn> points)
    {
        List<ArcadeEnemySpawn> free = [.. points];
        List<EnemySpawn> spawns = [];
        foreach (var type in wave.ArcadeEnemyList
            .SelectMany(entry => Enumerable.Repeat(entry.EnemyType, entry.Quantity)))
        {
            if (free.Count == 0)
            {
                KovraLogger.Logger.LogError(LogTag, "No more spawn available");
                break;
            }
            var point = Chance.Play.Pick(free);
            free.Remove(point);
            var patrol = type == EnemyType.Patroller ? PatrolAcross(point.At, points) : [];
            spawns.Add(new EnemySpawn { Type = type, At = point.At, Facing = point.Facing, Patrol = patrol });
        }
        return new EnemyWave(spawns, wave.Collectible);
    }

    /// <summary>To the farthest spawn point and back.</summary>
    private static List<Vector2> PatrolAcross(Vector2 start, IReadOnlyList<ArcadeEnemySpawn> points) =>
        [points.Select(point => point.At).MaxBy(place => Vector2.Distance(place, start)), start];
}
