using System.Globalization;

namespace KovraGames.Services;

/// <summary>A text for the players of one language, from a version of the game on.</summary>
public sealed class PlayerMessage
{
    public const string UNDEFINED_VERSION = "X";

    public PlayerMessage(string language, string messageID, string version, string message)
    {
        (Language, MessageID, Version, Message) = (language, messageID, version, message);
        KovraLogger.Logger.Log(nameof(PlayerMessage), $"New player message {messageID} for {language}");
    }

    public string Language { get; set; }

    public string MessageID { get; set; }

    public string Version { get; set; }

    public string Message { get; set; }

    public string Key => $"{MessageID}_{Language}";

    /// <summary>The game's version 1.2.3 counts as 123. A version that is no number matches nothing.</summary>
    public bool AvailableForGivenVersion(string currentVersion) =>
        Version == UNDEFINED_VERSION || NumberOf(currentVersion.Replace(".", "").Replace(",", "")) >= NumberOf(Version);

    private static int? NumberOf(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
