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
        foreach (var jammer in Knight.KnightPortalJammers)
            jammer.Owner.Require<Collider>().Enabled = false;
        var (end, attack, lastChange) = (Time.Now + 300, P1Teleport, Time.Now);

        while (Time.Now < end)
        {
            // Stray missiles would move the fight on.
            Knight.InvulnerableTemp = true;
            Host.Run(0.5f);
            if (Knight.CurrentAtk != attack)
                (attack, lastChange) = (Knight.CurrentAtk, Time.Now);
            Assert.InRange(Time.Now - lastChange, 0, 29);
            Assert.False(Physics.CheckCircle(Knight.Transform.Position, 1, Layers.WallMask));
        }

        // The launch of a missile is over within its frame, so only the log shows it.
        var launched = Host.Platform.LogLines.Where(line => line.Message.Contains("Knight launch atk"))
            .Select(line => Enum.Parse<KnightAtk>(line.Message.Split(' ')[^1]))
            .Where(launch => launch != P1Teleport).ToList();
        Assert.Equal(expected, launched.Distinct().Order());
        Assert.All(launched.Zip(launched.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        if (phase != BossPhase.P3)
            Assert.All(launched.Index(), step => Assert.Equal(step.Index % 2 == 0, step.Item == HomingMissile));

        Host.OpenLevel("1-1");
        Assert.Empty(Kills);
    }

    [Fact]
    public void Four_missiles_and_three_blows_from_behind_win_the_level_whatever_minions_remain()
    {
        var minion = Knight.ReleasePursuer(ChaserTemplate.Build, new Vector3(6, 0, 3), 0, 0, 0);
        Knight.CancelAttack();
        Puck.SetPlayerInvulnerableMode(1000, InvulnerableStyle.Invulnerability);
        Knight.Transform.Position = new Vector3(0, 0, 0.1f);
        List<int> lives = [Knight.CurrentLife];
        Knight.OnBossLifeChanged.AddListener(() => lives.Add(Knight.CurrentLife));

        Strike(-Knight.Transform.Forward);
        Assert.Equal([80], lives);
        var start = Time.Now;
        while (Knight.CurrentPhase == BossPhase.P1 && Time.Now < start + 20)
        {
            var missile = RollInto(Knight.Transform, Knight.Transform.Forward * 2);
            Host.RunUntil(() => missile.IsDestroyed, 1);
        }
        Assert.Equal([80, 70, 60, 50, 40], lives);
        Assert.InRange(Time.Now - start, 9, 11);

        Host.RunUntil(() => !Knight.Invulnerable);
        Strike(Knight.Transform.Forward);
        Assert.Equal(40, Knight.CurrentLife);
        for (var blow = 0; blow < 3; blow++)
        {
            Host.RunUntil(() => !Knight.Invulnerable);
            Strike(-Knight.Transform.Forward);
        }

        Assert.Equal([80, 70, 60, 50, 40, 30, 20, 0], lives);
        Assert.Equal([(EnemyType.KnightCore, true), (EnemyType.Knight, false)], Kills);
        Assert.Equal((GameState.LevelFinishing, false), (GameManager.CurrentGameState, minion.BeingDestroyed));

        void Strike(Vector3 side)
        {
            Place(Knight.Transform.Position + side * 2, -side * 14);
            Host.Run(0.15f);
            Place(new Vector3(0, 0, -4.5f));
        }
    }

    [Fact]
    public void Two_missiles_in_the_frame_of_the_last_hit_kill_once()
    {
        while (Knight.CurrentLife > 20)
        {
            Knight.Core.HitFromHomingMissile(Vector3.Zero);
            Knight.CancelAttack();
            Host.RunUntil(() => !Knight.Invulnerable);
        }

        Assert.True(Knight.Core.HitFromHomingMissile(Vector3.Zero));
        Assert.False(Knight.Core.HitFromHomingMissile(Vector3.Zero) || Knight.Core.HitFromPlayer(Vector3.Zero));
        Host.Step(2);

        Assert.Equal([(EnemyType.KnightCore, true), (EnemyType.Knight, false)], Kills);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void It_only_rebuilds_while_four_portals_are_closed_and_not_twice_within_30_seconds(int open, bool rebuilds)
    {
        Knight.CancelAttack();
        Knight.KnightPortalJammers.Take(open).ToList().ForEach(jammer => jammer.Active = false);
        Host.Run(31);

        var drawn = Enumerable.Range(0, 60).Count(_ =>
        {
            Knight.PickNextAtk();
            return Knight.CurrentAtk == RebuildRay;
        });

        Assert.Equal(rebuilds ? 1 : 0, drawn);
    }

    [Fact]
    public void A_rebuild_closes_the_last_open_portal_after_three_seconds()
    {
        Reach(BossPhase.P2);
        Knight.CurrentAtk = RebuildRay;
        Host.Run(2.9f);
        Assert.True(Knight.KnightPortalJammers[1].PortalJammed.Active);
        Host.Run(0.2f);

        Assert.Equal([true, false], Knight.KnightPortalJammers.Take(2).Select(jammer => jammer.PortalJammed.Active));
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
        bool IsLive() => Knight.Laser.IsFiring || Knight.LaserBeams.Any(beam => beam.IsFiring)
            || Knight.StaticBurst.IsLive || Knight.HomingStaticBurst.IsLive || Knight.LightningTether.IsLive;

        for (Knight.CurrentAtk = attack; Knight.CurrentAtk == attack && Time.Now < start + 30; Host.Step())
            (struck, wasLive) = (struck + (IsLive() && !wasLive ? 1 : 0), IsLive());

        Assert.Equal(seconds, Time.Now - start, 0.3f);
        Assert.Equal((strikes, false), (struck, IsLive()));
    }

    [Theory]
    [InlineData(HomingStaticBursts)]
    [InlineData(LightningTether)]
    public void A_burst_or_a_tether_that_catches_the_puck_hurts_once_and_ends(KnightAtk attack)
    {
        Knight.Transform.Position = new Vector3(1, 0, 0);
        Place(new Vector3(3.5f, 0, 0));

        Knight.CurrentAtk = attack;
        Host.Run(1.9f);
        Assert.Equal(100, Puck.PlayerLife);
        Host.Run(0.3f);

        Assert.Equal(90, Puck.PlayerLife);
        Assert.NotEqual(attack, Knight.CurrentAtk);
    }

    [Fact]
    public void On_foot_it_fires_all_five_swords_every_twelve_seconds()
    {
        Puck.PlayerCollider.Enabled = false;
        Reach(BossPhase.P3);
        var start = Time.Now;

        foreach (var due in (float[])[11, 23])
        {
            Host.RunUntil(() => Knight.LaserBeams.Count(beam => beam.IsFiring) == 5);
            Assert.Equal(due, Time.Now - start, 0.1f);
            Host.Run(1.1f);
        }
    }

    [Fact]
    public void The_bot_wins_through_every_phase()
    {
        var result = new Playthrough(Host, "4-boss", new PlayOptions()).Play();

        Assert.Equal(Verdict.Won, result.Verdict);
        Assert.True(Host.Logged("Knight moved to phase P2") && Host.Logged("Knight moved to phase P3"));
    }
}
