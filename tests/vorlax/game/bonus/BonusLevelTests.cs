/*
 * Plays small levels, written as YAML text, whose bonus rule decides when they end and whether
 * they are won. PlayRule joins the shared room, two still chasers and the rule under test, and
 * returns the running host. The tests then kill enemies or let time pass, and read the verdict
 * through Outcome, the newest entry of the current game's level statistics. The goal text is
 * checked without playing the level.
 */
using static Vorlax.Game.Tests.TestLevels;

namespace Vorlax.Game.Tests;

public class BonusLevelTests
{
    private const string TwoChasers =
        "waves: [[{ type: Chaser, at: [8, 4], speed: 0 }, { type: Chaser, at: [-8, 4], speed: 0 }]]\n";

    private static LevelStats Outcome => GameResultManager.Instance.CurrentGameData.LevelStats[^1];

    /// <summary>
    /// The same two kills win at a target of 4 and lose at 5, so the target counts as reached when
    /// the score equals it.
    /// </summary>
    [Theory]
    [InlineData("kind: ReachScoreWithEnemies, scoreToWin: 4", true)]
    [InlineData("kind: ReachScoreWithEnemies, scoreToWin: 5", false)]
    [InlineData("kind: UnstableMagnet", true)]
    public void An_untimed_rule_is_decided_by_the_last_kill(string rule, bool won)
    {
        using var host = PlayRule(rule);
        Assert.All(
            host.LevelManager.LevelMagnets.Values,
            magnet => Assert.Equal(rule.Contains("Unstable"), magnet.ExpulseDeactivated));
        host.Enemies[0].Kill();
        Assert.Equal(GameState.LevelRunning, GameManager.CurrentGameState);

        // The killed enemy has left the list, so index 0 is now the second chaser.
        host.Enemies[0].Kill();
        Assert.Equal((won, !won), (Outcome.Completed, Outcome.Failed));
    }

    [Theory]
    [InlineData("kind: Survive, surviveTimeToWin: 8", true)]
    [InlineData("kind: ReachScoreWithTime, duration: 8, scoreToWin: 4", true)]
    [InlineData("kind: ReachScoreWithTime, duration: 8, scoreToWin: 99", false)]
    public void A_timed_rule_is_decided_when_its_time_is_up(string rule, bool won)
    {
        using var host = PlayRule(rule);
        host.KillWave();
        host.RunUntil(() => GameManager.CurrentGameState != GameState.LevelRunning);

        // The wave was dead long before, so only the clock can have ended the level, at 8 seconds.
        Assert.InRange(Time.Now, 8, 8.1f);
        Assert.Equal((won, !won), (Outcome.Completed, Outcome.Failed));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 3)]
    public void The_dead_come_back_and_strays_are_copied_once(float distance, int enemies)
    {
        using var host = PlayRule($"kind: Survive, enemyDistanceForRespawn: {distance}");
        host.Enemies[0].Kill();
        // The survivor now stands 8 from where it began. At a distance of 4 that makes it a stray,
        // giving the stray, its copy and the returned dead: 3. At 0 no copy is made: 2.
        host.Enemies[0].Transform.Position = new Vector3(-8, 0, -4);
        host.RunUntil(() => Time.Now > 4.9f);
        Assert.Single(host.Enemies);

        host.RunUntil(() => Time.Now > 10.1f);
        Assert.Equal(enemies, host.Enemies.Count);
        Assert.Contains(host.Enemies, enemy => enemy.Transform.Position.XZ == new Vector2(8, 4));
    }

    /// <summary>
    /// In the last case the values are absent from the text, and the message leaves gaps in their
    /// place.
    /// </summary>
    [Theory]
    [InlineData("kind: Survive, surviveTimeToWin: 45", "Survive for 45 seconds")]
    [InlineData("kind: ReachScoreWithTime, duration: 30, scoreToWin: 120", "Score 120 points in 30 seconds")]
    [InlineData("kind: ReachScoreWithTime", "Score  points in  seconds")]
    public void The_goal_is_told_with_the_values_of_the_file(string rule, string goal)
    {
        using var host = HeadlessHost.Game();
        Assert.Equal(goal, Bonus($"{Room}bonus: {{ {rule} }}").SpecificMessageToDisplay);
    }

    private static HeadlessHost PlayRule(string rule) => Play(Bonus($"{Room}{TwoChasers}bonus: {{ {rule} }}"));
}
