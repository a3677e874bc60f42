using System.Diagnostics;
using System.Globalization;

namespace Vorlax.Dev;

public static class BenchWorker
{
    /// <param name="openGL">Whether the window may draw with OpenGL; otherwise it draws in software.</param>
    /// <returns>Null when the part failed.</returns>
    public static List<Figure>? Run(string part, BenchOptions options, bool openGL = false)
    {
        List<string> line = [Environment.ProcessPath!, "bench", part, "--worker"];
        line.AddRange("--seconds", options.Seconds.ToString(CultureInfo.CurrentCulture));
        line.AddRange(options.Levels.SelectMany(level => new[] { "--level", level }));
        if (options.Executable is { } executable)
            line.AddRange("--executable", Path.GetFullPath(executable));
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            line.InsertRange(0, ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"]);

        var start = new ProcessStartInfo(line[0], line.Skip(1)) { RedirectStandardOutput = true };

        // With no OpenGL to be found the window falls back to the software rasteriser, and copies it as it is.
        if (!openGL)
        {
            start.Environment["SDL_OPENGL_LIBRARY"] = "none";
            start.Environment["SDL_FRAMEBUFFER_ACCELERATION"] = "0";
        }
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        using var worker = Process.Start(start)!;
        var output = worker.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        worker.WaitForExit();
        if (worker.ExitCode == 0)
            return [.. output.Select(Figure.Parse).OfType<Figure>()];
        Console.Error.WriteLine(string.Join('\n', output.TakeLast(20)));
        return null;
    }
}
