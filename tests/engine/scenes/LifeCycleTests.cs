/*
 * Checks when component callbacks run, what ends with an object or survives a scene change, and
 * how game time and parenting behave. Tests spawn objects into an empty host, advance it by frames
 * or seconds, then read what small private components recorded. Probe writes each callback to a
 * list given by the test, so the order across a whole life can be compared at once.
 */
namespace Vorlax.Engine.Tests;

public class LifeCycleTests
{
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        public void Hear() => calls.Add("event");
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken part");
    }

    /// <summary>
    /// Adds up the fixed steps it is given, so the sum is the game time that physics has simulated.
    /// </summary>
    private sealed class StepCounter : Component
    {
        public float Simulated { get; private set; }

        protected override void PhysicsStep() => Simulated += Time.PhysicsStep;
    }

    [Fact]
    public void A_component_under_an_inactive_parent_is_created_but_waits_to_run()
    {
        using var host = HeadlessHost.Empty();
        List<string> calls = [];
        var wave = Scenes.Spawn(new SceneObject("Wave") { Active = false });
        wave.Children.Add(new SceneObject("Enemy") { Components = { new Probe(calls) } });
        host.Step();
        Assert.Equal(["create"], calls);

        wave.Active = true;
        // Destroy comes right after activation, yet the object still gets its start and one update
        // before it is disabled and destroyed.
        wave.Destroy();
        host.Step(2);
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], calls);
    }

    [Fact]
    public void Routines_tweens_and_listeners_end_with_their_object()
    {
        using var host = HeadlessHost.Empty();
        List<string> calls = [];
        var owner = Scenes.Spawn(new SceneObject("Owner") { Components = { new Probe(calls).As(out var probe) } });
        var raised = new GameEvent();
        raised.AddListener(probe.Hear);
        probe.After(0.5f, () => calls.Add("routine"));
        owner.Transform.TweenScale(2, 0.5f).OnComplete(() => calls.Add("tween"));

        owner.Destroy();
        host.Run(1);
        raised.Invoke();
        // One second outlasts both half-second delays, so a surviving routine, tween or listener
        // would have written after "destroy".
        Assert.Equal("destroy", calls[^1]);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var host = HeadlessHost.Empty();
        List<string> calls = [];
        // The faulty component comes first, so an update from the probe shows that the exception
        // did not stop its neighbour.
        Scenes.Spawn(new SceneObject("Both") { Components = { new Faulty(), new Probe(calls) } });
        host.Step();
        Assert.Contains("update", calls);
        host.ExpectError("broken part");
    }

    [Fact]
    public void A_scene_change_spares_what_is_kept_alive()
    {
        using var host = HeadlessHost.Empty();
        var manager = new SceneObject("Manager");
        var scene = Scenes.Spawn(new SceneObject("First") { Children = { manager } });
        // The manager is a child of the scene about to go; kept alive, it ends up as a root of its
        // own.
        Scenes.KeepAlive(manager);
        Scenes.Register("Second", () => new SceneObject("Second"));
        host.LoadScene("Second");
        Assert.True(scene.IsDestroyed);
        Assert.Equal(["Manager", "Second"], Scenes.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void Game_time_follows_the_scale_and_real_time_does_not(float scale)
    {
        using var host = HeadlessHost.Empty();
        Scenes.Spawn(new SceneObject("Clock") { Components = { new StepCounter().As(out var counter) } });
        Time.Scale = scale;
        var (repeats, realDone) = (0, false);
        // Calls fall at 0.45, 0.95, 1.45 and 1.95 game seconds. Two real seconds therefore give 4
        // at full speed, 1 at a quarter, where 0.5 game seconds pass, and none at zero.
        counter.Repeat(0.45f, 0.5f, () => repeats++);
        counter.AfterReal(1.9f, () => realDone = true);
        host.Run(2);
        Assert.Equal(2 * scale, counter.Simulated, 0.021f);
        Assert.Equal((int)(4 * scale), repeats);
        Assert.True(realDone);
    }

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_turns_with_its_parent()
    {
        using var host = HeadlessHost.Empty();
        // The parent's own turn of 30 degrees means that adoption has to convert the puck's pose,
        // not copy it.
        var magnet = Scenes.Spawn(
            new SceneObject("Magnet") { Transform = { LocalPosition = new(3, 0, 1), LocalYaw = 30 } });
        var puck = Scenes.Spawn(new SceneObject("Puck") { Transform = { LocalPosition = new(3, 0, 2) } });
        puck.SetParent(magnet);
        Assert.Equal(0, Vector3.Distance(new(3, 0, 2), puck.Transform.Position), 1e-4f);
        magnet.Transform.Rotate(90);
        // The puck lies 1 along Z from the magnet; a quarter turn swings that offset to X, giving
        // (3 + 1, 0, 1).
        Assert.Equal(0, Vector3.Distance(new(4, 0, 1), puck.Transform.Position), 1e-4f);
    }
}
