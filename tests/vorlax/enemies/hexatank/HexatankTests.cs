/*
 * Plays the fight with Hexatank in level "2-boss", through its three phases: two shielded
 * generators, then three tanks around the core, then the core alone. Reach moves from the first
 * phase to a later one by killing parts in turn, and Strike throws the puck at a part from a
 * chosen side, so that plates, shields and bays can stop it. Holding a mouse button works a
 * magnet, which also decides whether the shields are up. Tests that only watch the boss turn the
 * puck's collider off, and the long runs end by leaving the level.
 */
using static Vorlax.Enemies.HexatankPhase2Atk;

namespace Vorlax.Enemies.Tests;

public sealed class HexatankTests() : BossFight<Hexatank>("2-boss")
{
    /// <summary>
    /// Strike leaves the puck here after each throw, at rest and away from the boss.
    /// </summary>
    private static readonly Vector3 Corner = new(-10, 0, 0);

    private static int Shots => Scenes.FindAll<HexatankProjectile>().Count;

    [Fact]
    public void A_generator_only_falls_between_its_plates_and_while_a_magnet_is_held()
    {
        var generator = Boss.Generators[0];
        // The three strikes differ in one condition each: first the gap is open but the shield is
        // up, then the shield is down but the plates are in the way, and only the third has both
        // in its favour.
        generator.Armour.Yaw = 90;
        Strike(generator, -Vector3.UnitZ);
        Assert.True(generator.IsAlive);

        Host.Press(MouseButton.Left);
        Host.Step(2);
        Assert.False(generator.IsProtected);
        Assert.All(Boss.Tanks, tank => Assert.True(tank.IsProtected));
        generator.Armour.Yaw = 0;
        Strike(generator, -Vector3.UnitZ);
        Assert.True(generator.IsAlive);
        generator.Armour.Yaw = 90;
        Strike(generator, -Vector3.UnitZ);
        Host.Release(MouseButton.Left);
        Host.Step(2);

        Assert.Equal([(EnemyType.HexatankShieldGenerator, true)], Kills);
        Assert.True(Boss.Generators[1].IsProtected && Boss.Shield.Deploy && Boss.Invulnerable);
    }

    [Fact]
    public void A_shield_bursts_as_it_falls_and_only_then()
    {
        bool Bursting(HexatankPart part) => part.Shield.Owner.GetAllInTree<ParticleSystem>().Exists(burst => burst.IsAlive);

        Host.Press(MouseButton.Left);
        Host.Step(2);
        Assert.All(Boss.Generators, generator => Assert.True(Bursting(generator)));
        Assert.All(Boss.Tanks, tank => Assert.False(Bursting(tank)));
        Host.Run(0.5f);
        // The second button goes down before the first comes up, so a magnet is held throughout:
        // the shields stay down and must not burst again.
        Host.Press(MouseButton.Right);
        Host.Release(MouseButton.Left);
        Host.Step(2);
        Assert.All(Boss.Generators, generator => Assert.False(Bursting(generator) || generator.IsProtected));

        Host.Release(MouseButton.Right);
        Host.Step(2);
        Assert.All(Boss.Generators, generator => Assert.False(Bursting(generator)));
    }

    [Fact]
    public void The_life_bar_falls_part_by_part_and_then_hit_by_hit()
    {
        Puck.SetPlayerInvulnerableMode(1000, InvulnerableStyle.Invulnerability);
        var lives = WatchLife();
        Reach(BossPhase.P3);

        for (var hit = 0; hit < 5; hit++)
        {
            Host.RunUntil(() => !Boss.Invulnerable);
            Puck.DealDamageToEnemy(Boss.Core, Vector3.Zero);
            // The second blow of each pair comes while the boss is invulnerable, so five pairs
            // make five hits.
            Puck.DealDamageToEnemy(Boss.Core, Vector3.Zero);
        }
        Host.Step(2);

        Assert.Equal(85, Boss.MaxLife);
        // Five parts take 10 each, from 85 to 35. The core then loses 5 four times, and the fifth
        // hit takes the last 15.
        Assert.Equal([85, 75, 65, 55, 45, 35, 30, 25, 20, 15, 0], lives);
        Assert.Equal([(EnemyType.HexatankCore, true), (EnemyType.Hexatank, false)], Kills[5..]);
        Assert.Equal(GameState.LevelFinishing, GameManager.CurrentGameState);
    }

