namespace KovraGames.SDK;

/// <summary>
/// Keeps the data folder to its owner on the systems that give files an owner and modes: the files hold the
/// player's logins and e-mail address.
/// </summary>
public static class OwnerOnly
{
    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Opens a file, which only its owner may read or write if the opening makes it.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows() && mode is not (FileMode.Open or FileMode.Truncate))
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Makes the folder, which only its owner may open if the call makes it.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Takes from a file, or a folder, every right of the group and of the others. It does what it can: a read-only
    /// folder, or a file of someone else's, stays as it is.
    /// </summary>
    public static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            // A link's mode is its target's, which may lie anywhere.
            if (new FileInfo(path).LinkTarget is not null)
                return;
            var mode = File.GetUnixFileMode(path);
            if ((mode & ~Owner) != 0)
                File.SetUnixFileMode(path, mode & Owner);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nobody can write there either, or the owner meant it so.
        }
    }

    /// <summary>The folder, its files, and those of the folders in it: a data folder holds no deeper ones.</summary>
    public static void RestrictFolder(string folder)
    {
        Restrict(folder);
        try
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
            {
                Restrict(entry);
                if (Directory.Exists(entry))
                {
                    foreach (var inner in Directory.EnumerateFiles(entry))
                        Restrict(inner);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What cannot be listed cannot be read by others through this folder either.
        }
    }
}
