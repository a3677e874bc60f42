/*
 * Runs a routine that waits for a nested one and checks the order of their steps when they finish,
 * are stopped or throw. Attack hands over to Shoot, which waits a second and then calls the action
 * that the test passed in; both write to one list.
 */
namespace Vorlax.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, and the host must exist before the runner is spawned.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    private readonly List<string> _steps = [];
    private readonly Runner _runner = Scenes.Spawn(new SceneObject("Boss")).Components.Add(new Runner());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Nested_steps_begin_at_once_and_hand_back_in_the_frame_of_their_end()
    {
        var routine = _runner.StartRoutine(Attack(() => _steps.Add("fire")));
        Assert.Equal(["attack", "aim"], _steps);

        // "fire" ends the wait, yet "rest" is there too, so the outer routine went on in the same
        // frame.
        _host.RunUntil(() => _steps.Count > 2);
        Assert.Equal(["attack", "aim", "fire", "rest"], _steps);
        Assert.Equal(1, Time.Now, 0.02f);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_a_routine_or_hiding_its_object_ends_the_nested_steps_for_good(bool byHiding)
    {
        var routine = _runner.StartRoutine(Attack(() => _steps.Add("fire")));
        if (byHiding)
            _runner.Owner.Active = false;
        else
            routine.Stop();

        // Showing the object again must not revive the routine, and two seconds outlast its wait.
        _runner.Owner.Active = true;
        _host.Run(2);
        Assert.Equal(["attack", "aim"], _steps);
    }

    [Fact]
    public void An_exception_in_nested_steps_ends_the_whole_routine_and_reaches_its_handler()
    {
        _runner.StartRoutine(
            Attack(() => throw new InvalidOperationException("jammed")), exception => _steps.Add(exception.Message));
        _host.Run(2);
        Assert.Equal(["attack", "aim", "jammed"], _steps);
    }

    private IEnumerable<Wait> Attack(Action fire)
    {
        _steps.Add("attack");
        yield return Wait.For(Shoot(fire));
        _steps.Add("rest");
    }

    private IEnumerable<Wait> Shoot(Action fire)
    {
        _steps.Add("aim");
        yield return Wait.Seconds(1);
        fire();
    }

    private sealed class Runner : Component;
}
