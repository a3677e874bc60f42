/*
 * Runs a sequence of waits, with the sequences nested in it, as one routine. Begin puts it in the
 * shared list and runs it to its first wait; ResumeAll then continues those whose wait is over and
 * removes the stopped ones. An exception from a step or a condition stops the routine and goes to
 * its handler.
 */
namespace Vorlax.Engine;

/// <summary>A running sequence of steps and waits, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Stack<IEnumerator<Wait>> _steps = new(2);
    private readonly Action<Exception> _failed;
    private Wait _wait;
    private long _waitingSince;

    static Routine() => StaticState.OnReset(All.Clear);

    internal Routine(IEnumerable<Wait> steps, Action<Exception>? failed)
    {
        _steps.Push(steps.GetEnumerator());
        _failed = failed ?? Log.Exception;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Abandons the routine where it is. Its <c>finally</c> blocks do not run.</summary>
    public void Stop() => IsRunning = false;

    internal static void ResumeAll(bool endOfFrame)
    {
        // Routines begun during this pass land behind the count; Begin has already run their first
        // steps.
        var count = All.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = All[i];
            if (!routine.IsRunning || endOfFrame != (routine._wait.Kind == WaitKind.EndOfFrame))
                continue;
            // A wait begun in this frame is first tested in a later one, except at the end of the
            // frame.
            if (endOfFrame || routine._waitingSince != Time.Frame)
                routine.Resume();
        }
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        IsRunning = true;
        All.Add(this);
        Resume();
    }

    private void Resume()
    {
        try
        {
            // A new routine holds the default wait, NextFrame, which counts as over, so Begin runs
            // on at once.
            if (_wait.IsOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            _failed(exception);
        }
    }

    private void RunToNextWait()
    {
        // A step may stop its own routine, hence the test on each round.
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current.Kind == WaitKind.Nested)
            {
                _steps.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
            }
            else
            {
                (_wait, _waitingSince) = (steps.Current, Time.Frame);
                return;
            }
        }
        Stop();
    }
}
