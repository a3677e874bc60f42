using System.Diagnostics;
using System.Globalization;

namespace Vorlax.Dev;

public static class BenchWorker
{
    /// <returns>Null when the part failed.</returns>
    /// <param name="limit">
    /// The wall-clock time that the part may go without a new figure before it is stopped: a stuck window gives none,
    /// while a slow driver on a busy machine goes on giving them.
    /// </param>
    public static List<Figure>? Run(string part, BenchOptions options, TimeSpan limit)
    {
        var screen = options.Screen;
        List<string> line = [Environment.ProcessPath!, "bench", part, "--worker", "--screen", screen.ToString()];
        line.AddRange("--seconds", options.Seconds.ToString(CultureInfo.CurrentCulture));
        line.AddRange(options.Levels.SelectMany(level => new[] { "--level", level }));
        if (options.Executable is { } executable)
            line.AddRange("--executable", Path.GetFullPath(executable));
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            line.InsertRange(0, ["xvfb-run", "-a", "-s", $"-screen 0 {screen.Size}x24"]);

        var start = new ProcessStartInfo(line[0], line.Skip(1)) { RedirectStandardOutput = true };

        // With no OpenGL to be found the window falls back to the software rasteriser, and copies it as it is.
        if (!screen.OpenGL)
        {
            start.Environment["SDL_OPENGL_LIBRARY"] = "none";
            start.Environment["SDL_FRAMEBUFFER_ACCELERATION"] = "0";
        }
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        using var worker = Process.Start(start)!;
        List<string> output = [];
        var lastFigure = Stopwatch.GetTimestamp();
        worker.OutputDataReceived += (_, received) =>
        {
            lock (output)
            {
                if (received.Data is not { } text)
                    return;
                output.Add(text.Trim());
                if (Figure.Parse(output[^1]) is not null)
                    lastFigure = Stopwatch.GetTimestamp();
            }
        };
        worker.BeginOutputReadLine();
        while (!worker.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            lock (output)
            {
                if (Stopwatch.GetElapsedTime(lastFigure) > limit)
                    break;
            }
        }
        if (!worker.HasExited)
        {
            worker.Kill(entireProcessTree: true);
            worker.WaitForExit();
            lock (output)
                output.Select(Figure.Parse).OfType<Figure>().ToList().ForEach(Console.WriteLine);
            Console.Error.WriteLine(
                $"bench {part} on {screen}: no new figure for {limit.TotalMinutes:0} minutes, so it was stopped " +
                "after the figures above. A window that loses the focus pauses the game: keep other windows off it, " +
                "or run it with no DISPLAY.");
            return null;
        }
        worker.WaitForExit();
        lock (output)
        {
            if (worker.ExitCode == 0)
                return [.. output.Select(Figure.Parse).OfType<Figure>()];
            Console.Error.WriteLine(string.Join('\n', output.TakeLast(20)));
            return null;
        }
    }
}
