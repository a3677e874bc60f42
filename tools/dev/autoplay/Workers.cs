using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Vorlax.Dev;

public sealed record Job(string Level, int Seed, PlayOptions Options)
{
    public PlayResult Run() => Playthrough.Run(Level, Seed, Options);
}

/// <summary>A process runs one game at a time, so games are played side by side in copies of this program.</summary>
public static class Workers
{
    /// <summary>What a copy is given in place of a level.</summary>
    public const string Argument = "as-worker";

    /// <summary>The results come in the order of the jobs.</summary>
    public static IEnumerable<PlayResult> Run(IReadOnlyList<Job> jobs, int processes)
    {
        if (Math.Min(processes, jobs.Count) <= 1)
            return jobs.Select(job => job.Run());

        var results = jobs.Select(_ => new TaskCompletionSource<PlayResult>()).ToList();
        var queue = new ConcurrentQueue<(Job, TaskCompletionSource<PlayResult>)>(jobs.Zip(results));
        for (var i = 0; i < Math.Min(processes, jobs.Count); i++)
            new Thread(() => Feed(queue)).Start();
        return results.Select(result => result.Task.Result);
    }

    /// <summary>Answers each line of JSON on the input with one on the output.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Job>(line)?.Run()));
    }

    private static void Feed(ConcurrentQueue<(Job Job, TaskCompletionSource<PlayResult> Result)> queue)
    {
        while (!queue.IsEmpty)
        {
            var start = new ProcessStartInfo(
                "dotnet", [typeof(Workers).Assembly.Location, AutoplayCommand.Name, Argument])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            using var worker = Process.Start(start) ?? throw new InvalidOperationException("A worker did not start.");
            for (var alive = true; alive && queue.TryDequeue(out var next);)
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(next.Job));
                var result = JsonSerializer.Deserialize<PlayResult>(worker.StandardOutput.ReadLine() ?? "null");
                alive = result is not null;
                next.Result.SetResult(
                    result ?? new(next.Job.Level, next.Job.Seed, Verdict.Error) { Notes = ["The game crashed."] });
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }
}
