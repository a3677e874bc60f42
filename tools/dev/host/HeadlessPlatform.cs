using System.Collections.Concurrent;
using System.Globalization;

namespace Vorlax.Dev;

public sealed record LogLine(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;

    public override string ToString() => StackTrace.Length > 0 ? StackTrace : Message;
}

/// <summary>A system with no window, which records what the game asks of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public CultureInfo SystemCulture { get; set; } = CultureInfo.GetCultureInfo("en");

    public bool InternetReachable { get; set; } = true;

    /// <summary>True, so that the game chooses the quality that players see.</summary>
    public bool HasOpenGL { get; set; } = true;

    public bool HasKeyring => false;

    public int GraphicsMemoryMb { get; set; } = 4096;

    public bool FullScreen { get; set; }

    public string Clipboard { get; set; } = "";

    public bool ClickThrough { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public ConcurrentQueue<LogLine> LogLines { get; } = new();

    /// <summary>Long runs keep only the errors, or the log would be what fills the memory.</summary>
    public bool KeepsErrorsOnly { get; init; }

    public bool OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    public bool MakeWindowTransparent(bool alwaysOnTop) => false;

    public void SetClickThrough(bool clickThrough) => ClickThrough = clickThrough;

    public void WriteLog(LogLevel level, string message, string stackTrace)
    {
        var line = new LogLine(level, message, stackTrace);
        if (line.IsError || !KeepsErrorsOnly)
            LogLines.Enqueue(line);
    }
}
