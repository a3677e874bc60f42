/*
 * Checks where log lines end up by swapping the console's writers, logging through a running host
 * and reading its log file once the host is closed.
 */
namespace Vorlax.Desktop.Tests;

public sealed class PlayerLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string LogFile => Path.Combine(_folder.Path, PlayerLog.FileName);

    [Fact]
    public void Info_lines_go_to_the_file_alone_and_warnings_and_errors_to_standard_error_as_well()
    {
        // Left in place beforehand to show that a new run starts its file afresh.
        File.WriteAllText(LogFile, "A line of the last run\n");
        var (output, errors) = (new StringWriter(), new StringWriter());
        // The console's writers belong to the whole process, so they are kept here and put back
        // even when the host throws.
        var (standardOutput, standardError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Disposed at the end of the try block, before the file is read.
            using var host = new DesktopHost(new DesktopOptions(_folder.Path) { Offscreen = true, Size = (640, 360) });
            host.Frame(1 / 60f);
            KovraLogger.Logger.Log("Adjust", "An info line");
            KovraLogger.Logger.LogWarning("Check", "A warning");
            Log.Error("An error of the engine");
        }
        finally
        {
            Console.SetOut(standardOutput);
            Console.SetError(standardError);
        }

        Assert.Equal("", output.ToString());
        Assert.DoesNotContain("An info line", errors.ToString());
        Assert.DoesNotContain(DesktopHost.FirstFrameMessage, errors.ToString());
        Assert.Contains("Check: A warning", errors.ToString());
        Assert.Contains("An error of the engine", errors.ToString());

        var lines = File.ReadAllLines(LogFile);
        Assert.DoesNotContain("A line of the last run", lines);
        // Drops each line's first tab-separated field and joins the rest with bars. The field
        // between level and message holds the logging class, and is empty for the engine's own
        // lines.
        string[] fields = [.. lines.Select(line => string.Join('|', line.Split('\t')[1..]))];
        Assert.Contains($"Log||{DesktopHost.FirstFrameMessage}", fields);
        Assert.Contains("Log|Vorlax.Desktop.Tests.PlayerLogTests|Adjust: An info line", fields);
        Assert.Contains("Warning|Vorlax.Desktop.Tests.PlayerLogTests|Check: A warning", fields);
        Assert.Contains("Error||An error of the engine", fields);
    }
}
