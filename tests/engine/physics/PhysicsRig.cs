/*
 * Builds the host, room and bodies that the physics tests share, and ContactProbe, a component
 * that records contact callbacks. Place assembles an object with its components and then spawns
 * it; Room and Ball go through it, so a host must exist before they are called.
 */
namespace Vorlax.Engine.Tests;

/// <summary>A walled room of 20 by 10 units and the things that the physics tests put in it.</summary>
internal static class PhysicsRig
{
    public const float BallRadius = 0.28f;

    /// <summary>One frame is one physics step.</summary>
    public static HeadlessHost Host(ulong seed = 1) =>
        HeadlessHost.Empty(new HostOptions { FrameRate = 50, Seed = seed });

    public static void Room()
    {
        // A concave wall along three sides, and a thin box on the fourth.
        Vector2[] outline =
            [new(10, 5), new(10, 6), new(-11, 6), new(-11, -6), new(10, -6), new(10, -5), new(-10, -5), new(-10, 5)];
        Place(Vector2.Zero, new PolygonCollider(outline) { Bounciness = 0.9f });
        // Its inner face is at X = 10, closing the side that the outline leaves open, and its 12
        // units span the outline's full height.
        Place(new Vector2(10.1f, 0), new BoxCollider(0.2f, 12) { Bounciness = 0.9f });
    }

    /// <summary>
    /// Tests the centre only, with strict bounds, so a ball pressed partly into a wall still counts
    /// as inside.
    /// </summary>
    public static bool IsInRoom(Rigidbody ball) => ball.Transform.Position is { X: > -10 and < 10, Z: > -5 and < 5 };

    public static Rigidbody Ball(Vector2 position, Vector2 velocity = default) =>
        Place(position, new Rigidbody { Mass = 0.6f, Velocity = velocity.OnPlane() }, new CircleCollider(BallRadius))
            .Require<Rigidbody>();

    public static SceneObject Place(Vector2 position, params Component[] components)
    {
        var thing = new SceneObject("Thing") { Transform = { Position = position.OnPlane() } };
        // Components are added in the order given, and before the spawn.
        foreach (var component in components)
            thing.Components.Add(component);
        return Scenes.Spawn(thing);
    }
}

internal sealed class ContactProbe : Component
{
    /// <summary>
    /// Kept in the order of the callbacks, so a test can check the sequence and the count together.
    /// </summary>
    public List<string> Calls { get; } = [];

    public Collision LastCollision { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Calls.Add("enter");

    protected override void OnTriggerExit(Collider other) => Calls.Add("exit");

    protected override void OnCollisionEnter(Collision collision)
    {
        LastCollision = collision;
        Calls.Add("hit");
    }

    protected override void OnCollisionExit(Collision collision) => Calls.Add("part");
}
