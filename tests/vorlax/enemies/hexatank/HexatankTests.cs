using static Vorlax.Enemies.HexatankPhase2Atk;

namespace Vorlax.Enemies.Tests;

public sealed class HexatankTests : IDisposable
{
    private static readonly Vector3 Corner = new(-10, 0, 0);

    private readonly HeadlessHost _host = HeadlessHost.Level("2-boss");
    private readonly List<(EnemyType, bool)> _kills = [];
    private readonly PlayerController _puck;
    private readonly Hexatank _boss;

    public HexatankTests()
    {
        _host.RunUntilPlay();
        (_puck, _boss) = (_host.Puck, _host.Enemies.OfType<Hexatank>().Single());
        Events.OnEnemyDestroyed.AddListener((type, _, playParticle) => _kills.Add((type, playParticle)));
    }

    private static int Shots => Scenes.FindAll<HexatankProjectile>().Count;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_generator_only_falls_while_a_magnet_is_held()
    {
        var generator = _boss.Generators[0];
        Strike(generator, -Vector3.UnitZ);
        Assert.True(generator.IsAlive);

        _host.Press(MouseButton.Left);
        _host.Step(2);
        Assert.False(generator.IsProtected);
        Assert.All(_boss.Tanks, tank => Assert.True(tank.IsProtected));
        Strike(generator, -Vector3.UnitZ);
        _host.Release(MouseButton.Left);
        _host.Step(2);

        Assert.Equal([(EnemyType.HexatankShieldGenerator, true)], _kills);
        Assert.True(_boss.Generators[1].IsProtected && _boss.Shield.Deploy && _boss.Invulnerable);
    }

    [Fact]
    public void The_life_bar_falls_part_by_part_and_then_hit_by_hit()
    {
        _puck.SetPlayerInvulnerableMode(1000, InvulnerableStyle.Invulnerability);
        List<int> lives = [_boss.MaxLife, _boss.CurrentLife];
        _boss.OnBossLifeChanged.AddListener(() => lives.Add(_boss.CurrentLife));
        Reach(BossPhase.P3);

        for (var hit = 0; hit < 5; hit++)
        {
            _host.RunUntil(() => !_boss.Invulnerable);
            _puck.DealDamageToEnemy(_boss.Core, Vector3.Zero);
            _puck.DealDamageToEnemy(_boss.Core, Vector3.Zero);
        }
        _host.Step(2);

        Assert.Equal([85, 85, 75, 65, 55, 45, 35, 30, 25, 20, 15, 0], lives);
        Assert.Equal([(EnemyType.HexatankCore, true), (EnemyType.Hexatank, false)], _kills[5..]);
        Assert.Equal(GameState.LevelFinishing, GameManager.CurrentGameState);
    }

    [Fact]
    public void The_core_is_only_reached_through_an_empty_bay_and_takes_the_last_tanks_with_it()
    {
        _puck.SetPlayerInvulnerableMode(1000, InvulnerableStyle.Invulnerability);
        Reach(BossPhase.P2);
        _boss.CancelAttack();
        _boss.Agent.Enabled = false;
        _boss.Tanks[0].Kill();
        _host.Run(1.1f);
        var bay = _boss.CoreTanksContainer.Transform.Forward;

        Strike(_boss.Core, bay.Turned(60));
        Strike(_boss.Core, bay.Turned(120));
        Assert.Equal(0, _boss.Core.HitNumber);
        for (var hit = 0; hit < 5; hit++)
        {
            _host.RunUntil(() => !_boss.Invulnerable);
            Strike(_boss.Core, bay);
        }

        Assert.Equal(
            [EnemyType.HexatankCore, EnemyType.HexatankTank, EnemyType.HexatankTank, EnemyType.Hexatank],
            _kills[3..].Select(kill => kill.Item1));
        Assert.False(_host.Logged("moved to phase P3"));
    }

    [Fact]
    public void Three_salvos_lead_to_a_rush_whose_shields_stay_up_until_the_magnets_next_change()
    {
        _puck.PlayerCollider.Enabled = false;
        Reach(BossPhase.P2);
        var start = Time.Now;
        _host.Run(1.1f);
        Assert.Equal(3, Shots);
        _host.RunUntil(() => _boss.CurrentP2Atk == DelayTankRush);
        Assert.Equal(3, Time.Now - start, 0.1f);
        _host.RunUntil(() => _boss.Tanks[0].IsRushing);
        Assert.Equal(4, Time.Now - start, 0.15f);

        var stand = _boss.GetWorldLocation();
        _host.Press(MouseButton.Left);
        _host.RunUntil(() => _boss.CurrentP2Atk == Shoot);
        Assert.Equal(stand, _boss.GetWorldLocation());
        Assert.All(_boss.Tanks, tank => Assert.True(tank.IsProtected && !tank.IsRushing));
        Assert.All(_boss.Tanks, tank => Assert.InRange(Vector3.Distance(tank.Transform.Position, stand), 1.2f, 1.25f));

        _host.Press(MouseButton.Right);
        _host.Step(2);
        Assert.All(_boss.Tanks, tank => Assert.False(tank.IsProtected));
    }

