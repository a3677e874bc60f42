/*
 * Plays the fight with TheFortress in level "1-boss": turrets and rounds along a path first, then
 * cores, chases and three attacks. The constructor takes the puck out of the physics, and tests
 * that need contact or damage turn its collider on again. Strike deals damage directly, without a
 * throw. OpenSecondPhase gets to the second phase by felling the turrets, as a player would, after
 * which a test assigns Boss.CurrentAtk or watches the boss choose. The long runs sample the boss
 * every few steps and check the record afterwards.
 */
using static Vorlax.Enemies.TheFortress;

namespace Vorlax.Enemies.Tests;

public sealed class FortressTests : BossFight<TheFortress>
{
    // Out of the physics the puck is a mark to aim at, which nothing moves or hurts.
    public FortressTests() : base("1-boss") => Puck.PlayerCollider.Enabled = false;

    /// <summary>
    /// Both values go in a straight line with the number of turrets lost: the interval is 2 - 0.3n
    /// and the force 6 + n. Three lost give 1.1 seconds and 9, five give 0.5 and 11. The order
    /// skips the fallen and starts again after the last.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 2, 3, 4, 5, 0 }, 2f, 6)]
    [InlineData(new[] { 0, 2, 5 }, new[] { 1, 3, 4, 1 }, 1.1f, 9)]
    [InlineData(new[] { 0, 1, 2, 4, 5 }, new[] { 3, 3, 3 }, 0.5f, 11)]
    public void The_turrets_that_stand_fire_in_turn_and_harder_for_each_that_fell(
        int[] fallen, int[] order, float interval, float force)
    {
        foreach (var index in fallen)
            Boss.Turrets[index].Kill();
        Host.Step();

        List<float> times = [];
        foreach (var index in order)
        {
            Host.RunUntil(() => Scenes.Find<Projectile>() is not null, 4);
            var shot = Scenes.FindAll<Projectile>().Single();
            Assert.InRange(Vector3.Distance(shot.Transform.Position, Boss.Turrets[index].Transform.Position), 0, 0.6f);
            Assert.Equal(force, shot.ProjectileRB.Speed, 0.01f);
            times.Add(Time.Now);
            // The shot is removed so that the next search can only find the next one, and Single
            // holds.
            shot.Owner.Destroy();
            Host.Step();
        }
        // Only the gaps between shots are compared, so the wait for the first one does not matter.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(interval, pair.Second - pair.First, 0.04f));
    }

    [Fact]
    public void A_thrown_puck_breaks_a_turret_for_two_kills_and_the_chasers_that_it_lets_out()
    {
        // With the boss halted, a straight throw along x is enough to meet a turret.
        Boss.Agent.IsStopped = true;
        Puck.PlayerCollider.Enabled = true;
        Puck.PlayerRB.Velocity = new Vector3(16, 0, 0);
        Host.Run(0.6f);

        // Out where the puck is, and nothing spares them.
        EnemyType[] kills = [EnemyType.TheFortressTurret, EnemyType.Shooter, EnemyType.Chaser, EnemyType.Chaser];
        Assert.Equal(kills, Kills.Select(kill => kill.Type));
        Assert.Equal(100, Puck.PlayerLife);
        Assert.True(Puck.Transform.Position.X < -2, "The wall sends the puck back.");
    }

    [Fact]
    public void A_broken_turret_lets_out_two_plain_chasers_at_the_fortress_pace()
    {
        Boss.Turrets[0].Kill();
        Host.Step(2);

        var chasers = Host.Enemies.OfType<Chaser>().ToList();
        Assert.Equal(2, chasers.Count);
        Assert.All(chasers, chaser =>
        {
            Assert.Equal((3.5f, 6f, 120f), (chaser.Agent.Speed, chaser.Agent.Acceleration, chaser.Agent.AngularSpeed));
            Assert.Equal(1, chaser.GetDamageValue());
            Assert.True(chaser.Owner.Require<Collider>().Enabled);
        });
    }

