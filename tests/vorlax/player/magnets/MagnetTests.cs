/*
 * Measures how the magnets move the puck: the pull, the hold on a turning magnet, the throw along
 * its arrow, and the effect of powers on force and speed. Each test places the puck in a PuckYard,
 * holds or releases mouse buttons for the left and right magnets, and steps the host while it
 * reads position, velocity and attachment. The bounds leave room for the physics, so a change of
 * force, turning speed or friction is likely to show here first.
 */
namespace Vorlax.Player.Tests;

public class MagnetTests
{
    [Fact]
    public void A_pull_alone_makes_the_puck_lethal_and_crosses_the_arena_in_about_a_second()
    {
        using var yard = new PuckYard();
        var (host, puck) = (yard.Host, yard.Puck);
        // Starts one unit from the left magnet, so the pull of the right one has to bring the puck
        // across the arena.
        yard.Put(yard.Left.Transform.Position.XZ + Vector2.UnitX);
        var (start, fastest) = (Time.Now, 0f);

        host.Press(MouseButton.Right);
        // The condition also does the measuring: at each call it keeps the highest speed so far.
        // The comparison with 0 only lets the assignment stand in the expression, and attachment
        // ends the run.
        host.RunUntil(() => (fastest = Math.Max(fastest, puck.PlayerRB.Speed)) > 0 && puck.IsAttached);

        Assert.InRange(Time.Now - start, 0.8f, 1.3f);
        // Without powers the pull has a force of 12, which also caps the speed, so the peak lies
        // close to that.
        Assert.InRange(fastest, 11, 12.5f);
    }

    [Fact]
    public void The_stuck_puck_turns_with_the_magnet_settles_and_leaves_along_the_arrow()
    {
        using var yard = new PuckYard();
        var (host, puck) = (yard.Host, yard.Puck);
        foreach (var aim in new float[] { 90, -100, 10, 175 })
        {
            yard.Put(Vector2.Zero);
            // Starts 150 degrees away from the final aim, for example at 240 for an aim of 90, so
            // there is a long turn to watch.
            yard.PointFrom(yard.Left, aim + 150);
            host.Press(MouseButton.Left);
            yard.RunUntilAimed();

            // At 12 degrees a frame, the 150 degrees take 13 frames. This step and the ten
            // measured ones cover at most 132, so the magnet is still turning throughout the
            // measurement.
            yard.PointFrom(yard.Left, aim);
            host.Step();
            for (var frame = 0; frame < 10; frame++)
            {
                var before = DrawnOffset();
                host.Step();
                // The magnet turns 12 degrees a frame; the puck rests on it without friction, so it slides a little.
                Assert.InRange(before.SignedAngleTo(DrawnOffset()), -14.5f, -9.5f);
                Assert.Equal(before.Length(), DrawnOffset().Length(), 0.01f);
            }

            // Brings the count to 19 frames, which leaves about six for the puck to settle after
            // the turn has ended.
            host.Step(8);
            var resting = DrawnOffset();
            for (var frame = 0; frame < 60; frame++)
            {
                host.Step();
                Assert.InRange(Vector3.Distance(resting, DrawnOffset()), 0, 0.01f);
            }

            host.Release(MouseButton.Left);
            host.Step(4);
            // Measured as the shortest turn, because an aim of 175 may come out just beyond 180 as
            // a negative angle.
            Assert.Equal(0, Maths.DeltaAngle(aim, puck.PlayerRB.Velocity.Yaw), 2.5f);
            Assert.Equal((PlayerMode.Damage, false), (puck.CurrentMode, puck.IsAttached));
        }

        // Uses the drawn position, so the test judges the movement the player sees.
        Vector3 DrawnOffset() => puck.Transform.DrawPosition - yard.Left.Transform.Position;
    }

