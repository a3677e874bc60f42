using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace KovraGames.SDK;

/// <summary>Puts the time, the level and the calling class before a message and hands it to the platform log.</summary>
public sealed class KovraLogHandler
{
    // Some lines are logged every frame, so the stack is walked only for a source file's first message.
    private readonly ConcurrentDictionary<string, string> _classByFile = [];

    public void LogFormat(LogLevel level, string callerFile, string message)
    {
        var now = Application.Clock.GetLocalNow();
        var caller = _classByFile.GetOrAdd(callerFile, FindCallingClass);
        Log.Write(
            level,
            string.Create(CultureInfo.InvariantCulture, $"{now:yyyy_MM_dd_HH_mm_ss}\t{level}\t{caller}\t{message}"));
    }

    public void LogException(Exception exception) => Log.Exception(exception);

    /// <summary>A file is named after its class. That name alone serves when the caller's frame was inlined.</summary>
    private static string FindCallingClass(string file)
    {
        var name = file[(file.LastIndexOfAny(['/', '\\']) + 1)..].Split('.')[0];
        foreach (var frame in new StackTrace().GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;
            while (type?.DeclaringType is { } outer)
                type = outer;
            if (type?.Name.Split('`')[0] == name)
                return $"{type.Namespace}.{type.Name}";
        }
        return name;
    }
}
