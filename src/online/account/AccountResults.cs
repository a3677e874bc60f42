namespace KovraGames.PlayFab;

/// <summary>A class and not a record, so that its ticket is never printed.</summary>
public sealed class LoginResult
{
    public required string PlayFabId { get; init; }

    public required string SessionTicket { get; init; }

    public bool NewlyCreated { get; init; }

    public EntityTokenResponse? EntityToken { get; init; }

    public CombinedInfo? InfoResultPayload { get; init; }
}

public sealed class EntityTokenResponse
{
    public string? EntityToken { get; init; }

    public DateTime? TokenExpiration { get; init; }

    public EntityKey? Entity { get; init; }
}

public sealed record EntityKey(string Id, string Type);

public sealed record CombinedInfo(UserAccountInfo? AccountInfo, PlayerProfileModel? PlayerProfile);

/// <summary>An account and the identities that lead to it.</summary>
public sealed record UserAccountInfo(string PlayFabId)
{
    public string? Username { get; init; }

    public UserCustomIdInfo? CustomIdInfo { get; init; }

    public UserGoogleInfo? GoogleInfo { get; init; }

    public UserSteamInfo? SteamInfo { get; init; }

    public UserDeviceInfo? AndroidDeviceInfo { get; init; }

    public UserDeviceInfo? IosDeviceInfo { get; init; }
}

public sealed record UserCustomIdInfo(string? CustomId);

public sealed record UserGoogleInfo(string? GoogleName);

public sealed record UserSteamInfo(string? SteamName);

public sealed record UserDeviceInfo;

public sealed record PlayerProfileModel
{
    public string? PlayerId { get; init; }

    public string? DisplayName { get; set; }

    public string? AvatarUrl { get; init; }

    public List<LocationModel>? Locations { get; init; }
}

/// <param name="CountryCode">Two capital letters.</param>
public sealed record LocationModel(string? CountryCode);

public sealed record GetAccountInfoResult(UserAccountInfo? AccountInfo);

internal sealed class RegisterPlayFabUserResult
{
    public string? PlayFabId { get; init; }

    public string? Username { get; init; }

    public string? SessionTicket { get; init; }

    public EntityTokenResponse? EntityToken { get; init; }
}

internal sealed record AddUsernamePasswordResult(string? Username);

internal sealed record UpdateDisplayNameResult(string? DisplayName);

/// <summary>The answer of a cloud function or script. One that failed is still answered, with its error.</summary>
public sealed record ExecuteFunctionResult(string? FunctionName)
{
    public object? FunctionResult { get; init; }

    public bool? FunctionResultTooLarge { get; init; }

    public long ExecutionTimeMilliseconds { get; init; }

    public FunctionError? Error { get; init; }
}

public sealed record FunctionError(string? Error, string? Message)
{
    internal PlayFabError AsFailure(string endpoint) =>
        new(PlayFabErrorCode.Unknown, $"{Error}: {Message}") { ApiEndpoint = $"/{endpoint}" };
}
