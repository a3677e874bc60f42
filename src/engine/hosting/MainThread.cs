using System.Collections.Concurrent;

namespace Vorlax.Engine;

/// <summary>The thread that runs the frames, and the way back to it from slow work.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> _posted = new();
    private static List<Task> _work = [];
    private static int _threadId;

    // New containers, so that late answers from an earlier boot go nowhere.
    static MainThread() => StaticState.OnReset(() => (_posted, _work) = (new(), []));

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>From any thread: runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// Runs work that is sure to end on the thread pool, and hands its result to <paramref name="then"/> at the start
    /// of a later frame. An exception from the work is logged instead.
    /// </summary>
    public static void RunInBackground<T>(Func<Task<T>> work, Action<T> then)
    {
        var posted = _posted;
        _work.Add(Task.Run(async () =>
        {
            try
            {
                var result = await work();
                posted.Enqueue(() => then(result));
            }
            catch (Exception exception)
            {
                posted.Enqueue(() => Log.Exception(exception));
            }
        }));
    }

    /// <summary>Blocks until the background work has ended and been delivered, with all that follows from it.</summary>
    /// <returns>False when the time ran out first.</returns>
    public static bool FinishBackgroundWork(TimeSpan timeout)
    {
        var start = TimeProvider.System.GetTimestamp();
        while (_work.Count > 0)
        {
            var left = timeout - TimeProvider.System.GetElapsedTime(start);
            if (left <= TimeSpan.Zero || !Task.WaitAll([.. _work], left))
                return false;
            RunPosted();
        }
        return true;
    }

    internal static void Claim() => _threadId = Environment.CurrentManagedThreadId;

    internal static void RunPosted()
    {
        _work.RemoveAll(static task => task.IsCompleted);
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }
}
