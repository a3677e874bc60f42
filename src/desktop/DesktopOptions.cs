namespace Vorlax.Desktop;

public sealed record DesktopOptions(string DataFolder)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Vorlax");

    /// <summary>Outranks the saved window mode until the player changes that.</summary>
    public bool Windowed { get; init; }

    public bool Phone { get; init; }

    /// <summary>For a scene with a transparent window: the system only grants that to a window as it opens.</summary>
    public bool Transparent { get; init; }

    /// <summary>The window's first size, before the screen's scale is applied.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public ulong Seed { get; init; } = (ulong)TimeProvider.System.GetUtcNow().UtcTicks;

    /// <summary>Keyed like "Debug:DummyIAP".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Runs on a window that exists only in memory, and plays sound to nowhere.</summary>
    public bool Offscreen { get; init; }
}
