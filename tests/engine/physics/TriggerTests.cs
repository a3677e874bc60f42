/*
 * Builds small physics scenes, steps them by hand and checks which trigger and collision calls
 * arrive, how layers filter them and what shape casts find. Each test opens a host before it
 * places anything and disposes it at the end. Probes on the objects record calls as words such as
 * "enter" and "exit", and the asserts compare whole sequences, so a missing, doubled or misplaced
 * call fails.
 */
using static Vorlax.Engine.Tests.PhysicsRig;

namespace Vorlax.Engine.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(9.6f)] // In, off the wall and out again within one step.
    public void A_thin_trigger_is_never_skipped(float x)
    {
        using var host = Host();
        Room();
        var gate =
            Place(new Vector2(x, 0), new BoxCollider(0.2f, 10) { IsTrigger = true }).Components.Add(new ContactProbe());
        var ball = Ball(new Vector2(-5, 0));
        // One gate and one ball serve 2000 random rounds, so the record is cleared and the ball
        // put back each time.
        for (var i = 0; i < 2000; i++)
        {
            gate.Calls.Clear();
            ball.Transform.Position = new Vector3(x - Chance.Play.Range(1f, 3f), 0, 0);
            ball.Velocity = Vector3.FromYaw(Chance.Play.Range(65f, 115f)) * Chance.Play.Range(30f, 60f);
            host.Step(9);
            // A ball that bounces back may cross the gate again within the nine steps, so later
            // calls are left out.
            Assert.Equal(["enter", "exit"], gate.Calls.Take(2));
        }
    }

    [Fact]
    public void A_trigger_sees_a_kinematic_body_through_a_child_collider_but_not_when_it_jumps_over()
    {
        using var host = Host();
        var zone = Place(Vector2.Zero, new BoxCollider(1, 1) { IsTrigger = true }).Components.Add(new ContactProbe());
        var probe = new ContactProbe();
        var walker = Place(new Vector2(-3, 0), new Rigidbody { IsKinematic = true }, probe);
        walker.Children.Add(new SceneObject("Hull") { Components = { new BoxCollider(0.5f, 3) { IsTrigger = true } } });

        // Half widths of 0.5 and 0.25 overlap while x is within 0.75 of zero: the jump from -3 to
        // 3 stays silent, 0.6 enters, 0 adds nothing and -3 exits.
        foreach (var x in new[] { -3, 3, 0.6f, 0, -3 })
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            host.Step(2);
        }

        Assert.Equal(["enter", "exit"], zone.Calls);
        Assert.Equal(["enter", "exit"], probe.Calls);
    }

    [Fact]
    public void An_exit_follows_when_a_collider_is_switched_off_or_destroyed()
    {
        using var host = Host();
        var zone = new CircleCollider(1) { IsTrigger = true };
        Place(Vector2.Zero, zone);
        var probe = Ball(Vector2.Zero).Owner.Components.Add(new ContactProbe());

        host.Step(2);
        // Off and on with no step between must still give an exit and a new enter.
        zone.Enabled = false;
        zone.Enabled = true;
        host.Step(2);
        zone.Owner.Destroy();
        host.Step(3);

        Assert.Equal(["enter", "exit", "enter", "exit"], probe.Calls);
    }

    /// <summary>A fast ball crosses four gates in one step, from a layer before theirs or after.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_triggers_crossed_in_one_step_hear_it_in_the_order_of_the_crossing(int ballLayer, int gateLayer)
    {
        using var host = Host();
        Physics.Matrix.Clear();
        Physics.Matrix.Allow(ballLayer, gateLayer);
        List<string> heard = [];
        // Placed out of order, so the sorted result cannot come from the order of creation.
        foreach (var x in new[] { 0.9f, 0, 0.6f, 0.3f })
        {
            var gate = Place(new Vector2(x, 0), new BoxCollider(0.05f, 4) { IsTrigger = true });
            gate.Layer = gateLayer;
            gate.Components.Add(new EnterLog(heard, $"{x}"));
        }
        var ball = Ball(new Vector2(-0.4f, 0), new Vector2(80, 0));
        ball.Owner.Layer = ballLayer;

        host.Step();

        Assert.Equal(["0", "0.3", "0.6", "0.9"], heard);
    }

    [Fact]
    public void Layers_that_do_not_meet_neither_collide_nor_trigger()
    {
        using var host = Host();
        Physics.Matrix.Clear();
        Physics.Matrix.Allow(0, 2);
        // Layer 1 may not meet the ball's layer, so the ball passes this box and trigger and stops
        // at the next wall, whose near face is at 3 - 0.25 = 2.75.
        Place(new Vector2(1, 0), new BoxCollider(0.5f, 2), new CircleCollider(0.5f) { IsTrigger = true }).Layer = 1;
        Place(new Vector2(3, 0), new BoxCollider(0.5f, 2)).Layer = 2;
        var probe = Ball(Vector2.Zero, new Vector2(10, 0)).Owner.Components.Add(new ContactProbe());

        host.Run(1);

        Assert.Equal(["hit"], probe.Calls);
        Assert.Equal(2.75f - BallRadius, probe.Transform.Position.X, 0.03f);
    }

    [Fact]
    public void Casts_find_the_nearest_collider_of_their_mask_where_it_stands_now()
    {
        using var host = Host();
        Room();
        // No step follows the move, so the casts must read the current transform. The larger scale
        // counts: radius 0.5 * 2 = 1, near edge at 4 - 1 = 3.
        var post = Place(Vector2.Zero, new CircleCollider(0.5f) { IsTrigger = true });
        (post.Layer, post.Transform.Position, post.Transform.LocalScale) =
            (3, new Vector3(-4, 0, 0), new Vector3(0, 0, 2));

        float Reach(float radius, int mask, bool triggers = true) =>
            Physics.CircleCast(Vector3.Zero, radius, -Vector3.UnitX, out var hit, 100, mask, triggers)
                ? hit.Distance
                : -1;

        Assert.Equal(3, Reach(0, Physics.AllLayers), 0.001f);
        // A wider circle touches earlier by its radius: 3 - 0.5 = 2.5.
        Assert.Equal(2.5f, Reach(0.5f, Physics.Mask(3)), 0.001f);
        Assert.Equal(10, Reach(0, Physics.AllLayers, triggers: false), 0.001f);
        Assert.Equal(9.5f, Reach(0.5f, Physics.Mask(0)), 0.001f);
        Assert.Equal(-1, Reach(0, Physics.Mask(5)));
        Assert.True(Physics.CheckCircle(new Vector3(-10.5f, 0, 0), 0.1f));
        Assert.False(Physics.CheckCircle(Vector3.Zero, 2.9f));
    }
}

/// <summary>
/// Several gates share one list, which keeps the order between them.
/// </summary>
internal sealed class EnterLog(List<string> heard, string name) : Component
{
    protected override void OnTriggerEnter(Collider other) => heard.Add(name);
}
