namespace Vorlax.Game;

/// <summary>
/// Finds the levels by the names of their files, without reading any: <c>levels/world-2/2-5.yaml</c>,
/// <c>2-boss.yaml</c>, <c>2-bonus.yaml</c>, and everything in <c>arcade/arenas</c>.
/// </summary>
public static class LevelCatalogue
{
    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<World_SO> Worlds =>
        field ??= [.. Yaml.Load<List<WorldEntry>>("worlds.yaml").Select(ReadWorld)];

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<ArcadeLevel_SO> Arenas => field ??=
    [
        .. ContentFiles.List("arcade/arenas", "*.yaml").Select((path, index) => new ArcadeLevel_SO(
            LevelDataArcade.LEVEL_ARCADE_INDEX_START + index,
            $"arcade-{Path.GetFileNameWithoutExtension(path)}",
            () => Yaml.Load<LevelFile>(path)) { Path = path }),
    ];

    public static IReadOnlyList<ArcadeEnemyLevel> EnemySets =>
        field ??= Yaml.Load<List<ArcadeEnemyLevel>>("arcade/enemy-sets.yaml");

    public static IEnumerable<Level_SO> All => Worlds.SelectMany(world => world.AllLevels).Concat<Level_SO>(Arenas);

    public static Level_SO? Find(string name) => All.FirstOrDefault(level => level.Name == name);

    /// <summary>None for an arcade arena.</summary>
    public static World_SO? WorldOf(Level_SO level) => Worlds.FirstOrDefault(world => world.AllLevels.Contains(level));

    private static World_SO ReadWorld(WorldEntry entry, int id)
    {
        var ordinary = Enumerable.Range(0, World_SO.BossIndex)
            .Select(index => Level(index, $"{index + 1}", (key, name, read) => new AdventureLevel_SO(key, name, read)));
        return new World_SO
        {
            ID = id,
            FloorHexagoneColor = entry.Color,
            StarNeededForBonusLevel = entry.StarsForBonusLevel,
            LevelList = [.. ordinary.OfType<AdventureLevel_SO>()],
            BossLevel = Level(World_SO.BossIndex, "boss", (key, name, read) => new BossLevel_SO(key, name, read)),
            BonusLevel = Level(World_SO.BonusIndex, "bonus", (key, name, read) => new BonusLevel_SO(key, name, read)),
        };

        // Saves hold these ids, so they come from the level's place alone: 101 to 111 in the first world.
        T? Level<T>(int index, string suffix, Func<int, string, Func<LevelFile>, T> create) where T : Level_SO
        {
            var name = $"{id + 1}-{suffix}";
            var path = $"levels/world-{id + 1}/{name}.yaml";
            var level = create(100 * (id + 1) + index + 1, name, () => Yaml.Load<LevelFile>(path));
            level.Path = path;
            return ContentFiles.Exists(path) ? level : null;
        }
    }

    private sealed class WorldEntry : ContentEntry
    {
        public required Color Color { get; init; }

        public int StarsForBonusLevel { get; init; } = 30;
    }
}
