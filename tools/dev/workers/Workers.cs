using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Vorlax.Dev;

/// <summary>A game to be played. It and its result travel between processes as JSON.</summary>
public interface IJob<out TResult> where TResult : class
{
    TResult Run();

    /// <summary>The result when the process dies.</summary>
    TResult Crashed();
}

/// <summary>A process runs one game at a time, so games are played side by side in copies of this program.</summary>
public static class Workers
{
    /// <summary>The results come in the order of the jobs, which are all of one type.</summary>
    public static IEnumerable<T> Run<T>(IReadOnlyList<IJob<T>> jobs, int processes) where T : class
    {
        if (Math.Min(processes, jobs.Count) <= 1)
            return jobs.Select(job => job.Run());

        var results = jobs.Select(_ => new TaskCompletionSource<T>()).ToList();
        var queue = new ConcurrentQueue<(IJob<T>, TaskCompletionSource<T>)>(jobs.Zip(results));
        for (var i = 0; i < Math.Min(processes, jobs.Count); i++)
            new Thread(() => Feed(queue, jobs[0].GetType())).Start();
        return results.Select(result => result.Task.Result);
    }

    private static void Feed<T>(ConcurrentQueue<(IJob<T> Job, TaskCompletionSource<T> Result)> queue, Type jobType)
        where T : class
    {
        while (!queue.IsEmpty)
        {
            var start = new ProcessStartInfo(
                "dotnet", [typeof(Workers).Assembly.Location, WorkerCommand.Name, jobType.ToString()])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            using var worker = Process.Start(start) ?? throw new InvalidOperationException("A worker did not start.");
            for (var alive = true; alive && queue.TryDequeue(out var next);)
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(next.Job, jobType));
                var result = JsonSerializer.Deserialize<T>(worker.StandardOutput.ReadLine() ?? "null");
                alive = result is not null;
                next.Result.SetResult(result ?? next.Job.Crashed());
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }
}