    [Fact]
    public void Its_life_falls_step_by_step_and_its_death_wins_the_level_among_its_chasers()
    {
        var lives = WatchLife();
        // The turrets still stand, so this blow must change nothing: the list goes straight from
        // 115 to 110 with the first turret.
        Strike(Boss.Cores[0]);
        foreach (var turret in Boss.Turrets)
            Strike(turret);

        foreach (var core in Boss.Cores.SelectMany(core => Enumerable.Repeat(core, CoresHitMaxNumber)))
        {
            Host.Run(0.5f);
            // Half a second after the last change the boss is still invulnerable, so this blow
            // must not count. Of the two struck together further down, only the first may.
            Strike(core);
            Host.RunUntil(() => !Boss.Invulnerable, 10);
            Strike(core, times: 2);
        }

        Assert.Equal(115, Boss.MaxLife);
        // Six turrets take 5 each, down to 85, and the life stands at 75 before the first core
        // hit. Each core then takes 5, 5 and 15: 70, 65, 50 for the first.
        Assert.Equal([115, 110, 105, 100, 95, 90, 85, 75, 70, 65, 50, 45, 40, 25, 20, 15, 0], lives);
        Assert.Equal(3, Kills.Count(kill => kill.Type == EnemyType.TheFortressCore));
        Assert.Equal(EnemyType.TheFortress, Kills[^1].Type);
        // Two chasers from each of the six turrets outlive the boss, and the level is won all the
        // same.
        Assert.Equal(12, Host.Enemies.Count);
        Host.RunUntil(() => Host.GameUI.CurrentMode == UIMode.Reward, 3);
    }

    [Fact]
    public void For_five_minutes_it_does_its_rounds_clear_of_the_walls_and_the_magnets()
    {
        List<Vector3> goals = [];
        for (var end = Time.Now + 300; Time.Now < end; Host.Step(5))
        {
            // The destination is noted only when it changes, so each leg of the round gives one
            // entry however often it is sampled.
            if (Boss.Agent.HasPath && Boss.Agent.Destination != goals.LastOrDefault())
                goals.Add(Boss.Agent.Destination);
            Assert.False(Physics.CheckCircle(Body, 2.8f, Layers.WallMask | Layers.MagnetMask));
        }

        var points = Boss.PathPointContainer.Children.Select(point => point.Transform.Position).ToList();
        Assert.InRange(goals.Count, 80, 200);
        // The first goal is point 1, not point 0, and after the last point the round goes back to
        // 0.
        Assert.Equal(goals.Select((_, leg) => points[(leg + 1) % points.Count]), goals);
    }

