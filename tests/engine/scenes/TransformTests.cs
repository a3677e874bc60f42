namespace Vorlax.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// A move passes by the children that nobody has read since the last one, so what was read in between decides
    /// which are visited. Whatever it was, every pose down the tree follows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("hand")]
    [InlineData("ball")]
    [InlineData("hand ball")]
    [InlineData("ball hand ball")]
    [InlineData("arm hand")]
    public void A_grandchild_follows_every_move_whatever_was_read_in_between(string reads)
    {
        using var host = HeadlessHost.Empty();
        var arm = Scenes.Spawn(new SceneObject("Arm"));
        var hand = new SceneObject("Hand") { Transform = { LocalPosition = new(1, 0, 0) } };
        var ball = new SceneObject("Ball") { Transform = { LocalPosition = new(0, 0, 1) } };
        arm.Children.Add(hand);
        hand.Children.Add(ball);
        Dictionary<string, Transform> parts =
            new() { ["arm"] = arm.Transform, ["hand"] = hand.Transform, ["ball"] = ball.Transform };

        // Each move, then where the ball must be: the hand turns its offset with it, and the arm carries both.
        (Action Move, Vector3 Ball)[] moves =
        [
            (() => arm.Transform.Position = new(5, 0, 0), new(6, 0, 1)),
            (() => hand.Transform.LocalYaw = 90, new(7, 0, 0)),
            (() => arm.Transform.LocalYaw = 90, new(5, 0, -2)),
            (() => arm.Transform.Position = new(0, 0, 3), new(0, 0, 1)),
            (() => hand.Transform.LocalPosition = new(0, 0, 0), new(0, 0, 2)),
        ];
        foreach (var (move, expected) in moves)
        {
            foreach (var name in reads.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                _ = parts[name].Position;
            move();
            Assert.Equal(0, Vector3.Distance(expected, ball.Transform.Position), 1e-4f);
        }
    }

    [Fact]
    public void A_child_read_under_one_parent_follows_the_next()
    {
        using var host = HeadlessHost.Empty();
        var (left, right) = (Scenes.Spawn(new SceneObject("Left")), Scenes.Spawn(new SceneObject("Right")));
        right.Transform.Position = new(4, 0, 0);
        var puck = new SceneObject("Puck") { Transform = { LocalPosition = new(0, 0, 1) } };
        left.Children.Add(puck);
        _ = puck.Transform.Position;

        puck.SetParent(right, keepWorldPose: false);
        _ = right.Transform.Position;
        right.Transform.Position = new(4, 0, 2);

        Assert.Equal(new Vector3(4, 0, 3), puck.Transform.Position);
        Assert.Same(right.Transform, puck.Transform.Parent);
    }
}
