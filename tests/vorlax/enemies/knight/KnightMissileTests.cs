/*
 * Checks how the knight's missiles chase, dash, expire, hurt the boss and break the jammers that
 * keep portals shut. The tests cancel the boss's own attack and mostly spawn missiles by hand,
 * then roll or launch them; the last one lets the boss fire and cancels right after. Time advances
 * in the host's run calls, so whatever is set between two runs takes effect together.
 */
namespace Vorlax.Enemies.Tests;

public sealed class KnightMissileTests : KnightFight
{
    [Fact]
    public void Only_the_second_jammer_of_a_pair_starts_the_second_phase()
    {
        Boss.CancelAttack();
        Assert.DoesNotContain(Scenes.FindAll<Portal>(), portal => portal.Active);

        // Jammers 0 and 1 form a pair. Breaking 0 and then 2 completes none, so the phase stays
        // P1; breaking 1 completes the first pair. The breaks add up, so the order of the cases
        // matters.
        foreach (var (index, phase) in new[] { (0, BossPhase.P1), (2, BossPhase.P1), (1, BossPhase.P2) })
        {
            var jammer = Boss.KnightPortalJammers[index];
            // The side points towards the middle of the arena. At speed 4 the missile covers its
            // 1.2 units in 0.3 seconds, the length of the run.
            var missile = RollInto(jammer.Transform, -jammer.Transform.Position.Normalized * 1.2f);
            Host.Run(0.3f);

            Assert.True(missile.IsDestroyed && jammer.PortalJammed.Active && !jammer.Active);
            Assert.Equal(phase, Boss.CurrentPhase);
        }
    }

    [Fact]
    public void A_first_missile_chases_aims_dashes_within_its_top_speed_and_blows_up_ten_seconds_after_it_is_spent()
    {
        Boss.CancelAttack();
        Place(new Vector3(-4, 0, 0));
        Puck.PlayerCollider.Enabled = false;
        Boss.KnightPortalJammers.ToList().ForEach(jammer => jammer.Owner.Active = false);
        var missile = Missile(new Vector3(4, 0, 0), yaw: 270);
        Assert.False(missile.Armed);

        missile.LaunchMissilePhase1(Puck.Transform, 2, 4, 120, 3, 1, 5);
        Host.Run(3.1f);
        var frozenAt = missile.Transform.Position;
        Host.Run(0.8f);
        Assert.Equal((frozenAt, true), (missile.Transform.Position, missile.Armed));

        var topSpeed = 0f;
        // The speed is sampled in the left operand, so each check records it even while the
        // missile is still armed.
        Host.RunUntil(() => (topSpeed = Math.Max(topSpeed, missile.Body.Speed)) > 0 && !missile.Armed, 3);
        Assert.Equal(4, topSpeed, 0.001f);
        Assert.InRange(missile.Body.Speed, 1.9f, 2);

        // Brackets the ten seconds counted from disarming: still there at 9.9, gone by 10.1.
        Host.Run(9.9f);
        Assert.False(missile.IsDestroyed);
        Host.Run(0.2f);
        Assert.True(missile.IsDestroyed);
    }

    [Fact]
    public void Later_missiles_chase_until_the_puck_takes_a_portal_and_can_then_be_knocked_about()
    {
        Reach(BossPhase.P2);
        Boss.CancelAttack();
        Puck.PlayerCollider.Enabled = false;
        KnightHomingMissile[] missiles = [Missile(new Vector3(-3, 0, 0)), Missile(new Vector3(3, 0, 0))];
        Boss.Transform.Position = new Vector3(0, 0, 3.5f);
        foreach (var missile in missiles)
            missile.LaunchMissilePhase2(Puck.Transform, 1.5f, 15, 4, 4, 120);
        Host.Run(20);
        Assert.All(missiles, missile => Assert.Equal((true, 4), (missile.Armed, missile.Agent.Speed)));

        var portal = Boss.KnightPortalJammers[0].PortalJammed.Transform;
        // This portal is open because Reach took down its pair. The puck starts one unit in front
        // of it, flying in.
        Place(portal.Position + portal.Forward, -portal.Forward * 10);
        Puck.PlayerCollider.Enabled = true;
        Host.Run(0.2f);
        Assert.All(missiles, missile => Assert.NotNull(missile.Fuse));

        missiles[0].Transform.Position = new Vector3(0, 0, -3);
        // At speed 15 the puck covers 3 units in 0.2 seconds, enough to cross the gap of 1.5 and
        // push the missile along.
        Place(new Vector3(-1.5f, 0, -3), new Vector3(15, 0, 0));
        Host.Run(0.2f);
        Assert.InRange(missiles[0].Body.Velocity.X, 3, 4);
        Assert.Equal(100, Puck.PlayerLife);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void A_chasing_missile_does_not_find_its_way_round_the_knight(float offset)
    {
        Boss.CancelAttack();
        Boss.Transform.Position = new Vector3(0, 0, offset);
        Place(new Vector3(-3.5f, 0, 0));

        Missile(new Vector3(4, 0, 0), yaw: 270).LaunchMissilePhase2(Puck.Transform, 1.5f, 15, 4, 4, 120);

        Host.RunUntil(() => Boss.Core.HitNumber == 1, 4);
    }

    [Fact]
    public void Waiting_on_a_magnet_and_dodging_leads_a_missile_into_a_jammer_from_every_point_and_into_each_of_them()
    {
        (Puck.PlayerCollider.Enabled, Boss.InvulnerableTemp) = (false, true);
        var rim = new Vector3(0, 0, MagnetTemplate.Radius + PuckTemplate.Radius);
        var places = Puck.LevelMagnets.Values.Select(magnet => magnet.Transform.Position)
            .SelectMany(magnet => (Vector3[])[magnet + rim, magnet - rim]);

        // Lead changes the scene, so its results are stored here; left lazy, the two checks below
        // would play each lead again.
        var hits = Boss.TeleportPoints
            .Select(point => places.SelectMany(place => Lead(point, place)).ToList()).ToList();

        Assert.All(hits, Assert.NotEmpty);
        Assert.Empty(Boss.KnightPortalJammers.Except(hits.SelectMany(jammers => jammers)));
    }

    /// <summary>Returns the jammers that the missile broke, which it puts back.</summary>
    private List<KnightPortalJammer> Lead(Transform point, Vector3 waitingAt)
    {
        (Boss.Transform.Position, Boss.Transform.Rotation) = (point.Position, point.Rotation);
        Place(waitingAt);
        Boss.CurrentAtk = KnightAtk.HomingMissile;
        Host.Step(2);
        Boss.CancelAttack();
        var missile = Assert.Single(Scenes.FindAll<KnightHomingMissile>());
        Host.TryRunUntil(() => missile.IsDestroyed, 8);
        missile.Owner.Destroy();

        var broken = Boss.KnightPortalJammers.Where(jammer => !jammer.Active).ToList();
        // The next call reports whichever jammers are inactive, so these must be active again or
        // they would be counted twice.
        broken.ForEach(jammer => jammer.Active = true);
        return broken;
    }
}
