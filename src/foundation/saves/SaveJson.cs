using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KovraGames.SDK;

/// <summary>The JSON of saved records: compact, members in declaration order, enumerations as integers.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Members that the text lacks keep their defaults, and unknown ones are ignored.</summary>
    /// <exception cref="JsonException">The text is not JSON, or is that of some other record.</exception>
    public static T Read<T>(string json)
    {
        var record = JsonSerializer.Deserialize<T>(json, Options);
        if (record is null || IsForeign<T>(json))
            throw new JsonException($"The text does not hold a {typeof(T).Name}.");
        return record;
    }

    private static bool IsForeign<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var members = Options.GetTypeInfo(typeof(T)).Properties;
        return members.Count > 0 && root.GetPropertyCount() > 0
            && !members.Any(member => root.TryGetProperty(member.Name, out _));
    }
}
