using System.Globalization;

namespace KovraGames.SDK;

/// <summary>
/// Writes files so that a crash or a full disk leaves the old content or the new, never a mix. The content that a
/// write replaces stays as the file's last good copy, <c>name.bak</c>, for when the new one is found damaged.
/// </summary>
public static class SafeFile
{
    public const string CopySuffix = ".bak";

    /// <summary>Unreadable files that could not be moved away yet. Nothing may overwrite them.</summary>
    private static readonly HashSet<string> Guarded = [];

    static SafeFile() => StaticState.OnReset(Guarded.Clear);

    public static string CopyOf(string path) => path + CopySuffix;

    /// <exception cref="IOException">Nothing was written, and no draft stays behind.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing was written.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A folder in the place of the file or of its copy would make every save fail, in this run and the next.
        if (Guarded.Contains(path) || Directory.Exists(path))
            MoveAside(path);
        if (Directory.Exists(CopyOf(path)))
            MoveAside(CopyOf(path));

        var draft = $"{path}.tmp";
        try
        {
            using (var stream = OwnerOnly.Open(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // A crash between the two leaves no file but its copy, which the loader then takes.
            if (File.Exists(path))
                File.Move(path, CopyOf(path), overwrite: true);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// Renames a file that cannot be read, or a folder in its place, so that the next save does not destroy what is
    /// left in it.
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

    /// <summary>Removes what a failed write left, if it can.</summary>
    public static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses the draft's removal also refused the save, which its caller reports.
        }
    }

    private static void MoveAside(string path)
    {
        if (File.Exists(path) || Directory.Exists(path))
        {
            var stamp = Application.Clock.GetLocalNow().ToString("yyyy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);
            var kept = $"{path}.damaged-{stamp}";
            for (var copy = 2; Path.Exists(kept); copy++)
                kept = $"{path}.damaged-{stamp}-{copy}";
            if (Directory.Exists(path))
                Directory.Move(path, kept);
            else
                File.Move(path, kept);
            KovraLogger.Logger.LogWarning(
                nameof(KeepAside), $"{Path.GetFileName(path)} is kept as {Path.GetFileName(kept)}");
        }
        Guarded.Remove(path);
    }
}
