/*
 * Checks how the ordinary enemies move, fire and hurt, one behaviour at a time, in a bare 20 by 10
 * range. A test adds its enemy through _range.Add, often with parameters that override the
 * prefab's values, then runs game time and reads the puck's life or the enemy's state. The runs
 * are timed to stop just before and just after an expected event, so a changed delay in an enemy
 * shows up here.
 */
using static Vorlax.Enemies.EnemyParameter;

namespace Vorlax.Enemies.Tests;

public sealed class CommonEnemyTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the range is built.
    /// </summary>
    private readonly HeadlessHost _host = EnemyRange.Host();
    private readonly EnemyRange _range = new(new Vector2(20, 10), Vector2.Zero);

    private PlayerController Puck => _range.Puck;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fast_puck_kills_each_enemy_once_except_a_shielded_tank()
    {
        List<EnemyType> kills = [];
        Events.OnEnemyDestroyed.AddListener((type, _, _) => kills.Add(type));
        // Enemies are added here without parameters, so one that needs patrol points may report
        // that it has none.
        _host.AllowError("no patroll point");
        // The comparison relies on the enum declaring the common enemies up to and including Tank.
        var common = EnemyCatalogue.All.Where(entry => entry.EnemyType <= EnemyType.Tank).ToList();

        foreach (var entry in common)
        {
            var enemy = _range.Add<EnemyBase>(entry.EnemyPrefab, 2, 0);
            (Puck.Transform.Position, Puck.PlayerRB.Velocity) = (Vector3.Zero, new Vector3(14, 0, 0));
            // At speed 14 the puck covers 3.5 units in this time, enough to reach an enemy 2 units
            // away.
            _host.Run(0.25f);
            // An enemy that is already dead must not be reported again by this, nor may the
            // surviving tank count as a kill.
            enemy.Owner.Destroy();
        }

        Assert.Equal(common.Select(entry => entry.EnemyType).Except([EnemyType.Tank]), kills);
        Assert.Equal(100, Puck.PlayerLife);
    }

    [Fact]
    public void A_chaser_hurts_the_puck_waits_while_it_touches_it_and_then_goes_on()
    {
        var chaser = _range.Add<Chaser>(ChaserTemplate.Build, 3, 0);

        _host.RunUntil(() => Puck.PlayerLife == 99, 5);
        var touchedAt = chaser.Transform.Position;
        _host.Run(1);
        Assert.Equal(touchedAt, chaser.Transform.Position);

        // Taking the puck away ends the contact, which should set the chaser moving again.
        Puck.Transform.Position = new Vector3(0, 0, 4);
        _host.RunUntil(() => chaser.Transform.Position.Z > 2, 3);
    }

    [Theory]
    [InlineData(true, "ABCDBCDB")]
    [InlineData(false, "ABCDCBAB")]
    public void A_patroller_visits_its_points_in_order(bool loop, string expected)
    {
        // The first point lies at height 7, yet it must be reached on the ground, so distances
        // below are taken to the flattened point.
        Vector3[] points = [new(2, 7, 2), new(4, 0, 2), new(4, 0, 4), new(2, 0, 4)];
        var patroller = _range.Add<Patroller>(
            PatrollerTemplate.Build, 1, 2, 0,
            [.. points.Select(point => Of("PatrolPoint", point)), Of("PatrolLoop", loop), Of("MoveSpeed", 3f)]);

        var visited = "";
        _host.RunUntil(() =>
        {
            var index =
                Array.FindIndex(points, point => Vector3.Distance(point.Flat, patroller.GetWorldLocation()) < 0.2f);
            // A letter is added on arrival only, since a patroller that lingers at a point still
            // matches the last letter. When looping, the route goes from D back to B and leaves
            // out A; otherwise it turns round at both ends.
            if (index >= 0 && !visited.EndsWith("ABCD"[index]))
                visited += "ABCD"[index];
            return visited.Length == expected.Length;
        });

        Assert.Equal(expected, visited);
    }

    [Fact]
    public void A_shooter_fires_at_the_puck_on_its_schedule()
    {
        var shooter = _range.Add<Shooter>(ShooterTemplate.Build, -3, -4);
        shooter.ForceEnemyParameter("StartDelay", 0);
        var start = Time.Now;

        foreach (var (due, life) in new[] { (2, 90), (7, 80) })
        {
            _host.RunUntil(() => Scenes.Find<Projectile>() is not null);
            Assert.Equal(due, Time.Now - start, 0.05f);
            Assert.Equal(5, Scenes.FindAll<Projectile>().Single().ProjectileRB.Speed, 0.01f);
            // Waiting until the shot is gone keeps the next search from finding the same one. From
            // (-3, -4) the puck at the origin is 5 units away, about 1 s at speed 5.
            _host.RunUntil(() => Puck.PlayerLife == life && Scenes.Find<Projectile>() is null, 1.2f);
        }
    }

    [Fact]
    public void A_trident_fires_a_fan_that_lasts_five_seconds_of_game_time()
    {
        _range.Add<Trident>(
            TridentTemplate.Build, 3, 0, 90, Of("StartDelay", 0.1f), Of("ShootSpeed", 60f), Of("ShootForce", 0.5f));
        _host.Run(4.9f);
        // With the time scale at 0 this second must not age the shots. They are about 4.8 s old
        // before it and 5.2 s old after the last run.
        Time.Scale = 0;
        _host.Run(1);

        Assert.Equal(
            [55, 90, 125], Scenes.FindAll<Projectile>().Select(shot => MathF.Round(shot.ProjectileRB.Velocity.Yaw)));
        Time.Scale = 1;
        _host.Run(0.4f);
        Assert.Empty(Scenes.FindAll<Projectile>());
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 90)]
    public void An_exploder_only_hurts_within_its_size_and_after_its_warning(float size, int lifeLeft)
    {
        var exploder = _range.Add<Exploder>(ExploderTemplate.Build, 3, 0, 0, Of("ExplosionSize", new Vector3(size)));

        // The blast goes live between 7 s and 9 s. The exploder stands 3 units from the puck,
        // which size 1 does not reach and size 2 does.
        _host.Run(7);
        Assert.Equal((false, 100), (exploder.Blast.IsLive, Puck.PlayerLife));
        _host.Run(2);
        Assert.Equal((true, lifeLeft), (exploder.Blast.IsLive, Puck.PlayerLife));
        _host.Run(0.3f);
        Assert.False(exploder.Blast.IsLive);
    }

    [Fact]
    public void A_laser_drops_the_beam_that_faces_a_near_wall_but_not_the_one_that_faces_the_puck()
    {
        Puck.Transform.Position = new Vector3(7.7f, 0, 0);
        var laser = _range.Add<Laser>(LaserTemplate.Build, 9, 0);

        _host.Run(6.9f);
        Assert.Equal([false, true], laser.Beams.Select(beam => beam.IsCharging));
        Assert.Equal(100, Puck.PlayerLife);
        _host.Run(1.5f);
        Assert.Equal([false, true], laser.Beams.Select(beam => beam.IsFiring));
        Assert.Equal(90, Puck.PlayerLife);
    }

    [Fact]
    public void A_beam_tells_what_it_meets_unless_it_is_harmless()
    {
        var target = new Target();
        Scenes.Spawn(new SceneObject("Pillar")
        {
            Layer = Layers.Wall,
            Transform = { Position = new Vector3(0, 0, 3) },
            Children = { new SceneObject("Sensor") { Components = { target } } },
            Components = { new CircleCollider(0.5f) },
        });
        Scenes.Spawn(LaserBeamTemplate.Build(Color.White, yaw: 0, distance: 1, out var beam));

        // The harmless beam meets the pillar for three steps without a hit, so the count of 2
        // comes from the two harmful steps, one hit each.
        beam.EnableLaser(dealDamage: false);
        _host.Step(3);
        beam.EnableLaser(dealDamage: true);
        _host.Step(2);

        Assert.Equal(2, target.Hits);
        // The beam starts 1 unit out and the pillar's near edge is at 3 - 0.5 = 2.5, which leaves
        // 1.5.
        Assert.Equal(1.5f, beam.Look.Length, 0.01f);
    }

    private sealed class Target : Component, ILaserTarget
    {
        public int Hits { get; private set; }

        public void OnLaserRayHit() => Hits++;
    }
}
