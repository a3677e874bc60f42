using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace KovraGames.PlayFab;

/// <summary>Ends a request with an error answer, and undoes what it has written.</summary>
internal sealed class Refusal(PlayFabErrorCode code, string message) : Exception(message)
{
    public PlayFabErrorCode Code => code;

    /// <summary>What is wrong with each field, as the hosted title tells it.</summary>
    public Dictionary<string, string[]>? Details { get; init; }

    public static Refusal Invalid(string message) => new(PlayFabErrorCode.InvalidParams, message);

    /// <summary>The hosted title's answer to a request that lacks a field it needs.</summary>
    public static Refusal Missing(string field) => InvalidField(field, $"The {field} field is required.");

    /// <summary>The hosted title's answer to a field whose value it does not take.</summary>
    public static Refusal InvalidField(string field, string fault) =>
        new(PlayFabErrorCode.InvalidParams, "Invalid input parameters") { Details = new() { [field] = [fault] } };
}

/// <summary>The fields of one request, checked as they are read, and who sent it.</summary>
internal sealed class LocalRequest(JsonObject fields, LocalSession? session)
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>As the hosted title, takes no property twice and no text with half a character.</summary>
    public static JsonObject Parse(string body)
    {
        var text = Encoding.UTF8.GetBytes(body);
        var reader = new Utf8JsonReader(text);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                    reader.GetString();
            }
        }
        catch (InvalidOperationException)
        {
            throw Refusal.Invalid("A text of the request is not whole characters");
        }
        return JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new JsonException();
    }

    public LocalSession Session => session ?? throw new Refusal(PlayFabErrorCode.NotAuthenticated, "Not logged in");

    public string Player => Session.Player;

    public T? Optional<T>(string name)
    {
        try
        {
            return fields[name] is { } value ? value.Deserialize<T>(Wire.Json) : default;
        }
        catch (JsonException)
        {
            throw Refusal.Invalid($"{name} is of the wrong type");
        }
    }

    public T Required<T>(string name) where T : class =>
        Optional<T>(name) ?? throw Refusal.Invalid($"{name} is missing");

    /// <summary>Null when the field is missing or empty.</summary>
    public string? OptionalText(string name) => Wire.IfAny(Optional<string>(name));

    public string Text(string name, int shortest, int longest) => Optional<string>(name) is { } text
        && text.Length >= shortest && text.Length <= longest && !text.Contains('\0')
        ? text
        : throw Refusal.Invalid($"{name} must have {shortest} to {longest} characters");

    public int Number(string name, int fallback, int least, int most) =>
        (Optional<int?>(name) ?? fallback) is var number && number >= least && number <= most
            ? number
            : throw Refusal.Invalid($"{name} must be from {least} to {most}");
}
