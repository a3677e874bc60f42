/*
 * Tests enemies in a real level, where walls, magnets and mouse input take part. Play builds a
 * small level around one enemy, opens it and returns that enemy once its wave is out; the tests
 * then press a button or move the enemy and wait for the outcome.
 */
namespace Vorlax.Enemies.Tests;

public sealed class EnemiesInLevelTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Game();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tank_is_only_open_while_a_magnet_is_held_and_a_pull_alone_kills_it()
    {
        // At speed 0.01 the tank hardly walks, so only the pull can bring it to the magnet in
        // time.
        var tank = (Tank)Play("{ type: Tank, at: [-3, 0], speed: 0.01 }");
        Assert.True(tank.IsProtected);

        _host.Press(MouseButton.Left);
        _host.Step(3);
        Assert.False(tank.IsProtected);
        _host.Release(MouseButton.Left);
        _host.Step(3);
        Assert.True(tank.IsProtected);

        _host.Press(MouseButton.Left);
        _host.RunUntil(() => tank.BeingDestroyed, 2);
    }

    [Theory]
    [InlineData("{ type: Chaser, at: [8, 3.5] }")]
    [InlineData("{ type: Patroller, at: [8, 3.5], patrol: [[8, 3.5], [2, 3.5]] }")]
    [InlineData("{ type: Laser, at: [8, 3.5] }")]
    public void An_enemy_that_is_shoved_into_a_wall_dies_there(string spawn)
    {
        var enemy = Play(spawn);

        enemy.SetEnemySpecialState(SpecialState.ForceShockWave, true);
        // The wall is at z = 5 and the move runs from 3.5 to 5.5, so the enemy meets it on the
        // way.
        enemy.Transform.TweenMove(enemy.Transform.Position + new Vector3(0, 0, 2), 1);

        _host.RunUntil(() => enemy.BeingDestroyed, 1);
    }

    [Fact]
    public void A_shielded_tank_survives_the_wall_and_comes_back_out_of_it()
    {
        var tank = Play("{ type: Tank, at: [8, 3.5] }");

        tank.SetEnemySpecialState(SpecialState.ForceShockWave, true);
        // The goal lies 2 units beyond the wall, so the tank must be brought back rather than left
        // there.
        tank.Transform.TweenMove(new Vector3(8, 0, 7), 1);
        _host.Run(2);

        Assert.False(tank.BeingDestroyed);
        Assert.InRange(tank.Transform.Position.Z, 0, 4.5f);
    }

    [Fact]
    public void A_chaser_goes_round_a_magnet_to_the_puck()
    {
        var chaser = Play("{ type: Chaser, at: [8, 0] }");

        _host.RunUntil(() =>
        {
            // The magnet at (5, 0) stands on the straight line from chaser to puck, and this is
            // checked on each poll.
            Assert.True(Vector3.Distance(chaser.Transform.Position, new Vector3(5, 0, 0)) > 0.7f);
            return _host.Puck.PlayerLife < 100;
        }, 8);
    }

    private EnemyBase Play(string spawn)
    {
        // With two dollar signs only double braces interpolate, so the single braces of the YAML
        // stay literal.
        var file = $$"""
            outline: { points: [[0, 5], [10, 5]], symmetry: xz }
            magnets: [[-5, 0], [5, 0]]
            puck: [2, 0]
            waves: [[{{spawn}}]]
            """;
        _host.OpenLevel(new AdventureLevel_SO(1, "test", () => Yaml.Parse<LevelFile>(file, "test")));
        _host.RunUntilPlay();
        _host.RunUntilWave();
        _host.Step();
        return _host.Enemies.Single();
    }
}
