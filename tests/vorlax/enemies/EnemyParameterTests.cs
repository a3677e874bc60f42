/*
 * Checks how parameters passed to _range.Add change an enemy: which key wins, how Random spreads
 * the values, and what the arcade difficulty overrides. Results are read from the finished enemy,
 * so whatever governs them has to be set before it is added.
 */
using static Vorlax.Enemies.EnemyParameter;

namespace Vorlax.Enemies.Tests;

public sealed class EnemyParameterTests : IDisposable
{
    private readonly HeadlessHost _host = EnemyRange.Host();
    private readonly EnemyRange _range = new(new Vector2(20, 10), Vector2.Zero);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_later_key_wins_and_unknown_or_mistyped_ones_change_nothing()
    {
        // Speed ends at 3, the later value. ShootForce means nothing to a chaser and is dropped
        // silently, while the mistyped Acceleration is logged and stays at 2.5.
        var chaser = _range.Add<Chaser>(
            ChaserTemplate.Build, 5, 0, 0,
            Of("Speed", 2f), Of("Speed", 3f), Of("ShootForce", 9f), Of("Acceleration", true));

        Assert.Equal((3, 2.5f), (chaser.Agent.Speed, chaser.Agent.Acceleration));
        _host.ExpectError("Chaser takes a FLOAT for Acceleration");
    }

    [Fact]
    public void The_last_spread_redraws_each_value_within_its_share()
    {
        var speeds = Enumerable.Range(0, 60)
            .Select(_ => _range.Add<Chaser>(ChaserTemplate.Build, 5, 0, 0, Of("Random", 0.9f), Of("Random", 0.2f)))
            .Select(chaser => chaser.Agent.Speed)
            .ToList();

        // A share of 0.2 around 1.5 gives 1.2 to 1.8. Sixty draws should come within 0.1 of both
        // ends, and a share of 0.9 would overshoot them.
        Assert.InRange(speeds.Min(), 1.2f, 1.3f);
        Assert.InRange(speeds.Max(), 1.7f, 1.8f);
    }

    [Fact]
    public void The_arcade_replaces_what_its_difficulty_governs_and_nothing_else()
    {
        // Level data and difficulty come first, because the enemies below take their values from
        // them when added.
        GameManager.Instance.LevelData = new LevelDataArcade(0, "ArcadeUI");
        var game = GameResultManager.Instance.CurrentGameData;
        (game.DifficultyMultiplier, game.DifficultyDivider) = (1.5f, 0.5f);

        var shooter = _range.Add<Shooter>(ShooterTemplate.Build, 5, 0, 0, Of("ShootSpeed", 1f), Of("StartDelay", 7f));
        var tank = _range.Add<Tank>(TankTemplate.Build, 5, 2, 0, Of("Speed", 9f));

        // The given ShootSpeed of 1 is replaced, while StartDelay keeps its 7. The tank's Speed of
        // 9 is likewise replaced below.
        Assert.Equal((6, 6, 7), (shooter.ShootSpeed, shooter.ShootForce, shooter.StartDelay));
        Assert.Equal((0.75f, 2.25f, 105), (tank.Agent.Speed, tank.Agent.Acceleration, tank.Agent.AngularSpeed));
        Assert.Equal(1.5f, _range.Add<Patroller>(PatrollerTemplate.Build, 5, 4).Agent.Speed);
        Assert.Equal(3.5f, _range.Add<Laser>(LaserTemplate.Build, 5, -2).IdleDuration);
        Assert.Equal(3.5f, _range.Add<Exploder>(ExploderTemplate.Build, 5, -4).IdleDuration);
    }
}
