/*
 * Checks how kills turn into points, rows, awards and result lines, using a small table of values
 * in place of the game's own. The constructor installs that table before any test scores a kill.
 * Kill raises the enemy event and then runs the host, so the wait after a kill decides whether the
 * next one belongs to the same quick chain. Results and Game read the shared manager afresh, which
 * matters when a test starts a new game.
 */
namespace Vorlax.Game.Tests;

public sealed class ScoringTests : IDisposable
{
    /// <summary>
    /// Wrath and Frenzy share the threshold 3. The first of them in the list is the one that
    /// applies, so a multiplier of 9 showing up would mean the order was lost.
    /// </summary>
    private const string Values = """
        enemies:
          - { enemyType: Chaser, score: 2, coin: 1 }
          - { enemyType: Tank, score: 10, coin: 3 }
          - { enemyType: Knight }
        killRows:
          - { row: NoKillRow }
          - { row: Wrath, treshold: 3, multiplier: 2 }
          - { row: Frenzy, treshold: 3, multiplier: 9 }
          - { row: Rage, treshold: 6, multiplier: 3 }
        multiKills: [{ multiple: Double, coin: 4 }, { multiple: Tenrific, coin: 30 }]
        """;

    private readonly HeadlessHost _host = HeadlessHost.Game();

    public ScoringTests()
    {
        Results.CurrentResultDefinition = Yaml.Parse<ResultDefinition_SO>(Values, "test.yaml");

        // A game's chain of kills starts at time 0, as a record does; in play the countdown alone is longer.
        _host.Run(1.1f);
    }

    private static GameResultManager Results => GameResultManager.Instance;

    private static GameData Game => Results.CurrentGameData;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_kill_that_reaches_a_row_counts_in_it_and_a_hit_ends_the_row()
    {
        List<int> scores = [];
        for (var kill = 1; kill <= 7; kill++)
        {
            // The hit comes before the seventh kill, so that kill opens a new row.
            if (kill == 7)
                Events.OnPlayerHit.Invoke(new PlayerHitDetails(false, "Chaser"));
            Kill(EnemyType.Chaser, thenWait: 1.1f);
            scores.Add(Results.CurrentPlayerScore);
        }

        // A chaser gives 2. From the third kill Wrath makes it 4, the sixth kill reaches Rage and
        // gives 6 (16 to 22), and the one after the hit gives 2 again.
        Assert.Equal([2, 4, 8, 12, 16, 22, 24], scores);
        Assert.Equal([KillRow.Wrath, KillRow.Rage], Game.KillRowStats.Keys);
        Assert.Equal((1, 6), (Game.EnemyCombo, Game.HighestEnemyCombo));
    }

    /// <summary>
    /// Kills up to and including 1 second apart belong together. Eleven quick kills bring a single
    /// Tenrific, not an award for each stage on the way.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, null)]
    [InlineData(2, 0.95f, MultipleKill.Double)]
    [InlineData(2, 1, MultipleKill.Double)]
    [InlineData(2, 1.05f, null)]
    [InlineData(11, 0.1f, MultipleKill.Tenrific)]
    public void Quick_kills_earn_one_award_when_their_chain_ends(int kills, float gap, MultipleKill? expected)
    {
        List<MultipleKill> awards = [];
        Events.OnMultipleKill.AddListener(award => awards.Add(award.Multiple));
        for (var kill = 0; kill < kills; kill++)
            Kill(EnemyType.Chaser, thenWait: kill < kills - 1 ? gap : 0.5f);
        // Half a second after the last kill the chain could still grow, so nothing is awarded yet.
        // The next 0.6 seconds close it.
        Assert.Empty(awards);

        _host.Run(0.6f);
        Assert.Equal(expected is { } award ? [award] : [], awards);
    }

    /// <summary>
    /// The kills give 10 + 2, then 4 + 20 under Wrath, and the Double adds 2: 38. Only the arcade
    /// counts the 50 points and 20 credits of pickups.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Adventure, 38, 16)]
    [InlineData(GameMode.Arcade, 38 + 50 + 20, 16 + 20)]
    public void The_result_lines_add_up_to_the_score(GameMode mode, int score, int credits)
    {
        var world = LevelCatalogue.Worlds[0];
        GameManager.Instance.LevelData = mode == GameMode.Arcade
            ? new LevelDataArcade(0, "")
            : new LevelDataAdventure(world, world.LevelList[0], "");
        Results.StartNewGame(mode);
        Kill(EnemyType.Tank, thenWait: 2);
        Kill(EnemyType.Chaser, thenWait: 2);
        // The short wait joins this kill to the next as the Double; the longer waits keep the
        // others apart.
        Kill(EnemyType.Chaser, thenWait: 0.5f);
        Kill(EnemyType.Tank, thenWait: 2);
        Game.BonusScoreCollectible.Add(50);
        Game.BonusCoinCollectible.Add(20);
        Events.OnLevelCompleted.Invoke();

        List<ScoreLineDisplay> lines = [.. Results.ScoreList.Values.Order()];
        Assert.Equal(["Chaser x", "Tank x", "Double x", "Wrath x"], lines.Take(4).Select(line => line.ScoreText));
        Assert.Equal((score, score), (Results.CurrentPlayerScore, lines.Sum(line => line.Score)));
        Assert.Equal(credits, lines.Sum(line => line.Credits));
        // A line may have no icon; OfType drops the nulls, so only named icons have to exist.
        Assert.All(lines.Select(line => line.Icon).OfType<string>(), icon => Assert.True(Sprite.Exists(icon), icon));
    }

    [Fact]
    public void Arenas_raise_the_difficulty_and_a_boss_is_counted()
    {
        for (var arena = 0; arena < 3; arena++)
            Events.OnLevelCompleted.Invoke();
        Kill(EnemyType.Knight, thenWait: 2);
        Kill(EnemyType.Tank, thenWait: 2);

        // Three arenas compound 5 percent each way: 1.05 cubed and 0.95 cubed. Of the two kills,
        // only the Knight counts as a boss.
        Assert.Equal(1.157625f, Results.CurrentDifficultyMultiplier, 1e-5f);
        Assert.Equal(0.857375f, Results.CurrentDifficultyDivider, 1e-5f);
        Assert.Equal(1, Game.BossKilled);
    }

    private void Kill(EnemyType type, float thenWait)
    {
        Events.OnEnemyDestroyed.Invoke(type, Vector3.Zero, true);
        _host.Run(thenWait);
    }
}
