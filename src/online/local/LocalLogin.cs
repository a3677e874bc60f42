namespace KovraGames.PlayFab;

/// <summary>What a player of the local back end logs in with. Either may be missing.</summary>
internal sealed record LocalLogin(string? CustomId, string? Username);
