/*
 * Plays the knight's fight in simulated time and checks its attack cycle, damage, portal
 * rebuilding and victory. The tests steer the boss by setting its phase, position or current
 * attack, advance the host, and read back state, log lines or recorded kills. Where a test needs
 * several hits to count, it waits until the boss is no longer invulnerable. Several timings are
 * checked by looking just before and just after the expected moment.
 */
using static Vorlax.Enemies.KnightAtk;

namespace Vorlax.Enemies.Tests;

public sealed class KnightTests : KnightFight
{
    [Theory]
    [InlineData(BossPhase.P1, new[] { HomingMissile, SpawnEnemy, KnightAtk.StaticBurst, BurstFire })]
    [InlineData(
        BossPhase.P2, new[] { HomingMissile, SpawnEnemy, KnightAtk.StaticBurst, BurstFire, BeamSweep, RebuildRay })]
    [InlineData(BossPhase.P3, new[] { HomingStaticBursts, SpawnEnemyP3, BurstFireP3, LightningTether })]
    public void Left_alone_it_keeps_cycling_through_the_phase_and_leaving_kills_nothing(
        BossPhase phase, KnightAtk[] expected)
    {
        Reach(phase);
        Puck.PlayerCollider.Enabled = false;
        // Missiles must not break a jammer here, since a completed pair would change the phase
        // under test.
        foreach (var jammer in Boss.KnightPortalJammers)
            jammer.Owner.Require<Collider>().Enabled = false;
        var (end, attack, lastChange) = (Time.Now + 300, P1Teleport, Time.Now);

        while (Time.Now < end)
        {
            // Stray missiles would move the fight on.
            Boss.InvulnerableTemp = true;
            Host.Run(0.5f);
            // Sampled every half second: lastChange moves when a different attack is seen, so the
            // range check below fails if the boss stays on one attack for more than 29 seconds.
            if (Boss.CurrentAtk != attack)
                (attack, lastChange) = (Boss.CurrentAtk, Time.Now);
            Assert.InRange(Time.Now - lastChange, 0, 29);
            Assert.False(Physics.CheckCircle(Boss.Transform.Position, 1, Layers.WallMask));
        }

        // The launch of a missile is over within its frame, so only the log shows it.
        var launched = Host.Platform.LogLines.Where(line => line.Message.Contains("Knight launch atk"))
            .Select(line => Enum.Parse<KnightAtk>(line.Message.Split(' ')[^1]))
            .Where(launch => launch != P1Teleport).ToList();
        // The attack is read from the last word of each log line, so that line must end with the
        // enum name. Order sorts by enum value, and the expected arrays must be listed the same
        // way.
        Assert.Equal(expected, launched.Distinct().Order());
        Assert.All(launched.Zip(launched.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Teleports are already filtered out, so entries 0, 2, 4 and so on must be homing missiles
        // and those between them anything else.
        if (phase != BossPhase.P3)
            Assert.All(launched.Index(), step => Assert.Equal(step.Index % 2 == 0, step.Item == HomingMissile));

        Assert.Empty(Kills);
        AssertLeavingIsClean();
    }

    [Fact]
    public void Four_missiles_and_three_blows_from_either_side_win_the_level_whatever_minions_remain()
    {
        var minion = Boss.ReleasePursuer(ChaserTemplate.Build, new Vector3(6, 0, 3), 0, 0, 0);
        Boss.CancelAttack();
        Puck.SetPlayerInvulnerableMode(1000, InvulnerableStyle.Invulnerability);
        Boss.Transform.Position = new Vector3(0, 0, 0.1f);
        var lives = WatchLife();

        Strike(-Boss.Transform.Forward);
        Assert.Equal([80], lives);
        var start = Time.Now;
        // More missiles are rolled than count. Each needs about half a second for its 2 units at
        // speed 4, yet just four of them lower the life, from 80 to 40, in 9 to 11 seconds.
        while (Boss.CurrentPhase == BossPhase.P1 && Time.Now < start + 20)
        {
            var missile = RollInto(Boss.Transform, Boss.Transform.Forward * 2);
            Host.RunUntil(() => missile.IsDestroyed, 1);
        }
        Assert.Equal([80, 70, 60, 50, 40], lives);
        Assert.InRange(Time.Now - start, 9, 11);

        // The body no longer covers the core: a blow at its front counts like one at its back.
        foreach (var side in (float[])[1, -1, 1])
        {
            // A blow during the invulnerable time after the previous hit would leave no entry in
            // lives.
            Host.RunUntil(() => !Boss.Invulnerable);
            Strike(side * Boss.Transform.Forward);
        }

        Assert.Equal([80, 70, 60, 50, 40, 30, 20, 0], lives);
        Assert.Equal([(EnemyType.KnightCore, true), (EnemyType.Knight, false)], Kills);
        Assert.Equal((GameState.LevelFinishing, false), (GameManager.CurrentGameState, minion.BeingDestroyed));

        void Strike(Vector3 side)
        {
            // At speed 14 the puck covers 2.1 units in 0.15 seconds, enough to reach the boss from
            // 2 units away. It is then moved off so that it cannot strike again.
            Place(Boss.Transform.Position + side * 2, -side * 14);
            Host.Run(0.15f);
            Place(new Vector3(0, 0, -4.5f));
        }
    }

    [Fact]
    public void Two_missiles_in_the_frame_of_the_last_hit_kill_once()
    {
        while (Boss.CurrentLife > 20)
        {
            Boss.Core.HitFromHomingMissile(Vector3.Zero);
            Boss.CancelAttack();
            Host.RunUntil(() => !Boss.Invulnerable);
        }

        Assert.True(Boss.Core.HitFromHomingMissile(Vector3.Zero));
        // No step runs between these calls, so they share a frame with the killing hit. Both must
        // return false: if the first returned true, the second would be skipped but the assertion
        // would still fail.
        Assert.False(Boss.Core.HitFromHomingMissile(Vector3.Zero) || Boss.Core.HitFromPlayer(Vector3.Zero));
        Host.Step(2);

        Assert.Equal([(EnemyType.KnightCore, true), (EnemyType.Knight, false)], Kills);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void It_only_rebuilds_while_four_portals_are_closed_and_not_twice_within_30_seconds(int open, bool rebuilds)
    {
        Boss.CancelAttack();
        Boss.KnightPortalJammers.Take(open).ToList().ForEach(jammer => jammer.Active = false);
        // Passes the 30 seconds between rebuilds, so that a first one may be drawn. The 60 picks
        // below take no simulated time, hence one rebuild at most.
        Host.Run(31);

        var drawn = Enumerable.Range(0, 60).Count(_ =>
        {
            Boss.PickNextAtk();
            return Boss.CurrentAtk == RebuildRay;
        });

        Assert.Equal(rebuilds ? 1 : 0, drawn);
    }

    [Fact]
    public void A_rebuild_closes_the_last_open_portal_after_three_seconds()
    {
        Reach(BossPhase.P2);
        Boss.CurrentAtk = RebuildRay;
        Host.Run(2.9f);
        // Reach opened both portals of the pair. Just before three seconds portal 1 is still open;
        // just after, it is shut while portal 0 stays open.
        Assert.True(Boss.KnightPortalJammers[1].PortalJammed.Active);
        Host.Run(0.2f);

        Assert.Equal([true, false], Boss.KnightPortalJammers.Take(2).Select(jammer => jammer.PortalJammed.Active));
    }

    [Theory]
    [InlineData(BurstFire, 12.5f, 5)]
    [InlineData(KnightAtk.StaticBurst, 4, 1)]
    [InlineData(BeamSweep, 3, 1)]
    [InlineData(HomingStaticBursts, 28, 7)]
    [InlineData(LightningTether, 12, 1)]
    public void A_missed_attack_runs_its_course_and_leaves_nothing_on(KnightAtk attack, float seconds, int strikes)
    {
        Puck.PlayerCollider.Enabled = false;
        var (start, struck, wasLive) = (Time.Now, 0, false);
        // Merges all sources into one flag, so beams that fire together count as one strike.
        bool IsLive() => Boss.Laser.IsFiring || Boss.LaserBeams.Any(beam => beam.IsFiring)
            || Boss.StaticBurst.IsLive || Boss.HomingStaticBurst.IsLive || Boss.LightningTether.IsLive;

        // Counts the changes from idle to live: idle, live, live, idle, live makes two strikes.
        // The right side is evaluated before the assignment, so wasLive still holds the previous
        // step. The 30 second cap ends the loop if the attack does not.
        for (Boss.CurrentAtk = attack; Boss.CurrentAtk == attack && Time.Now < start + 30; Host.Step())
            (struck, wasLive) = (struck + (IsLive() && !wasLive ? 1 : 0), IsLive());

        Assert.Equal(seconds, Time.Now - start, 0.3f);
        Assert.Equal((strikes, false), (struck, IsLive()));
    }

    [Fact]
    public void A_sweep_plays_its_loop_once()
    {
        Puck.PlayerCollider.Enabled = false;
        Boss.CurrentAtk = BeamSweep;
        Host.RunUntil(() => Boss.LaserBeams.Any(beam => beam.IsFiring));

        Assert.Equal(("boss/beam-loop", false), (Boss.Voice.Clip?.Name, Boss.Voice.Loop));
    }

    [Theory]
    [InlineData(HomingStaticBursts)]
    [InlineData(LightningTether)]
    public void A_burst_or_a_tether_that_catches_the_puck_hurts_once_and_ends(KnightAtk attack)
    {
        Boss.Transform.Position = new Vector3(1, 0, 0);
        Place(new Vector3(3.5f, 0, 0));

        Boss.CurrentAtk = attack;
        // The puck is 2.5 units from the boss. It must be unhurt at 1.9 seconds and have lost
        // exactly 10 by 2.2, with the attack over.
        Host.Run(1.9f);
        Assert.Equal(100, Puck.PlayerLife);
        Host.Run(0.3f);

        Assert.Equal(90, Puck.PlayerLife);
        Assert.NotEqual(attack, Boss.CurrentAtk);
    }

    [Fact]
    public void On_foot_it_fires_all_five_swords_every_twelve_seconds()
    {
        Puck.PlayerCollider.Enabled = false;
        Reach(BossPhase.P3);
        var start = Time.Now;

        foreach (var due in (float[])[11, 23])
        {
            Host.RunUntil(() => Boss.LaserBeams.Count(beam => beam.IsFiring) == 5);
            Assert.Equal(due, Time.Now - start, 0.1f);
            // Lets this volley go out; otherwise the next wait would be met at once by the same
            // beams instead of those due at 23 seconds.
            Host.Run(1.1f);
        }
    }
}
