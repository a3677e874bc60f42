/*
 * Plays the fight with Blinker in level "3-boss", from the floor switches of the first phase to
 * the shoves that win the level. BossFight loads the level and runs to the start of play, and the
 * constructor here then removes the chasers, so that none disturbs the puck or the boss. The tests
 * set the puck down with Put, choose an attack by assigning Boss.CurrentAtk and let the host run
 * until the outcome can be read. OpenSecondPhase skips the switches; a puck that has to be in
 * place when an attack begins is put there before it.
 */
using static Vorlax.Enemies.BlinkerCoreAtk;

namespace Vorlax.Enemies.Tests;

public sealed class BlinkerTests : BossFight<Blinker>
{
    public BlinkerTests() : base("3-boss") =>
        Host.Enemies.OfType<Chaser>().ToList().ForEach(chaser => chaser.Owner.Destroy());

    private int Lit => Boss.Switches.Count(floorSwitch => floorSwitch.IsOn);

    [Fact]
    public void Switches_go_out_three_seconds_after_the_last_new_one_and_all_of_them_open_the_second_phase()
    {
        Boss.CancelCurrentAtk();
        Visit(0);
        Host.Run(2);
        Visit(1);
        Host.Run(2);
        Visit(0);
        // The second visit to switch 0 finds it lit already, so it adds nothing to the count and
        // must not restart the countdown that switch 1 began.
        Assert.Equal(2, Lit);
        // Two of the three seconds and a few steps have gone since switch 1, which leaves a little
        // under 1/3, or 0.33. The range thus reads TimeLeft as a share of the countdown, not as
        // seconds.
        Assert.InRange(Boss.Switches[0].TimeLeft ?? 0, 0.25f, 0.34f);
        Host.Run(1);
        Assert.Equal((0, 90), (Lit, Boss.CurrentLife));
        Assert.DoesNotContain(Boss.LaserWalls, wall => wall.LaserWallActive);

        // The puck still stands on switch 0, so the round begins at 1 and comes back to 0 last: 1,
        // 2, 3, 4, 5, 0.
        for (var i = 1; i <= Boss.Switches.Count; i++)
            Visit(i % Boss.Switches.Count);
        // Four seconds outlast the countdown of the first phase, so switches that are still lit
        // after them no longer go out.
        Host.Run(4);
        Assert.Equal((BossPhase.P2, 6, 70), (Boss.CurrentPhase, Lit, Boss.CurrentLife));
        Assert.All(Boss.LaserWalls, wall => Assert.True(wall.LaserWallActive));

        void Visit(int index)
        {
            // The puck jumps instead of travelling, so it touches no other switch on the way; the
            // steps let the switch notice it.
            Puck.Transform.Position = Boss.Switches[index].Transform.Position;
            Host.Step(3);
        }
    }

    [Fact]
    public void The_puck_drives_it_away_mid_beam_in_the_first_phase_only()
    {
        Boss.CurrentAtk = CardinalBeam;
        Host.Run(1.5f);
        Assert.All(Boss.CardinalLaser, beam => Assert.True(beam.IsFiring));
        // A laser hit must not count in the first phase, which the HitNumber of 0 below confirms.
        Boss.SkinRoot.OnLaserRayHit();

        Put(0, -1.8f);
        Host.Step(3);
        Put(0, -3);
        Host.Run(2.8f);
        Assert.Equal((Teleport, 0), (Boss.CurrentAtk, Boss.Core.HitNumber));
        Assert.NotEqual(Vector3.Zero, Body);
        Assert.DoesNotContain(Boss.CardinalLaser, beam => beam.IsFiring);

        OpenSecondPhase(P2Delay);
        // The same spot that drove the boss away above must leave its rest undisturbed now.
        Put(0, -1.8f);
        Host.Step(3);
        Assert.Equal(P2Delay, Boss.CurrentAtk);
    }

