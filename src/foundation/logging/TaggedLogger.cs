using System.Runtime.CompilerServices;

namespace KovraGames.SDK;

/// <summary>Logs messages under a tag, which by convention is the name of the operation that logs.</summary>
public sealed class TaggedLogger(KovraLogHandler handler)
{
    // Without the priority, a tag and a message would be taken for a message and a file.
    [OverloadResolutionPriority(1)]
    public void Log(string tag, string message, [CallerFilePath] string file = "") =>
        handler.LogFormat(LogLevel.Log, file, $"{tag}: {message}");

    public void Log(string message, [CallerFilePath] string file = "") =>
        handler.LogFormat(LogLevel.Log, file, message);

    public void LogWarning(string tag, string message, [CallerFilePath] string file = "") =>
        handler.LogFormat(LogLevel.Warning, file, $"{tag}: {message}");

    public void LogError(string tag, string message, [CallerFilePath] string file = "") =>
        handler.LogFormat(LogLevel.Error, file, $"{tag}: {message}");

    public void LogException(Exception exception) => handler.LogException(exception);
}
