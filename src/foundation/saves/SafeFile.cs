using System.Globalization;

namespace KovraGames.SDK;

/// <summary>Writes files so that a crash or a full disk leaves the old content or the new, never a mix.</summary>
public static class SafeFile
{
    /// <summary>Unreadable files that could not be moved away yet. Nothing may overwrite them.</summary>
    private static readonly HashSet<string> Guarded = [];

    static SafeFile() => StaticState.OnReset(Guarded.Clear);

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Guarded.Contains(path))
            MoveAside(path);

        var draft = $"{path}.tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Renames a file that cannot be read, so that the next save does not destroy what is left in it.
    /// </summary>
    public static void KeepAside(string path)
    {
        try
        {
            MoveAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Guarded.Add(path);
            KovraLogger.Logger.LogWarning(nameof(KeepAside), $"{Path.GetFileName(path)} stays: {exception.Message}");
        }
    }

    private static void MoveAside(string path)
    {
        if (File.Exists(path))
        {
            var stamp = Application.Clock.GetLocalNow().ToString("yyyy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);
            var kept = $"{path}.damaged-{stamp}";
            for (var copy = 2; File.Exists(kept); copy++)
                kept = $"{path}.damaged-{stamp}-{copy}";
            File.Move(path, kept);
            KovraLogger.Logger.LogWarning(
                nameof(KeepAside), $"{Path.GetFileName(path)} is kept as {Path.GetFileName(kept)}");
        }
        Guarded.Remove(path);
    }
}
