namespace Vorlax.Game;

/// <summary>The "Links" section of the settings. The game does not offer what is left empty.</summary>
public sealed class LinkSettings
{
    public string Discord { get; init; } = "";

    public string Twitter { get; init; } = "";

    public string Youtube { get; init; } = "";

    public string Twitch { get; init; } = "";

    /// <summary>The chat webhook that takes the players' feedback. It holds a token, so it is never logged.</summary>
    public string FeedbackWebhook { get; init; } = "";

    /// <summary>The game's package identifier in the store, which names its page there.</summary>
    public string StorePackage { get; init; } = "";

    public bool HasStorePage => IsSet(StorePackage) && IsSet(GoogleSettings.Load().StoreSite);

    public static LinkSettings Load() => Settings.Section<LinkSettings>("Links");

    public static bool IsSet(string link) => !string.IsNullOrWhiteSpace(link);
}
