namespace Vorlax.Desktop;

/// <summary>A message in a box of the system's own, for a player who started the game from an icon.</summary>
internal static unsafe class SystemMessage
{
    private const string Title = "Vorlax";

    /// <summary>Characters in a line of the box: some systems make the box as wide as its longest line.</summary>
    private const int LineLength = 60;

    /// <summary>Waits for the player to close it. Without a display it shows nothing, and returns at once.</summary>
    public static void ShowError(string text)
    {
        if (!HasDisplay())
            return;
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(text), null))
            Console.Error.WriteLine($"The message could not be shown in a box: {SDL_GetError()}");
    }

    /// <summary>Breaks the text between words, and a word longer than a line within it, such as a path.</summary>
    internal static string Wrap(string text)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ').SelectMany(Pieces))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
                {
                    lines.Add(line);
                    line = "";
                }
                line = line.Length == 0 ? word : $"{line} {word}";
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);

        static IEnumerable<string> Pieces(string word) => word.Chunk(LineLength).Select(piece => new string(piece));
    }

    // Elsewhere the system always has its desktop; here a box would look for a display server that is not there.
    private static bool HasDisplay() =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
