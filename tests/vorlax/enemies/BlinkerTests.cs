/*
 * Runs the boss of level 3-boss on a headless host and checks its phases, attacks and damage in
 * game time. The constructor brings the level into play, clears its chasers and starts recording
 * kills. Each test then sets the scene by hand, with Put for the puck and with OpenSecondPhase or
 * CurrentAtk for the boss, and lets the host run until a state or a time is reached. Assigning
 * CurrentAtk or CurrentPhase sets the boss's behaviour going, so the order of these assignments
 * matters.
 */
using static Vorlax.Enemies.BlinkerCoreAtk;

namespace Vorlax.Enemies.Tests;

public sealed class BlinkerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Level("3-boss");
    private readonly List<(EnemyType, bool)> _kills = [];
    private readonly Blinker _boss;
    private readonly PlayerController _puck;

    public BlinkerTests()
    {
        (_boss, _puck) = (_host.Enemies.OfType<Blinker>().Single(), _host.Puck);
        _host.RunUntilPlay();
        // The chasers go before the listener below is added, so their removal cannot show up in
        // _kills.
        _host.Enemies.OfType<Chaser>().ToList().ForEach(chaser => chaser.Owner.Destroy());
        Events.OnEnemyDestroyed.AddListener((type, _, playParticle) => _kills.Add((type, playParticle)));
    }

    private Vector3 Body => _boss.SkinRoot.Transform.Position;

    private int Lit => _boss.Switches.Count(floorSwitch => floorSwitch.IsOn);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Switches_go_out_three_seconds_after_the_last_new_one_and_all_of_them_open_the_second_phase()
    {
        _boss.CancelCurrentAtk();
        Visit(0);
        _host.Run(2);
        Visit(1);
        _host.Run(2);
        Visit(0);
        Assert.Equal(2, Lit);
        // The bounds fit a share of the three seconds: a little over 2 s have gone since switch 1
        // was lit, which leaves just under 1/3. Had the second visit to switch 0 restarted the
        // clock, the value would be near 1.
        Assert.InRange(_boss.Switches[0].TimeLeft ?? 0, 0.25f, 0.34f);
        _host.Run(1);
        Assert.Equal((0, 90), (Lit, _boss.CurrentLife));
        Assert.DoesNotContain(_boss.LaserWalls, wall => wall.LaserWallActive);

        // The puck still stands on switch 0, so the round starts at 1 and the modulo brings 0
        // last: 1, 2, 3, 4, 0 for five switches.
        for (var i = 1; i <= _boss.Switches.Count; i++)
            Visit(i % _boss.Switches.Count);
        // Four seconds outlast the three-second limit, so five lit switches here prove that a
        // complete set stays on.
        _host.Run(4);
        Assert.Equal((BossPhase.P2, 5, 70), (_boss.CurrentPhase, Lit, _boss.CurrentLife));
        Assert.All(_boss.LaserWalls, wall => Assert.True(wall.LaserWallActive));

        void Visit(int index)
        {
            _puck.Transform.Position = _boss.Switches[index].Transform.Position;
            _host.Step(3);
        }
    }

    [Fact]
    public void The_puck_drives_it_away_mid_beam_in_the_first_phase_only()
    {
        _boss.CurrentAtk = CardinalBeam;
        _host.Run(1.5f);
        Assert.All(_boss.CardinalLaser, beam => Assert.True(beam.IsFiring));
        // A laser hit in the first phase must not count: HitNumber is still 0 below.
        _boss.SkinRoot.OnLaserRayHit();

        Put(0, -1.8f);
        _host.Step(3);
        Put(0, -3);
        _host.Run(2.8f);
        Assert.Equal((Teleport, 0), (_boss.CurrentAtk, _boss.Core.HitNumber));
        Assert.NotEqual(Vector3.Zero, Body);
        Assert.DoesNotContain(_boss.CardinalLaser, beam => beam.IsFiring);

        // The same approach is repeated with the boss resting at the centre in its second phase,
        // where it must not interrupt the rest.
        OpenSecondPhase(P2Delay);
        Put(0, -1.8f);
        _host.Step(3);
        Assert.Equal(P2Delay, _boss.CurrentAtk);
    }

    [Theory]
    [InlineData(BossPhase.P1, Teleport, new[] { CardinalBeam, Squadron, TargetBeam })]
    [InlineData(BossPhase.P2, P2Delay, new[] { TargetBeam, Rush, Shockwave })]
    public void For_five_minutes_it_rests_between_attacks_never_repeats_one_and_stays_in_the_arena(
        BossPhase phase, BlinkerCoreAtk rest, BlinkerCoreAtk[] attacks)
    {
        // Out of play, but it still draws the rushes into a corner.
        Put(9.8f, -3);
        _puck.PlayerCollider.Enabled = false;
        _boss.CurrentPhase = phase;
        _boss.CurrentAtk = rest;

        var outline = LevelCatalogue.Find("3-boss")!.File.Outline.Polygon;
        List<BlinkerCoreAtk> seen = [];
        for (var end = Time.Now + 300; Time.Now < end; _host.Step(10))
        {
            // Equal neighbours are merged, so the list holds one entry per change. Since it starts
            // with the rest, even places must be rests and odd places attacks.
            if (seen.Count == 0 || seen[^1] != _boss.CurrentAtk)
                seen.Add(_boss.CurrentAtk);
            // The signed distance is negative inside the outline, so this keeps the body more than
            // 1 unit from the edge.
            Assert.True(Polygons.SignedDistance(outline, Body.XZ) < -1);
        }

        Assert.InRange(seen.Count, 60, 100);
        Assert.All(seen.Where((_, i) => i % 2 == 0), step => Assert.Equal(rest, step));
        List<BlinkerCoreAtk> drawn = [.. seen.Where((_, i) => i % 2 == 1)];
        // Order sorts by enum value, so the arrays in the inline data have to list the attacks in
        // that order too.
        Assert.Equal(attacks, drawn.Distinct().Order());
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Six_shoves_into_the_laser_walls_win_the_level_whatever_chasers_remain()
    {
        OpenSecondPhase(Shockwave);
        // This throw comes during a shock wave and must leave the boss at the centre.
        ThrowFromMagnet(side: 1);
        _host.Run(0.6f);
        Assert.Equal(Vector3.Zero, Body);
        // The chaser is there to outlive the boss: the level must finish although it remains, and
        // it must not appear among the kills.
        _boss.ReleasePursuer(ChaserTemplate.Build, new Vector3(9, 0, -3), 0, 0, 0);

        List<int> life = [];
        for (var shove = 0; shove < 6; shove++)
        {
            _host.RunUntil(() => !_boss.Invulnerable);
            _boss.CurrentAtk = P2Delay;
            ThrowFromMagnet(side: shove % 2 * 2 - 1);
            _host.RunUntil(() => _boss.Core.HitNumber > shove, timeout: 2);
            // The laser hit is reported directly once the shove has registered, so the result does
            // not depend on where the boss slides.
            _boss.SkinRoot.OnLaserRayHit();
            life.Add(_boss.CurrentLife);
            Assert.Equal(0, _puck.PlayerRB.Speed, 0.01f);
            Assert.True(shove == 5 || Body == Vector3.Zero);
            _boss.CancelCurrentAtk();
        }
        _host.Step(2);

        // Five shoves cost 10 each, and the sixth takes the remaining 20.
        Assert.Equal([60, 50, 40, 30, 20, 0], life);
        Assert.Equal([(EnemyType.BlinkerCore, true), (EnemyType.Blinker, false)], _kills);
        Assert.Equal(GameState.LevelFinishing, GameManager.CurrentGameState);

        void ThrowFromMagnet(int side) => Put(4.8f * side, -2.1f, speedToCenter: 16.7f);
    }

    [Fact]
    public void A_laser_wall_spares_the_puck_while_it_warms_up()
    {
        _boss.CancelCurrentAtk();
        _puck.Transform.Position = _boss.LaserWalls[0].Transform.Position;
        _boss.CurrentPhase = BossPhase.P2;

        // The two runs end 0.1 s before and 0.1 s after the warm-up time, so the loss of 10 falls
        // between them.
        _host.Run(BlinkerLaserWall.WarmUpTime - 0.1f);
        Assert.Equal(100, _puck.PlayerLife);
        _host.Run(0.2f);
        Assert.Equal(90, _puck.PlayerLife);
    }

    [Theory]
    [InlineData(false, 90, 2)]
    [InlineData(true, 100, 3.95f)]
    public void Only_a_rush_that_misses_ends_in_a_shock_wave(bool dodges, int life, float duration)
    {
        Put(0, -4);
        OpenSecondPhase(Rush);
        var start = Time.Now;
        // Moving the puck only after the rush has begun makes it miss. The miss lengthens the
        // attack from about 2 s to 3.95 s, the difference being the shock wave.
        _host.RunUntil(() => _boss.InRush);
        if (dodges)
            Put(-8, -2);

        _host.RunUntil(() => _boss.CurrentAtk == P2Delay);
        Assert.Equal(duration, Time.Now - start, 0.15f);
        Assert.Equal((life, false), (_puck.PlayerLife, _boss.StaticField.Owner.Active));
    }

    [Fact]
    public void A_rush_lured_into_a_laser_wall_ends_at_the_centre()
    {
        Put(7.5f, 4);
        OpenSecondPhase(Rush);

        _host.RunUntil(() => _boss.Core.HitNumber == 1);
        _host.RunUntil(() => _boss.CurrentAtk == P2Delay);

        Assert.Equal(Vector3.Zero, Body);
    }

    [Fact]
    public void Each_shock_wave_pushes_the_puck_once()
    {
        for (var wave = 1; wave <= 2; wave++)
        {
            Put(2.5f, -1);
            OpenSecondPhase(Shockwave);
            _host.RunUntil(() => _puck.PlayerRB.Speed > 0);
            Assert.Equal(2 / _puck.PlayerRB.Mass, _puck.PlayerRB.Speed, 0.1f);

            // Put also zeroes the velocity, so a second push from the same wave would show as a
            // speed above 0.
            Put(0, -2);
            _host.RunUntil(() => _boss.CurrentAtk == P2Delay);
            Assert.Equal((0, 100 - 10 * wave), (_puck.PlayerRB.Speed, _puck.PlayerLife));
            _host.Run(3);
        }
    }

    [Fact]
    public void A_squadron_that_fails_is_logged_and_the_fight_goes_on()
    {
        // The failure is thrown from inside the attack when it builds a chaser. The boss must log
        // it and fall back to Teleport, and the expected text has to match the logged spelling.
        _boss.ChaserPrefab = () => throw new InvalidOperationException("jammed");
        _boss.CurrentAtk = Squadron;

        _host.Run(3.1f);

        _host.ExpectError("SpawnSquadron: Exception durin atk jammed");
        Assert.Equal(Teleport, _boss.CurrentAtk);
    }

    [Theory]
    [InlineData(BossPhase.P1, TargetBeam)]
    [InlineData(BossPhase.P2, Rush)]
    public void Leaving_mid_attack_reports_no_kill(BossPhase phase, BlinkerCoreAtk attack)
    {
        (_boss.CurrentPhase, _boss.CurrentAtk) = (phase, attack);
        _host.Run(1.2f);

        _host.OpenLevel("3-boss");
        _host.Run(1);

        Assert.Empty(_kills);
    }

    /// <summary>
    /// The attack is assigned last, so that it starts from the centre and replaces whatever the
    /// phase change set going.
    /// </summary>
    private void OpenSecondPhase(BlinkerCoreAtk attack)
    {
        _boss.CurrentPhase = BossPhase.P2;
        _boss.TeleportTo(Vector3.Zero);
        _boss.CurrentAtk = attack;
    }

    /// <summary>
    /// Aims the velocity at the origin. From (4.8, -2.1), about 5.24 units out, a speed of 16.7
    /// gives roughly (-15.3, 6.7). With the default of 0 the puck is left at rest.
    /// </summary>
    private void Put(float x, float z, float speedToCenter = 0)
    {
        _puck.Transform.Position = new Vector3(x, 0, z);
        _puck.PlayerRB.Velocity = -_puck.Transform.Position.Normalized * speedToCenter;
    }
}
