namespace Vorlax.Dev;

/// <summary>
/// Four whole worlds that do not depend on the game's levels, and players at any point of an adventure.
/// </summary>
public static class SampleAdventure
{
    private const string Arena = """
        outline: { points: [[0, 5], [8, 5], [10, 3]], symmetry: xz }
        magnets: [[-5.5, 0], [5.5, 0]]
        waves: [[{ type: Chaser, at: [0, 3] }]]

        """;

    public static World_SO[] Worlds() =>
    [
        .. Enumerable.Range(0, 4).Select(id => new World_SO
        {
            ID = id,
            FloorHexagoneColor = WorldMap.All[id].Color,
            StarNeededForBonusLevel = 24,
            LevelList =
                [.. Enumerable.Range(0, 9).Select(index => new AdventureLevel_SO(IdOf(id, index), "sample", Starred))],
            BossLevel = new BossLevel_SO(IdOf(id, World_SO.BossIndex), "sample", Starred),
            BonusLevel = new BonusLevel_SO(IdOf(id, World_SO.BonusIndex), "sample", Bonus),
        }),
    ];

    /// <summary>Records the first levels of a world as won, with one to three stars, and unlocked.</summary>
    public static void Win(int worldIndex, int levels, Func<int, int>? stars = null)
    {
        var world = GameManager.Instance.WorldAdventureList[worldIndex];
        var result = PlayerDataManager.Instance.GetPlayerWorldResult(world);
        result.WorldUnlocked = true;
        foreach (var (index, level) in world.AllLevels.Take(levels).Index())
        {
            var earned = stars?.Invoke(index) ?? 1;
            var time = level.TimeForStar + (earned > 1 ? -4.5f : 9);
            result.SetLevelResult(level.ID, true, false, time, level.ScoreForStar + (earned > 2 ? 14 : -9));
            result.SetLevelUnlocked(level.ID);
        }
    }

    /// <summary>Opens the map as if it had been left at that point.</summary>
    public static WorldsController OpenMap(HeadlessHost host, int world, int point)
    {
        var record = PlayerDataManager.Instance.PlayerData;
        (record.LastWorldSelected, record.LastLevelSelected) = (world, point);
        host.LoadScene(nameof(SceneName.AdventureUI));
        return Scenes.FindAll<WorldsController>().Single();
    }

    private static int IdOf(int world, int index) => 100 * (world + 1) + index + 1;

    private static LevelFile Starred() => Yaml.Parse<LevelFile>(Arena + "stars: { time: 45.9, score: 420 }", "sample");

    private static LevelFile Bonus() =>
        Yaml.Parse<LevelFile>(Arena + "bonus: { kind: Survive, surviveTimeToWin: 40 }", "sample");
}
