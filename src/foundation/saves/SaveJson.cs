using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KovraGames.SDK;

/// <summary>The JSON of saved records: compact, members in declaration order, enumerations as integers.</summary>
public static class SaveJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatWithFraction() },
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

    /// <summary>The reader checks members for null, but not the elements of a list.</summary>
    public static void RejectNulls(params ReadOnlySpan<IEnumerable<object?>> lists)
    {
        foreach (var list in lists)
        {
            if (list.Contains(null))
                throw new JsonException("A list holds null.");
        }
    }

    private static bool IsForeign<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var members = Options.GetTypeInfo(typeof(T)).Properties;
        return members.Count > 0 && root.GetPropertyCount() > 0
            && !members.Any(member => root.TryGetProperty(member.Name, out _));
    }

    /// <summary>Writes 40 as 40.0, and lets no infinity in or out.</summary>
    private sealed class FloatWithFraction : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var number = float.IsFinite(value) ? value : 0;
            writer.WriteRawValue(number.ToString(float.IsInteger(number) ? "F1" : "R", CultureInfo.InvariantCulture));
        }
    }
}
