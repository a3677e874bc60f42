using System.Diagnostics;
using Vorlax.Desktop;

namespace Vorlax.Dev;

public static class StartBench
{
    /// <summary>From starting the real executable to its first frame: the median of five first runs.</summary>
    public static void Run(BenchOptions options)
    {
        var executable = options.Executable ?? Path.Combine(AppContext.BaseDirectory, "Vorlax");
        var starts = Enumerable.Range(0, 5).Select(_ => TimeStart(executable));
        Figure.Report("start_ms", Figure.Percentile(starts, 0.5), "ms");
    }

    private static double TimeStart(string executable)
    {
        using var folder = new TempFolder();
        string[] arguments = ["--data-dir", folder.Path, "--windowed"];
        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == DesktopHost.FirstFrameMessage)
                    return clock.Elapsed.TotalMilliseconds;
            }
            throw new InvalidOperationException("The game ended without showing a frame.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
