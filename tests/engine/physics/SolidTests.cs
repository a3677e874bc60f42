/*
 * Runs bodies in the room from PhysicsRig and checks that they stay inside, rebound correctly, are
 * drawn smoothly, repeat for a given seed and allocate almost nothing. Each test makes its host
 * first, since spawning and Chance.Play depend on it, and then alternates between changing bodies
 * and stepping. The allocation tests call their measuring function twice and judge only the second
 * result.
 */
using static Vorlax.Engine.Tests.PhysicsRig;

namespace Vorlax.Engine.Tests;

public class SolidTests
{
    [Fact]
    public void No_throw_leaves_the_room()
    {
        using var host = Host();
        Room();
        // A bounciness above 1 returns more speed than came in, so the ball can end up faster than
        // it was thrown.
        Place(new Vector2(7, 2), new CircleCollider(0.5f) { Bounciness = 1.2f });
        var ball = Ball(Vector2.Zero);
        for (var i = 0; i < 4000; i++)
        {
            // Only the velocity is reset, so each throw starts where the last one ended, often
            // near a wall. At 60 units a second and 50 steps a second the ball covers 1.2 units a
            // step, far more than the 0.2 thickness of the box wall.
            ball.Velocity = (Chance.Play.Direction() * Chance.Play.Range(1f, 60f)).OnPlane();
            for (var step = 0; step < 20; step++)
            {
                host.Step();
                Assert.True(IsInRoom(ball), $"Throw {i} left the room at {ball.Transform.Position}.");
            }
        }
    }

    [Fact]
    public void A_kinematic_body_pushes_a_ball_but_never_through_a_wall()
    {
        using var host = Host();
        Room();
        var ball = Ball(Vector2.Zero);
        var press = Place(Vector2.Zero, new Rigidbody { IsKinematic = true }, new BoxCollider(1.5f, 3)).Transform;
        for (var i = 0; i < 1000; i++)
        {
            (ball.Transform.Position, ball.Velocity) =
                (new Vector3(9, 0, Chance.Play.Range(-0.5f, 0.5f)), Vector3.Zero);
            (press.Position, press.Yaw) = (new Vector3(7.5f, 0, 0), Chance.Play.Range(-10f, 10f));
            // The stride is a speed turned into a distance per step: 2 to 20 units a second become
            // 0.04 to 0.4.
            var (stride, farthest) = (Chance.Play.Range(2f, 20f) * Time.RealPhysicsStep, 0f);
            // The press is 1.5 wide, so its face starts at 8.25, short of the ball at 9, and ends
            // beyond the wall at 10, leaving the ball no room in front of it.
            while (press.Position.X < 10.5f)
            {
                host.Step();
                press.Position += new Vector3(stride, 0, 0);
                farthest = Math.Max(farthest, ball.Transform.Position.X);
                Assert.True(IsInRoom(ball), $"Squeeze {i} pushed the ball to {ball.Transform.Position}.");
            }
            // Guards against an empty pass: the ball starts at 9 and must have been moved towards
            // the wall.
            Assert.True(farthest > 9.2f, $"Squeeze {i} did not push the ball.");
        }
    }

    [Fact]
    public void Both_sides_hear_a_rebound_and_the_livelier_one_decides_it()
    {
        using var host = Host();
        var wall =
            Place(new Vector2(2.5f, 0), new BoxCollider(1, 4) { Bounciness = 0.5f }).Components.Add(new ContactProbe());
        var ball = Ball(Vector2.Zero, new Vector2(10, 0));
        var probe = ball.Owner.Components.Add(new ContactProbe());

        host.Run(0.5f);

        // The incoming 10 times the wall's 0.5, the higher bounciness of the two.
        Assert.Equal(-5, ball.Velocity.X, 0.01f);
        Assert.Equal(["hit", "part"], probe.Calls);
        Assert.Equal(["hit", "part"], wall.Calls);
        // The normal points towards the side that hears it: back along -X for the ball, +X for the
        // wall, whose face is at X = 2.
        Assert.Equal(-1, probe.LastCollision.Normal.X, 0.01f);
        Assert.Equal(1, wall.LastCollision.Normal.X, 0.01f);
        Assert.Equal(2, probe.LastCollision.Point.X, 0.03f);
        Assert.Equal(10, probe.LastCollision.ImpactSpeed, 0.01f);
    }