    [Fact]
    public void For_five_minutes_it_chases_and_attacks_by_turns_and_stays_in_the_arena()
    {
        OpenSecondPhase();
        Vector3[] corners = [new(10.8f, 0, 4.5f), new(-7, 0, 0.73f), new(0, 0, -4.9f), new(-10, 0, -5.6f)];
        List<(FortressPhase2Atk Attack, float From)> seen = [(Boss.CurrentAtk, Time.Now)];
        for (var end = Time.Now + 300; Time.Now < end; Host.Step(2))
        {
            // The puck changes corner every seven seconds, so the boss has to chase and aim across
            // the whole yard.
            Puck.Transform.Position = corners[(int)(Time.Now / 7) % corners.Length];
            if (Boss.CurrentAtk != seen[^1].Attack)
                seen.Add((Boss.CurrentAtk, Time.Now));
            // A rush runs straight to the puck, over a bumper if one is in the way, but never out of the yard.
            Assert.True(Math.Abs(Body.X) < 11.2f && Math.Abs(Body.Z) < 5.9f, $"Out at {Body}");
        }

        // The attack's enum value is the index here, so the durations must stay in the order of
        // FortressPhase2Atk.
        float[] durations = [6, 8.4f, 9, 6];
        // Pairing each entry with its successor leaves out the last one, whose end was not seen.
        foreach (var (now, next) in seen.Zip(seen.Skip(1)))
        {
            // Exactly one of two neighbours is Chasing, so two attacks never follow each other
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
        // The attack is set once, and the three rushes of the loop all belong to it.
        Boss.CurrentAtk = FortressPhase2Atk.Rush;
        foreach (var mark in new Vector3[] { new(4, 0, 2), new(-3, 0, -3), new(0, 0, 3) })
        {
            Puck.Transform.Position = mark;
            Host.Run(1.9f);
            Assert.Equal((true, false), (Boss.RushLane.Enabled, Boss.RushStaticField.IsLive));
            Host.RunUntil(() => Boss.RushStaticField.IsLive, 0.2f);
            // The puck leaves for the opposite point once the field is live, so a boss that still
            // followed it would miss the mark.
            Puck.Transform.Position = -mark;
            Host.RunUntil(() => !Boss.RushStaticField.IsLive, 0.9f);
            Assert.InRange(Vector3.Distance(mark, Body), 0, 0.01f);
        }
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(2, 36)]
    public void The_fewer_the_cores_the_faster_their_beams_spin(int broken, float speed)
    {
        OpenSecondPhase();
        foreach (var core in Boss.Cores.Take(broken))
            core.Kill();
        Host.Run(2);
        Boss.CurrentAtk = FortressPhase2Atk.BeamSpin;
        // The spin is measured from the moment the beams fire. Core 2 is the one to watch because
        // Take(2) breaks cores 0 and 1.
        Host.RunUntil(() => Boss.Cores[2].Laser.IsFiring, 3.1f);

        var yaw = Boss.CoresContainer.Yaw;
        Host.Run(2);

        // Two seconds at 20 degrees a second make 40 with no core broken; with two broken it is
        // 36, or 72 in all.
        Assert.Equal(2 * speed, Maths.DeltaAngle(yaw, Boss.CoresContainer.Yaw), 1f);
        Assert.InRange(Body.Length(), 0, 0.15f);
    }

    [Fact]
    public void The_direct_beam_misses_a_puck_that_leaves_hits_one_that_stays_and_ends_with_its_core()
    {
        OpenSecondPhase();
        Puck.PlayerCollider.Enabled = true;
        Boss.CurrentAtk = FortressPhase2Atk.DirectBeam;
        Host.Run(0.7f);
        Puck.Transform.Position = new Vector3(4, 0, 3);
        // The puck moves once, at 0.7 seconds, and then stays. It is unhurt at 2.4 seconds and has
        // lost 10 by 2.8.
        Host.Run(1.7f);
        Assert.Equal(100, Puck.PlayerLife);
        Host.Run(0.4f);
        Assert.Equal(90, Puck.PlayerLife);

        Boss.Cores[0].Kill();
        Host.RunUntil(() => Boss.CurrentAtk == FortressPhase2Atk.Chasing, 0.55f);
    }

    [Fact]
    public void A_puck_against_a_core_holds_it_still_until_the_core_is_gone()
    {
        OpenSecondPhase();
        var core = Boss.Cores[0];
        Puck.Transform.Position = core.Transform.Position - core.Transform.Forward * 0.79f;
        Puck.PlayerCollider.Enabled = true;
        Host.RunUntil(() => Boss.Agent.IsStopped, 1);

        core.Kill();
        Host.Step();

        Assert.False(Boss.Agent.IsStopped);
    }

    [Fact]
    public void A_rush_that_breaks_down_leaves_no_field_on_and_the_fight_goes_on()
    {
        OpenSecondPhase();
        Boss.CurrentAtk = FortressPhase2Atk.Rush;
        Host.RunUntil(() => Boss.RushStaticField.IsLive, 2.1f);

        // Select is lazy, so the division by zero happens while the attack runs and not in this
        // call. The zero comes through a variable because the compiler rejects a constant 1 / 0.
        Boss.StartAttack("AttackRushToPlayer", new[] { 0 }.Select(zero => Wait.Seconds(1 / zero)), Boss.CancelAtkP2);
        Host.RunUntil(() => Boss.CurrentAtk == FortressPhase2Atk.Chasing, 1);

        Host.ExpectError("Exception occured System.DivideByZeroException");
        Assert.False(Boss.RushStaticField.IsLive || Boss.CoresShield.Active);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(FortressPhase2Atk.Rush)]
    [InlineData(FortressPhase2Atk.BeamSpin)]
    [InlineData(FortressPhase2Atk.DirectBeam)]
    public void Leaving_in_the_middle_of_the_fight_reports_no_kill(FortressPhase2Atk? attack)
    {
        // Null skips this block and leaves the fight in its first phase.
        if (attack is { } chosen)
        {
            OpenSecondPhase();
            Boss.CurrentAtk = chosen;
        }
        Host.Run(5.2f);

        AssertLeavingIsClean();
    }

    private void Strike(EnemyBase part, int times = 1)
    {
        // The blows land within one step, so a part that becomes invulnerable after the first must
        // refuse the rest.
        for (var i = 0; i < times; i++)
            Puck.DealDamageToEnemy(part, part.Transform.Position);
        Host.Step();
    }

    /// <summary>With no chaser left, and no row of kills to slow the game down.</summary>
    private void OpenSecondPhase()
    {
        // The phase is not assigned: it opens as the last turret falls, with the life and parts
        // that a real fight would leave.
        foreach (var turret in Boss.Turrets)
        {
            GameResultManager.Instance.StartNewGame(GameMode.Adventure);
            Strike(turret);
        }
        // Destroying the owners removes the chasers without killing them.
        Host.Enemies.OfType<Chaser>().ToList().ForEach(chaser => chaser.Owner.Destroy());
        Host.Step();
    }
}
