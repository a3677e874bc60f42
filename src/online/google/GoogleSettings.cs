namespace KovraGames.Services;

/// <summary>The "Google" section of the settings.</summary>
public sealed class GoogleSettings
{
    /// <summary>Without one there is no Google login on a desktop.</summary>
    public string ClientId { get; init; } = "";

    public string ClientSecret { get; init; } = "";

    public string AuthorizationHost { get; init; } = "https://accounts.google.com";

    /// <summary>Serves the tokens and the user info.</summary>
    public string ApiHost { get; init; } = "https://www.googleapis.com";

    /// <summary>Where the browser goes once the player is back in the game.</summary>
    public string HomePage { get; init; } = "https://google.com";

    public string StoreSite { get; init; } = "https://play.google.com";

    /// <summary>How long the player may take to sign in in the browser.</summary>
    public float SignInSeconds { get; init; } = 180;

    public static GoogleSettings Load() => Settings.Section<GoogleSettings>("Google");
}
