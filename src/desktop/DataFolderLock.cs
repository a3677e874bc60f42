namespace Vorlax.Desktop;

/// <summary>
/// Makes one game the owner of its data folder, so that two games cannot overwrite each other's saves. The system
/// lets go of the lock when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Vorlax.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <exception cref="StartupException">Another game holds the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Opening an existing lock changes nothing in it, so a second start leaves every file as it was.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            // In a read-only folder no game can save anyway; the game tells the player so once it runs.
            return new(null);
        }
        catch (IOException)
        {
            throw new StartupException($"Vorlax is already running with the data folder '{folder}'.");
        }
    }

    public void Dispose() => _file?.Dispose();
}
