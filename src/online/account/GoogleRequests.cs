namespace KovraGames.PlayFab;

// Classes and not records, so that their tokens are never printed.
internal sealed class LoginWithGoogleAccountRequestAccessToken
{
    public required string TitleId { get; init; }

    public bool CreateAccount { get; init; }

    public string? AccessToken { get; init; }

    public string? ServerAuthCode { get; init; }

    public object? InfoRequestParameters { get; init; }
}

internal sealed class LinkGoogleAccountRequestAccessToken
{
    public required string AccessToken { get; init; }

    public bool ForceLink { get; init; }
}
