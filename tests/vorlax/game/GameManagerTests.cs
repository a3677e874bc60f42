/*
 * Checks the game manager and the world data it relies on: device settings, level numbering, level
 * order, scene history and enemy lookup by tag. Each test starts its own headless game, because
 * the manager is reached through a static instance and logged errors are collected by the host.
 * Lookups that fail return 0, -1, null or false and also log an error, so those tests check both.
 */
namespace Vorlax.Game.Tests;

public class GameManagerTests
{
    /// <summary>
    /// On a phone, graphics memory decides: 2000 MB still means Minimum, 2001 gives Low. Other
    /// devices get Normal even with 0 MB, and lacking OpenGL lowers their quality but not their 60
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(true, 2000, true, Quality.Minimum, 30)]
    [InlineData(true, 2001, true, Quality.Low, 45)]
    [InlineData(false, 0, true, Quality.Normal, 60)]
    [InlineData(false, 8000, false, Quality.Minimum, 60)]
    public void The_device_decides_quality_and_frame_rate(
        bool phone, int memory, bool openGL, Quality quality, int frameRate)
    {
        var platform = new HeadlessPlatform { GraphicsMemoryMb = memory, HasOpenGL = openGL };
        using var host = HeadlessHost.Game(new HostOptions { Phone = phone, Platform = platform });

        Assert.Equal((quality, frameRate), (GameManager.Instance.CurrentQualityLevel, Application.TargetFrameRate));
    }

    [Fact]
    public void Levels_are_numbered_eleven_to_a_world()
    {
        using var host = HeadlessHost.Game();
        var game = GameManager.Instance;
        var (first, third) = (World(0, levels: 9), World(2, levels: 9));
        game.WorldAdventureList = [first, World(1, levels: 9), third];

        Assert.Equal(1, game.GetAdventureLevelIndex(first, first.LevelList[0]));
        // Two worlds of 11 come first, making 22; the boss is tenth in its world, so 32, and the
        // bonus level eleventh, so 33.
        Assert.Equal(32, game.GetAdventureLevelIndex(third, third.BossLevel!));
        Assert.Equal(33, game.GetAdventureLevelIndex(third, third.BonusLevel!));
        // A level that belongs to another world gives 0, which no real level has, as numbering
        // starts at 1.
        Assert.Equal(0, game.GetAdventureLevelIndex(first, third.LevelList[0]));
        host.ExpectError("Unable to determine the level index");
    }

    [Fact]
    public void The_boss_follows_the_ninth_level_and_nothing_follows_the_boss()
    {
        using var host = HeadlessHost.Game();
        var (whole, unfinished) = (World(0, levels: 9), World(3, levels: 7));

        Assert.Same(whole.BossLevel, whole.GetNextLevelOfLevel(whole.LevelList[8]));
        Assert.Null(whole.GetNextLevelOfLevel(whole.BossLevel!));
        Assert.Null(whole.GetNextLevelOfLevel(whole.BonusLevel!));
        Assert.Null(unfinished.GetLevel(8));
        host.ExpectError("World 3 contains only 7 levels, and you try to get level 8");
        // World 3 numbers its levels from 300, which is the ID the error names.
        Assert.Equal(-1, whole.GetLevelIndex(unfinished.LevelList[0]));
        host.ExpectError("Unable to find level ID 300 in world 0");
    }

    [Fact]
    public void The_previous_scene_is_remembered()
    {
        using var host = HeadlessHost.Game();
        // The name comes from the enum member, so the loaded scene can be matched to a SceneName
        // afterwards.
        Scenes.Register(nameof(SceneName.ArcadeUI), () => new SceneObject("Arcade"));
        host.LoadScene(nameof(SceneName.ArcadeUI));
        host.OpenLevel("arcade");

        Assert.Equal(SceneName.ArcadeUI, GameManager.Instance.PreviousScene);
    }

    [Fact]
    public void Only_an_enemy_tag_without_its_enemy_is_an_error()
    {
        using var host = HeadlessHost.Game();

        // Enum parsing in .NET accepts digits, so a numeric tag could pass for an enemy type. It
        // must count as no enemy and log nothing.
        Assert.False(GameManager.GetEnemyBaseIfAny(new SceneObject("Wall") { Tag = "6" }, out _));
        Assert.Empty(host.UnexpectedErrors);
        Assert.False(GameManager.GetEnemyBaseIfAny(new SceneObject("Shell") { Tag = "Tank" }, out _));
        host.ExpectError("Unable to get enemyBase on Tank");
    }

    private static World_SO World(int id, int levels)
    {
        static LevelFile Read() => TestLevels.Parse(TestLevels.Room);
        // World 2 gets levels 200 to 208, boss 209 and bonus 210. IDs stay unique for up to nine
        // levels; a tenth would share the boss's.
        return new World_SO
        {
            ID = id,
            LevelList = [.. Enumerable.Range(100 * id, levels).Select(key => new AdventureLevel_SO(key, "", Read))],
            BossLevel = new BossLevel_SO(100 * id + 9, "", Read),
            BonusLevel = new BonusLevel_SO(100 * id + 10, "", Read),
        };
    }
}
