using System.Collections.Concurrent;

namespace Vorlax.Engine;

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>The platform log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly ConcurrentDictionary<string, bool> ReportedFaults = [];

    static Log() => StaticState.OnReset(() =>
    {
        MessageReceived = null;
        ReportedFaults.Clear();
    });

    /// <summary>Raised with the text, the stack trace and the level, for messages of the main thread only.</summary>
    public static event Action<string, string, LogLevel>? MessageReceived;

    public static void Info(string message) => Write(LogLevel.Log, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception)
    {
        // A fault in a file is for its author to mend. A stack trace would hide the reason, and so would a report
        // for every frame that meets it.
        if (exception.GetBaseException() is not ContentException fault)
            Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());
        else if (ReportedFaults.TryAdd(fault.Message, true))
            Error(fault.Message);
    }

    /// <summary>Runs the action and logs what it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Write(LogLevel level, string message, string stackTrace = "")
    {
        Application.PlatformIfBooted?.WriteLog(level, message, stackTrace);
        if (MainThread.IsCurrent)
            MessageReceived?.Invoke(message, stackTrace, level);
    }
}
