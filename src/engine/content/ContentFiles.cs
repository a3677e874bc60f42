namespace Vorlax.Engine;

/// <summary>The <c>content</c> folder. Paths are relative to it and use forward slashes.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => Resolve(path) is { } file && File.Exists(file);

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Resolve(path) ?? throw new FileNotFoundException());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Fault(path, 0, Exists(path) ? exception.Message : "There is no such file.");
        }
    }

    /// <summary>The matching files of a folder and its subfolders, in the same order on every system.</summary>
    public static string[] List(string folder, string pattern) =>
        Resolve($"./{folder}/") is { } directory && Directory.Exists(directory)
            ? [.. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    public static ContentException Fault(string path, int line, string reason) => new($"content/{path}", line, reason);

    /// <summary>Null for a path that leads out of the folder.</summary>
    private static string? Resolve(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(path, Root);
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
