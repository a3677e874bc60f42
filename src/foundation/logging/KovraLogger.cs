/*
 * Offers one shared Logger and copies platform log lines into one file per day under the data
 * folder. ActivateLogFile prunes old files, then subscribes HandleLog to Log.MessageReceived,
 * which appends each line it receives until DeactivateLogFile unsubscribes it. Both steps pass
 * their file errors to ReportOnce, whose single flag limits a lasting fault to one warning until
 * the state is reset.
 */
using System.Globalization;
using System.Text;

namespace KovraGames.SDK;

/// <summary>The shared logger, and the daily files that keep what the main thread logs.</summary>
public static class KovraLogger
{
    private const string KOVRA_LOGS_FOLDERNAME = "KovraLogs";
    private const int LOGS_LIFE_DAYS = 15;
    private const string DayFormat = "yyyy_MM_dd";

    private static bool _failureReported;

    static KovraLogger() => StaticState.OnReset(() => (LogInfoActif, _failureReported) = (true, false));

    public static TaggedLogger Logger { get; } = new(new KovraLogHandler());

    /// <summary>While false, info messages reach the platform log but not the file.</summary>
    public static bool LogInfoActif { get; set; } = true;

    private static string Folder => Path.Combine(Application.DataFolder, KOVRA_LOGS_FOLDERNAME);

    private static DateTime Now => Application.Clock.GetLocalNow().DateTime;

    /// <summary>Removes the old log files and starts appending to the day's file.</summary>
    public static void ActivateLogFile()
    {
        try
        {
            OwnerOnly.CreateFolder(Folder);
            foreach (var file in Directory.GetFiles(Folder).Where(IsExpired))
                File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ReportOnce(exception);
        }
        // Unsubscribing first keeps a repeated call from adding HandleLog twice, which would write
        // each line twice.
        DeactivateLogFile();
        Log.MessageReceived += HandleLog;
    }

    public static void DeactivateLogFile() => Log.MessageReceived -= HandleLog;

    public static void HandleLog(string logString, string stackTrace, LogLevel level)
    {
        if (level == LogLevel.Log && !LogInfoActif)
            return;
        try
        {
            // Worked out for each message, so a session that runs past midnight moves on to a new
            // file.
            var day = Now.ToString(DayFormat, CultureInfo.InvariantCulture);
            using var file = OwnerOnly.Open(
                Path.Combine(Folder, $"{day}.log"), FileMode.Append, FileAccess.Write, FileShare.Read);
            file.Write(Encoding.UTF8.GetBytes(logString + Environment.NewLine));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            ReportOnce(exception);
        }
    }

    /// <summary>
    /// A file whose name is not a day never expires. One named for the 1st is kept through the 15th
    /// and expires on the 16th just after midnight, when more than 15 days have passed.
    /// </summary>
    private static bool IsExpired(string file) =>
        DateTime.TryParseExact(
            Path.GetFileNameWithoutExtension(file), DayFormat, CultureInfo.InvariantCulture, default, out var day)
        && (Now - day).TotalDays > LOGS_LIFE_DAYS;

    // Once only: the report is itself a line that cannot be written.
    private static void ReportOnce(Exception exception)
    {
        if (_failureReported)
            return;
        // Set before logging, because the warning can come back through HandleLog and fail again;
        // the flag then stops the recursion.
        _failureReported = true;
        Logger.LogWarning(nameof(HandleLog), $"The log file cannot be written: {exception.Message}");
    }
}
