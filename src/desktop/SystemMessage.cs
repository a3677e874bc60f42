namespace Vorlax.Desktop;

/// <summary>A message in a box of the system's own, for a player who started the game from an icon.</summary>
internal static unsafe class SystemMessage
{
    private const string Title = "Vorlax";

    /// <summary>Waits for the player to close it. Without a display it shows nothing, and returns at once.</summary>
    public static void ShowError(string text)
    {
        if (!HasDisplay())
            return;
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null))
            Console.Error.WriteLine($"The message could not be shown in a box: {SDL_GetError()}");
    }

    // Elsewhere the system always has its desktop; here a box would look for a display server that is not there.
    private static bool HasDisplay() =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
