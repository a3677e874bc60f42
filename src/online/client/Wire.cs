using System.Text.Json;
using System.Text.Json.Serialization;

namespace KovraGames.PlayFab;

/// <summary>What the client and the local back end agree on.</summary>
internal static class Wire
{
    public const string TicketHeader = "X-Authorization";
    public const string EntityTokenHeader = "X-EntityToken";
    public const string PlayerEntityType = "title_player_account";

    public static JsonSerializerOptions Json { get; } = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The header that proves who calls, or null for the calls that come before a session.</summary>
    /// <param name="endpoint">An area and an operation, like "Client/GetUserData".</param>
    public static string? HeaderFor(string endpoint) => endpoint switch
    {
        "Client/RegisterPlayFabUser" or "Client/SendAccountRecoveryEmail" => null,
        _ when endpoint.StartsWith("Client/LoginWith", StringComparison.Ordinal) => null,
        _ when endpoint.StartsWith("Client/", StringComparison.Ordinal) => TicketHeader,
        _ => EntityTokenHeader,
    };

    /// <summary>Null for an empty text, which leaves its field out of a request.</summary>
    public static string? IfAny(string? text) => string.IsNullOrEmpty(text) ? null : text;
}

/// <summary>What every answer is wrapped in: the data of a success, or the error fields.</summary>
internal sealed record Envelope<T>(
    [property: JsonPropertyName("code")] int Code,
    [property: JsonPropertyName("status")] string? Status,
    [property: JsonPropertyName("data")] T? Data = null,
    [property: JsonPropertyName("error")] string? Error = null,
    [property: JsonPropertyName("errorCode")] PlayFabErrorCode? ErrorCode = null,
    [property: JsonPropertyName("errorMessage")] string? ErrorMessage = null,
    [property: JsonPropertyName("errorDetails")] Dictionary<string, string[]>? ErrorDetails = null) where T : class;
