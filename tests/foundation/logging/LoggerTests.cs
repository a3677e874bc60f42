/*
 * Checks the log files of KovraLogger: the form of a line, the file chosen by day, the removal of
 * old files and a folder that cannot be written. Each test calls ActivateLogFile first, since that
 * call starts the file logging and clears out old files.
 */
namespace KovraGames.SDK.Tests;

public sealed class LoggerTests
{
    /// <summary>
    /// One second before midnight, so the two seconds added later move on to the next day's file.
    /// </summary>
    private readonly TestClock _clock = new() { Now = new DateTime(2024, 1, 16, 23, 59, 59) };

    [Fact]
    public void Lines_name_their_class_and_go_to_the_file_of_their_day()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Clock = _clock });
        KovraLogger.ActivateLogFile();
        // The braces must reach the file as they are, not be taken for a format.
        KovraLogger.Logger.Log("Tag", "first {0}");
        _clock.Now += TimeSpan.FromSeconds(2);
        // This keeps plain lines out of the file only; the platform's log still gets them, and
        // warnings are still written.
        KovraLogger.LogInfoActif = false;
        KovraLogger.Logger.Log("not in the file");
        KovraLogger.Logger.LogWarning("Tag", "second");

        Assert.Equal(
            ["2024_01_16_23_59_59\tLog\tKovraGames.SDK.Tests.LoggerTests\tTag: first {0}"], Lines("2024_01_16"));
        Assert.Equal(
            ["2024_01_17_00_00_01\tWarning\tKovraGames.SDK.Tests.LoggerTests\tTag: second"], Lines("2024_01_17"));
        Assert.True(host.Logged("LoggerTests\tnot in the file"));

        string[] Lines(string day) => File.ReadAllLines(Path.Combine(host.DataFolder, "KovraLogs", $"{day}.log"));
    }

    [Fact]
    public void Only_files_named_for_a_day_more_than_fifteen_days_ago_are_removed()
    {
        _clock.Now = new DateTime(2024, 1, 17);
        using var host = HeadlessHost.Empty(new HostOptions { Clock = _clock });
        var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "KovraLogs"));
        // On the 17th, the file of the 2nd is exactly fifteen days old and stays, while those of
        // the 1st go, whatever their extension. The name 2024_1_1 lacks the two-digit form and
        // does not count as a day.
        string[] names = ["2024_01_01.log", "2024_01_01.txt", "2024_01_02.log", "2024_1_1.log", "notes.txt"];
        foreach (var name in names)
            File.WriteAllText(Path.Combine(folder.FullName, name), "");

        KovraLogger.ActivateLogFile();
        Assert.Equal(
            ["2024_01_02.log", "2024_1_1.log", "notes.txt"], folder.GetFiles().Select(file => file.Name).Order());
    }

    [Fact]
    public void A_log_folder_that_cannot_be_written_is_reported_once()
    {
        using var host = HeadlessHost.Empty();
        // A file under the folder's name makes it impossible to create the folder.
        File.WriteAllText(Path.Combine(host.DataFolder, "KovraLogs"), "a file in the folder's place");
        KovraLogger.ActivateLogFile();
        KovraLogger.Logger.Log("one");
        KovraLogger.Logger.Log("two");
        Assert.Single(host.Platform.LogLines, line => line.Message.Contains("cannot be written"));
    }
}
