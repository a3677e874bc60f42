/*
 * Tests the boss of level 1-boss through both phases: turrets that fire while it does its rounds,
 * then cores and attacks that alternate with chasing. The constructor switches the puck's collider
 * off, so tests that need real contact switch it on again. Strike deals damage without contact,
 * and OpenSecondPhase uses it to bring down the turrets. After that a test assigns CurrentAtk to
 * choose an attack and follows it in game time.
 */
using static Vorlax.Enemies.TheFortress;

namespace Vorlax.Enemies.Tests;

public sealed class FortressTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Level("1-boss");
    private readonly List<EnemyType> _kills = [];
    private readonly TheFortress _boss;
    private readonly PlayerController _puck;

    public FortressTests()
    {
        (_boss, _puck) = (_host.Enemies.OfType<TheFortress>().Single(), _host.Puck);
        _host.RunUntilPlay();
        Events.OnEnemyDestroyed.AddListener((type, _, _) => _kills.Add(type));

        // Out of the physics the puck is a mark to aim at, which nothing moves or hurts.
        _puck.PlayerCollider.Enabled = false;
    }

    private Vector3 Body => _boss.RootSkin.Position;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each fallen turret takes 0.3 s off the interval and adds 1 to the force: with three down, 2
    /// - 0.9 = 1.1 s and 6 + 3 = 9.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 2, 3, 4, 5, 0 }, 2f, 6)]
    [InlineData(new[] { 0, 2, 5 }, new[] { 1, 3, 4, 1 }, 1.1f, 9)]
    [InlineData(new[] { 0, 1, 2, 4, 5 }, new[] { 3, 3, 3 }, 0.5f, 11)]
    public void The_turrets_that_stand_fire_in_turn_and_harder_for_each_that_fell(
        int[] fallen, int[] order, float interval, float force)
    {
        foreach (var index in fallen)
            _boss.Turrets[index].Kill();
        _host.Step();

        List<float> times = [];
        foreach (var index in order)
        {
            _host.RunUntil(() => Scenes.Find<Projectile>() is not null, 4);
            var shot = Scenes.FindAll<Projectile>().Single();
            Assert.InRange(Vector3.Distance(shot.Transform.Position, _boss.Turrets[index].Transform.Position), 0, 0.6f);
            Assert.Equal(force, shot.ProjectileRB.Speed, 0.01f);
            times.Add(Time.Now);
            // Removing the shot at once lets the next search find only a new one and keeps Single
            // valid.
            shot.Owner.Destroy();
            _host.Step();
        }
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(interval, pair.Second - pair.First, 0.04f));
    }

    [Fact]
    public void A_thrown_puck_breaks_a_turret_for_two_kills_and_two_chasers_get_away()
    {
        // The boss is held still so that the throw meets a turret at a known place.
        _boss.Agent.IsStopped = true;
        _puck.PlayerCollider.Enabled = true;
        _puck.PlayerRB.Velocity = new Vector3(16, 0, 0);
        _host.Run(0.6f);

        Assert.Equal([EnemyType.TheFortressTurret, EnemyType.Shooter], _kills);
        Assert.Equal([3.5f, 3.5f], _host.Enemies.OfType<Chaser>().Select(chaser => chaser.Agent.Speed));
        Assert.Equal(100, _puck.PlayerLife);
        Assert.True(_puck.Transform.Position.X < -2, "The wall sends the puck back.");

        // The chasers must outlast their release and have working colliders by now. The NotEmpty
        // check matters because Assert.All passes on an empty list.
        _host.Run(0.5f);
        Assert.NotEmpty(_host.Enemies.OfType<Chaser>());
        Assert.All(_host.Enemies.OfType<Chaser>(), chaser => Assert.True(chaser.Owner.Require<Collider>().Enabled));
    }

    [Fact]
    public void Its_life_falls_step_by_step_and_its_death_wins_the_level_among_its_chasers()
    {
        List<int> lives = [_boss.MaxLife];
        _boss.OnBossLifeChanged.AddListener(() => lives.Add(_boss.CurrentLife));
        // The turrets still stand, so this strike on a core must not change the life.
        Strike(_boss.Cores[0]);
        foreach (var turret in _boss.Turrets)
            Strike(turret);

        // Each core takes all its hits before the next one is struck.
        foreach (var core in _boss.Cores.SelectMany(core => Enumerable.Repeat(core, CoresHitMaxNumber)))
        {
            _host.Run(0.5f);
            // This strike falls in the invulnerable time and must cost nothing. Of the two that
            // follow the wait, the first counts and the second is refused again, so each round
            // yields one hit.
            Strike(core);
            _host.RunUntil(() => !_boss.Invulnerable, 10);
            Strike(core, times: 2);
        }

        // Six turrets at 5 each lead from 115 to 85, and the change of phase takes 10 more. Each
        // of the three cores then costs 5, 5 and 15, which uses up the remaining 75.
        Assert.Equal([115, 110, 105, 100, 95, 90, 85, 75, 70, 65, 50, 45, 40, 25, 20, 15, 0], lives);
        Assert.Equal(3, _kills.Count(type => type == EnemyType.TheFortressCore));
        Assert.Equal(EnemyType.TheFortress, _kills[^1]);
        // Two chasers from each of the six turrets are still there, and the reward must come
        // regardless.
        Assert.Equal(12, _host.Enemies.Count);
        _host.RunUntil(() => _host.GameUI.CurrentMode == UIMode.Reward, 3);
    }

    [Fact]
    public void For_five_minutes_it_does_its_rounds_clear_of_the_walls_and_the_magnets()
    {
        List<Vector3> goals = [];
        for (var end = Time.Now + 300; Time.Now < end; _host.Step(5))
        {
            // A goal is recorded only when the destination changes, since the same leg is sampled
            // many times.
            if (_boss.Agent.HasPath && _boss.Agent.Destination != goals.LastOrDefault())
                goals.Add(_boss.Agent.Destination);
            Assert.False(Physics.CheckCircle(Body, 2.8f, Layers.WallMask | Layers.MagnetMask));
        }

        var points = _boss.PathPointContainer.Children.Select(point => point.Transform.Position).ToList();
        Assert.InRange(goals.Count, 80, 200);
        // The first leg leads to point 1, and the modulo takes the round back to point 0 after the
        // last.
        Assert.Equal(goals.Select((_, leg) => points[(leg + 1) % points.Count]), goals);
    }

    [Fact]
    public void For_five_minutes_it_chases_and_attacks_by_turns_and_stays_in_the_arena()
    {
        OpenSecondPhase();
        Vector3[] corners = [new(10.8f, 0, 4.5f), new(-7, 0, 0.73f), new(0, 0, -4.9f), new(-10, 0, -5.6f)];
        List<(FortressPhase2Atk Attack, float From)> seen = [(_boss.CurrentAtk, Time.Now)];
        for (var end = Time.Now + 300; Time.Now < end; _host.Step(2))
        {
            // The mark jumps to the next corner every 7 s, which draws the chase and the rushes
            // towards the edges.
            _puck.Transform.Position = corners[(int)(Time.Now / 7) % corners.Length];
            if (_boss.CurrentAtk != seen[^1].Attack)
                seen.Add((_boss.CurrentAtk, Time.Now));
            Assert.False(Physics.CheckCircle(Body, 0.2f, Layers.WallMask), $"In a wall at {Body}");
        }

        // Indexed by the enum value of the attack, so the order must follow the declaration of
        // FortressPhase2Atk.
        float[] durations = [6, 8.4f, 9, 6];
        // Pairing each entry with its successor leaves out the last one, whose end was not seen.
        foreach (var (now, next) in seen.Zip(seen.Skip(1)))
        {
            // Exactly one of two neighbours must be Chasing, so no two attacks follow each other
            // directly.
            Assert.NotEqual(now.Attack == FortressPhase2Atk.Chasing, next.Attack == FortressPhase2Atk.Chasing);
            Assert.Equal(durations[(int)now.Attack], next.From - now.From, 0.25f);
        }
        var attacks = seen.Select(entry => entry.Attack).Where(attack => attack != FortressPhase2Atk.Chasing).ToList();
        Assert.Equal(3, attacks.Distinct().Count());
        Assert.All(attacks.Zip(attacks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Each_rush_is_announced_and_lands_where_the_puck_was_when_it_began()
    {
        OpenSecondPhase();
        _boss.CurrentAtk = FortressPhase2Atk.Rush;
        foreach (var mark in new Vector3[] { new(4, 0, 2), new(-3, 0, -3), new(0, 0, 3) })
        {
            _puck.Transform.Position = mark;
            // The lane shows for about 2 s before the field goes live: it is checked at 1.9 s,
            // with 0.2 s more allowed.
            _host.Run(1.9f);
            Assert.Equal((true, false), (_boss.RushLane.Enabled, _boss.RushStaticField.IsLive));
            _host.RunUntil(() => _boss.RushStaticField.IsLive, 0.2f);
            // The puck moves to the opposite side once the rush has begun, so a boss that still
            // followed it would land far from the mark.
            _puck.Transform.Position = -mark;
            _host.RunUntil(() => !_boss.RushStaticField.IsLive, 0.9f);
            Assert.InRange(Vector3.Distance(mark, Body), 0, 0.01f);
        }
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(2, 36)]
    public void The_fewer_the_cores_the_faster_their_beams_spin(int broken, float speed)
    {
        OpenSecondPhase();
        foreach (var core in _boss.Cores.Take(broken))
            core.Kill();
        _host.Run(2);
        _boss.CurrentAtk = FortressPhase2Atk.BeamSpin;
        // Core 2 is watched because it survives in both cases; Take removes cores from the front.
        _host.RunUntil(() => _boss.Cores[2].Laser.IsFiring, 3.1f);

        var yaw = _boss.CoresContainer.Yaw;
        _host.Run(2);

        // Two seconds give 40 degrees at speed 20 and 72 at 36. DeltaAngle keeps this right when
        // the yaw wraps round.
        Assert.Equal(2 * speed, Maths.DeltaAngle(yaw, _boss.CoresContainer.Yaw), 1f);
        Assert.InRange(Body.Length(), 0, 0.15f);
    }

    [Fact]
    public void The_direct_beam_misses_a_puck_that_leaves_hits_one_that_stays_and_ends_with_its_core()
    {
        OpenSecondPhase();
        _puck.PlayerCollider.Enabled = true;
        _boss.CurrentAtk = FortressPhase2Atk.DirectBeam;
        // The puck leaves after 0.7 s and is unhurt at 2.4 s. It then stays where it is, and the
        // hit comes by 2.8 s.
        _host.Run(0.7f);
        _puck.Transform.Position = new Vector3(4, 0, 3);
        _host.Run(1.7f);
        Assert.Equal(100, _puck.PlayerLife);
        _host.Run(0.4f);
        Assert.Equal(90, _puck.PlayerLife);

        // The beam belongs to this core, so its loss must end the attack early.
        _boss.Cores[0].Kill();
        _host.RunUntil(() => _boss.CurrentAtk == FortressPhase2Atk.Chasing, 0.55f);
    }

    [Fact]
    public void A_puck_against_a_core_holds_it_still_until_the_core_is_gone()
    {
        OpenSecondPhase();
        var core = _boss.Cores[0];
        // The collider is enabled only after the puck has been placed, so the first contact
        // happens right at the core.
        _puck.Transform.Position = core.Transform.Position - core.Transform.Forward * 0.79f;
        _puck.PlayerCollider.Enabled = true;
        _host.RunUntil(() => _boss.Agent.IsStopped, 1);

        core.Kill();
        _host.Step();

        Assert.False(_boss.Agent.IsStopped);
    }

    [Fact]
    public void A_rush_that_breaks_down_leaves_no_field_on_and_the_fight_goes_on()
    {
        OpenSecondPhase();
        _boss.CurrentAtk = FortressPhase2Atk.Rush;
        _host.RunUntil(() => _boss.RushStaticField.IsLive, 2.1f);

        // Select is lazy, so the division fails when the attack is stepped, not in this call.
        // Taking the zero from an array also avoids a constant division by zero, which would not
        // compile.
        _boss.StartAttack("AttackRushToPlayer", new[] { 0 }.Select(zero => Wait.Seconds(1 / zero)), _boss.CancelAtkP2);
        _host.RunUntil(() => _boss.CurrentAtk == FortressPhase2Atk.Chasing, 1);

        _host.ExpectError("Exception occured System.DivideByZeroException");
        // The rush was broken off with its field live, so the cancel callback has to clear the
        // field and the shield.
        Assert.False(_boss.RushStaticField.IsLive || _boss.CoresShield.Active);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(FortressPhase2Atk.Rush)]
    [InlineData(FortressPhase2Atk.BeamSpin)]
    [InlineData(FortressPhase2Atk.DirectBeam)]
    public void Leaving_in_the_middle_of_the_fight_reports_no_kill(FortressPhase2Atk? attack)
    {
        // A null attack leaves the boss in its first phase with the turrets standing.
        if (attack is { } chosen)
        {
            OpenSecondPhase();
            _boss.CurrentAtk = chosen;
        }
        _host.Run(5.2f);
        // Opening the second phase records the turrets as kills, so the list is emptied before the
        // scene changes.
        _kills.Clear();

        _host.LoadScene(nameof(SceneName.HomeUI));
        _host.Run(1);

        Assert.Empty(_kills);
        Assert.Empty(_host.Enemies);
    }

    /// <summary>
    /// Goes straight to the puck's damage call, so it works with the collider off and at any
    /// distance. All strikes land before the single step, which is how a double strike meets the
    /// invulnerability.
    /// </summary>
    private void Strike(EnemyBase part, int times = 1)
    {
        for (var i = 0; i < times; i++)
            _puck.DealDamageToEnemy(part, part.Transform.Position);
        _host.Step();
    }

    /// <summary>With no chaser left, and no row of kills to slow the game down.</summary>
    private void OpenSecondPhase()
    {
        foreach (var turret in _boss.Turrets)
        {
            GameResultManager.Instance.StartNewGame(GameMode.Adventure);
            Strike(turret);
        }
        // The broken turrets release chasers, which would otherwise interfere with the puck and
        // the enemy counts.
        _host.Enemies.OfType<Chaser>().ToList().ForEach(chaser => chaser.Owner.Destroy());
        _host.Step();
    }
}
