/*
 * Builds four worlds of nine levels, a boss and a bonus level, whose files share one arena and
 * differ in the star targets and bonus rules appended to it.
 */
namespace Vorlax.Game.Tests;

/// <summary>Four worlds with known targets, so that tuning the game's levels does not move the map's tests.</summary>
internal static class SampleWorlds
{
    /// <summary>
    /// The blank line before the closing quotes leaves a line break at the end; without it, the
    /// appended stars key would run into the waves line.
    /// </summary>
    private const string Arena = """
        outline: { points: [[0, 5], [8, 5], [10, 3]], symmetry: xz }
        magnets: [[-5.5, 0], [5.5, 0]]
        waves: [[{ type: Chaser, at: [0, 3] }]]

        """;

    public static World_SO[] Build() =>
    [
        .. Enumerable.Range(0, 4).Select(id => new World_SO
        {
            ID = id,
            FloorHexagoneColor = WorldMap.All[id].Color,
            StarNeededForBonusLevel = 24,
            LevelList =
                [.. Enumerable.Range(0, 9).Select(index => new AdventureLevel_SO(IdOf(id, index), "sample", Starred))],
            BossLevel = new BossLevel_SO(IdOf(id, World_SO.BossIndex), "sample", Starred),
            BonusLevel = new BonusLevel_SO(IdOf(id, World_SO.BonusIndex), "sample", id == 0 ? Bonus : StarredBonus),
        }),
    ];

    /// <summary>
    /// World 0 gives 101 for index 0 and 106 for index 5, and world 1 starts at 201. UnlockTests
    /// writes such numbers out by hand.
    /// </summary>
    private static int IdOf(int world, int index) => 100 * (world + 1) + index + 1;

    private static LevelFile Starred() => Yaml.Parse<LevelFile>(Arena + "stars: { time: 45.9, score: 420 }", "sample");

    /// <summary>The first world's offers no star but the win.</summary>
    private static LevelFile Bonus() =>
        Yaml.Parse<LevelFile>(Arena + "stars: { time: 0, score: 0 }\nbonus: { kind: Survive, surviveTimeToWin: 40 }", "sample");

    private static LevelFile StarredBonus() => Yaml.Parse<LevelFile>(
        Arena + "stars: { time: 45.9, score: 420 }\nbonus: { kind: Survive, surviveTimeToWin: 40 }", "sample");
}
