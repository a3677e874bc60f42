/*
 * Measures start-up from outside the game: TimeStart launches it on a new data folder, polls the
 * log there for the first-frame message, then kills it. A game that exits before the message is
 * seen makes the run throw.
 */
using System.Diagnostics;
using Vorlax.Desktop;

namespace Vorlax.Dev;

public static class StartBench
{
    /// <summary>From starting the real executable to its first frame: the median of five first runs.</summary>
    public static void Run(BenchOptions options)
    {
        var executable = options.Executable ?? Path.Combine(AppContext.BaseDirectory, "Vorlax");
        // Lazy, so the games start one after another while Percentile sorts the times, and never
        // compete with each other.
        var starts = Enumerable.Range(0, 5).Select(_ => TimeStart(executable));
        Figure.Report("start_ms", Figure.Percentile(starts, 0.5), "ms");
    }

    private static double TimeStart(string executable)
    {
        using var folder = new TempFolder();
        string[] arguments = ["--data-dir", folder.Path, "--windowed"];
        var log = Path.Combine(folder.Path, PlayerLog.FileName);
        // With the tab before it and the line end after it, a half-written line does not match.
        var shown = $"\t{DesktopHost.FirstFrameMessage}{Environment.NewLine}";
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(executable, arguments);
        try
        {
            // The log says when; looking every millisecond costs the game little.
            while (!game.HasExited)
            {
                if (File.Exists(log) && ReadShared(log).Contains(shown))
                    return clock.Elapsed.TotalMilliseconds;
                Thread.Sleep(1);
            }
            throw new InvalidOperationException("The game ended without showing a frame.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so the reader must share write access.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