    [Fact]
    public void A_body_can_be_shoved_only_while_it_is_not_kinematic()
    {
        using var host = Host();
        var (target, ball) = (Ball(new Vector2(2, 0)), Ball(Vector2.Zero, new Vector2(10, 0)));
        target.IsKinematic = true;
        host.Run(0.5f);
        Assert.Equal(2, target.Transform.Position.X);

        target.IsKinematic = false;
        // An impulse of 6 on a mass of 0.6 adds 10 units a second; shared between two equal masses
        // without rebound, that leaves each with 5.
        ball.AddImpulse(new Vector3(6, 0, 0));
        host.Run(0.2f);
        Assert.Equal(5, target.Velocity.X, 0.1f);
    }

    [Fact]
    public void A_body_is_drawn_at_an_even_pace_between_steps()
    {
        using var host = HeadlessHost.Empty();
        var ball = Ball(Vector2.Zero, new Vector2(6, 0)).Transform;
        host.Step(3);
        for (var i = 0; i < 20; i++)
        {
            var before = ball.DrawPosition.X;
            host.Step();
            // 6 units a second over a frame of 1/60 is 0.1, and it must hold in every frame,
            // although frames and physics steps do not line up.
            Assert.Equal(0.1f, ball.DrawPosition.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_body_that_comes_to_rest_is_drawn_where_it_is()
    {
        using var host = HeadlessHost.Empty();
        var ball = Ball(Vector2.Zero, new Vector2(6, 0));
        host.Step(3);
        // Shows that the drawn position differs from the real one during motion, without which the
        // equalities below would prove nothing.
        Assert.NotEqual(ball.Transform.Position, ball.Transform.DrawPosition);

        ball.Velocity = Vector3.Zero;
        host.Step(2);
        Assert.Equal(ball.Transform.Position, ball.Transform.DrawPosition);
        // A body at rest that is moved by hand must be drawn at its new place after one frame, not
        // on the way there.
        ball.Transform.Position = new Vector3(1, 0, 1);
        host.Step();
        Assert.Equal(ball.Transform.Position, ball.Transform.DrawPosition);
    }

    [Fact]
    public void The_same_seed_gives_the_same_state()
    {
        static List<Vector3> Play(ulong seed)
        {
            using var host = Host(seed);
            Room();
            // ToList spawns the balls once and draws their directions in a fixed order, on which
            // the repeat depends.
            var balls =
                Enumerable.Range(-6, 12).Select(x => Ball(new Vector2(x, 0), Chance.Play.Direction() * 30)).ToList();
            host.Run(10);
            return [.. balls.Select(ball => ball.Transform.Position)];
        }

        // Compared without tolerance; the second assertion shows that the seed has an effect at
        // all.
        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }

    [Fact]
    public void Steps_with_a_moving_crowd_make_next_to_no_garbage()
    {
        using var host = Host();
        Room();
        var ball = Ball(Vector2.Zero);
        // Three in four members are triggers, so 45 overlap the ball without blocking it and 15
        // are solid.
        var crowd = Enumerable.Range(0, 60)
            .Select(i => Place(
                Chance.Play.InsideCircle(4),
                new Rigidbody { IsKinematic = true },
                new CircleCollider(0.3f) { IsTrigger = i % 4 != 0 }))
            .ToArray();

        long Garbage()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 500; step++)
            {
                foreach (var member in crowd)
                    member.Transform.Position = member.Transform.Position.Turned(1);
                // Pulls the ball back to the centre, keeping it among the circling crowd.
                ball.AddForce(-ball.Transform.Position * 5);
                GameLoop.Tick(Time.RealPhysicsStep);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Garbage();
        // The division is by whole numbers, so this allows an average of just under 17 bytes a
        // step.
        Assert.InRange(Garbage() / 500, 0, 16);
    }

    [Fact]
    public void A_ball_that_is_pushed_into_a_corner_stays_in_the_room_and_makes_no_garbage()
    {
        using var host = Host();
        Room();
        var ball = Ball(new Vector2(-9.6f, 4.6f));
        // The pusher heads for (-9.45, 4.45), where its radius of 0.55 touches both walls and the
        // pocket left in the corner is too small for the ball.
        var pusher = Place(
            new Vector2(-8.5f, 3.45f),
            new Rigidbody { IsKinematic = true },
            new CircleCollider(0.55f) { Bounciness = 0.8f }).Transform;

        long Garbage()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 200; step++)
            {
                var rest = new Vector3(-9.45f, 0, 4.45f) - pusher.Position;
                // At most 0.02 a step over about 1.38 units takes some 69 steps, so the pusher
                // arrives during the first run and the second measures the lasting squeeze.
                pusher.Position += rest.Normalized * Math.Min(0.02f, rest.Length());
                GameLoop.Tick(Time.RealPhysicsStep);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Garbage();
        Assert.InRange(Garbage() / 200, 0, 16);
        Assert.True(IsInRoom(ball));
    }
}
