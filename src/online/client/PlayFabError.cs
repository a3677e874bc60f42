namespace KovraGames.PlayFab;

/// <summary>The codes that the game can meet. Any other keeps its number.</summary>
public enum PlayFabErrorCode
{
    Unknown = 1,
    ConnectionError = 2,
    JsonParseError = 3,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidUsernameOrPassword = 1003,
    InvalidEmailAddress = 1005,
    EmailAddressNotAvailable = 1006,
    InvalidUsername = 1007,
    InvalidPassword = 1008,
    UsernameNotAvailable = 1009,
    AccountAlreadyLinked = 1011,
    ItemNotFound = 1047,
    NameNotAvailable = 1058,
    NoRemainingUses = 1062,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    InternalServerError = 1110,
    ServiceUnavailable = 1123,
    FeatureNotConfiguredForTitle = 1177,
    StatisticNotFound = 1195,
    DuplicateStatisticName = 1253,
    LeaderboardVersionNotAvailable = 1277,
}

/// <param name="ErrorMessage">Fit to show to the player.</param>
public sealed record PlayFabError(PlayFabErrorCode Error, string ErrorMessage)
{
    public string ApiEndpoint { get; init; } = "";

    /// <summary>What is wrong with each field of the request.</summary>
    public IReadOnlyDictionary<string, string[]>? ErrorDetails { get; init; }

    public string GenerateErrorReport()
    {
        var details = ErrorDetails?.Select(field => $"; {field.Key}: {string.Join(", ", field.Value ?? [])}");
        return $"{ApiEndpoint}: {ErrorMessage}{string.Concat(details ?? [])}";
    }

    public override string ToString() => $"{Error} : {ErrorMessage} ({GenerateErrorReport()})";
}
