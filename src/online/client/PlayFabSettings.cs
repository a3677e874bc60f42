namespace KovraGames.PlayFab;

/// <summary>The "PlayFab" section of the settings.</summary>
public sealed class PlayFabSettings
{
    /// <summary>Without one, the game uses the local back end.</summary>
    public string TitleId { get; init; } = "";

    /// <summary>Replaces the hosted title's own address.</summary>
    public string BaseAddress { get; init; } = "";

    public float TimeoutSeconds { get; init; } = 15;

    /// <summary>The local back end's file, in the data folder unless the path is absolute.</summary>
    public string LocalDatabase { get; init; } = "LocalBackEnd.db";

    internal bool IsLocal => string.IsNullOrWhiteSpace(TitleId);
}
