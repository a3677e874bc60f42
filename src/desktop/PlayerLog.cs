using System.Globalization;

namespace Vorlax.Desktop;

/// <summary>
/// The platform log of the desktop: a file in the data folder that each start begins anew. Warnings and errors also go
/// to standard error, so that a terminal, or the journal of a desktop launcher, gets those and nothing else.
/// </summary>
public sealed class PlayerLog : IDisposable
{
    public const string FileName = "Vorlax.log";

    private readonly Lock _writing = new();
    private StreamWriter? _file;

    /// <summary>Call once the data folder is the game's own, so that a second game cannot replace the log.</summary>
    internal PlayerLog(string dataFolder)
    {
        try
        {
            var stream = new FileStream(
                Path.Combine(dataFolder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // In a folder that cannot be written the info lines are lost; the warnings and errors still show.
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
    }

    internal static bool IsError(LogLevel level) => level is not (LogLevel.Log or LogLevel.Warning);

    internal void Write(LogLevel level, string message, string stackTrace)
    {
        if (level is not LogLevel.Log)
            WriteTo(Console.Error, message, stackTrace);
        lock (_writing)
        {
            if (_file is not null)
                WriteTo(_file, WithLevel(level, message), stackTrace);
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>
    /// The logger's own lines come with their time, level and class. The engine's get the same fields, the class
    /// left empty, so that a reader can pick out the errors.
    /// </summary>
    private static string WithLevel(LogLevel level, string message)
    {
        if (HasFields(message))
            return message;
        var now = Application.Clock.GetLocalNow();
        return string.Create(CultureInfo.InvariantCulture, $"{now:yyyy_MM_dd_HH_mm_ss}\t{level}\t\t{message}");
    }

    // Such as 2024_03_05_14_02_11 and a tab.
    private static bool HasFields(string message) =>
        message.Length > 20 && message[19] == '\t' && message[4] == '_' && char.IsAsciiDigit(message[0]);

    private static void WriteTo(TextWriter output, string message, string stackTrace)
    {
        output.WriteLine(message);
        if (stackTrace.Length > 0)
            output.WriteLine(stackTrace);
    }
}