    [Fact]
    public void The_core_is_only_reached_through_an_empty_bay_and_takes_the_last_tanks_with_it()
    {
        Puck.SetPlayerInvulnerableMode(1000, InvulnerableStyle.Invulnerability);
        Reach(BossPhase.P2);
        // Without an attack or an agent the boss stays where it is, so the direction of the bay
        // remains valid for the strikes.
        Boss.CancelAttack();
        Boss.Agent.Enabled = false;
        Boss.Tanks[0].Kill();
        // The ring turns after the loss, and the direction is read only once it has stopped.
        Host.Run(1.1f);
        var bay = Boss.CoreTanksContainer.Transform.Forward;

        // Off the empty bay, at 60 and at 120 degrees, the core must be out of reach.
        Strike(Boss.Core, bay.Turned(60));
        Strike(Boss.Core, bay.Turned(120));
        Assert.Equal(0, Boss.Core.HitNumber);
        var lives = WatchLife();
        for (var hit = 0; hit < 5; hit++)
        {
            Host.RunUntil(() => !Boss.Invulnerable);
            Strike(Boss.Core, bay);
        }

        Assert.Equal(
            [EnemyType.HexatankCore, EnemyType.HexatankTank, EnemyType.HexatankTank, EnemyType.Hexatank],
            Kills[3..].Select(kill => kill.Type));
        // The fifth hit takes 35 at once: the core's last 15, and 10 for each of the two tanks
        // that die with it.
        Assert.Equal([55, 50, 45, 40, 35, 0], lives);
        // The tanks that die with the core must not open P3 on the way out.
        Assert.False(Host.Logged("moved to phase P3"));
    }

    [Fact]
    public void Three_salvos_lead_to_a_rush_whose_shields_stay_up_until_the_magnets_next_change()
    {
        Puck.PlayerCollider.Enabled = false;
        Reach(BossPhase.P2);
        var start = Time.Now;
        Host.Run(1.1f);
        Assert.Equal(3, Shots);
        Host.RunUntil(() => Boss.CurrentP2Atk == DelayTankRush);
        Assert.Equal(3, Time.Now - start, 0.1f);
        Host.RunUntil(() => Boss.Tanks[0].IsRushing);
        Assert.Equal(4, Time.Now - start, 0.15f);

        // The boss has to stand still for the whole rush, while the tanks leave their bays and
        // come back.
        var stand = Body;
        Host.Press(MouseButton.Left);
        Host.RunUntil(() => Boss.CurrentP2Atk == Shoot);
        Assert.Equal(stand, Body);
        Assert.All(Boss.Tanks, tank => Assert.True(tank.IsProtected && !tank.IsRushing));
        Assert.All(Boss.Tanks, tank => Assert.InRange(Vector3.Distance(tank.Transform.Position, stand), 1.2f, 1.25f));

        // The left button is still down, so this press is itself the change that drops the
        // shields.
        Host.Press(MouseButton.Right);
        Host.Step(2);
        Assert.All(Boss.Tanks, tank => Assert.False(tank.IsProtected));
    }

    /// <summary>
    /// The yaws fit bays at 0, 120 and -120 degrees for tanks 0, 1 and 2. With one tank lost its
    /// empty bay turns to the back: for tank 1, 60 + 120 = 180. With two lost the remaining tank
    /// turns to the front: for tank 2, 120 - 120 = 0.
    /// </summary>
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
        Destroy(lost.Select(index => Boss.Tanks[index]));
        Host.Run(1.1f);