    [Theory]
    [InlineData(new[] { 2 }, -60)]
    [InlineData(new[] { 0 }, 180)]
    [InlineData(new[] { 1 }, 60)]
    [InlineData(new[] { 1, 2 }, 0)]
    [InlineData(new[] { 0, 2 }, -120)]
    [InlineData(new[] { 0, 1 }, 120)]
    public void A_lost_tank_turns_the_ring_and_frees_its_gun(int[] lost, float yaw)
    {
        Reach(BossPhase.P2);
        Destroy(lost.Select(index => _boss.Tanks[index]));
        _host.Run(1.1f);

        Assert.Equal(0, Maths.DeltaAngle(yaw, _boss.CoreTanksContainer.Transform.LocalYaw), 0.1f);
        Assert.Equal(3 + lost.Length, Shots);
    }

    [Fact]
    public void A_rush_waits_for_the_ring_to_stop_turning()
    {
        Reach(BossPhase.P2);
        _host.Run(3.9f);
        Destroy([_boss.Tanks[0]]);
        _host.RunUntil(() => _boss.Tanks[1].IsRushing);

        Assert.Equal(0, Maths.DeltaAngle(180, _boss.CoreTanksContainer.Transform.LocalYaw), 0.1f);
    }

    [Theory]
    [InlineData(BossPhase.P1)]
    [InlineData(BossPhase.P2)]
    [InlineData(BossPhase.P3)]
    public void A_puck_that_it_has_cornered_on_a_magnet_can_be_pulled_away(BossPhase phase)
    {
        Reach(phase);
        _host.Press(MouseButton.Left);
        _host.RunUntil(() => _puck.PlayerLife < 100);
        _host.Run(1);

        _host.Release(MouseButton.Left);
        _host.Press(MouseButton.Right);
        _host.RunUntil(() => _puck.Transform.Position.X > 0, timeout: 5);
    }

    [Theory]
    [InlineData(BossPhase.P1, 0)]
    [InlineData(BossPhase.P2, 3)]
    [InlineData(BossPhase.P3, 6)]
    public void Left_alone_it_keeps_attacking_inside_the_arena_and_leaving_kills_nothing(BossPhase phase, int guns)
    {
        Vector3[] lures = [Corner, new(0, 0, 5.6f), new(8, 0, 5.5f), new(-5, 0, -5.5f), -Corner];
        _puck.PlayerCollider.Enabled = false;
        Reach(phase);
        _kills.Clear();

        for (var round = 0; round < 20; round++)
        {
            var (shots, rushed) = (0, false);
            _puck.Transform.Position = lures[round % lures.Length];
            for (var end = Time.Now + 15; Time.Now < end; _host.Run(0.1f))
            {
                (shots, rushed) = (Math.Max(shots, Shots), rushed || _boss.Tanks.Any(tank => tank.IsRushing));
                Assert.False(Physics.CheckCircle(_boss.GetWorldLocation(), 1.5f, Layers.WallMask));
                Assert.DoesNotContain(_boss.Tanks, tank => tank.IsAlive && IsBehindWall(tank));
            }
            Assert.InRange(shots, guns, guns * 7);
            Assert.Equal(phase == BossPhase.P2, rushed);
        }

        _host.OpenLevel("1-1");
        Assert.Empty(_kills);
        Assert.Equal(phase, _boss.CurrentPhase);
    }

    [Fact]
    public void The_bot_wins_through_every_phase()
    {
        var result = new Playthrough(_host, "2-boss", new PlayOptions()).Play();

        Assert.Equal(Verdict.Won, result.Verdict);
        Assert.True(_host.Logged("Hexatank moved to phase P2") && _host.Logged("Hexatank moved to phase P3"));
    }

    private bool IsBehindWall(HexatankTank tank)
    {
        var way = tank.Transform.Position - _boss.GetWorldLocation();
        return Physics.Raycast(_boss.GetWorldLocation(), way.Normalized, out _, way.Length(), Layers.WallMask);
    }

    private void Reach(BossPhase phase)
    {
        if (phase >= BossPhase.P2)
            Destroy(_boss.Generators);
        if (phase == BossPhase.P3)
            Destroy(_boss.Tanks);
        Assert.Equal(phase, _boss.CurrentPhase);
    }

    private void Destroy(IEnumerable<EnemyBase> parts)
    {
        foreach (var part in parts)
        {
            part.Kill();
            _host.Step();
        }
    }

    private void Strike(EnemyBase target, Vector3 side)
    {
        (_puck.Transform.Position, _puck.PlayerRB.Velocity) = (target.Transform.Position + side * 2.3f, -side * 15);
        _host.Run(0.2f);
        (_puck.Transform.Position, _puck.PlayerRB.Velocity) = (Corner, Vector3.Zero);
    }
}
