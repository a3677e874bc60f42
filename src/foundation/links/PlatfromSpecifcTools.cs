namespace KovraGames.SDK;

public static class PlatfromSpecifcTools
{
    /// <summary>
    /// A desktop has no share sheet: the text goes to the clipboard, which has no place for a subject.
    /// </summary>
    public static void ShareText(string subject, string text) => Application.Platform.Clipboard = text;
}