    [Fact]
    public void Holding_both_magnets_freezes_the_puck()
    {
        using var yard = new PuckYard();
        // Pulls and releases go into one list, so the expected 1, 2, 1 reads as pull 1, pull 2,
        // release 1.
        List<int> held = [];
        Events.OnMagnetPull.AddListener(held.Add);
        Events.OnMagnetRelease.AddListener(held.Add);
        yard.Put(Vector2.UnitY, new Vector2(12, 3));

        yard.Host.Press(MouseButton.Left);
        yard.Host.Press(MouseButton.Right);
        yard.Host.Run(1);
        // The puck was given a speed of its own, yet it must stand exactly where it was put after
        // a whole second.
        Assert.Equal(Vector2.UnitY, yard.Puck.Transform.Position.XZ);

        yard.Host.Release(MouseButton.Left);
        yard.Host.Step();
        Assert.Equal([1, 2, 1], held);
    }

    [Fact]
    public void An_idle_magnet_does_not_catch_and_an_unstable_one_hands_the_puck_over_without_a_throw()
    {
        using var yard = new PuckYard();
        var (host, puck) = (yard.Host, yard.Puck);
        // Sends the puck towards the left magnet with no button held, so reaching it must not be
        // enough to attach.
        yard.Put(Vector2.Zero, new Vector2(-12, 0));
        Assert.False(host.TryRunUntil(() => puck.IsAttached, 1));

        // With this set, releasing the button leaves the puck on the magnet. Only the pull of the
        // other magnet takes it away.
        yard.Left.ExpulseDeactivated = true;
        yard.PointFrom(yard.Left, 90);
        host.Press(MouseButton.Left);
        yard.RunUntilAimed();
        host.Release(MouseButton.Left);
        host.Run(0.5f);
        Assert.Equal(yard.Left, puck.MagnetParent);

        host.Press(MouseButton.Right);
        host.RunUntil(() => puck.MagnetParent == yard.Right, timeout: 3);
    }

    [Fact]
    public void A_puck_pinned_behind_a_wall_works_its_way_round()
    {
        using var yard = new PuckYard();
        Scenes.Spawn(new SceneObject("Block") { Layer = Layers.Wall, Components = { new BoxCollider(0.5f, 2) } });
        // Places the puck close beside the block, on the side away from the right magnet. A
        // straight pull would only press it against the wall.
        yard.Put(new Vector2(-0.54f, 0));

        yard.Host.Press(MouseButton.Right);

        yard.Host.RunUntil(() => yard.Puck.IsAttached, timeout: 5);
    }

    [Theory]
    [InlineData(true, true, 36)]
    [InlineData(true, false, 24)]
    [InlineData(false, true, 18)]
    [InlineData(false, false, 12)]
    public void Ending_one_power_leaves_the_pull_of_the_other_and_the_pull_caps_the_speed(
        bool boost, bool timewarp, float force)
    {
        using var yard = new PuckYard();
        // Both powers are switched on first, so that the calls below really end one and show what
        // is left of the other. The base force of 12 is doubled by the boost and multiplied by 1.5
        // by the time warp: 12 * 2 * 1.5 = 36.
        yard.Puck.EnableMagnetBoost(true);
        yard.Puck.EnableTimewarp(true);

        yard.Puck.EnableMagnetBoost(boost);
        yard.Puck.EnableTimewarp(timewarp);
        Assert.Equal((force, force), (yard.Left.PullForce, yard.Right.PullForce));

        // Flung across the pull, the puck keeps its sideways speed, but never more speed than the pull's force.
        var place = yard.Right.Transform.Position.XZ - 3 * Vector2.UnitX;
        // Launched at twice the allowed speed: with a force of 12 it starts at 24 and must be at
        // 12.6 or less after the first step.
        yard.Put(place, new Vector2(0, 2 * force));
        yard.Host.Press(MouseButton.Right);
        var swing = 0f;
        for (var frame = 0; frame < 10 && !yard.Puck.IsAttached; frame++)
        {
            yard.Host.Step();
            Assert.InRange(yard.Puck.PlayerRB.Speed, 0, force * 1.05f);
            swing = Math.Max(swing, Math.Abs(yard.Puck.PlayerRB.Velocity.Z));
        }
        // The cap must not simply cancel the sideways motion: with a force of 12, more than 6 has
        // to remain at some frame.
        Assert.True(swing > 0.5f * force, $"sideways {swing}");
    }
}
