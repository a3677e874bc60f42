/*
 * Runs boss levels as a whole, each in a HeadlessHost of its own, instead of single attacks. One
 * test lets a Playthrough win the four levels and compares the phases on the way, one checks how
 * the rest of the wave holds the level open, and one leaves during the entrance.
 */
namespace Vorlax.Enemies.Tests;

public sealed class BossLevelTests
{
    /// <remarks>A Hexatank core broken through an empty bay ends the fight in P2, as on seed 1; not so on 3.</remarks>
    [Theory]
    [InlineData("1-boss", BossPhase.P2, 1)]
    [InlineData("2-boss", BossPhase.P3, 3)]
    [InlineData("3-boss", BossPhase.P2, 1)]
    [InlineData("4-boss", BossPhase.P3, 1)]
    public void The_bot_wins_through_every_phase_with_the_magnets_alone(string level, BossPhase last, ulong seed)
    {
        using var host = HeadlessHost.Level(level, new HostOptions { Seed = seed });
        List<BossPhase> entered = [];
        host.Enemies.OfType<EnemyBaseBoss>().Single().OnPhaseEntered.AddListener(entered.Add, host.Puck);

        var result = new Playthrough(host, level, new PlayOptions()).Play();

        Assert.Equal(Verdict.Won, result.Verdict);
        // The last phase entered is dropped, since it is the one that follows the final phase of
        // the fight. For P2 as the last, P1 and P2 must remain.
        Assert.Equal(
            Enum.GetValues<BossPhase>().Where(phase => phase >= BossPhase.P1 && phase <= last), entered[..^1]);
    }

    [Fact]
    public void The_rest_of_its_wave_comes_with_the_boss_and_holds_the_level_open_until_killed()
    {
        using var host = HeadlessHost.Level("2-boss");
        var boss = host.Enemies.OfType<Hexatank>().Single();
        // The boss's own parts are enemies too, so whatever has a Hexatank among its parents is
        // left out. The list is taken before play starts and still serves for the kills at the
        // end.
        List<EnemyBase> company = [.. host.Enemies.Where(enemy => enemy.Owner.GetInParents<Hexatank>() is null)];

        host.RunUntilPlay();
        Assert.Equal((4, 2), (company.OfType<Tank>().Count(), company.OfType<Trident>().Count()));
        Assert.All(company, enemy => Assert.True(enemy.Owner.ActiveInHierarchy));
        boss.CurrentPhase = BossPhase.P2;
        host.Run(2);
        Assert.Equal(6, host.Enemies.Count(enemy => enemy.Owner.GetInParents<Hexatank>() is null));

        // The boss alone is not enough: the level goes on running until the six others are dead.
        boss.Core.Kill();
        host.Step(3);
        Assert.Equal(GameState.LevelRunning, GameManager.CurrentGameState);
        company.ForEach(enemy => enemy.Kill());
        host.Step(3);
        Assert.Equal(GameState.LevelFinishing, GameManager.CurrentGameState);
    }

    [Theory]
    [InlineData("1-boss")]
    [InlineData("2-boss")]
    [InlineData("3-boss")]
    [InlineData("4-boss")]
    public void Leaving_during_the_entrance_reports_no_kill(string level)
    {
        using var host = HeadlessHost.Level(level);
        var (boss, kills) = (host.Enemies.OfType<EnemyBaseBoss>().Single(), 0);
        Events.OnEnemyDestroyed.AddListener((_, _, _) => kills++);
        host.RunUntil(() => boss.IsEntering);
        host.Run(3);

        host.LoadScene(nameof(SceneName.HomeUI));
        host.Run(2);

        // The phase must still be Spawn, so the entrance that was cut short did not go on to open
        // P1 during the two seconds after leaving.
        Assert.Equal((0, BossPhase.Spawn), (kills, boss.CurrentPhase));
    }
}