        Assert.Equal(0, Maths.DeltaAngle(yaw, Boss.CoreTanksContainer.Transform.LocalYaw), 0.1f);
        // Three guns fire from the start, and each lost tank frees one more.
        Assert.Equal(3 + lost.Length, Shots);
    }

    [Fact]
    public void A_rush_waits_for_the_ring_to_stop_turning()
    {
        Reach(BossPhase.P2);
        Host.Run(3.9f);
        // The tank is lost just before the rush is due at four seconds, so the turn of the ring
        // and the rush compete.
        Destroy([Boss.Tanks[0]]);
        Host.RunUntil(() => Boss.Tanks[1].IsRushing);

        Assert.Equal(0, Maths.DeltaAngle(180, Boss.CoreTanksContainer.Transform.LocalYaw), 0.1f);
    }

    [Theory]
    [InlineData(BossPhase.P1)]
    [InlineData(BossPhase.P2)]
    [InlineData(BossPhase.P3)]
    public void A_puck_that_it_has_cornered_on_a_magnet_can_be_pulled_away(BossPhase phase)
    {
        Reach(phase);
        Host.Press(MouseButton.Left);
        Host.RunUntil(() => Vector3.Distance(Body, Puck.Transform.Position) < Boss.Agent.StoppingDistance + 0.1f);
        Host.Run(1);

        Host.Release(MouseButton.Left);
        Host.Press(MouseButton.Right);
        // The left button pulls towards negative x and the right one towards positive x, so
        // crossing 0 proves that the puck got past the boss.
        Host.RunUntil(() => Puck.Transform.Position.X > 0, timeout: 5);
    }

    [Theory]
    [InlineData(BossPhase.P1, 0)]
    [InlineData(BossPhase.P2, 3)]
    [InlineData(BossPhase.P3, 6)]
    public void Left_alone_it_keeps_attacking_inside_the_arena_and_leaving_kills_nothing(BossPhase phase, int guns)
    {
        Vector3[] lures = [Corner, new(0, 0, 5.6f), new(8, 0, 5.5f), new(-5, 0, -5.5f), -Corner];
        Puck.PlayerCollider.Enabled = false;
        Reach(phase);

        for (var round = 0; round < 20; round++)
        {
            var (shots, rushed) = (0, false);
            Puck.Transform.Position = lures[round % lures.Length];
            for (var end = Time.Now + 15; Time.Now < end; Host.Run(0.1f))
            {
                (shots, rushed) = (Math.Max(shots, Shots), rushed || Boss.Tanks.Any(tank => tank.IsRushing));
                Assert.False(Physics.CheckCircle(Body, 1.5f, Layers.WallMask));
                Assert.DoesNotContain(Boss.Tanks, tank => tank.IsAlive && IsBehindWall(tank));
            }
            Assert.InRange(shots, guns, guns * 7);
            Assert.Equal(phase == BossPhase.P2, rushed);
        }

        AssertLeavingIsClean();
    }

    [Theory]
    [InlineData(4.3f, 5)]
    [InlineData(8.2f, 5.5f)]
    [InlineData(-11.2f, 0)]
    public void Its_shield_never_walls_the_puck_up_in_a_corner(float x, float z)
    {
        Place(new Vector3(x, 0, z));
        Host.Run(8);

        // The button is that of the magnet on the puck's own side.
        Host.Press(x > 0 ? MouseButton.Right : MouseButton.Left);

        Host.RunUntil(() => Puck.IsAttached, timeout: 10);
    }

    /// <summary>Where a person's hands left the puck, and the boss once parked in the way of both magnets.</summary>
    [Theory]
    [InlineData(-8.6f, 3.4f)]
    [InlineData(4.6f, 5.1f)]
    [InlineData(6.7f, 5)]
    [InlineData(-7.7f, -5.6f)]
    public void A_puck_at_rest_beside_it_keeps_a_straight_pull_past_its_shield(float x, float z)
    {
        Place(new Vector3(x, 0, z));
        Host.Run(8);

        var (puck, body) = (Puck.Transform.Position.XZ, Body.XZ);
        // One clear magnet is enough. The way is clear when the boss's centre is farther from the
        // straight line than both radii together.
        Assert.Contains(
            Scenes.FindAll<Magnet>(),
            magnet => DistanceToSegment(body, puck, magnet.Transform.Position.XZ)
                > HexatankTemplate.Radius + PuckTemplate.Radius);

        static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
        {
            // The share of the way is clamped, so a point beyond an end is measured to that end.
            // From (0, 0) to (4, 0), the point (1, 2) gives 4 / 16 = 0.25 and a distance of 2. The
            // two ends must differ, since their squared distance is the divisor.
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + (along * (to - from)));
        }
    }

    [Fact]
    public void Alone_it_fires_every_gun_every_0_8_seconds_and_a_core_hit_blinks_it_for_3()
    {
        Puck.PlayerCollider.Enabled = false;
        Reach(BossPhase.P3);
        HashSet<HexatankProjectile> seen = [];
        List<float> salvos = [];
        for (var end = Time.Now + 5; Time.Now < end; Host.Step())
        {
            // Add returns true only for a projectile not seen before, so this counts the new ones
            // of this step alone.
            var fired = Scenes.FindAll<HexatankProjectile>().Count(seen.Add);
            if (fired > 0)
                salvos.Add(Time.Now);
            Assert.True(fired is 0 or 6, $"{fired} guns fired");
        }
        Assert.InRange(salvos.Count, 5, 7);
        Assert.All(salvos.Zip(salvos.Skip(1)), pair => Assert.Equal(0.8f, pair.Second - pair.First, 0.03f));

        Puck.DealDamageToEnemy(Boss.Core, Boss.Core.Transform.Position);
        var hitAt = Time.Now;
        Host.RunUntil(() => !Boss.Invulnerable);
        Assert.Equal(1, Boss.Core.HitNumber);
        Assert.Equal(3, Time.Now - hitAt, 0.05f);
    }

    [Fact]
    public void A_tank_rushes_one_unit_a_second_out_and_back()
    {
        Puck.PlayerCollider.Enabled = false;
        Reach(BossPhase.P2);
        var tank = Boss.Tanks[0];
        Host.RunUntil(() => tank.IsRushing, timeout: 6);
        // The bay is kept as a fixed point in the world, which serves because the boss stands
        // still during a rush.
        var (start, bay, reach) = (Time.Now, tank.Transform.Position, 0f);
        for (; tank.IsRushing; Host.Step())
            reach = Math.Max(reach, Vector3.Distance(bay, tank.Transform.Position));

        Assert.InRange(reach, 1, 20);
        // The whole trip, out and back, lasts as many seconds as the farthest distance has units:
        // a reach of 5 takes 5 seconds.
        Assert.Equal(reach / 1, Time.Now - start, 0.1f);
    }

    private bool IsBehindWall(HexatankTank tank)
    {
        var way = tank.Transform.Position - Body;
        // The ray ends at the tank, so a wall beyond it does not count.
        return Physics.Raycast(Body, way.Normalized, out _, way.Length(), Layers.WallMask);
    }

    /// <summary>
    /// Works from the first phase only, and for P1 it merely checks the phase. Killing the
    /// generators opens P2, and killing the tanks after them opens P3.
    /// </summary>
    private void Reach(BossPhase phase)
    {
        if (phase >= BossPhase.P2)
            Destroy(Boss.Generators);
        if (phase == BossPhase.P3)
            Destroy(Boss.Tanks);
        Assert.Equal(phase, Boss.CurrentPhase);
    }

    private void Destroy(IEnumerable<EnemyBase> parts)
    {
        foreach (var part in parts)
        {
            part.Kill();
            // A step after each kill lets its effects come one by one, as the life bar test
            // expects.
            Host.Step();
        }
    }

    private void Strike(EnemyBase target, Vector3 side)
    {
        // The side must be a unit vector. At speed 15 the puck covers 3 units in 0.2 seconds,
        // enough for the 2.3 that it starts away.
        Place(target.Transform.Position + side * 2.3f, -side * 15);
        Host.Run(0.2f);
        Place(Corner);
    }
}
