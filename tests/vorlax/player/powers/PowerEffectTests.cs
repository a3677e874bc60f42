/*
 * Checks what single powers do to enemies, shots, magnets and the puck's life in a running
 * headless game. Play equips a power in the left slot and calls Open, which builds a room with one
 * wave of motionless enemies, waits for the wave and stores them in _enemies. Tests then address
 * enemies by index, in the order of the strings they passed. xUnit creates a new instance for each
 * test, so the host and the list are not shared between tests.
 */
using Vorlax.Game.Tests;

namespace Vorlax.Player.Tests;

public sealed class PowerEffectTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Game();
    /// <summary>
    /// Filled by Open. Killed enemies stay in it, so an index means the same enemy throughout a
    /// test.
    /// </summary>
    private List<EnemyBase> _enemies = [];

    private PlayerController Puck => _host.Puck;

    /// <summary>
    /// Evaluated anew at each comparison, so one test can check it before and after a step.
    /// </summary>
    private IEnumerable<bool> Dead => _enemies.Select(enemy => enemy.BeingDestroyed);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_shock_wave_throws_what_is_near_and_the_wall_kills_it_unless_it_is_shielded()
    {
        // From the puck at (0, 1), the first chaser has free space to the right and is only pushed
        // from x = 2 to 7. The next two are driven into the upper wall and die, the tank hits it
        // and survives, and the last, 7 units away, is out of reach.
        Play(Power.ShockWave, "Chaser 2 1", "Chaser 0 3", "Chaser 0.5 4.7", "Tank -1 3", "Chaser -7 1");
        var (shot, tank) = (Shot(new(1, -1)), _enemies[3]);

        _host.Tap(Key.A);
        // Steps frame by frame because a tank that slipped through the wall and came back would
        // pass a check made only at the end.
        for (var frame = 0; frame < 90; frame++)
        {
            _host.Step();
            Assert.True(tank.Transform.Position.Z < 5);
        }

        Assert.Equal([false, true, true, false, false], Dead);
        Assert.Equal(7, _enemies[0].Transform.Position.X, 0.1f);
        Assert.Equal(-7, _enemies[4].Transform.Position.X, 0.1f);
        Assert.True(tank.Transform.Position.Z > 4, $"The tank was not thrown: {tank.Transform.Position}");
        Assert.False(tank.UnderShockWaveEffect);
        Assert.True(shot.IsDestroyed);
        Assert.True(GameResultManager.Instance.CurrentPlayerScore > 0);
    }

    [Fact]
    public void The_shock_wave_ends_with_the_power_even_when_a_pause_cut_its_spread_short()
    {
        Play(Power.ShockWave, "Chaser 4 1");
        _host.Tap(Key.A);
        _host.Tap(Key.Escape);
        // The power runs out during the pause, so the spread cannot finish by itself; the end of
        // the power has to clear the enemy's state and the collider.
        _host.Run(2);

        _host.Tap(Key.Escape);
        _host.Run(0.5f);

        Assert.False(_enemies[0].UnderShockWaveEffect);
        Assert.False(Scenes.Find<ShockWaveCollider>()!.Owner.Require<Collider>().Enabled);
    }

    [Fact]
    public void The_shock_wave_leaves_the_parts_of_a_boss_alone()
    {
        Play(Power.ShockWave);
        // As far from the puck as the tank that is thrown in the first test (1 across, 2 up), so
        // distance does not explain why the part stays put.
        var place = new Vector3(1, 0, 3);
        var part = new SceneObject("Turret") { Transform = { Position = place }, Components = { new BossPart() } };
        Scenes.Spawn(part.AsHitbox(EnemyType.TheFortressTurret));

        _host.Tap(Key.A);
        _host.Run(1.2f);

        Assert.Equal((place, false), (part.Transform.Position, part.IsDestroyed));
    }

    [Fact]
    public void The_static_field_stays_behind_and_only_kills_while_it_lasts()
    {
        Play(Power.StaticBurst, "Chaser 1.5 1", "Chaser 6 3", "Chaser -6 3");
        _host.Tap(Key.A);
        // Puts the puck one unit from the second chaser. That chaser survives, which shows that
        // the field stayed at (0, 1) and did not follow.
        _host.Throw(from: new(6, 2), Vector2.Zero);
        _host.Run(0.2f);
        Assert.Equal([true, false, false], Dead);

        // One unit from the field's centre: entering while it lasts kills. The third chaser is put
        // on the same spot after the end and lives.
        _enemies[1].Transform.Position = new Vector3(0, 0, 2);
        _host.RunUntil(() => !Puck.LeftPowerEffect!.InUse);
        _enemies[2].Transform.Position = new Vector3(0, 0, 2);
        _host.Run(0.2f);

        Assert.Equal([true, true, false], Dead);
    }

    [Fact]
    public void The_tether_strikes_between_the_puck_and_each_held_magnet()
    {
        Play(Power.LightningTether, "Chaser -2.5 0.5", "Tank 2.5 0.5", "Chaser 0 3");
        _host.Tap(Key.A);
        _host.Run(0.2f);
        // Without a held magnet there is no tether, so nothing dies although the power is running.
        Assert.Equal([false, false, false], Dead);

        _host.Press(MouseButton.Left);
        _host.Step(3);
        Assert.Equal([true, false, false], Dead);

        // The second magnet adds a tether on the right, which kills even the tank. The chaser at
        // (0, 3) lies off both lines and survives.
        _host.Press(MouseButton.Right);
        _host.Step(3);
        Assert.Equal([true, true, false], Dead);
    }

    [Fact]
    public void The_lasers_aim_while_held_and_each_kills_one_enemy_on_its_axis()
    {
        Play(
            Power.CardinalLasers, "Chaser 3 1", "Chaser 7 1", "Chaser -7 1", "Chaser 0 4", "Chaser 0 -3", "Chaser 3 4");
        var lasers = (PowerEffect_CardinalLasers)Puck.LeftPowerEffect!;
        // The enemies stand along the world axes, so their deaths also show that the lasers do not
        // turn with the puck.
        Puck.Transform.Yaw = 40;

        _host.Press(Key.A);
        _host.Run(0.5f);
        Assert.True(lasers.IsAiming);
        Assert.DoesNotContain(true, Dead);

        _host.Release(Key.A);
        _host.Run(1);
        // The chaser at x = 7 is spared because the one at x = 3 stands before it on the same
        // axis; the last stands on a diagonal.
        Assert.Equal([true, false, true, true, true, false], Dead);

        _host.Press(Key.A);
        _host.Step();
        Assert.False(lasers.IsAiming);
    }

    [Fact]
    public void A_laser_launched_in_slow_motion_gets_the_push_of_its_shorter_step()
    {
        Play(Power.CardinalLasers);
        var lasers = Puck.LeftPowerEffect!;
        List<float> speeds = [];
        // The normal shot comes first as the reference. Its cooldown is waited out before slow
        // motion starts, or the second tap would launch nothing.
        foreach (var slow in (bool[])[false, true])
        {
            if (slow)
                _host.LevelManager.StartSlowMotion(0.3f, 10, 0.1f);
            _host.Tap(Key.A);
            _host.Step(2);
            speeds.Add(Scenes.FindAll<PlayerMissile>()[^1].Owner.Require<Rigidbody>().Speed);
            if (!slow)
                _host.RunUntil(() => !lasers.InCooldown, 5);
        }

        // The push acts for one step, so a step of 0.3 times the length gives 0.3 times the speed:
        // 10 would become 3, give or take 0.1.
        Assert.Equal(0.3f * speeds[0], speeds[1], 0.01f * speeds[0]);
    }

    [Fact]
    public void An_aim_that_is_let_go_in_a_pause_does_not_stay()
    {
        Play(Power.CardinalLasers);
        _host.Press(Key.A);
        _host.Tap(Key.Escape);
        _host.Release(Key.A);
        _host.Step(2);

        // Not being in cooldown shows that the aim was dropped and did not turn into a shot.
        Assert.True(Puck.LeftPowerEffect is PowerEffect_CardinalLasers { IsAiming: false, InCooldown: false });
    }

    [Fact]
    public void Absorption_heals_for_the_kills_made_while_it_runs_but_never_raises_the_dead()
    {
        Play(Power.Absorption, "Chaser 3 3", "Chaser 3 -3", "Chaser -3 3");
        Puck.PlayerLife = 50;
        // Made before the power starts, so it must not heal. Only the chaser hit by the throw
        // counts, which takes life from 50 to 52.
        _enemies[0].Kill();
        _host.Tap(Key.A);
        _host.Throw(from: new(2, -3), new(14, 0));
        _host.Run(0.2f);
        Assert.Equal(52, Puck.PlayerLife);

        Puck.PlayerLife = 1;
        // The damage has to come before the kill: life is already 0 when the healing kill happens,
        // and it must stay there.
        Puck.DealDamageToPlayer(_enemies[2]);
        _enemies[2].Kill();
        Assert.Equal(0, Puck.PlayerLife);
    }

    /// <summary>
    /// The two waits lie on either side of the end of the protection; the shot that gets through
    /// costs 10.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 100)]
    [InlineData(5.5f, 90)]
    public void Invulnerability_protects_for_its_duration(float wait, int life)
    {
        Play(Power.Invulnerability);
        _host.Tap(Key.A);
        _host.Run(wait);

        Shot(Puck.Transform.Position.XZ);
        _host.Run(0.1f);

        Assert.Equal(life, Puck.PlayerLife);
    }

    [Fact]
    public void The_time_warp_stacks_with_the_boost_and_runs_on_through_a_pause_with_its_slow_motion()
    {
        _host.Equip(Power.TimeWarp, Power.MagnetBoost);
        Open([]);
        var (magnet, warp) = (_host.LevelManager.LevelMagnets[1], Puck.LeftPowerEffect!);

        _host.Tap(Key.A, Key.D);
        _host.Run(1);
        // The magnet multiplier is 3 while both powers run and falls to 2 below, when only the
        // boost is left.
        Assert.Equal((0.3f, 3f), (Time.Scale, magnet.PullForceMultiplier));

        _host.Tap(Key.Escape);
        _host.Run(warp.Duration);
        Assert.Equal((0f, false, 2f), (Time.Scale, warp.InUse, magnet.PullForceMultiplier));
        Assert.Equal(warp.Power.Cooldown, warp.RemainingCooldownTime);

        // The slow motion counts the same real time, so it is over too.
        _host.Tap(Key.Escape);
        _host.RunUntilPlay();
        _host.Step();
        Assert.Equal(1f, Time.Scale);
    }

    private static SceneObject Shot(Vector2 place) =>
        Scenes.Spawn(ProjectileTemplate.Build, place.OnPlane(), Quaternion.Identity);

    /// <param name="enemies">Each is "Type x z" and stands still. The puck is at (0, 1).</param>
    private void Play(Power power, params string[] enemies)
    {
        _host.Equip(power);
        Open(enemies);
    }

    private void Open(string[] enemies)
    {
        // The extra chaser in the far corner keeps the wave from being cleared when a test kills
        // all the others. "Chaser 2 1" becomes { type: Chaser, at: [2, 1], speed: 0 }, so each
        // string needs exactly three words with single spaces.
        var spawns = enemies.Append("Chaser 9 -4").Select(enemy => enemy.Split(' '))
            .Select(words => $"{{ type: {words[0]}, at: [{words[1]}, {words[2]}], speed: 0 }}");
        _host.OpenLevel(TestLevels.Ordinary($"{TestLevels.Room}puck: [0, 1]\nwaves: [[{string.Join(", ", spawns)}]]"));
        _host.RunUntilWave();
        // Drops the extra chaser, which was added last. This relies on the host listing enemies in
        // the order in which they were given.
        _enemies = _host.Enemies[..^1];
    }

    private sealed class BossPart() : EnemyBase(EnemyType.TheFortressTurret);
}