    [Theory]
    [InlineData(BossPhase.P1, Teleport, new[] { CardinalBeam, Squadron, TargetBeam })]
    [InlineData(BossPhase.P2, P2Delay, new[] { TargetBeam, Rush, Shockwave })]
    public void For_five_minutes_it_rests_between_attacks_never_repeats_one_and_stays_in_the_arena(
        BossPhase phase, BlinkerCoreAtk rest, BlinkerCoreAtk[] attacks)
    {
        // Out of play, but it still draws the rushes into a corner, right onto it.
        Put(9.8f, -3);
        Puck.PlayerCollider.Enabled = false;
        Boss.CurrentPhase = phase;
        Boss.CurrentAtk = rest;

        var outline = LevelCatalogue.Find("3-boss")!.File.Outline.Polygon;
        List<BlinkerCoreAtk> seen = [];
        for (var end = Time.Now + 300; Time.Now < end; Host.Step(10))
        {
            // Only changes are recorded. An attack drawn twice running would still give two
            // entries, because a rest lies between them.
            if (seen.Count == 0 || seen[^1] != Boss.CurrentAtk)
                seen.Add(Boss.CurrentAtk);
            Assert.True(Polygons.SignedDistance(outline, Body.XZ) < 0);
        }

        Assert.InRange(seen.Count, 52, 100);
        // The rest was set before the loop, so it holds the even places and the attacks hold the
        // odd ones.
        Assert.All(seen.Where((_, i) => i % 2 == 0), step => Assert.Equal(rest, step));
        List<BlinkerCoreAtk> drawn = [.. seen.Where((_, i) => i % 2 == 1)];
        // Order sorts by enum value, so the attacks in InlineData have to be listed in the order
        // of the enum.
        Assert.Equal(attacks, drawn.Distinct().Order());
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Six_shoves_into_the_laser_walls_win_the_level_whatever_chasers_remain()
    {
        OpenSecondPhase(Shockwave);
        // A throw during a shock wave must leave the boss at the centre, so the shoves that count
        // below start from P2Delay.
        ThrowFromMagnet(side: 1);
        Host.Run(0.6f);
        Assert.Equal(Vector3.Zero, Body);
        Boss.ReleasePursuer(ChaserTemplate.Build, new Vector3(9, 0, -3), 0, 0, 0);

        List<int> life = [];
        for (var shove = 0; shove < 6; shove++)
        {
            Host.RunUntil(() => !Boss.Invulnerable);
            Boss.CurrentAtk = P2Delay;
            ThrowFromMagnet(side: shove % 2 * 2 - 1);
            Host.RunUntil(() => Boss.Core.HitNumber > shove, timeout: 2);
            // This hit falls in the invulnerable time after the shove and must take no life.
            Boss.SkinRoot.OnLaserRayHit();
            life.Add(Boss.CurrentLife);
            Assert.Equal(0, Puck.PlayerRB.Speed, 0.01f);
            Assert.True(shove == 5 || Body == Vector3.Zero);
            Boss.CancelCurrentAtk();
        }
        Host.Step(2);

        // The second phase starts at 70: five shoves take 10 each and the sixth takes the last 20.
        Assert.Equal([60, 50, 40, 30, 20, 0], life);
        // The chaser is not among the kills, so the level finishes without its death.
        Assert.Equal([(EnemyType.BlinkerCore, true), (EnemyType.Blinker, false)], Kills);
        Assert.Equal(GameState.LevelFinishing, GameManager.CurrentGameState);

        void ThrowFromMagnet(int side) => Put(4.8f * side, -2.1f, speedToCenter: 16.7f);
    }

    [Fact]
    public void A_laser_wall_hurts_the_puck_from_the_moment_it_is_on()
    {
        Boss.CancelCurrentAtk();
        // The puck lies in the wall before the new phase turns it on, so the damage cannot depend
        // on moving into it.
        Puck.Transform.Position = Boss.LaserWalls[0].Transform.Position;
        Boss.CurrentPhase = BossPhase.P2;

        Host.Step(3);
        Assert.Equal(90, Puck.PlayerLife);
    }

    [Theory]
    [InlineData(false, 90, 2)]
    [InlineData(true, 100, 3.95f)]
    public void Only_a_rush_that_misses_ends_in_a_shock_wave(bool dodges, int life, float duration)
    {
        Put(0, -4);
        OpenSecondPhase(Rush);
        var start = Time.Now;
        Host.RunUntil(() => Boss.InRush);
        // Leaving only once the rush is under way makes it miss; the shock wave that follows
        // accounts for the extra 1.95 seconds.
        if (dodges)
            Put(-8, -2);

        Host.RunUntil(() => Boss.CurrentAtk == P2Delay);
        Assert.Equal(duration, Time.Now - start, 0.15f);
        Assert.Equal((life, false), (Puck.PlayerLife, Boss.StaticField.Owner.Active));
    }

    [Fact]
    public void A_rush_lured_into_a_laser_wall_ends_at_the_centre()
    {
        Put(7.5f, 4);
        OpenSecondPhase(Rush);

        Host.RunUntil(() => Boss.Core.HitNumber == 1);
        Host.RunUntil(() => Boss.CurrentAtk == P2Delay);

        Assert.Equal(Vector3.Zero, Body);
    }

    [Fact]
    public void Each_shock_wave_pushes_the_puck_once()
    {
        for (var wave = 1; wave <= 2; wave++)
        {
            Put(2.5f, -1);
            OpenSecondPhase(Shockwave);
            Host.RunUntil(() => Puck.PlayerRB.Speed > 0);
            // An impulse of 2 changes the speed by 2 / mass, so the check holds for a puck of
            // another mass too.
            Assert.Equal(2 / Puck.PlayerRB.Mass, Puck.PlayerRB.Speed, 0.1f);

            // Put also stops the puck, so a second push by the same wave would show as speed at
            // the end.
            Put(0, -2);
            Host.RunUntil(() => Boss.CurrentAtk == P2Delay);
            Assert.Equal((0, 100 - 10 * wave), (Puck.PlayerRB.Speed, Puck.PlayerLife));
            // Three seconds stay within the four-second rest, so no other attack is drawn before
            // the next pass.
            Host.Run(3);
        }
    }

    [Fact]
    public void A_squadron_that_fails_is_logged_and_the_fight_goes_on()
    {
        Boss.ChaserPrefab = () => throw new InvalidOperationException("jammed");
        Boss.CurrentAtk = Squadron;

        Host.Run(3.1f);

        Host.ExpectError("SpawnSquadron: Exception durin atk jammed");
        Assert.Equal(Teleport, Boss.CurrentAtk);
    }

    [Theory]
    [InlineData(BossPhase.P1, TargetBeam)]
    [InlineData(BossPhase.P2, Rush)]
    public void Leaving_mid_attack_reports_no_kill(BossPhase phase, BlinkerCoreAtk attack)
    {
        (Boss.CurrentPhase, Boss.CurrentAtk) = (phase, attack);
        Host.Run(1.2f);

        AssertLeavingIsClean();
    }

    [Fact]
    public void It_rests_four_seconds_after_an_attack_and_blinks_three_after_a_laser_hit()
    {
        Put(-8, -2);
        OpenSecondPhase(P2Delay);
        var start = Time.Now;
        Host.RunUntil(() => Boss.CurrentAtk != P2Delay, timeout: 6);
        Assert.Equal(4, Time.Now - start, 0.05f);

        Boss.CancelCurrentAtk();
        Boss.SkinRoot.OnLaserRayHit();
        var hitAt = Time.Now;
        Host.RunUntil(() => !Boss.Invulnerable, timeout: 6);
        Assert.Equal(1, Boss.Core.HitNumber);
        Assert.Equal(3, Time.Now - hitAt, 0.05f);
    }

    /// <summary>
    /// The attack is assigned last, so that it starts in P2 and from the centre.
    /// </summary>
    private void OpenSecondPhase(BlinkerCoreAtk attack)
    {
        Boss.CurrentPhase = BossPhase.P2;
        Boss.TeleportTo(Vector3.Zero);
        Boss.CurrentAtk = attack;
    }

    private void Put(float x, float z, float speedToCenter = 0) =>
        Place(new Vector3(x, 0, z), new Vector3(-x, 0, -z).Normalized * speedToCenter);
}
