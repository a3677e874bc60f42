/*
 * Builds levels from short YAML texts and plays them in a headless game, so that a test can state
 * just the parts it needs.
 */
namespace Vorlax.Game.Tests;

internal static class TestLevels
{
    /// <summary>
    /// Ends with a line break, so further YAML keys can be appended directly.
    /// </summary>
    public const string Room = """
        outline: { size: [20, 10] }
        magnets: [[5, 0], [-5, 0]]

        """;

    /// <summary>Keeps a level open without getting in the way.</summary>
    public const string Bystander = "waves: [[{ type: Chaser, at: [9, -4], speed: 0 }]]\n";

    public static AdventureLevel_SO Ordinary(string yaml) => new(1, "test", () => Parse(yaml));

    public static BonusLevel_SO Bonus(string yaml) => new(11, "test", () => Parse(yaml));

    public static LevelFile Parse(string yaml) => Yaml.Parse<LevelFile>(yaml, "test.yaml");

    /// <summary>The game in that level, with its first wave in play.</summary>
    public static HeadlessHost Play(AdventureLevel_SO level)
    {
        var host = HeadlessHost.Game();
        host.OpenLevel(level);
        host.RunUntilWave();
        return host;
    }

    /// <summary>
    /// Waits for a wave first, so calling it repeatedly works through the level wave by wave.
    /// </summary>
    public static void KillWave(this HeadlessHost host)
    {
        host.RunUntilWave();
        host.Enemies.ForEach(enemy => enemy.Kill());
    }

    /// <summary>
    /// Sets position and velocity together; the second coordinate of each vector becomes Z in the
    /// scene.
    /// </summary>
    public static void Throw(this HeadlessHost host, Vector2 from, Vector2 velocity) =>
        (host.Puck.Transform.Position, host.Puck.PlayerRB.Velocity) = (from.OnPlane(), velocity.OnPlane());
}
