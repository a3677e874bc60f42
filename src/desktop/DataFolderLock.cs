using KovraGames.SDK;

namespace Vorlax.Desktop;

/// <summary>
/// Makes one game the owner of its data folder, so that two games cannot overwrite each other's saves. The system
/// lets go of the lock when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Vorlax.lock";

    // EWOULDBLOCK on Linux, and on macOS and the BSDs; Windows's sharing and lock violations.
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <exception cref="StartupException">Another game holds the folder.</exception>
    public static DataFolderLock Take(string folder) =>
        Take(folder, (path, mode, access) => OwnerOnly.Open(path, mode, access, FileShare.None));

    /// <param name="open">Opens the lock file for this game alone.</param>
    internal static DataFolderLock Take(string folder, Func<string, FileMode, FileAccess, FileStream> open)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Opening an existing lock changes nothing in it, so a second start leaves every file as it was.
            return new(open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (IsHeld(exception))
                throw Running(folder);
        }

        // In a folder where nothing can be written no game can save, as the game tells the player once it runs. A
        // lock file that is there already still keeps a second game out.
        try
        {
            return new(open(path, FileMode.Open, FileAccess.Read));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return IsHeld(exception) ? throw Running(folder) : new(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>Only a lock that another process holds means another game: a read-only folder does not.</summary>
    private static bool IsHeld(Exception exception) => exception is IOException { HResult: var code }
        and not FileNotFoundException
        && (OperatingSystem.IsWindows() ? code is SharingViolation or LockViolation
            : code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock));

    private static StartupException Running(string folder) =>
        new($"Vorlax is already running with the data folder '{folder}'.");
}
