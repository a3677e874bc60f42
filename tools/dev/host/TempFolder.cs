namespace Vorlax.Dev;

/// <summary>A throw-away folder. Give it to several hosts in turn to play several runs on the same saves.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorlax-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A file that is still open is left to the system's own clean-up.
        }
    }
}
