namespace Vorlax.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the first step at once and the rest as their waits end. The routine stops when the object is
    /// deactivated or destroyed, and never begins on an object that is not active.
    /// </summary>
    /// <param name="failed">Gets the exception that ends the routine, which is otherwise logged.</param>
    public Routine StartRoutine(IEnumerable<Wait> steps, Action<Exception>? failed = null)
    {
        var routine = new Routine(steps, failed);
        if (!Owner.ActiveInHierarchy)
            return routine;

        _routines ??= [];
        _routines.RemoveAll(static finished => !finished.IsRunning);
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Calls the action once, after a delay in game time.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(Wait.Seconds(seconds), action));

    public Routine AfterReal(float seconds, Action action) => StartRoutine(Delayed(Wait.RealSeconds(seconds), action));

    /// <summary>
    /// Calls the action after a first delay and then at a fixed period of game time, until it is stopped.
    /// </summary>
    public Routine Repeat(float firstDelay, float period, Action action) =>
        StartRoutine(Repeated(firstDelay, period, action));

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;
        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    private static IEnumerable<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> Repeated(float firstDelay, float period, Action action)
    {
        // Counted from the first call, so that frames that end late do not add up.
        for (var due = Time.PreciseNow + firstDelay; ; due += period)
        {
            yield return Wait.Seconds((float)(due - Time.PreciseNow));
            Log.Guard(action);
        }
    }
}
